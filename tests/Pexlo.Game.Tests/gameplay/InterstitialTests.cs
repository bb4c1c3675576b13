using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.level.GameState;
using Zelvo.Quon.Tests.services;
using Zelvo.Quon.Tests.services.Ads;

namespace Zelvo.Quon.Tests.gameplay;

/// <summary>The interstitial between a win and its popup, over simulated adverts and the built-in remote values.</summary>
public sealed class InterstitialTests
{
    [Theory]
    [InlineData(4, false)] // the level after it is below the first level that shows one
    [InlineData(5, true)]
    public void AWinShowsAnInterstitialFromTheFirstLevelThatMayAndTheWinPopupWaitsForIt(int level, bool isShown)
    {
        using var content = new CatalogueContent([("scenes/play", GameplayRun.Scene), .. LevelRun.Files()]);
        using var test = new ServiceTest(AdsFixture.Quick, contentRoot: content.Root);
        AdsFixture.Facade(test);
        GameData.LevelCurrent = level;
        test.Game.LoadScene("play");
        test.Run(1.5f);
        Assert.Empty(FullScreen(test)); // none at the level's start: it comes before the win popup

        Pull(test, LevelRun.Win);
        test.Run(1);

        Assert.Equal(isShown, FullScreen(test).Length == 1);
        Assert.Equal(!isShown, IsWinPopupOpen(test));
        if (!isShown) return;

        test.Close(FullScreen(test).Single());
        test.Run(1);
        Assert.True(IsWinPopupOpen(test));
        Assert.Equal(0, GameDataCache.InterAdCountCurrent);
        Assert.InRange((Clock.Now - GameDataCache.TimeAtInterShowWin).TotalSeconds, 0, 2);
        Assert.Equal(GameDataCache.TimeAtInterShowWin, GameDataCache.TimeAtInterShowLose);
    }

    // The banner shows throughout the level.
    static SceneObject[] FullScreen(ServiceTest test) => [.. test.Cards.Where(c => c.Name != "banner")];

    static bool IsWinPopupOpen(ServiceTest test) => test.Game.FindObjectOfType<PopupWin>() is { Object.ActiveInHierarchy: true };

    static void Pull(ServiceTest test, Vector2 pin)
    {
        var at = Pexlo.Engine.Camera.Main!.WorldToView(pin);
        test.Game.Pointer.Press(at);
        test.Frames(3);
        test.Game.Pointer.Release(at);
        test.Run(1.3f);
    }
}
