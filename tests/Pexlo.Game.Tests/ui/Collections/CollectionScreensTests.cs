/*
 * Drives the collection screens directly through the popup manager against a small catalogue made
 * for these tests. The constructor builds a fresh game from that catalogue and creates the manager
 * in it. A test then gives pieces by ID, shows a popup, runs the game clock so that its animation
 * advances, and reads which parts are active. Ownership, shown marks and coins live in shared game
 * data, so what one popup records is what the next one opens with.
 */
using Tidelark.UI;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Collections;

public sealed class CollectionScreensTests : IDisposable
{
    // Three collections, so that the grid's second row has a cell to spare: "a" of a picture of four pieces with a
    // reward and one of two without, "b" and "c" of one picture of two pieces each.
    readonly CatalogueContent content = new(("CollectionResource", """
        sources:
          - id: a
            icon: items/gift
            listReward: [{ data: rewards/coin, count: 300 }]
            collectionDatas:
              - { id: big, decorName: Big, decorView: items/gift, puzzles: [{ id: big-1, icon: items/puzzle }, { id: big-2, icon: items/puzzle }, { id: big-3, icon: items/puzzle }, { id: big-4, icon: items/puzzle }], listReward: [{ data: rewards/coin, count: 40 }] }
              - { id: small, decorName: Small, decorView: items/key, puzzles: [{ id: small-1, icon: items/puzzle }, { id: small-2, icon: items/puzzle }] }
          - { id: b, icon: items/key, listReward: [{ data: rewards/coin, count: 70 }], collectionDatas: [{ id: b-one, decorName: One, decorView: items/key, puzzles: [{ id: b-1 }, { id: b-2 }] }] }
          - { id: c, icon: items/key, collectionDatas: [{ id: c-one, decorName: One, decorView: items/key, puzzles: [{ id: c-1 }, { id: c-2 }] }] }
        """));

    readonly GameFixture game;
    readonly PopupManager manager;

    /// <summary>
    /// The game must exist before the manager, since the manager's template comes out of that
    /// game's assets.
    /// </summary>
    public CollectionScreensTests()
    {
        game = content.Game();
        manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
    }

    static CollectionResource Catalogue => CollectionResource.Instance!;

    static CollectionData Decor(string id) => Catalogue.Sources.SelectMany(s => s.CollectionDatas).Single(d => d.ID == id);

    /// <summary>
    /// Only adds pieces: it never takes one away and leaves IsSHowed alone, so a piece given here
    /// counts as new until a screen shows it. An ID that matches no piece, such as an empty string,
    /// is passed over.
    /// </summary>
    static void Own(params string[] pieces)
    {
        foreach (var piece in Catalogue.Sources.SelectMany(s => s.CollectionDatas).SelectMany(d => d.Puzzles))
            if (pieces.Contains(piece.ID)) piece.IsHas = true;
    }

    /// <summary>
    /// Inactive objects are searched too, so a popup can still be found after it has closed.
    /// </summary>
    T Popup<T>() where T : UniPopupBase => manager.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Gives one word per part in the order asked, the part's name when its own switch is on and a
    /// dash when it is off. ActiveSelf ignores the parents, so a part inside a hidden group may
    /// still be named.
    /// </summary>
    static string Look(SceneObject view, params string[] parts) =>
        string.Join(" ", parts.Select(p => view.SelfAndDescendants().First(o => o.Name == p).ActiveSelf ? p : "-"));

    [Fact]
    public void TheCloseUpShowsEachPictureAsFarAsItGoesWhateverItShowedBefore()
    {
        // Holds the lookup itself, not its result, so each call searches again. The first call may
        // come before the view exists, hence the null check when closing.
        var closeUp = Popup<PopupCollectionView>;
        void Show(string decor)
        {
            closeUp()?.Close();
            manager.ShowPopupCollectionView(Decor(decor), null);
            game.Frames(2);
        }

        // With four pieces of four the picture is full, so the model stands alone without slots or
        // lock.
        Own("big-1", "big-2", "big-3", "big-4");
        Show("big");
        var view = closeUp().Object;
        Assert.Equal("model - -", Look(view, "model", "slots", "lock"));

        // A picture with no piece won shows its lock alone: not the finished picture the view showed last.
        Show("small");
        Assert.Equal("- - lock", Look(view, "model", "slots", "lock"));

        // Two places for two pieces: the view's other two are put away; the empty one shows its hollow.
        Own("small-2");
        // One piece of two: the slot group replaces the lock, and tl stays active although big-1's
        // counterpart small-1 is not owned.
        Show("small");
        Assert.Equal("- slots - tl tr - -", Look(view, "model", "slots", "lock", "tl", "tr", "bl", "br"));
        // A picture that gives nothing promises nothing.
        Assert.False(view.SelfAndDescendants().First(o => o.Name == "desc").ActiveSelf);
    }

    [Fact]
    public void APieceWonPopsTheFirstTimeAScreenShowsItAndNeverAgain()
    {
        Own("big-2");
        // The second piece sits at index 1, which the view draws in the slot named tr.
        var piece = Decor("big").Puzzles[1];
        manager.ShowPopupCollectionView(Decor("big"), null);
        var slot = Popup<PopupCollectionView>().Object.SelfAndDescendants().First(o => o.Name == "tr");
        game.Run(0.2f);
        // At 0.2 seconds the pop has the slot above its normal size, and the piece is already
        // marked as shown while the animation still plays.
        Assert.True(slot.LocalScale.X > 1.05f);
        Assert.True(piece.IsSHowed);

        // Lets the pop end before the board opens. The board is then read at the same 0.2 seconds,
        // when a repeated pop would show as a scale other than 1.
        game.Run(0.5f);
        Popup<PopupCollectionView>().Close();
        manager.ShowPopupCollectionBroad(Catalogue.Sources[0], null);
        game.Run(0.2f);
        var slots = Popup<PopupCollectionBroad>().Items.SelectMany(i => i.Object.SelfAndDescendants()).Where(o => o.Name is "tl" or "tr" or "bl" or "br");
        Assert.All(slots, s => Assert.Equal(1f, s.LocalScale.X, 0.001f));
    }

