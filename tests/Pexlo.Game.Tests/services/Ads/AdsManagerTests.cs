/*
 * Checks what a caller of the static AdsManager sees: which callbacks run, how often and in what
 * order, and which advert cards are on the screen. Each test makes a ServiceTest with quick
 * answers, usually builds the facade through AdsFixture and may fetch the remote switches, then
 * shows adverts and closes their cards by hand. Callbacks write to a list or counter that is
 * compared at the end. The facade comes before the fetch, and frames must run between a request
 * and the check of anything that arrives later.
 */
using Zelvo.Quon.Ads;

namespace Zelvo.Quon.Tests.services.Ads;

using RemoteConfig = Zelvo.Quon.FirebaseRemoteConfig.RemoteConfig;

public sealed class AdsManagerTests
{
    /// <summary>
    /// For "watched", the first interstitial request runs opened and closed with no card, and the
    /// second puts up a card, giving "| opened closed | shown". Watching twice still spares one
    /// request, not two. An advert left early spares none.
    /// </summary>
    [Theory]
    [InlineData("watched", "opened completed closed:True | opened closed | shown")]
    [InlineData("watched twice", "opened completed closed:True opened completed closed:True | opened closed | shown")]
    [InlineData("left early", "opened closed:False | shown")]
    [InlineData("removed", "opened closed:True | shown")]
    public void ARewardedAdvertWatchedToTheEndSparesTheNextInterstitialOnly(string how, string expected)
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        AdsFixture.Facade(test);
        var said = new List<string>();
        AdsManager.ActionRewardCompleted = () => said.Add("completed");
        // With rewarded adverts removed, the request is granted on the spot: opened and
        // closed:True are said, but not completed, and the next interstitial is not spared.
        if (how == "removed") AdsManager.SetRemoveReward(true);

        for (int i = 0; i < (how == "watched twice" ? 2 : 1); i++)
        {
            AdsManager.ShowReard(watched => said.Add($"closed:{watched}"), () => said.Add("opened"));
            // A removed advert puts up no card, so there is nothing to run or close.
            if (how == "removed") break;
            // The reward is earned after 1 second, so 1.2 seconds earns it and 0.3 does not.
            test.Run(how == "left early" ? 0.3f : 1.2f);
            test.Close(test.Cards.Single());
            test.Run(0.3f);
            // The next rewarded advert has to be loaded before a second pass can show it.
            test.Until(() => AdsManager.IsRewardAdsReady);
        }

