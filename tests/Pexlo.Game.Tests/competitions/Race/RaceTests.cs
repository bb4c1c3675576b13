/*
 * Checks the daily race against two bots, from set-up through climbing and ranking to the result
 * and its coins. Show stands in for the screen: it calls SetUpContain, begins the race if one was
 * set up, and returns the standings from Display. A race takes two showings to get going, the
 * first to set it up and the second to set the bots off, so most tests call Show twice before they
 * check anything. Progress is kept in GameData and RaceResource.Instance, and times are passed in,
 * so no clock is involved.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.competitions;

public sealed class RaceTests
{
    static readonly DateTime morning = new(2030, 6, 3, 10, 0, 0);

    // Two bots: a quick one that sets off from level 2, and a slow one that sets off from nothing.
    static CatalogueContent Race() => new(("RaceResource", """
        goalLevel: 10
        listBotData:
          - { id: quick, minStartLevel: 2, maxStartLevel: 2, timeUpOneLevel: 600 }
          - { id: slow, minStartLevel: 0, maxStartLevel: 0, timeUpOneLevel: 3600 }
        listRewardData: [{ coinValue: 300 }, { coinValue: 200 }, { coinValue: 100 }]
        """));

    /// <summary>
    /// Shared by the tests of this class and never reset, so the numbers depend on which tests ran
    /// before; tests may rely on the Bot prefix but not on a number.
    /// </summary>
    static int names;

    static string Name() => "Bot" + (++names).ToString(CultureInfo.InvariantCulture);

    /// <summary>A showing of the race screen at a time: a set-up begins its race, as the screen does a moment later.</summary>
    static RaceStandings Show(RaceDay day, DateTime at)
    {
        // SetUpContain answers true when it has set a new race up, and BeginRace belongs to that
        // case alone.
        if (day.SetUpContain(at, Name)) day.BeginRace();
        return day.Display(at);
    }

    static RaceBotStanding Bot(RaceStandings standings, string id) => standings.Bots.Single(b => b.Bot.Guid == id);

    [Fact]
    public void TheFirstShowingSetsARaceUpAndTheNextStartsItsBots()
    {
        using var content = Race();
        using var game = content.Game();
        var day = new RaceDay(RaceResource.Instance!);

        var first = Show(day, morning);
        Assert.True(GameData.IsStartNewRace && !GameData.IsStartBotRace);
        Assert.Equal(morning, RaceResource.Instance!.TimeStartDay);
        Assert.Equal([1, 2], day.Bots.Select(b => b.LineStart).Order());
        Assert.All(day.Bots, b => Assert.StartsWith("Bot", b.Name, StringComparison.Ordinal));
        // The quick bot also stands at 0 here: its start level of 2 is applied when the bots set
        // off, not at set-up.
        Assert.All(first.Bots, b => Assert.Equal(0, b.Level));
        Assert.Equal((3, 1), (first.RankPlayer, first.PlayerBadge)); // everyone level at nothing; the badge shows the day's place

        GameData.NumRaceCurrent = 1;
        var second = Show(day, morning.AddMinutes(30));
        Assert.True(GameData.IsStartBotRace && day.IsStartBot);
        // The start time moves from the set-up to the second showing, so the bots' climbing is
        // counted from when they set off.
        Assert.Equal(morning.AddMinutes(30), RaceResource.Instance.TimeStartDay);
        // LevelBefore and Level give the jump to show: the quick bot goes from 0 to its start
        // level of 2. With the slow bot at 0 and the player at 1, the player is second.
        Assert.Equal((0, 2), (Bot(second, "quick").LevelBefore, Bot(second, "quick").Level));
        Assert.Equal((2, 2), (second.RankPlayer, second.PlayerBadge));
        Assert.Equal([1, 3], second.Bots.Select(b => b.Rank));

        GameData.NumRaceCurrent = 0;
        var tied = Show(day, morning.AddMinutes(31));
        Assert.Equal([1, 2], tied.Bots.Select(b => b.Rank)); // the slow bot, level with the player, goes ahead
        Assert.Equal(3, tied.RankPlayer);
    }

    [Theory]
    [InlineData(10, 0, 11, 0, 2 + 6, 1)]
    [InlineData(10, 0, 10, 9, 2, 0)]
    [InlineData(23, 0, 33, 0, 2 + 6, 1)] // the next morning: bots stopped climbing at midnight
    [InlineData(8, 0, 30, 0, 10, 10)] // capped at the goal
    public void BotsClimbALevelEveryFewSecondsUntilTheirDaysMidnight(int startHour, int startMinute, int hoursLater, int minutesLater, int quick, int slow)
    {
        using var content = Race();
        using var game = content.Game();
        var day = new RaceDay(RaceResource.Instance!);
        // The later time is counted from the midnight of the start's date, not from the start: 33
        // hours means 09:00 the next morning.
        var start = morning.Date.AddHours(startHour).AddMinutes(startMinute);
        Show(day, start.AddMinutes(-1));
        Show(day, start);

        var later = Show(day, morning.Date.AddHours(hoursLater).AddMinutes(minutesLater));

        // From 10:00 to 11:00 is 3600 seconds, which is 6 levels at 600 seconds each on top of the
        // quick bot's 2, and 1 for the slow bot. Nine minutes give no level, as only whole ones
        // count. From 23:00 just the hour before midnight counts, so the result is again 8 and 1.
        Assert.Equal((quick, slow), (Bot(later, "quick").Level, Bot(later, "slow").Level));
        Assert.Equal("quick", later.Bots[0].Bot.Guid);
    }

    [Fact]
    public void FinishingFirstCountsOneRaceWonUntilTheResultIsTaken()
    {
        using var content = Race();
        using var game = content.Game();
        var day = new RaceDay(RaceResource.Instance!);
        Show(day, morning);
        Show(day, morning.AddSeconds(1));
        // Set above the goal of 10 on purpose; showing the race brings it back to 10.
        GameData.NumRaceCurrent = 14;

        for (int showing = 0; showing < 2; showing++)
        {
            // The quick bot set off 599 seconds earlier, one short of a level, so it is still at 2
            // and the player is clearly first.
            var standings = Show(day, morning.AddMinutes(10));
            Assert.Equal(10, GameData.NumRaceCurrent);
            Assert.Equal(new RaceResult(1, IsNewDay: false), day.CheckRareReward(standings.RankPlayer));
        }
        // Two showings gave the same result, but the win is counted once.
        Assert.Equal((1, 1, true), (GameData.RaceWinCount, GameData.RankRaceDay, GameData.IsRaceComplete));

        // Marks the result as taken; from then on CheckRareReward gives null, while the badge
        // keeps the place of the day.
        GameData.IsGetRewardRace = true;
        var after = Show(day, morning.AddHours(2));
        Assert.Null(day.CheckRareReward(after.RankPlayer));
        Assert.Equal(1, after.PlayerBadge);
    }

    [Fact]
    public void ARaceUnfinishedAtMidnightIsScoredTheNextDayThenANewRaceIsSetUp()
    {
        using var content = Race();
        using var game = content.Game();
        var day = new RaceDay(RaceResource.Instance!);
        Show(day, morning);
        Show(day, morning.AddSeconds(1));
        GameData.NumRaceCurrent = 3;

        var nextDay = morning.AddDays(1);
        // The result of yesterday's race is still open, so this showing must score that race and
        // not set up a new one, which would wipe the player's 3 levels.
        var standings = Show(day, nextDay);
        Assert.False(day.IsCheckNewDay);
        // The slow bot needs 10 hours for 10 levels and had almost 14 before midnight, so it is at
        // the goal as well.
        Assert.Equal(3, standings.RankPlayer); // both bots reached the goal before midnight
        Assert.Equal(new RaceResult(3, IsNewDay: true), day.CheckRareReward(standings.RankPlayer));
        Assert.Equal(0, GameData.RaceWinCount);

        GameData.IsGetRewardRace = true; // the result popup closes
        // Once the result is taken, the same day's next call sets up the new race and clears the
        // player's progress.
        Assert.True(day.SetUpContain(nextDay.AddSeconds(5), Name));
        day.BeginRace();
        Assert.Equal((0, false, false), (GameData.NumRaceCurrent, GameData.IsGetRewardRace, GameData.IsStartBotRace));
        Assert.True(day.IsCheckNewDay);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void TheRacesStartIsSavedInOneFormWhateverTheLanguage(string culture)
    {
        using var content = Race();
        using var game = content.Game();
        var before = Thread.CurrentThread.CurrentCulture;
        // These cultures write dates differently: Turkish uses dots, and the Arabic and Persian
        // ones have calendars other than the Gregorian by default. Saving or reading with the
        // current culture would change the text or the year. The old culture is put back in the
        // finally block, as the thread may go on to run other tests.
        Thread.CurrentThread.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            RaceResource.Instance!.TimeStartDay = morning.AddSeconds(7);
            Assert.Equal("06/03/2030 10:00:07", game.Store.GetString("POPUP_RACE_EVENT_TIME_CLAIM"));
            Assert.Equal(morning.AddSeconds(7), RaceResource.Instance.TimeStartDay);
        }
        finally { Thread.CurrentThread.CurrentCulture = before; }
    }

    [Fact]
    public void AStartThatNeverWasOrCannotBeReadIsTheFirstDayOfAll()
    {
        using var content = Race();
        using var game = content.Game();
        Assert.Equal(DateTime.MinValue, RaceResource.Instance!.TimeStartDay);
        // Day first and with dots, which does not fit the saved form of month/day/year; reading
        // gives the earliest date instead of throwing.
        game.Store.SetString("POPUP_RACE_EVENT_TIME_CLAIM", "3.6.2030 10:00:00");
        Assert.Equal(DateTime.MinValue, RaceResource.Instance.TimeStartDay);
        // Such a start lies on an earlier day than any real one, so a race is set up.
        Assert.True(new RaceDay(RaceResource.Instance).SetUpContain(morning, Name));
    }

    [Theory]
    [InlineData(30, 0, 0)] // the win that reaches the race's level does not count
    [InlineData(31, 0, 1)]
    [InlineData(31, 10, 10)]
    public void AWonLevelCountsForTheRaceFromPastItsLevelUpToTheGoal(int levelAfterWin, int before, int after)
    {
        using var content = Race();
        using var game = content.Game();
        GameData.LevelCurrent = levelAfterWin;
        GameData.NumRaceCurrent = before;
        RaceResource.Instance!.CountLevelWin();
        // From 31 a win adds one level, but at 10 the count stays at the goal.
        Assert.Equal(after, GameData.NumRaceCurrent);
    }

    [Theory]
    [InlineData(1, 1, 300)]
    [InlineData(2, 2, 400)]
    [InlineData(4, 1, 0)]
    [InlineData(0, 1, 0)]
    public void ThePlacesPayTheirCoins(int place, int doubled, int coins)
    {
        using var content = Race();
        using var game = content.Game();
        GameData.X2CoinValue = doubled;
        // Places count from 1, and those outside the three rewards, such as 0 and 4, pay nothing.
        // The second place pays 200, which the factor of 2 makes 400.
        Assert.Equal(coins, RaceResource.Instance!.GetCoinReward(place));
    }

    [Fact]
    public void BotNamesAreOneToThreeSyllables()
    {
        using var game = new GameFixture();
        string[] prefixes = ["P", "T", "R", "B", "K", "D", "H", "M", "N", "G", "A", "W"];
        string[] suffixes = ["oi", "ui", "i", "o", "on", "in", "a", "e", "er", "an", "u"];
        // A capital starts the name, and up to two more syllables follow in lower case.
        var shape = new Regex("^[PTRBKDHMNGAW](oi|ui|i|o|on|in|a|e|er|an|u)([ptrbkdhmngaw](oi|ui|i|o|on|in|a|e|er|an|u)){0,2}$");
        var made = Enumerable.Range(0, 200).Select(_ => RaceGenerateName.Make(prefixes, suffixes)).ToArray();
        Assert.All(made, name => Assert.Matches(shape, name));
        // Two syllables have at least 4 letters, so a name of 3 or fewer shows that single ones
        // occur; one syllable has at most 3, so 6 or more shows that longer names occur too. The
        // names are random, and 200 of them make a miss very unlikely.
        Assert.Contains(made, name => name.Length <= 3);
        Assert.Contains(made, name => name.Length >= 6);
    }
}
