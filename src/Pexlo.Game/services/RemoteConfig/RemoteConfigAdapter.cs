/*
 * Registers a text default for each remote key, then turns the service's answers into one typed
 * set for the game to read. FirebaseRemoteConfig drives both steps: Defaut runs before the fetch
 * begins, and FetchData runs once the fetch has ended, whether it succeeded or not. The key
 * constants tie the two together, since the same constant names a default and later looks its
 * value up. These defaults are separate from the start values in RemoteConfig.Values and some
 * differ, so a copy can change a setting even when nothing was fetched.
 */
using Pexlo.Platform;

namespace Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// The remote keys, their defaults for the service, and the copy of the service's values into <see cref="RemoteConfig"/>.
/// A value that does not read as its type copies as false or 0: a switch is on only when it says so.
/// </summary>
public sealed class RemoteConfigAdapter : Component
{
    /// <summary>
    /// The constants are the exact strings the service is asked for, so changing one's text looks
    /// up a different key. Several differ in wording from the property they fill; FetchData holds
    /// the pairing.
    /// </summary>
    public const string IS_ADMOB = "IS_ADMOB";
    public const string INTER_AD_SHOW_NEXT_COUNT = "INTER_AD_SHOW_NEXT_COUNT";
    /// <summary>
    /// Fills TimeInterAdShowWin: this is the wait at a win, while a loss has its own key below.
    /// </summary>
    public const string TIME_INTER_AD_SHOW_DELAY = "TIME_INTER_AD_SHOW_DELAY";
    public const string TIME_INTER_AD_SHOW_LOSE_DELAY = "TIME_INTER_AD_SHOW_LOSE_DELAY";
    public const string IS_SHOW_INTER_ADS_WHEN_LOSE = "IS_SHOW_INTER_ADS_WHEN_LOSE";
    public const string IS_SHOW_INTER_ADS_WHEN_REPLAY = "IS_SHOW_INTER_ADS_WHEN_REPLAY";
    /// <summary>
    /// Fills InterAdFirstShowCount, a level number and not a switch, despite the wording of the
    /// key.
    /// </summary>
    public const string INTER_AD_SHOW_IN_NEW_APP = "INTER_AD_SHOW_IN_NEW_APP";
    public const string TIME_INTER_AD_ADD_WHEN_WATCH_VIDEO = "TIME_INTER_AD_ADD_WHEN_WATCH_VIDEO";
    public const string REPLAY_COUNT_TO_SHOW_AD = "REPLAY_COUNT_TO_SHOW_AD";
    public const string VERSION_APP = "VERSION_APP";
    public const string VERSION_APP_IOS = "VERSION_APP_IOS";
    public const string DESCRIPTION_APP = "DESCRIPTION_APP";
    public const string IS_AUTO_START_GAME = "IS_AUTO_START_GAME";
    public const string IS_SHOW_DAILY_REWARD = "IS_SHOW_DAILY_REWARD";
    public const string IS_SHOW_INTER_ADS_BEFORE_WIN = "IS_SHOW_INTER_ADS_BEFORE_WIN";
    public const string IS_SHOW_LEVEL_DESCRIPTION = "IS_SHOW_LEVEL_DESCRIPTION";
    public const string LINK_FB = "LINK_FB";
    public const string IS_SHOW_POPUP_LOSE_SUPPORT_WHEN_START_GAME = "IS_SHOW_POPUP_LOSE_SUPPORT_WHEN_START_GAME";
    public const string IS_SHOW_ODEEO_AD = "IS_SHOW_ODEEO_AD";
    public const string IS_SHOW_INTER_AD_IN_LOADING_END = "IS_SHOW_INTER_AD_IN_LOADING_END";
    public const string IS_SHOW_NATIVE_AD_FULL_SCREEN_AFTER_INTER = "IS_SHOW_NATIVE_AD_FULL_SCREEN_AFTER_INTER";
    public const string IS_SHOW_EXTRA_BANNER = "IS_SHOW_EXTRA_BANNER";
    /// <summary>
    /// Read as a number into LevelShowExtraBannerCount; whether the banner shows at all is the
    /// separate switch above.
    /// </summary>
    public const string LEVEL_SHOW_EXTRA_BANNER = "LEVEL_SHOW_EXTRA_BANNER";
    public const string IS_SHOW_NATIVE_AD_BANNER_IN_GAME_PLAY = "IS_SHOW_NATIVE_AD_BANNER_IN_GAME_PLAY";
    public const string IS_SHOW_EXTRA_BANNER_IN_GAME_PLAY = "IS_SHOW_EXTRA_BANNER_IN_GAME_PLAY";
    public const string TIME_REFRESH_EXTRA_BANNER_IN_GAME_PLAY = "TIME_REFRESH_EXTRA_BANNER_IN_GAME_PLAY";

    /// <summary>The address of the players' group, until the service gives another.</summary>
    public const string LinkDefault = "https://pexlo.example/community";

