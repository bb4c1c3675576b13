namespace Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// The switches and numbers set away from the game, as the game reads them. Until the launch's fetch has been copied
/// in, each holds its built-in start value; the copy replaces them all at once, so that no frame sees a mixture.
/// </summary>
public static class RemoteConfig
{
    /// <summary>One set of values: the start values as built, or a copy of the service's.</summary>
    public sealed record Values
    {
        public bool IsAdmob { get; init; }
        public int InterAdShowCount { get; init; } = 1;
        public int TimeInterAdShowWin { get; init; } = 25;
        public int TimeInterAdShowLose { get; init; } = 25;
        public bool IsShowInterAdsLose { get; init; } = true;
        public bool IsShowInterAdsReplay { get; init; } = true;
        public int InterAdFirstShowCount { get; init; } = 6;
        public int TimeInterAdAddWhenWatchVideo { get; init; } = 60;
        public int ReplayCountToShowAd { get; init; } = 2;
        public string VersionApp { get; init; } = "1.0.0";
        public string DescritptionApp { get; init; } = "New Update";
        public bool IsAutoStartGame { get; init; } = true;
        public bool IsAutoShowDailyReward { get; init; }
        public bool IsShowInterAdsBeforeWin { get; init; } = true;
        public bool IsShowLevelDescription { get; init; } = true;
        public string? LinkFB { get; init; }
        public bool IsShowPopupLoseSupportWhenStartGame { get; init; }
        public bool IsShowOdeeoAd { get; init; } = true;
        public bool IsShowInterAdInLoadingEnd { get; init; }
        public bool IsShowNativeAdFullScreenAfterInter { get; init; }
        public bool IsShowExtraBanner { get; init; } = true;
        public int LevelShowExtraBannerCount { get; init; } = 10;
        public bool IsShowNativeAdBannerInGamePlay { get; init; }
        public bool IsShowExtraBannerInGamePlay { get; init; }
        public int TimeRefreshExtraBannerInGamePlay { get; init; } = 180;
    }

    /// <summary>The set in force: one reference, so that a copy replaces every value in one step.</summary>
    sealed class InForce
    {
        public Values values = new();
    }

    static Values Current => RunState<InForce>.Current.values;

    /// <summary>Puts a whole new set of values in force.</summary>
    internal static void Replace(Values values) => RunState<InForce>.Current.values = values;

    public static bool IsAdmob => Current.IsAdmob;

    /// <summary>Levels between two interstitials.</summary>
    public static int InterAdShowCount => Current.InterAdShowCount;

    /// <summary>Seconds that must pass after an interstitial before the next one at a win.</summary>
    public static int TimeInterAdShowWin => Current.TimeInterAdShowWin;

    /// <summary>Seconds that must pass after an interstitial before the next one at a loss.</summary>
    public static int TimeInterAdShowLose => Current.TimeInterAdShowLose;

    public static bool IsShowInterAdsLose => Current.IsShowInterAdsLose;

    public static bool IsShowInterAdsReplay => Current.IsShowInterAdsReplay;

    /// <summary>The level from which a new player sees interstitials.</summary>
    public static int InterAdFirstShowCount => Current.InterAdFirstShowCount;

    /// <summary>Seconds a watched rewarded advert puts the next interstitial off.</summary>
    public static int TimeInterAdAddWhenWatchVideo => Current.TimeInterAdAddWhenWatchVideo;

    public static int ReplayCountToShowAd => Current.ReplayCountToShowAd;

    /// <summary>The newest version of the app, for the update prompt.</summary>
    public static string VersionApp => Current.VersionApp;

    /// <summary>The update prompt's text, shown as it is written: nothing in it is read as markup or a format.</summary>
    public static string DescritptionApp => Current.DescritptionApp;

    public static bool IsAutoStartGame => Current.IsAutoStartGame;

    public static bool IsAutoShowDailyReward => Current.IsAutoShowDailyReward;

    /// <summary>Whether a win's interstitial comes before the win popup, rather than at the next level's start.</summary>
    public static bool IsShowInterAdsBeforeWin => Current.IsShowInterAdsBeforeWin;

    public static bool IsShowLevelDescription => Current.IsShowLevelDescription;

    /// <summary>The address of the players' social group; none until the values are copied in.</summary>
    public static string? LinkFB => Current.LinkFB;

    public static bool IsShowPopupLoseSupportWhenStartGame => Current.IsShowPopupLoseSupportWhenStartGame;

    public static bool IsShowOdeeoAd => Current.IsShowOdeeoAd;

    public static bool IsShowInterAdInLoadingEnd => Current.IsShowInterAdInLoadingEnd;

    public static bool IsShowNativeAdFullScreenAfterInter => Current.IsShowNativeAdFullScreenAfterInter;

    public static bool IsShowExtraBanner => Current.IsShowExtraBanner;

    public static int LevelShowExtraBannerCount => Current.LevelShowExtraBannerCount;

    public static bool IsShowNativeAdBannerInGamePlay => Current.IsShowNativeAdBannerInGamePlay;

    public static bool IsShowExtraBannerInGamePlay => Current.IsShowExtraBannerInGamePlay;

    public static int TimeRefreshExtraBannerInGamePlay => Current.TimeRefreshExtraBannerInGamePlay;
}
