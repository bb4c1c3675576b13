using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

/// <summary>
/// The player's days by the device's own clock, and the state of the 28-day reward calendar: which calendar day is
/// next, which cycle of 28 it is in, and whether today's reward waits. The check runs once a launch, so a day that
/// turns while the game keeps running is seen at the next launch.
/// </summary>
public static class GameTimeLocal
{
    /// <summary>The length of one calendar cycle.</summary>
    public const int DaysInMonth = 28;

    const string Never = "01/01/0001 00:00:00";

    /// <summary>The cycle of 28 days the calendar is in, from 1.</summary>
    public static int Month { get => PrefsAdapter.GetInt("game_time_month", 1); set => PrefsAdapter.SetInt("game_time_month", value); }

    /// <summary>New days counted since the first launch.</summary>
    public static int Day { get => PrefsAdapter.GetInt("game_time_day", 0); set => PrefsAdapter.SetInt("game_time_day", value); }

    /// <summary>The local date-time at which the last new day was recorded; never, at first.</summary>
    public static DateTime RewardTime { get => PrefsAdapter.GetDateTime("game_time_reward_time", Never); set => PrefsAdapter.SetDateTime("game_time_reward_time", value); }

    /// <summary>The calendar day, 1 to 28, whose reward is next.</summary>
    public static int RewardDay { get => PrefsAdapter.GetInt("game_time_reward_day", 1); set => PrefsAdapter.SetInt("game_time_reward_day", value); }

    /// <summary>Today's reward waits to be claimed.</summary>
    public static bool IsHasReward { get => PrefsAdapter.GetBool("game_time_is_has_reward", false); set => PrefsAdapter.SetBool("game_time_is_has_reward", value); }

    /// <summary>The calendar week, 1 to 4, whose rewards the calendar shows.</summary>
    public static int RewardWeek => (RewardDay - 1) / 7 + 1;

    /// <summary>The calendar moves on only when the player claims the waiting reward.</summary>
    public static void AddRewardDay() => RewardDay++;

    /// <summary>Records a new day once the device's clock is past the midnight that followed the last one.</summary>
    public static void CheckNewDay()
    {
        // A clock set back before the last new day records nothing until it passes that midnight again. A saved
        // time on the last day there is has no midnight after it.
        var last = RewardTime.Date;
        if (last < DateTime.MaxValue.Date && Clock.Now > last.AddDays(1)) NextDay();
    }

    /// <summary>Records a new day now, whatever the clock says.</summary>
    public static void NextDay()
    {
        IsHasReward = true;
        RewardTime = Clock.Now;
        GameData.ResetWinStreak();
        Day++;
        if (RewardDay > DaysInMonth)
        {
            Month++;
            RewardDay = 1;
        }
    }
}
