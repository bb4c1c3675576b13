/*
 * Checks how the collection catalogue chooses the current collection, draws decors from it, hands
 * out level puzzles and upgrades finished decors. Each test builds a small catalogue, opens a game
 * on it and only then reads CollectionResource.Instance. Own sets up which pieces the player has,
 * while GameData carries the saved ids, draw indexes and coins that the catalogue reads and
 * writes. The content is declared before the game, so it is disposed after it and the folder
 * outlives the game that reads it.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta;

public sealed class CollectionTests
{
    // Three collections: "a" of three decors, "b" and "c" of one; every decor has two pieces.
    static CatalogueContent Catalogue() => new(("CollectionResource", """
        sources:
          - { id: a, icon: collections/seaside/icon, collectionDatas: [
              { id: a1, decorView: collections/seaside/lighthouse, puzzles: [{ id: a1-1 }, { id: a1-2 }], upgrades: [{ price: 0 }, { price: 300 }, { price: 900 }] },
              { id: a2, decorView: collections/seaside/lighthouse, puzzles: [{ id: a2-1 }, { id: a2-2 }] },
              { id: a3, decorView: collections/seaside/lighthouse, puzzles: [{ id: a3-1 }, { id: a3-2 }] } ] }
          - { id: b, icon: collections/seaside/icon, collectionDatas: [{ id: b1, decorView: collections/seaside/sailboat, puzzles: [{ id: b1-1 }, { id: b1-2 }] }] }
          - { id: c, icon: collections/seaside/icon, collectionDatas: [{ id: c1, decorView: collections/seaside/sailboat, puzzles: [{ id: c1-1 }, { id: c1-2 }] }] }
        """));

    /// <summary>
    /// Marks pieces as owned by prefix: "a" takes the six pieces of that collection, "a1" the two
    /// of that decor, and "a1-1" that piece alone. The slices rely on piece ids having at least two
    /// characters and on collection ids being one letter. Pieces that do not match keep what they
    /// had, so calls add up.
    /// </summary>
    static void Own(CollectionResource catalogue, params string[] ids)
    {
        foreach (var piece in catalogue.Sources.SelectMany(s => s.CollectionDatas).SelectMany(d => d.Puzzles))
            if (ids.Contains(piece.ID) || ids.Contains(piece.ID[..1]) || ids.Contains(piece.ID[..2])) piece.IsHas = true;
    }

    [Fact]
    public void TheFirstLaunchMakesTheFirstCollectionCurrentAndUnlocked()
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        catalogue.Init();

        Assert.Equal(("a", "a"), (GameData.IDCollectionCurrent, GameData.IDCollectionSellectCurrent));
        Assert.True(catalogue.SourceCurrent.IsUnlock);
        // An index of -1 means that no decor is drawn; Init chooses a collection but leaves the
        // draw for later.
        Assert.Equal((-1, -1), (GameData.RandomCollectionIndexCurrent, GameData.RandomCollectionIndexOther));
    }

    [Theory]
    [InlineData("a", new[] { "a" }, new[] { "b", "c" })]
    [InlineData("b", new[] { "b" }, new[] { "a", "c" })] // an earlier collection is as likely as a later one
    [InlineData("c", new[] { "c" }, new[] { "a", "b" })] // the last one moves on too while any is incomplete
    [InlineData("b", new[] { "a", "b", "c" }, new[] { "c" })] // all complete: the next in order
    [InlineData("c", new[] { "a", "b", "c" }, new[] { "c" })]
    [InlineData("a", new[] { "b" }, new[] { "a" })] // an incomplete current stays
    [InlineData("z", new[] { "a" }, new[] { "b", "c" })] // an unknown saved id is the first collection
    public void ACompleteCollectionMovesOnToOneThatIsNot(string current, string[] complete, string[] expected)
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        Own(catalogue, complete);
        var seen = new HashSet<string>();
        // The choice among incomplete collections is random, so it is repeated and the set of
        // outcomes compared. With two equally likely candidates, 20 rounds miss one of them about
        // once in 500,000 runs.
        for (int i = 0; i < 20; i++)
        {
            // Init overwrites both ids when it moves on, so each round has to put the starting
            // collection back.
            GameData.IDCollectionCurrent = current;
            GameData.IDCollectionSellectCurrent = current;
            catalogue.Init();
            seen.Add(GameData.IDCollectionCurrent);
            Assert.Equal(GameData.IDCollectionCurrent, GameData.IDCollectionSellectCurrent);
        }
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Fact]
    public void IsHavePuzzleHoldsUntilEveryPieceOfEveryCollectionIsOwned()
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        // This leaves c1-2 as the single missing piece in the catalogue, so the answer turns on
        // that piece alone.
        Own(catalogue, "a", "b", "c1-1");
        Assert.True(catalogue.IsHavePuzzle);
        Own(catalogue, "c1-2");
        Assert.False(catalogue.IsHavePuzzle);
    }

    /// <summary>
    /// Collection "a" has three decors, so owning a1 and a3 leaves only a2 to draw, and owning all
    /// of "a" leaves an empty draw.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 2)]
    [InlineData(new[] { "a1", "a3" }, 1)]
    [InlineData(new[] { "a" }, 0)]
    public void TheDrawTakesTwoDistinctIncompleteDecorsAndKeepsThem(string[] owned, int drawn)
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        Own(catalogue, owned);

        var first = catalogue.GetRandom();

        Assert.Equal(drawn, first.Count);
        Assert.Equal(drawn, first.Distinct().Count());
        Assert.All(first, d => Assert.False(d.IsFull));
        // A second call reads the saved indexes back instead of drawing again, so the same decors
        // return in the same order.
        Assert.Equal(first, catalogue.GetRandom());
        // The other index is the second decor's position in the current collection's list, or -1
        // when fewer than two were drawn.
        Assert.Equal(drawn < 2 ? -1 : catalogue.collectionDatas.ToList().IndexOf(first[1]), GameData.RandomCollectionIndexOther);
    }

    [Fact]
    public void ASavedDrawPastTheDecorsIsDrawnAgain()
    {
        using var content = Catalogue();
        using var game = content.Game();
        // The current collection has decors 0 to 2, so both saved indexes point past its end, as a
        // save made with a longer list might.
        GameData.RandomCollectionIndexCurrent = 7;
        GameData.RandomCollectionIndexOther = 8;

        var drawn = CollectionResource.Instance!.GetRandom();

        Assert.Equal(2, drawn.Count);
        Assert.InRange(GameData.RandomCollectionIndexCurrent, 0, 2);
        Assert.InRange(GameData.RandomCollectionIndexOther, 0, 2);
    }

    [Fact]
    public void TheOtherDecorComesOnceADrawAndOnlyTheCurrentDecorsCompletionEndsTheDraw()
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        // With a3 whole, the draw set by hand below is a1 as the current decor and a2 as the
        // other.
        Own(catalogue, "a3");
        GameData.RandomCollectionIndexCurrent = 0;
        GameData.RandomCollectionIndexOther = 1;

        // With two pieces missing from the current decor, one level in three brings the other decor.
        var picks = new List<PuzzlePick>();
        while (picks.Count == 0 || picks[^1].Decor.ID == "a1") picks.Add(catalogue.PickLevelPuzzle()!);
        Assert.Equal(-1, GameData.RandomCollectionIndexOther);
        // The other decor's turn is spent as soon as it is picked, before any win. If it still had
        // its one chance in three, 40 picks in a row from a1 would be next to impossible.
        for (int i = 0; i < 40; i++) Assert.Equal("a1", catalogue.PickLevelPuzzle()!.Decor.ID);

        // Winning the a2 piece must leave the current index on a1, since that decor is still
        // incomplete.
        CollectionResource.WinLevelPuzzle(picks[^1]);
        Assert.Equal(0, GameData.RandomCollectionIndexCurrent);

        var current = catalogue.GetCollectionByIndex(0)!;
        // Leaves one piece of a1 missing, so the next win completes it and clears both indexes.
        foreach (var piece in current.GetPuzzleNotHas().Skip(1)) piece.IsHas = true;
        var last = catalogue.PickLevelPuzzle()!;
        CollectionResource.WinLevelPuzzle(last);
        Assert.True(current.IsFull);
        Assert.Equal((-1, -1), (GameData.RandomCollectionIndexCurrent, GameData.RandomCollectionIndexOther));
    }

    [Fact]
    public void AWholeDecorAnswersAnEmptyPieceAndNoDrawCarriesNone()
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        Own(catalogue, "a");

        Assert.Equal("", catalogue.GetCollectionByIndex(0)!.GetRandom().ID);
        Assert.Null(catalogue.PickLevelPuzzle());
        // Lookups differ on a miss: an index out of range gives null, while an unknown id gives
        // the first decor.
        Assert.Null(catalogue.GetCollectionByIndex(-1));
        Assert.Equal("a1", catalogue.GetCollectionByID("nothing").ID);
    }

    [Fact]
    public void AWholeDecorIsUpgradedWithCoinsLevelByLevel()
    {
        using var content = Catalogue();
        using var game = content.Game();
        var catalogue = CollectionResource.Instance!;
        var decor = catalogue.GetCollectionByIndex(0)!;
        // The three upgrades make 2 the highest level, as levels count from 0. While pieces are
        // missing, LevelCurrent reads 2 although the saved Level is 0; once the decor is whole and
        // upgraded, both read 1.
        Assert.Equal((0, 2, 2), (decor.Level, decor.LevelCurrent, decor.LevelMax));

        GameData.CoinCurrent = 300;
        // The 300 coins cover the first upgrade's price, so what blocks it here is the missing
        // pieces.
        Assert.False(catalogue.CanUpgrade);
        Own(catalogue, "a1");
        Assert.True(catalogue.CanUpgrade);

        decor.UpgradeLevel();
        Assert.Equal((1, 1), (decor.Level, decor.LevelCurrent));
        Assert.Same(decor.Upgrades[1], decor.UpgradeDecorDataCurrent);
        // The next level costs 900, more than the 300 coins given above.
        Assert.False(catalogue.CanUpgrade);
        decor.IsSHowed = true;
        // The shown flag is saved per level: the key joins the decor's id, "-showed" and the
        // level, so each new level starts as not yet shown.
        Assert.Equal(1, game.Store.GetInt("a1-showed1"));

        // A saved level far past the last upgrade counts as the maximum and has no next upgrade,
        // rather than indexing past the list.
        game.Store.SetInt("a1-level", 12);
        Assert.True(decor.IsMax);
        Assert.Null(decor.UpgradeDecorDataNext);
    }
}
