/*
 * Turns moments of play into named events and hands them to the platform's analytics service. The
 * public loggers pick a name and, where there is something to say, one value as text; they end in
 * LogEvent, which alone talks to the service and decides whether the parameter goes along. Booster
 * events first pass through LogBooster, which builds both names from a pattern. The class keeps no
 * state of its own, so its loggers may be called in any order. Nothing here passes through
 * Tracking, so these calls do not refresh the user properties set there.
 */
using System.Globalization;
using Pexlo.Platform;

namespace Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// Named events for analytics, one logger an occasion, each with at most one text parameter and none of the player's
/// totals. Many names carry their subject (a booster, a level, a streak), so that the service counts each as an event
/// of its own. The names are sent exactly as written here.
/// </summary>
public static class FirebaseAnalytic
{
    /// <summary>
    /// The level constants are used twice by their loggers, as event name and as parameter name, so
    /// changing one renames both in what the service receives. Being constants, they are also
    /// copied into any assembly that uses them when it is compiled.
    /// </summary>
    public const string LEVEL_COMPLETE = "level_complete_event";
    public const string LEVEL_FAILED = "level_failed_event";
    public const string LEVEL_SKIP = "level_skip_event";
    public const string LEVEL_REPLAY = "level_replay_event";
    public const string LEVEL_REPLAY_AD = "level_replay_ad_event";
    public const string LEVEL_START = "level_start_event";
    public const string LEVEL_FIRST_START = "level_first_start_event";
    public const string ADS_BANNER_IMPRESSION = "ad_banner_impression_event";
    public const string ADS_BANNER_REQUEST = "ad_banner_request_event";
    public const string ADS_INTERSTITIAL_IMPRESSION = "ad_interstitial_impression_event";
    public const string ADS_INTERSTITIAL_REQUEST = "ad_interstitial_request_event";
    public const string ADS_REWARD_IMPRESSION = "ad_reward_impression_event";
    public const string ADS_REWARD_REQUEST = "ad_reward_request_event";
    public const string BONUS_ADS = "bonus_ads_event";
    /// <summary>
    /// Named swaps the exact text "{0}" for the booster: "hammer" gives "hammer_spend_event".
    /// Without that text the pattern would go out unchanged, and the boosters would be counted
    /// together.
    /// </summary>
    public const string BOOSTER_SPEND = "{0}_spend_event";
    public const string BOOSTER_SPEND_START = "start_{0}_spend_event";
    public const string BOOSTER_SPEND_AD = "{0}_spend_ad_event";
    public const string BOOSTER_USE = "{0}_use_event";
    public const string BOOSTER_USE_START = "start_{0}_use_event";
    /// <summary>
    /// Also the tail of a parameter name, "level_back_home_event", so a change here alters both.
    /// </summary>
    public const string BACK_HOME = "back_home_event";
    public const string DAILY_REWARD_CLAIM = "daily_rewrad_claim_event";
    public const string DAILY_REWARD_BONUS = "daily_rewrad_bonus_event";
    public const string SPEND_STAR = "spend_star_event";
    public const string ROOM_COMPLETE = "room_complete_event";
    public const string ROOM_UNLOCK = "room_unlock_event";
    /// <summary>
    /// Level 12 becomes "level_12_completed_event".
    /// </summary>
    public const string LEVEL_COMPLETE_CUSTOM = "level_{0}_completed_event";
    public const string WIN_STREAK_START = "win_streak_start_event";
    public const string WIN_STREAK_CLAIM = "win_streak_{0}_claim_event";
    /// <summary>
    /// Has no placeholder, unlike WIN_STREAK_CLAIM: streaks of any length share this one event, and
    /// the count travels as the parameter's value.
    /// </summary>
    public const string KEEP_WIN_STREAK = "keep_win_streak";
    public const string LEVEL_HOME_MODE_COMPLETE = "level_home_mode_complete_event";
    public const string LEVEL_HOME_MODE_FAILED = "level_home_mode_failed_event";
    public const string LEVEL_HOME_MODE_REPLAY = "level_home_mode_replay_event";
    public const string LEVEL_HOME_MODE_REPLAY_AD = "level_home_mode_replay_ad_event";
    public const string LEVEL_HOME_MODE_START = "level_home_mode_start_event";
    public const string LEVEL_HOME_MODE_PLAY_AGAIN = "level_home_mode_play_again";
    public const string LEVEL_HOME_MODE_PLAY_AGAIN_ADS = "level_home_mode_play_again_ads";
    public const string HOME_MODE_BONUS_ADS = "home_mode_bonus_ads";
    /// <summary>
    /// Used in this class only as a prefix, joined by an underscore to a finished event name to
    /// make the parameter's name.
    /// </summary>
    public const string LEVEL = "level";
    public const string DAY = "day";
    public const string RACE_EVENT_START = "race_event_start";
    public const string RACE_EVENT_COMPLETE = "race_event_complete";
    public const string RACE_EVENT_CLAIM_REWARD = "race_event_claim_reward";
    public const string CAR_WIN_STREAK_UNLOCK = "car_win_streak_unlock";
    public const string CAR_ROOM_UNLOCK = "car_room_unlock";
    public const string CAR_RACE_UNLOCK = "car_race_unlock";
    public const string PURCHASE_ITEM = "purchase_item";
    public const string PUZZLE_BONUS = "puzzle_bonus";
    public const string COLLECTION_COMPLETE = "collection_complete";

