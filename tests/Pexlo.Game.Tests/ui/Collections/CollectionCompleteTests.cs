using Tidelark.UI;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.level;
using Zelvo.Quon.Tests.level.GP1.Map;
using Zelvo.Quon.Tests.menu;

namespace Zelvo.Quon.Tests.ui.Collections;

/// <summary>
/// A collection finished by play: a level won with a piece, the puzzle popup's extra piece for an advert, and the
/// rewards of the finished picture and the complete collection, each claimed by pointer and paid once, whether the
/// player claims at once or quits first and comes back to the menu.
/// </summary>
public sealed class CollectionCompleteTests : IDisposable
{
    const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: effects, use: effects/effects }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self, sceneHomeName: menu }, AudioComponent: {} }
          - { use: popups/manager, id: popups }
        """;

    // The chute's floor holds a piece in place of coins.
    static readonly string Level = ChuteLevel.Level(coins: """
              - { use: targets/puzzle, id: piece, at: [0, 1.8] }
              - { use: characters/hero, id: hero, at: [3.4, -6.4] }
        """, ember: false);

    readonly string folder = Directory.CreateTempSubdirectory("pexlo-collection-").FullName;

    public CollectionCompleteTests()
    {
        File.WriteAllText(Path.Combine(folder, "settings.yaml"), "answerSeconds: 0\nrewardSeconds: 1\n");
    }

    /// <summary>
    /// Every collection but the first is complete and paid, and so is every picture of the first but its first,
    /// which lacks two pieces: the level gives one and the advert the other.
    /// </summary>
    static CollectionData TwoPiecesShort()
    {
        var catalogue = CollectionResource.Instance!;
        var first = catalogue.Sources[0];
        foreach (var source in catalogue.Sources)
        {
            if (source != first) source.Claim();
            foreach (var decor in source.CollectionDatas)
            {
                decor.UnlockAllPuzzle();
                foreach (var piece in decor.Puzzles) piece.IsSHowed = true;
                decor.IsRewardClaimed = true;
            }
        }
        var picture = first.CollectionDatas[0];
        picture.IsRewardClaimed = false;
        picture.Puzzles[0].IsHas = picture.Puzzles[0].IsSHowed = false;
        picture.Puzzles[^1].IsHas = picture.Puzzles[^1].IsSHowed = false;
        GameData.IDCollectionCurrent = GameData.IDCollectionSellectCurrent = first.ID;
        GameData.RandomCollectionIndexCurrent = GameData.RandomCollectionIndexOther = -1;
        // The player has been shown into the house already.
        GameData.IsShowedRoom = true;
        return picture;
    }

    static int Coins(IEnumerable<RewardItemData> rewards) => rewards.Where(r => r.Data is RewardCoinData).Sum(r => r.Count);

    /// <summary>The level is won by pulling its floor, and the piece, then the advert's piece, pop into the picture.</summary>
    Playfield WinTheLastPieces(out int pictureCoins, out int giftCoins, out int coinsBefore)
    {
        CollectionData? shortOf = null;
        int before = 0;
        var field = new Playfield(Scene, ChuteLevel.Files(Level), new SqlitePreferenceStore(folder, new Notices()));
        // The advert facade is kept for the whole run, out of the scene, as the launch makes it.
        field.Game.Assets.Get<Template>("services/ads").Create();
        GameLoader.Init();
        shortOf = TwoPiecesShort();
        before = GameData.CoinCurrent;
        field.Manager().Run();
        field.Frames(3);

        field.Pull(ChuteLevel.Floor);
        Until(field, "watch", 12);
        Assert.Equal(shortOf.PuzzleCountMax - 1, shortOf.PuzzleCount);
        Press(field, "watch");
        Until(field, "earned", 5);
        Press(field, "card/close");
        Until(field, "claim", 5);
        Assert.True(shortOf.IsFull);
        // The claim takes no press in its first moment.
        field.Run(0.5f);
        (pictureCoins, giftCoins, coinsBefore) = (Coins(shortOf.ListReward), Coins(CollectionResource.Instance!.Sources[0].ListReward), before);
        return field;
    }

    [Fact]
    public void APictureFinishedInThePuzzlePopupPaysItsRewardOnceAndTheCollectionsGiftWaitsForTheMenu()
    {
        int pictureCoins, giftCoins, coins;
        using (var field = WinTheLastPieces(out pictureCoins, out giftCoins, out coins))
        {
            // The claim is pressed twice; it pays once, and the popup goes when the coins have flown.
            Press(field, "claim", twice: true);
            field.Run(2);
            Assert.Equal(coins + pictureCoins, GameData.CoinCurrent);
            Assert.True(CollectionResource.Instance!.Sources[0].CollectionDatas[0].IsRewardClaimed);

            // The puzzle popup's close goes on with the win.
            int wins = 0;
            field.Manager().ActionGameWin += _ => wins++;
            Press(field, "close");
            field.Run(3);
            Assert.Equal(1, wins);
            coins = GameData.CoinCurrent;
        }
        using (var menu = new MenuWalk("", folder, isNewPlayer: false))
        {
            menu.Play.Until("claim", 5);
            menu.Play.Wait(0.5f);
            menu.Press("claim", twice: true);
            menu.Play.Wait(2);
            Assert.Equal(coins + giftCoins, GameData.CoinCurrent);
            Assert.True(CollectionResource.Instance!.Sources[0].IsClaimed);
            coins = GameData.CoinCurrent;
        }
        // Once paid, nothing is offered again, and the board shows the gift without granting it.
        using (var menu = new MenuWalk("", folder, isNewPlayer: false))
        {
            Assert.False(menu.CanPress("claim"));
            // The gift's avatar is news the menu tells first.
            if (menu.CanPress("ok")) menu.Press("ok");
            menu.Press("tab-collection");
            menu.Press(CollectionResource.Instance!.Sources[0].ID);
            menu.Play.Until("gift-caption", 2);
            Assert.Equal(coins, GameData.CoinCurrent);
        }
    }

    [Fact]
    public void AQuitBeforeTheClaimLeavesBothRewardsOwedToTheNextMenuAndPaysEachOnce()
    {
        int pictureCoins, giftCoins, coins;
        using (WinTheLastPieces(out pictureCoins, out giftCoins, out coins)) { }

        using (var menu = new MenuWalk("", folder, isNewPlayer: false))
        {
            // The picture's reward first, then the collection's gift.
            menu.Play.Until("claim", 5);
            menu.Play.Wait(0.5f);
            menu.Press("claim", twice: true);
            menu.Play.Wait(2);
            Assert.Equal(coins + pictureCoins, GameData.CoinCurrent);
            menu.Play.Until("claim", 5);
            menu.Play.Wait(0.5f);
            menu.Press("claim");
            menu.Play.Wait(2);
            Assert.Equal(coins + pictureCoins + giftCoins, GameData.CoinCurrent);
            coins = GameData.CoinCurrent;
        }
        using (var menu = new MenuWalk("", folder, isNewPlayer: false))
        {
            menu.Play.Wait(1);
            Assert.False(menu.CanPress("claim"));
            Assert.Equal(coins, GameData.CoinCurrent);
        }
    }

    static void Until(Playfield field, string name, float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            if (Shown(field, name) is not null) return;
            field.Frames();
        }
        throw new TimeoutException($"'{name}' never showed");
    }

    static SceneObject? Shown(Playfield field, string path) =>
        field.Game.Scenes.SelectMany(s => s.AllObjects())
            .FirstOrDefault(o => o.ActiveInHierarchy && (o.Name == path || o.Path.EndsWith("/" + path, StringComparison.Ordinal)));

    /// <summary>Presses the middle of what is shown under that name, once or twice within a few frames.</summary>
    static void Press(Playfield field, string name, bool twice = false)
    {
        var at = UiSpace.ViewRect(Shown(field, name) ?? throw new InvalidOperationException($"'{name}' is not shown")).Center;
        for (int i = 0; i < (twice ? 2 : 1); i++)
        {
            field.Game.Pointer.Press(at);
            field.Frames(2);
            field.Game.Pointer.Release(at);
            field.Frames(2);
        }
        field.Frames(6);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
