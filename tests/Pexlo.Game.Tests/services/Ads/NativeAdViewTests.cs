/*
 * Covers the native advert views: the plain banner, the collapsible banner and the full-screen
 * advert. Plain views are added straight to the active scene, while the collapsible banner is
 * taken from the facade that owns it. Each test asks a view to load or show, runs frames or
 * seconds so that the simulated answer can arrive, and then inspects the cards by name or
 * identity. Several depend on game data such as the current level, which is set before the view is
 * asked to show.
 */
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.services.Ads;

public sealed class NativeAdViewTests
{
    static T View<T>(ServiceTest test) where T : Component, new() => test.Game.ActiveScene.Add(typeof(T).Name).AddComponent<T>();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ABannerAskedForBeforeItsAdvertArrivesShowsItOnArrivalUnlessHiddenMeanwhile(bool isHidden, int shown)
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var banner = View<NativeAdBanner>(test);

        // No frame runs between showing and hiding, so the advert is still on its way when the
        // banner is hidden.
        banner.ShowAd();
        if (isHidden) banner.HideAd();
        test.Frames(2);

        Assert.Equal(shown, AdsFixture.Named(test, "banner").Length);
    }

    [Fact]
    public void AReplacedBannerStaysUntilTheNewOneArrivesAndDestroyingTakesAllItEverHad()
    {
        // Answers take half a second, which leaves time to look at the screen while a load is
        // under way.
        using var test = new ServiceTest("answerSeconds: 0.5");
        var banner = View<NativeAdBanner>(test);
        banner.ShowAd();
        test.Run(0.6f);
        var first = Assert.Single(test.Cards);

        banner.LoadAd();
        // At 0.3 of the 0.5 seconds the old banner must still stand; the next 0.3 brings the total
        // to 0.6, by when the new one has replaced it.
        test.Run(0.3f);
        Assert.Equal([first], test.Cards);
        test.Run(0.3f);
        Assert.NotEqual(first, Assert.Single(test.Cards));

        banner.DestroyAd();
        // Checked without running a frame: destroying clears the cards within the call.
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void TheCollapsibleBannerShowsTheAdvertItLoadsOnceTheIntervalHasPassed()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        // Level 10 is enough for this banner; the test further down shows that 9 is not.
        GameData.LevelCurrent = 10;
        var collapse = AdsFixture.Facade(test).NativeAdBannercollapseInMenu!;

        collapse.ShowAd();
        test.Frames(2);
        var first = Assert.Single(AdsFixture.Named(test, "collapsible"));

        // Within the interval nothing new is loaded; after a reset the next show replaces it.
        collapse.ShowAd();
        test.Frames(2);
        // Comparing with the first card itself, not just the count, shows that it was kept and not
        // swapped for a like one.
        Assert.Equal([first], AdsFixture.Named(test, "collapsible"));
        collapse.Reset();
        collapse.ShowAd();
        test.Frames(2);
        Assert.NotEqual(first, Assert.Single(AdsFixture.Named(test, "collapsible")));
    }

    [Fact]
    public void TheMenuTakesDownTheExtraBannerThatFoldingTheCollapsibleBannerLeftUp()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        GameData.LevelCurrent = 10;
        GameData.IsShowedRoom = true;
        var collapse = AdsFixture.Facade(test).NativeAdBannercollapseInMenu!;
        collapse.ShowAd();
        test.Frames(2);

        // Folded away, the collapsible banner leaves the extra banner standing in for it over the bottom.
        test.Close(Assert.Single(AdsFixture.Named(test, "collapsible")));
        test.Frames(3);
        Assert.Single(AdsFixture.Named(test, "banner"));

        test.Game.LoadScene("menu");
        // The menu is given 0.7 seconds, as the extra banner need not be gone in its first frame.
        test.Run(0.7f);

        Assert.Empty(AdsFixture.Named(test, "banner"));
    }

    [Fact]
    public void BelowItsLevelTheCollapsibleBannerDoesNothingAtAll()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        GameData.LevelCurrent = 9;
        var collapse = AdsFixture.Facade(test).NativeAdBannercollapseInMenu!;

        collapse.ShowAd();
        test.Frames(2);

        Assert.Empty(test.Cards);
        // The missing log line shows that no advert was even requested, which an empty screen
        // alone would not prove.
        Assert.DoesNotContain("Loading native banner ad collapse.", test.Logged);
    }

    [Fact]
    public void TheFullScreenAdvertIsNeverReplacedWhileShownAndEndsItsRequestOnce()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var full = View<NativeAdFullScreen>(test);
        // The panel is a separate object from the view; its content must be active while the
        // advert is shown and inactive after it closes.
        var panel = test.Game.Assets.Get<Template>("services/native-full-screen-panel").Create();
        var content = panel.Find("content")!;
        full.LoadAd();
        test.Frames(2);
        int closes = 0;

        full.ShowAd(() => closes++);
        test.Run(0.6f);
        Assert.True(content.ActiveSelf);
        // A screen may let game time run under the advert; its replacement time passes meanwhile.
        test.Game.Time.Scale = 1;
        // Long enough for the replacement time to pass. A replacement would put up another card or
        // take this one away before it is closed.
        test.Run(302);
        var card = Assert.Single(test.Cards);

        test.Close(card);
        test.Frames(2);
        // A second close signal, after the card's own. The request has already ended, so the count
        // must stay at 1.
        NativeFullScreenReceiver.FullScreenAdClosed();
        test.Frames(2);

        Assert.Equal(1, closes);
        Assert.False(content.ActiveSelf);
    }

    [Fact]
    public void WithNothingLoadedTheFullScreenAdvertEndsItsRequestAtOnceAndLoads()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var full = View<NativeAdFullScreen>(test);
        int closes = 0;

        full.ShowAd(() => closes++);

        // No frame has run, so the callback came from within ShowAd and a caller without an advert
        // is not kept waiting.
        Assert.Equal(1, closes);
        Assert.Contains("Loading native Full Screen ad.", test.Logged);
    }
}
