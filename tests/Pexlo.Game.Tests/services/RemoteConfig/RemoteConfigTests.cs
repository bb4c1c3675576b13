/*
 * Checks how remote configuration values reach the game: start values hold first, then a fetch
 * ends and the service's values, defaults overlaid with any remote ones, are copied over them.
 * Each test prepares its source in the ServiceTest data folder or settings, starts the Firebase
 * component, and steps frames until VersionApp leaves its start value "1.0.0". Current then
 * snapshots the live values, and Changes lists by reflection which properties differ between two
 * snapshots.
 */
using System.Net;
using System.Net.Sockets;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Tests.services.RemoteConfig;

using RemoteConfig = Zelvo.Quon.FirebaseRemoteConfig.RemoteConfig;

public sealed class RemoteConfigTests
{
    /// <summary>The service's defaults, as the game reads them once they are copied in.</summary>
    static readonly RemoteConfig.Values Defaults = new()
    {
        IsAdmob = false,
        InterAdShowCount = 1,
        TimeInterAdShowWin = 25,
        TimeInterAdShowLose = 25,
        IsShowInterAdsLose = false,
        IsShowInterAdsReplay = false,
        InterAdFirstShowCount = 6,
        TimeInterAdAddWhenWatchVideo = 60,
        ReplayCountToShowAd = 2,
        VersionApp = "1.0",
        DescritptionApp = "New Update",
        IsAutoStartGame = true,
        IsAutoShowDailyReward = false,
        IsShowInterAdsBeforeWin = false,
        IsShowLevelDescription = true,
        LinkFB = RemoteConfigAdapter.LinkDefault,
        IsShowPopupLoseSupportWhenStartGame = false,
        IsShowOdeeoAd = true,
        IsShowInterAdInLoadingEnd = false,
        IsShowNativeAdFullScreenAfterInter = true,
        IsShowExtraBanner = true,
        LevelShowExtraBannerCount = 10,
        IsShowNativeAdBannerInGamePlay = true,
        IsShowExtraBannerInGamePlay = true,
        TimeRefreshExtraBannerInGamePlay = 180,
    };

    [Fact]
    public void TheStartValuesHoldUntilTheFetchIsCopiedInAndThenTheServiceValuesReplaceThemAll()
    {
        using var test = new ServiceTest();
        var start = new RemoteConfig.Values();
        Assert.True(RemoteConfig.IsShowInterAdsBeforeWin);
        Assert.Null(RemoteConfig.LinkFB);

        StartAndWaitForTheCopy(test);

        // This compares the start values with the expected defaults, not with anything fetched, so
        // changing either set changes the list. The names must come in the order in which
        // reflection returns the properties.
        Assert.Equal(
            ["IsShowInterAdsLose", "IsShowInterAdsReplay", "VersionApp", "IsShowInterAdsBeforeWin", "LinkFB",
             "IsShowNativeAdFullScreenAfterInter", "IsShowNativeAdBannerInGamePlay", "IsShowExtraBannerInGamePlay"],
            Changes(start, Defaults).Select(c => c.name));
        // Current builds a new object, so this relies on Values comparing by content.
        Assert.Equal(Defaults, Current());
        Assert.Equal(
            ["[Services] init completed!", "Fetch completed successfully!", "Remote data loaded and ready (last fetch time 06/03/2025 21:15:42)."],
            test.Logged);
    }

    /// <summary>
    /// Each case gives a result unlike the default, since an equal one would not show as a change.
    /// Malformed text becomes false or zero, not the default: "2.5" for a whole number gives 0
    /// where the default is 1. Case and outer spaces are tolerated, a negative number is not
    /// clamped, and braces and tags in text pass through untouched. The null case expects its key
    /// to alter nothing.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigAdapter.IS_SHOW_DAILY_REWARD, "\"TRUE\"", "True")]
    [InlineData(RemoteConfigAdapter.IS_SHOW_ODEEO_AD, "\"1\"", "False")]
    [InlineData(RemoteConfigAdapter.IS_AUTO_START_GAME, "\"\"", "False")]
    [InlineData(RemoteConfigAdapter.INTER_AD_SHOW_NEXT_COUNT, "\"2.5\"", "0")]
    [InlineData(RemoteConfigAdapter.LEVEL_SHOW_EXTRA_BANNER, "\" 12 \"", "12")]
    [InlineData(RemoteConfigAdapter.TIME_INTER_AD_SHOW_DELAY, "-3", "-3")]
    [InlineData(RemoteConfigAdapter.DESCRIPTION_APP, "\"{0} <b>New</b> {COUNT}\"", "{0} <b>New</b> {COUNT}")]
    [InlineData(RemoteConfigAdapter.VERSION_APP_IOS, "\"9.9\"", null)]
    public void ARemoteValueIsReadAsItsKeysTypeAndAMalformedOneAsFalseOrZero(string key, string json, string? expected)
    {
        using var test = new ServiceTest();
        // In this raw string doubled braces insert values and single ones are literal. The json
        // argument brings its own quotes, which is how -3 arrives as a number and "2.5" as text.
        // The file has to exist before the service starts.
        test.WriteFile("remote-config.json", $$"""{ "{{key}}": {{json}} }""");

        StartAndWaitForTheCopy(test);

        // Measured from the defaults, not the start values, so that what remains is the effect of
        // the one remote key.
        var changed = Changes(Defaults, Current()).Select(c => c.value);
        Assert.Equal(expected is null ? [] : [expected], changed);
    }

