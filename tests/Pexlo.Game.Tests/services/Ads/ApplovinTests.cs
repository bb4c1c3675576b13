/*
 * Exercises the advert adapter behind AdsManager: a display that fails, loads that fail again and
 * again, the analytics of paid impressions, and the handling of configured keys and units. The
 * simulated service takes its answers, keys and units from the settings text given to ServiceTest,
 * and the tests read the outcome from its log, warnings and events. The display failure needs a
 * content folder of its own, which is made on disk and deleted at the end.
 */
using Zelvo.Quon.Ads;

namespace Zelvo.Quon.Tests.services.Ads;

public sealed class ApplovinTests
{
    [Fact]
    public void ARewardedAdvertThatCannotBeDisplayedClosesOnceUnwatched()
    {
        // Content without the adverts' cards, so that a loaded advert has nothing to show itself with.
        var content = Directory.CreateTempSubdirectory("pexlo-content-").FullName;
        File.WriteAllText(Path.Combine(content, "project.yaml"), "layers: [Default]\n");
        Directory.CreateDirectory(Path.Combine(content, "templates"));
        // The template puts the manager and the adapter on one object, with the manager's adapter
        // reference pointing at that object.
        File.WriteAllText(Path.Combine(content, "templates", "facade.yaml"), "AdsManager: { applovin: self }\nApplovin:\n");
        try
        {
            // Declared inside the try block, so the game is disposed before the finally block
            // deletes the folder it reads from.
            using var test = new ServiceTest(AdsFixture.Quick, contentRoot: content);
            test.Game.Assets.Get<Template>("facade").Create();
            test.Until(() => AdsManager.IsRewardAdsReady);
            var said = new List<string>();
            AdsManager.ActionRewardCompleted = () => said.Add("completed");

            AdsManager.ShowReard(watched => said.Add($"closed:{watched}"), () => said.Add("opened"));
            test.Run(1);

            // The failure is reported as an unwatched close, with neither opened nor completed, so
            // the caller is released without granting a reward.
            Assert.Equal(["closed:False"], said);
            Assert.Contains("Rewarded ad failed to display with error code: DisplayFailed", test.Warnings);
            // A failed display uses up the loaded advert, and another must load without being
            // asked for.
            test.Until(() => AdsManager.IsRewardAdsReady);
        }
        finally { Directory.Delete(content, recursive: true); }
    }

    [Fact]
    public void FailedLoadsAreTriedAgainAfterABackOffThatDoublesUpToAMinute()
    {
        // Each interstitial request is answered with no advert, so the retries go on for as long
        // as the test runs.
        using var test = new ServiceTest(AdsFixture.Quick + "answers: { interstitial: empty }");
        test.Game.Assets.Get<Template>("services/ads").Create();
        const string failed = "Interstitial failed to load with error code: NoFill";
        var failures = new List<double>();

        while (failures.Count < 8)
        {
            // Stepping frame by frame dates each failure to within a frame of when it was logged.
            test.Frames();
            int count = test.Logged.Count(l => l == failed);
            if (count > failures.Count) failures.Add(test.Game.Time.Elapsed);
        }

        // Eight failure times give seven gaps, and rounding removes the part of a second that
        // frames add. The wait starts at 2 seconds and doubles to 64, where it stays: the seventh
        // gap is 64 again, not 128.
        var delays = failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a));
        Assert.Equal([2.0, 4, 8, 16, 32, 64, 64], delays);
    }

    [Fact]
    public void EveryPaidImpressionIsCountedAndReportedWithThePlacementAndTheLevelOfItsMoment()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        AdsFixture.Facade(test);
        // The level and placements are set after the facade has loaded its interstitial. Its
        // request therefore carries game_play, while its impression, made later, carries
        // popup_lose.
        LevelTracking.Set(12, ELevelMode.home_mode);
        Tracking.BannerPlacementType = EPlacementType.popup_win;
        Tracking.InterPlacementType = EPlacementType.popup_lose;

        AdsManager.ShowBanner();
        // The banner's impression is let through before the interstitial is asked for, which fixes
        // the order of the events below.
        test.Frames(2);
        AdsManager.ShowInter();
        test.Frames(2);

        // The facade has loaded a rewarded advert too, but its count stays 0 because it was not
        // shown.
        Assert.Equal((1, 1, 0), (Tracking.BannerAdCount, Tracking.InterstitialAdCount, Tracking.RewardAdCount));
        var events = test.Events().Where(e => e.Name is "ad_impression" or "ad_complete" or "ad_revenue_sdk" or "ad_request").Select(e => e.ToString());
        Assert.Equal(
            [
                "ad_request(placement_type=inter_game_play)",
                "ad_request(placement_type=banner_popup_win)",
                "ad_impression(value=0, ad_platform=mediation, ad_format=banner, currency=USD, ad_unit_name=, ad_source=Simulated)",
                "ad_complete(placement_type=banner_popup_win)",
                "ad_revenue_sdk(play_mode=home_mode, level=12, placement_type=game_play, value=0, ad_format=banner, ad_network=Simulated)",
                "ad_impression(value=0, ad_platform=mediation, ad_format=interstitial, currency=USD, ad_unit_name=, ad_source=Simulated)",
                "ad_complete(placement_type=inter_popup_lose)",
                "ad_revenue_sdk(play_mode=home_mode, level=12, placement_type=popup_lose, value=0, ad_format=interstitial, ad_network=Simulated)",
            ],
            events);
    }

    [Fact]
    public void TheAccountsKeysAndUnitsComeFromTheSettingsAndNeverReachTheLog()
    {
        // All the keys and units contain one marker word, so a single search of the log covers
        // every one of them.
        using var test = new ServiceTest(AdsFixture.Quick +
            "keys: { adverts: SECRET-KEY, audioIcon: SECRET-AUDIO }\n" +
            "units: { banner: SECRET-B, interstitial: SECRET-I, rewarded: SECRET-R, nativeBanner: SECRET-N, nativeFullScreen: SECRET-F }");
        AdsFixture.Facade(test);
        AdsFixture.Fetch(test);

        AdsManager.ShowBanner();
        AdsManager.ShowInter();
        test.Frames(3);

        // Proves that the configured unit was really used, and that its name belongs in the
        // analytics event; without this the log check could pass with the settings ignored.
        Assert.Contains(test.Events(), e => e.Name == "ad_impression" && e["ad_unit_name"] == "SECRET-I");
        Assert.DoesNotContain(test.Logged, line => line.Contains("SECRET", StringComparison.Ordinal));
    }
}