    /// <summary>Sends the event, with its one parameter when both the name and the value are given.</summary>
    public static void LogEvent(string name, string? paramater = null, string? value = null)
    {
        // Looked up at each call rather than held, so the event goes to whichever service is
        // current at that moment.
        var analytics = PlatformServices.Current.Analytics;
        // Empty counts as missing, just as null does: a level name of "" sends the bare event
        // instead of a blank parameter. The event itself goes out either way.
        if (string.IsNullOrEmpty(paramater) || string.IsNullOrEmpty(value)) analytics.LogEvent(name);
        else analytics.LogEvent(name, new AnalyticsParameter(paramater, value));
    }

    // Levels: the parameter shares the event's name and holds the level's name.
    public static void LogLevelStart(string value) => LogEvent(LEVEL_START, LEVEL_START, value);
    public static void LogLevelFirstStart(string value) => LogEvent(LEVEL_FIRST_START, LEVEL_FIRST_START, value);
    public static void LogLevelCompleted(string value) => LogEvent(LEVEL_COMPLETE, LEVEL_COMPLETE, value);
    public static void LogLevelFailed(string value) => LogEvent(LEVEL_FAILED, LEVEL_FAILED, value);
    public static void LogLevelSkip(string value) => LogEvent(LEVEL_SKIP, LEVEL_SKIP, value);
    public static void LogLevelReplay(string value) => LogEvent(LEVEL_REPLAY, LEVEL_REPLAY, value);
    public static void LogLevelReplayAd(string value) => LogEvent(LEVEL_REPLAY_AD, LEVEL_REPLAY_AD, value);
    /// <summary>
    /// No parameter is passed, since the number is already in the name. LogLevelCompleted does the
    /// reverse, with one name and the level as value; neither calls the other, so a caller that
    /// wants both must call both.
    /// </summary>
    public static void LogLevelCompletedCustom(int value) => LogEvent(Named(LEVEL_COMPLETE_CUSTOM, Text(value)));
    /// <summary>
    /// Level 7 sends "back_home_event" with "level_back_home_event" = "7". Level 0 gives the text
    /// "0", which is not empty, so the parameter is still sent.
    /// </summary>
    public static void LogBackHome(int level) => LogEvent(BACK_HOME, LEVEL + "_" + BACK_HOME, Text(level));
    public static void LogBonusAds(int level) => LogEvent(BONUS_ADS, LEVEL + "_" + BONUS_ADS, Text(level));

    // Boosters: the event is named after the booster, and its parameter after the event.
    public static void LogBoosterSpend(string boosterName, int level) => LogBooster(BOOSTER_SPEND, boosterName, level);
    /// <summary>
    /// For "hammer" at level 4 the event is "start_hammer_spend_event" and the parameter
    /// "level_start_hammer_spend_event" = "4", apart from the counts of LogBoosterSpend.
    /// </summary>
    public static void LogBoosterSpendStart(string boosterName, int level) => LogBooster(BOOSTER_SPEND_START, boosterName, level);
    public static void LogBoosterSpendAd(string boosterName, int level) => LogBooster(BOOSTER_SPEND_AD, boosterName, level);
    public static void LogBoosterUse(string boosterName, int level) => LogBooster(BOOSTER_USE, boosterName, level);
    public static void LogBoosterUseStart(string boosterName, int level) => LogBooster(BOOSTER_USE_START, boosterName, level);

    // Adverts.
    public static void LogAdsBannerRequest() => LogEvent(ADS_BANNER_REQUEST);
    /// <summary>
    /// The advert's format is told by the event name alone, and nothing in the event ties an
    /// impression to its request.
    /// </summary>
    public static void LogAdsBannerImpression() => LogEvent(ADS_BANNER_IMPRESSION);
    public static void LogAdsInterRequest() => LogEvent(ADS_INTERSTITIAL_REQUEST);
    public static void LogAdsInterImpression() => LogEvent(ADS_INTERSTITIAL_IMPRESSION);
    public static void LogAdsRewardRequest() => LogEvent(ADS_REWARD_REQUEST);
    public static void LogAdsRewardImpression() => LogEvent(ADS_REWARD_IMPRESSION);

