/*
 * Checks the exact analytics event that each FirebaseAnalytic logger sends, name and parameter
 * together, as one line of text. Loggers pairs a call with its expected text, and the theory runs
 * each pair against a fresh ServiceTest.
 */
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.Tests.services.Analytics;

public sealed class FirebaseAnalyticTests
{
    /// <summary>
    /// The calls are stored as delegates because the rows are built before a test has its services.
    /// The row with "{0}" as booster name checks that a name which looks like a format placeholder
    /// is sent unchanged.
    /// </summary>
    public static TheoryData<Action, string> Loggers => new()
    {
        { () => FirebaseAnalytic.LogBoosterSpend("time", 7), "time_spend_event(level_time_spend_event=7)" },
        { () => FirebaseAnalytic.LogBoosterUseStart("moves", 12), "start_moves_use_event(level_start_moves_use_event=12)" },
        { () => FirebaseAnalytic.LogBoosterSpendAd("{0}", 3), "{0}_spend_ad_event(level_{0}_spend_ad_event=3)" },
        { () => FirebaseAnalytic.LogLevelCompletedCustom(30), "level_30_completed_event()" },
        { () => FirebaseAnalytic.LogWinStreakClaim(4), "win_streak_4_claim_event()" },
        { () => FirebaseAnalytic.LogDailyBonus(2), "daily_rewrad_bonus_event(day_daily_rewrad_bonus_event=2)" },
        { () => FirebaseAnalytic.LogBackHome(9), "back_home_event(level_back_home_event=9)" },
        { () => FirebaseAnalytic.LogKeepWinStreak(5), "keep_win_streak(keep_win_streak=5)" },
        { () => FirebaseAnalytic.LogLevelStart("normal_3level_12"), "level_start_event(level_start_event=normal_3level_12)" },
        { () => FirebaseAnalytic.LogHomeModeBonusAD(""), "home_mode_bonus_ads()" },
        { () => FirebaseAnalytic.LogAdsRewardImpression(), "ad_reward_impression_event()" },
    };

    [Theory]
    [MemberData(nameof(Loggers))]
    public void EachLoggerSendsItsNamedEventWithAtMostOneParameterAndNoTotals(Action log, string expected)
    {
        using var test = new ServiceTest();
        log();

        // Single also fails if a logger sends two events or none.
        Assert.Equal(expected, Assert.Single(test.Events()).ToString());
        // These loggers leave the user properties alone, unlike Tracking's events, which write the
        // player's totals.
        Assert.Empty(test.Services.Analytics.UserProperties);
    }
}