    /// <summary>What the service answers for a key until a value is set there, in the order they are registered.</summary>
    static readonly (string key, string value)[] Defaults =
    [
        (IS_ADMOB, "false"),
        (INTER_AD_SHOW_NEXT_COUNT, "1"),
        (TIME_INTER_AD_SHOW_DELAY, "25"),
        (TIME_INTER_AD_SHOW_LOSE_DELAY, "25"),
        (IS_SHOW_INTER_ADS_WHEN_LOSE, "false"),
        (IS_SHOW_INTER_ADS_WHEN_REPLAY, "false"),
        (INTER_AD_SHOW_IN_NEW_APP, "6"),
        (TIME_INTER_AD_ADD_WHEN_WATCH_VIDEO, "60"),
        (REPLAY_COUNT_TO_SHOW_AD, "2"),
        (VERSION_APP, "1.0"),
        (VERSION_APP_IOS, "1.0"),
        (DESCRIPTION_APP, "New Update"),
        (IS_AUTO_START_GAME, "true"),
        (IS_SHOW_DAILY_REWARD, "false"),
        (IS_SHOW_INTER_ADS_BEFORE_WIN, "false"),
        (IS_SHOW_LEVEL_DESCRIPTION, "true"),
        (LINK_FB, LinkDefault),
        (IS_SHOW_POPUP_LOSE_SUPPORT_WHEN_START_GAME, "false"),
        (IS_SHOW_ODEEO_AD, "true"),
        (IS_SHOW_INTER_AD_IN_LOADING_END, "false"),
        (IS_SHOW_NATIVE_AD_FULL_SCREEN_AFTER_INTER, "true"),
        (IS_SHOW_EXTRA_BANNER, "true"),
        (LEVEL_SHOW_EXTRA_BANNER, "10"),
        (IS_SHOW_NATIVE_AD_BANNER_IN_GAME_PLAY, "true"),
        (IS_SHOW_EXTRA_BANNER_IN_GAME_PLAY, "true"),
        (TIME_REFRESH_EXTRA_BANNER_IN_GAME_PLAY, "180"),
    ];

    /// <summary>
    /// Empty until Defaut fills it. Keys compare ordinally, so a difference in case makes a
    /// different key.
    /// </summary>
    public readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);

    /// <summary>
    /// Looked up on every use rather than stored, so it follows whichever platform services are
    /// current.
    /// </summary>
    static IRemoteValues Service => PlatformServices.Current.RemoteValues;

    /// <summary>Gives the service the defaults of every key.</summary>
    public void Defaut()
    {
        // Assigning through the indexer overwrites an existing entry, so a repeated call refills
        // the dictionary where Add would throw on the first key.
        foreach (var (key, value) in Defaults) defaults[key] = value;
        Service.SetDefaults(defaults);
    }

    /// <summary>Copies the service's values, as they stand, into <see cref="RemoteConfig"/> in one step.</summary>
    public void FetchData()
    {
        // Held once so that all the reads below go to the same service object.
        var service = Service;
        bool Bool(string key) => service.GetValue(key).AsBool();
        int Int(string key) => service.GetValue(key).AsInt();
        string Text(string key) => service.GetValue(key).Text;

        // The whole set is built before Replace is called, so if a read throws, the earlier set
        // stays in force. It starts from a new Values, not from the current one: a property left
        // out here would return to its initializer at each copy. For example, IsShowInterAdsLose
        // starts as true, but its registered default is "false", so with no value set at the
        // service the copy turns it off.
        RemoteConfig.Replace(new RemoteConfig.Values
        {
            IsAdmob = Bool(IS_ADMOB),
            InterAdShowCount = Int(INTER_AD_SHOW_NEXT_COUNT),
            TimeInterAdShowWin = Int(TIME_INTER_AD_SHOW_DELAY),
            TimeInterAdShowLose = Int(TIME_INTER_AD_SHOW_LOSE_DELAY),
            IsShowInterAdsLose = Bool(IS_SHOW_INTER_ADS_WHEN_LOSE),
            IsShowInterAdsReplay = Bool(IS_SHOW_INTER_ADS_WHEN_REPLAY),
            InterAdFirstShowCount = Int(INTER_AD_SHOW_IN_NEW_APP),
            TimeInterAdAddWhenWatchVideo = Int(TIME_INTER_AD_ADD_WHEN_WATCH_VIDEO),
            ReplayCountToShowAd = Int(REPLAY_COUNT_TO_SHOW_AD),
            VersionApp = Text(VERSION_APP),
            DescritptionApp = Text(DESCRIPTION_APP),
            IsAutoStartGame = Bool(IS_AUTO_START_GAME),
            IsAutoShowDailyReward = Bool(IS_SHOW_DAILY_REWARD),
            IsShowInterAdsBeforeWin = Bool(IS_SHOW_INTER_ADS_BEFORE_WIN),
            IsShowLevelDescription = Bool(IS_SHOW_LEVEL_DESCRIPTION),
            LinkFB = Text(LINK_FB),
            IsShowPopupLoseSupportWhenStartGame = Bool(IS_SHOW_POPUP_LOSE_SUPPORT_WHEN_START_GAME),
            IsShowOdeeoAd = Bool(IS_SHOW_ODEEO_AD),
            IsShowInterAdInLoadingEnd = Bool(IS_SHOW_INTER_AD_IN_LOADING_END),
            IsShowNativeAdFullScreenAfterInter = Bool(IS_SHOW_NATIVE_AD_FULL_SCREEN_AFTER_INTER),
            IsShowExtraBanner = Bool(IS_SHOW_EXTRA_BANNER),
            LevelShowExtraBannerCount = Int(LEVEL_SHOW_EXTRA_BANNER),
            IsShowNativeAdBannerInGamePlay = Bool(IS_SHOW_NATIVE_AD_BANNER_IN_GAME_PLAY),
            IsShowExtraBannerInGamePlay = Bool(IS_SHOW_EXTRA_BANNER_IN_GAME_PLAY),
            TimeRefreshExtraBannerInGamePlay = Int(TIME_REFRESH_EXTRA_BANNER_IN_GAME_PLAY),
        });
    }
}