    // The daily reward and the win streak.
    public static void LogDailyClaim(int day) => LogEvent(DAILY_REWARD_CLAIM, DAY + "_" + DAILY_REWARD_CLAIM, Text(day));
    /// <summary>
    /// Day 3 sends the parameter "day_daily_rewrad_bonus_event" = "3"; the event name stays the
    /// same for every day.
    /// </summary>
    public static void LogDailyBonus(int day) => LogEvent(DAILY_REWARD_BONUS, DAY + "_" + DAILY_REWARD_BONUS, Text(day));
    public static void LogWinStreakStart() => LogEvent(WIN_STREAK_START);
    /// <summary>
    /// A streak of 5 gives the event "win_streak_5_claim_event", with no parameter.
    /// </summary>
    public static void LogWinStreakClaim(int winStreakCount) => LogEvent(Named(WIN_STREAK_CLAIM, Text(winStreakCount)));
    /// <summary>
    /// A streak of 5 gives "keep_win_streak" with a parameter of the same name holding "5".
    /// </summary>
    public static void LogKeepWinStreak(int winStreakCount) => LogEvent(KEEP_WIN_STREAK, KEEP_WIN_STREAK, Text(winStreakCount));

    // Home mode and its rooms.
    public static void LogSpendStar() => LogEvent(SPEND_STAR);
    public static void LogRoomComplete() => LogEvent(ROOM_COMPLETE);
    public static void LogRoomUnlock() => LogEvent(ROOM_UNLOCK);
    /// <summary>
    /// Home mode has level events of its own, so a start here is not counted among those of
    /// LEVEL_START.
    /// </summary>
    public static void LogLevelHomeModeStart(string value) => LogEvent(LEVEL_HOME_MODE_START, LEVEL_HOME_MODE_START, value);
    public static void LogLevelHomeModeCompleted(string value) => LogEvent(LEVEL_HOME_MODE_COMPLETE, LEVEL_HOME_MODE_COMPLETE, value);
    public static void LogLevelHomeModeFailed(string value) => LogEvent(LEVEL_HOME_MODE_FAILED, LEVEL_HOME_MODE_FAILED, value);
    public static void LogLevelHomeModeReplay(string value) => LogEvent(LEVEL_HOME_MODE_REPLAY, LEVEL_HOME_MODE_REPLAY, value);
    public static void LogLevelHomeModeReplayAd(string value) => LogEvent(LEVEL_HOME_MODE_REPLAY_AD, LEVEL_HOME_MODE_REPLAY_AD, value);
    public static void LogLevelHomeModePlayAgain(string value) => LogEvent(LEVEL_HOME_MODE_PLAY_AGAIN, LEVEL_HOME_MODE_PLAY_AGAIN, value);
    public static void LogLevelHomeModePlayAgainAD(string value) => LogEvent(LEVEL_HOME_MODE_PLAY_AGAIN_ADS, LEVEL_HOME_MODE_PLAY_AGAIN_ADS, value);
    public static void LogHomeModeBonusAD(string value) => LogEvent(HOME_MODE_BONUS_ADS, HOME_MODE_BONUS_ADS, value);
    /// <summary>
    /// Sent bare: the event counts purchases but does not say which item was bought.
    /// </summary>
    public static void LogPurchaseItem() => LogEvent(PURCHASE_ITEM);
    public static void LogCollectionComplete() => LogEvent(COLLECTION_COMPLETE);
    public static void LogPuzzleBonus() => LogEvent(PUZZLE_BONUS);

    // The race and the themes it and the others give.
    public static void LogRaceEventStart() => LogEvent(RACE_EVENT_START);
    public static void LogRaceEventComplete() => LogEvent(RACE_EVENT_COMPLETE);
    public static void LogRaceEventClaimReward() => LogEvent(RACE_EVENT_CLAIM_REWARD);
    /// <summary>
    /// The three unlock events differ by how the unlock was earned; none says what was unlocked.
    /// </summary>
    public static void LogCarWinStreakUnlock() => LogEvent(CAR_WIN_STREAK_UNLOCK);
    public static void LogCarRoomUnlock() => LogEvent(CAR_ROOM_UNLOCK);
    public static void LogCarRaceUnlock() => LogEvent(CAR_RACE_UNLOCK);

    /// <summary>
    /// Makes both names from one pattern: BOOSTER_USE with "hammer" at level 12 sends
    /// "hammer_use_event" with "level_hammer_use_event" = "12".
    /// </summary>
    static void LogBooster(string pattern, string boosterName, int level)
    {
        // Filled in before anything is sent, because the parameter's name must contain the
        // finished event name and not the pattern.
        var name = Named(pattern, boosterName);
        LogEvent(name, LEVEL + "_" + name, Text(level));
    }

    // The subject goes in as it is: braces in a booster's name are not read as a format.
    static string Named(string pattern, string subject) => pattern.Replace("{0}", subject, StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture keeps digits and the minus sign the same on every device. The result
    /// is never empty, so LogEvent does not drop a parameter made from a number.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