        // Each interstitial asked for after it: the first spared, or shown; once shown, the next one is shown too.
        while (true)
        {
            said.Add("|");
            AdsManager.ShowInter(() => said.Add("closed"), () => said.Add("opened"));
            // No frame has run since the request, so a card here means the interstitial was really
            // put up, while none means it was spared. The opened callback of a shown one has not
            // run yet, hence "| shown" without it.
            if (test.Cards.Count > 0)
            {
                said.Add("shown");
                break;
            }
        }
        Assert.Equal(expected, string.Join(' ', said));
    }

    /// <summary>
    /// In the first case the switch is on at the request and the fetch turns it off, yet the native
    /// advert still comes, making 2 cards. In the second it is off at the request and the default
    /// values turn it on, yet the interstitial stays alone.
    /// </summary>
    [Theory]
    [InlineData(true, "{ \"IS_SHOW_NATIVE_AD_FULL_SCREEN_AFTER_INTER\": \"false\" }", 2)]
    [InlineData(false, "{}", 1)]
    public void AnInterstitialEndsOnceWhateverTheFetchChangesWhileItShows(bool isNativeAtRequest, string fetchedMeanwhile, int cards)
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        AdsFixture.Facade(test);
        if (isNativeAtRequest) AdsFixture.Fetch(test);
        // Guards the starting point: the switch is off until a fetch, and the default values turn
        // it on.
        Assert.Equal(isNativeAtRequest, RemoteConfig.IsShowNativeAdFullScreenAfterInter);
        int closes = 0;

        AdsManager.ShowInter(() => closes++);
        test.Frames(2);
        AdsFixture.Fetch(test, fetchedMeanwhile);
        Assert.NotEqual(isNativeAtRequest, RemoteConfig.IsShowNativeAdFullScreenAfterInter);

        // The native full-screen advert, when it was asked for, lies over the interstitial and ends the request.
        Assert.Equal(cards, test.Cards.Count);
        foreach (var card in test.Cards.Reverse()) test.Close(card);
        test.Frames(2);
        Assert.Empty(test.Cards);
        // Both cards are closed in the first case, yet the caller hears of one close.
        Assert.Equal(1, closes);
    }

    [Fact]
    public void TheNativeFullScreenAdvertWaitsUnderTheInterstitialAndShowsOnceThatIsClosed()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        AdsFixture.Facade(test);
        AdsFixture.Fetch(test);
        int closes = 0;

        AdsManager.ShowInter(() => closes++);
        // The interstitial is there as soon as it is asked for; the native advert needs the frames
        // that follow.
        var inter = Assert.Single(test.Cards);
        test.Frames(2);
        Assert.Equal(2, test.Cards.Count);

        // The interstitial is the device's own and lies over the game's native advert: the player meets one at a time.
        Assert.Same(inter, test.Cards[^1]);
        test.Close(inter);
        test.Frames(2);
        var native = Assert.Single(test.Cards);
        Assert.NotSame(inter, native);
        // Closing the interstitial does not end the request while the native advert is still to be
        // closed.
        Assert.Equal(0, closes);

        test.Close(native);
        test.Frames(2);
        Assert.Empty(test.Cards);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void WithNoNativeFullScreenAdvertTheInterstitialEndsAsItOpens()
    {
        using var test = new ServiceTest(AdsFixture.Quick + "answers: { nativeFullScreen: empty }");
        AdsFixture.Facade(test);
        AdsFixture.Fetch(test);
        var said = new List<string>();

        AdsManager.ShowInter(() => said.Add("closed"), () => said.Add("opened"));
        test.Frames(2);
        // With the native advert unavailable, closed is said while the interstitial's card is
        // still up, and opened is not said. Closing that card afterwards must not say closed a
        // second time.
        Assert.Equal(["closed"], said);
        test.Close(test.Cards.Single());
        test.Frames(2);

        Assert.Equal(["closed"], said);
    }

    [Fact]
    public void ANativeBannerThatArrivesAfterTheSwitchTurnsOnReplacesTheAdaptersBanner()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var facade = AdsFixture.Facade(test);
        // The facade was made with the switch off, so the native banner has to be loaded after the
        // fetch, while the adapter's banner is being asked for.
        Assert.False(RemoteConfig.IsShowNativeAdBannerInGamePlay);
        AdsFixture.Fetch(test);

        AdsManager.ShowBanner();
        test.Frames(3);

        Assert.True(facade.IsNativeAdBannerLoaded);
        // One card named banner shows that the native banner took the other's place instead of
        // joining it.
        Assert.Single(AdsFixture.Named(test, "banner"));
    }

    [Fact]
    public void ARemovedBannerShowsNothingWhileRemovedAdvertsLeaveTheAdaptersBannerAlone()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        // Set before the facade is made, so that the whole start-up runs as it does for a player
        // who owns the removal.
        Zelvo.Quon.Data.GameData.IsRemoveAds = true;
        var facade = AdsFixture.Facade(test);
        AdsFixture.Fetch(test);

        AdsManager.ShowBanner();
        test.Frames(3);
        Assert.False(facade.IsNativeAdBannerLoaded);
        Assert.Single(AdsFixture.Named(test, "banner"));

        AdsManager.HideBanner();
        // The banner is hidden first, so an empty screen afterwards shows that the new request put
        // nothing up.
        AdsManager.SetRemoveBanner(true);
        AdsManager.ShowBanner();
        test.Frames(3);
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void ComingBackToTheGameShowsAnAppOpenAdvertButNeverStraightAfterAnotherAdvert()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        AdsFixture.Facade(test);
        var shown = new List<bool>();
        // Makes one trip out of the game and back, records whether a card appeared, then closes it
        // so that the next trip starts with an empty screen.
        void Resume()
        {
            test.Game.SetPaused(true);
            test.Game.SetPaused(false);
            test.Frames(2);
            shown.Add(test.Cards.Count > 0);
            foreach (var card in test.Cards) test.Close(card);
            test.Frames(2);
        }

        // These four returns give false, false, true, false. The interstitial follows, so the
        // fifth return gives false and the sixth gives true.
        for (int i = 0; i < 4; i++) Resume();
        AdsManager.ShowInter();
        test.Close(test.Cards.Single());
        test.Frames(2);
        Resume();
        Resume();

        // A return with none loaded only loads one, and the first with one loaded arms; a return shows one after
        // that, but the return after another advert only arms again.
        Assert.Equal([false, false, true, false, false, true], shown);
    }

    [Fact]
    public void WithoutAnAdapterAnInterstitialEndsAtOnceAndARewardedAdvertDoesNothing()
    {
        // No facade is created here, so the static calls have no adapter behind them.
        using var test = new ServiceTest(AdsFixture.Quick);
        var said = new List<string>();

        AdsManager.ShowInter(() => said.Add("closed"), () => said.Add("opened"));
        AdsManager.ShowReard(watched => said.Add("rewarded"), () => said.Add("rewarded"));

        // Both interstitial callbacks run within the call itself, since no frame passes, and a
        // caller waiting for closed can go on. Neither rewarded callback runs.
        Assert.Equal(["opened", "closed"], said);
        Assert.False(AdsManager.IsRewardAdsReady || AdsManager.IsInterAdsReady);
    }
}