    [Fact]
    public void TheGridHasARowForEveryTwoCollectionsAndPutsTheSpareCellAway()
    {
        manager.ShowPopupCollection(null);
        game.Frames(2);
        var grid = Popup<PopupCollection>();
        var cells = grid.Object.GetComponentsInChildren<CollectionItemUI>(includeInactive: true);
        // Three collections at two to a row need two rows, which makes four cells. Items lists the
        // three that carry data, and the fourth is switched off.
        Assert.Equal(4, cells.Length);
        Assert.Equal(["a", "b", "c"], grid.Items.Select(c => c.Data!.ID));
        Assert.False(cells[3].Object.ActiveSelf);

        // Made once: a later showing keeps its cells and brings their counts up to date.
        Own("b-1");
        grid.Close();
        manager.ShowPopupCollection(null);
        game.Frames(2);
        // The same cell object must come back, and its meter must now read one piece of two
        // although the cell was built when none was owned.
        Assert.Same(cells[1], grid.Items[1]);
        Assert.Equal("1/2", cells[1].Object.SelfAndDescendants().First(o => o.Name == "meter").GetComponentInChildren<Label>()!.Shown);
    }

    [Fact]
    public void ACompleteCollectionsBoardGrantsItsGiftTheFirstTimeItOpensAndOnlyThen()
    {
        var b = Catalogue.Sources[1];
        // Both pieces complete b, whose gift is 70 coins. The two openings below must add 70 and
        // not 140.
        Own("b-1", "b-2");
        int coins = GameData.CoinCurrent;
        for (int opening = 0; opening < 2; opening++)
        {
            manager.ShowPopupCollectionBroad(b, null);
            game.Frames(2);
            Popup<PopupCollectionBroad>().Close();
        }
        Assert.Equal(coins + 70, GameData.CoinCurrent);
        Assert.True(b.IsClaimed);
    }

    /// <summary>
    /// Each case names the piece won, whether the extra piece is taken, and the buttons expected
    /// after the wait, in the fixed order watch, continue, close.
    /// </summary>
    [Theory]
    [InlineData("big-1", false, "watch continue")]
    [InlineData("big-1", true, "continue")] // the one extra piece is given: no more is offered
    [InlineData("", false, "continue close")] // nothing new: the way out at once
    public void AfterANewPieceThePuzzlePopupOffersOneMoreAndTheWayOnAMomentLater(string won, bool buys, string buttons)
    {
        Own("big-2", won);
        // Marks big-2 as already shown, so that big-1, when it is won, is the only new piece. With
        // an empty ID there is none.
        Decor("big").Puzzles[1].IsSHowed = true;
        manager.ShowPopupPuzzle(null, Decor("big"));
        var popup = Popup<PopupPuzzle>().Object;
        string Buttons() => string.Join(" ", new[] { "watch", "continue", "close" }.Where(b => popup.SelfAndDescendants().First(o => o.Name == b).ActiveInHierarchy));
        game.Frames(2);
        game.Run(1.2f);
        if (buys)
        {
            Popup<PopupPuzzle>().BuyPuzzle();
            game.Run(1.2f);
            // Two pieces owned and one given make three of four, so the picture stays unfinished
            // and the popup still offers continue.
            Assert.Equal(3, Decor("big").PuzzleCount);
        }
        Assert.Equal(buttons, Buttons());
    }

    [Fact]
    public void TheExtraPieceThatFinishesThePictureShowsItAndOffersItsRewardOnce()
    {
        Own("big-1", "big-2", "big-3");
        // Pieces already owned are marked as shown, which leaves the fourth as the only one that
        // can pop.
        foreach (var piece in Decor("big").Puzzles) piece.IsSHowed = piece.IsHas;
        manager.ShowPopupPuzzle(null, Decor("big"));
        var popup = Popup<PopupPuzzle>();
        game.Run(1.5f);

        popup.BuyPuzzle();
        // A second call straight after the first must neither fail nor lead to a second reward
        // popup, which Single would reject below.
        popup.BuyPuzzle();
        game.Run(3);

        Assert.True(Decor("big").IsFull);
        // Once the picture is full, both random collection indexes stand at -1.
        Assert.Equal((-1, -1), (GameData.RandomCollectionIndexCurrent, GameData.RandomCollectionIndexOther));
        Assert.True(popup.Object.SelfAndDescendants().First(o => o.Name == "model").ActiveSelf);
        var rewards = manager.GetComponentsInChildren<PopupCollect>().Single();
        Assert.Equal([40], rewards.Items.Select(i => i.RewardData.Count));
        Assert.True(popup.Object.SelfAndDescendants().First(o => o.Name == "close").ActiveSelf);
    }

    [Fact]
    public void ACollectPopupWithNothingInItClaimsNothingAndCloses()
    {
        bool closed = false;
        // An empty reward list still opens the popup. The callback is the only sign of closing
        // here, so it must run even though there is nothing to pay.
        manager.ShowPopupCollect([], () => closed = true);
        game.Run(0.5f);
        Popup<PopupCollect>().Collect();
        game.Run(2);
        Assert.True(closed);
    }

    public void Dispose()
    {
        // The game goes first, as it was built from the content.
        game.Dispose();
        content.Dispose();
    }
}
