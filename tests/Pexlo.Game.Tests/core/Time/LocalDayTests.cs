/*
 * Sets the game's clock to a chosen local time and checks when a new day begins and how the reward
 * calendar moves. Each test launches a fixture through LaunchAt first, then drives the static
 * GameTimeLocal and reads its state back, so the fixture must stay open until the last assertion.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.core;

public sealed class LocalDayTests
{
    static GameFixture LaunchAt(string local) =>
        new(clock: new ManualClock(DateTime.ParseExact(local, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// The stored time is month first. After 23:50 on 3 March the limit is midnight: 00:00:00 is
    /// not yet past it, 00:00:01 is. A stored day later than the clock, 10 March against 1 March,
    /// starts nothing, while no stored day at all counts as new.
    /// </summary>
    [Theory]
    [InlineData(null, "2026-03-04 09:00:00", true)]
    [InlineData("03/03/2026 23:50:00", "2026-03-04 00:00:00", false)]
    [InlineData("03/03/2026 23:50:00", "2026-03-04 00:00:01", true)]
    [InlineData("03/03/2026 00:05:00", "2026-03-03 23:59:00", false)]
    [InlineData("03/10/2026 12:00:00", "2026-03-01 08:00:00", false)]
    public void ANewDayBeginsOnlyPastTheMidnightAfterTheLast(string? lastNewDay, string launch, bool isNewDay)
    {
        using var game = LaunchAt(launch);
        if (lastNewDay is not null) game.Store.SetString("game_time_reward_time", lastNewDay);
        GameData.WinStreak = 4;

        GameTimeLocal.CheckNewDay();

        Assert.Equal(isNewDay, GameTimeLocal.IsHasReward);
        Assert.Equal(isNewDay ? 1 : 0, GameTimeLocal.Day);
        // A new day also resets the win streak, from 4 to -1 and not to 0.
        Assert.Equal(isNewDay ? -1 : 4, GameData.WinStreak);
        if (isNewDay) Assert.Equal(Clock.Now, GameTimeLocal.RewardTime);
    }

    [Fact]
    public void TheCalendarMovesOnlyByClaimsAndStartsANewCycleAfterItsLastDay()
    {
        using var game = LaunchAt("2026-03-04 09:00:00");
        GameTimeLocal.NextDay();
        GameTimeLocal.NextDay();
        Assert.Equal((1, 1, true), (GameTimeLocal.RewardDay, GameTimeLocal.Month, GameTimeLocal.IsHasReward));

        GameTimeLocal.RewardDay = 28;
        GameTimeLocal.IsHasReward = false;
        GameTimeLocal.AddRewardDay();
        Assert.Equal(29, GameTimeLocal.RewardDay);

        // The claim moved the calendar from 28 to 29, past its last day, so this call wraps it to
        // day 1 of month 2. Day counts the calls to NextDay instead, three by now.
        GameTimeLocal.NextDay();
        Assert.Equal((1, 2, 3), (GameTimeLocal.RewardDay, GameTimeLocal.Month, GameTimeLocal.Day));
    }

    /// <summary>
    /// Weeks hold seven days counted from 1, so day 7 is still in week 1 and day 8 opens week 2, as
    /// (day - 1) / 7 + 1 gives.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(28, 4)]
    public void TheWeekShownFollowsTheCalendarDay(int day, int week)
    {
        using var game = LaunchAt("2026-03-04 09:00:00");
        GameTimeLocal.RewardDay = day;
        Assert.Equal(week, GameTimeLocal.RewardWeek);
    }
}