    /// <summary>
    /// The second text is the start of the expected warning; the unreachable case stops before the
    /// port, which differs from run to run.
    /// </summary>
    public static TheoryData<string, string> BrokenSources => new()
    {
        { "malformed", "remote-config.json cannot be used: it is not JSON" },
        { "huge", "remote-config.json cannot be used: it holds 300 KB" },
        { "unreachable", "The remote values at http://127.0.0.1:" },
    };

    [Theory]
    [MemberData(nameof(BrokenSources))]
    public void ABrokenSourceIsNamedTheDefaultsHoldAndTheGameNeverWaits(string how, string named)
    {
        using var test = new ServiceTest(how == "unreachable" ? $"remoteValues: http://127.0.0.1:{ClosedPort()}/" : null);
        // The huge file is well-formed JSON, so its size alone rules it out: 300 × 1024 nines,
        // reported as 300 KB. The other two cases get JSON cut off after the colon; when
        // unreachable, the single warning names the address and not this file.
        test.WriteFile("remote-config.json", how == "huge" ? "{ \"VERSION_APP\": \"" + new string('9', 300 * 1024) + "\" }" : "{ \"VERSION_APP\": ");
        var firebase = Start(test);

        // Init has returned while the start value still stands, which shows that the game does not
        // wait for the fetch. The defaults arrive in the frames stepped next.
        Assert.Equal("1.0.0", RemoteConfig.VersionApp);
        test.Until(() => RemoteConfig.VersionApp != "1.0.0");

        Assert.Equal(Defaults, Current());
        Assert.StartsWith(named, Assert.Single(test.Warnings), StringComparison.Ordinal);
        Assert.Contains("Fetch encountered an error.", test.Logged);
        Assert.Contains("Fetch failed for unknown reason", test.Logged);
        Assert.True(firebase.IsAlive);
    }

    /// <summary>
    /// Runs one frame before Init so that the new component has been stepped once. Anything the
    /// fetch should find must be in place before this call.
    /// </summary>
    static FirebaseApp Start(ServiceTest test)
    {
        var firebase = test.Game.Assets.Get<Template>("services/analytics").Create().GetComponent<FirebaseApp>()!;
        test.Frames();
        firebase.Init();
        return firebase;
    }

    static void StartAndWaitForTheCopy(ServiceTest test)
    {
        Start(test);
        // The default "1.0" differs from the start value "1.0.0", so the copy shows even when
        // nothing remote was read. A test that set the remote version to "1.0.0" would wait here
        // until the 20-second guard throws.
        test.Until(() => RemoteConfig.VersionApp != "1.0.0");
    }

    /// <summary>
    /// A property added to Values belongs both here and in Defaults; left out of both, it would
    /// compare equal and go unchecked.
    /// </summary>
    static RemoteConfig.Values Current() => new()
    {
        IsAdmob = RemoteConfig.IsAdmob,
        InterAdShowCount = RemoteConfig.InterAdShowCount,
        TimeInterAdShowWin = RemoteConfig.TimeInterAdShowWin,
        TimeInterAdShowLose = RemoteConfig.TimeInterAdShowLose,
        IsShowInterAdsLose = RemoteConfig.IsShowInterAdsLose,
        IsShowInterAdsReplay = RemoteConfig.IsShowInterAdsReplay,
        InterAdFirstShowCount = RemoteConfig.InterAdFirstShowCount,
        TimeInterAdAddWhenWatchVideo = RemoteConfig.TimeInterAdAddWhenWatchVideo,
        ReplayCountToShowAd = RemoteConfig.ReplayCountToShowAd,
        VersionApp = RemoteConfig.VersionApp,
        DescritptionApp = RemoteConfig.DescritptionApp,
        IsAutoStartGame = RemoteConfig.IsAutoStartGame,
        IsAutoShowDailyReward = RemoteConfig.IsAutoShowDailyReward,
        IsShowInterAdsBeforeWin = RemoteConfig.IsShowInterAdsBeforeWin,
        IsShowLevelDescription = RemoteConfig.IsShowLevelDescription,
        LinkFB = RemoteConfig.LinkFB,
        IsShowPopupLoseSupportWhenStartGame = RemoteConfig.IsShowPopupLoseSupportWhenStartGame,
        IsShowOdeeoAd = RemoteConfig.IsShowOdeeoAd,
        IsShowInterAdInLoadingEnd = RemoteConfig.IsShowInterAdInLoadingEnd,
        IsShowNativeAdFullScreenAfterInter = RemoteConfig.IsShowNativeAdFullScreenAfterInter,
        IsShowExtraBanner = RemoteConfig.IsShowExtraBanner,
        LevelShowExtraBannerCount = RemoteConfig.LevelShowExtraBannerCount,
        IsShowNativeAdBannerInGamePlay = RemoteConfig.IsShowNativeAdBannerInGamePlay,
        IsShowExtraBannerInGamePlay = RemoteConfig.IsShowExtraBannerInGamePlay,
        TimeRefreshExtraBannerInGamePlay = RemoteConfig.TimeRefreshExtraBannerInGamePlay,
    };

    /// <summary>The values of <paramref name="after"/> that differ from <paramref name="before"/>, with their values as text.</summary>
    static (string name, string? value)[] Changes(RemoteConfig.Values before, RemoteConfig.Values after) =>
        [.. typeof(RemoteConfig.Values).GetProperties()
            .Where(p => !Equals(p.GetValue(before), p.GetValue(after)))
            .Select(p => (p.Name, Convert.ToString(p.GetValue(after), System.Globalization.CultureInfo.InvariantCulture)))];

    /// <summary>
    /// Port 0 makes the system pick a free port. It is read while the listener is open, and
    /// stopping the listener leaves nothing there to answer.
    /// </summary>
    static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
