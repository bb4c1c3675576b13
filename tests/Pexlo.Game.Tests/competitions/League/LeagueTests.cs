/*
 * Checks the league's rules on RankData: which tier a score belongs to, how pins become score, and
 * when a week ends or starts again. The tests load a small catalogue from League(), open a game on
 * it and fetch RankData from the game's assets, so score, claims and reset time live in that one
 * object and the game's store. Where time matters, a ManualClock is passed to the game and moved
 * by hand before CheckReset runs, either called directly or through the clock component.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.competitions;

public sealed class LeagueTests
{
    // A week that resets on Mondays; Monday 3 June 2030 is a reset day.
    static readonly DateTime monday = new(2030, 6, 3);

    /// <summary>
    /// The doubled dollar sign makes single braces plain YAML, and only {{isStart}} is filled in.
    /// The ranges leave a gap from 2000 to 3000, and nothing starts below 100, so the fallbacks can
    /// be tested.
    /// </summary>
    static CatalogueContent League(string isStart = "true") => new(("templates/league-clock", "TimeUpdate: { rankData: RankData }"), ("RankData", $$"""
        config: { isStart: {{isStart}}, pinNormal: { score: 10 }, pinGolden: { score: 50 } }
        rankLevelSource:
          listData:
            - { id: low, icon: league/bronze, scoreMin: 100, scoreMax: 1000 }
            - { id: mid, icon: league/silver, scoreMin: 1000, scoreMax: 2000 }
            - { id: top, icon: league/gold, scoreMin: 3000, scoreMax: 5000 }
        """));

    [Theory]
    [InlineData(-5, "low")]
    [InlineData(0, "low")]
    [InlineData(50, "top")] // below every range but above nothing: no tier holds it
    [InlineData(999, "low")]
    [InlineData(1000, "mid")]
    [InlineData(2500, "top")] // between two ranges
    [InlineData(4999, "top")]
    [InlineData(9000, "top")]
    public void AScoreFallsInTheFirstTierThatHoldsItElseTheLast(int score, string expected)
    {
        using var content = League();
        using var game = content.Game();
        // A score of 0 or less gives the first tier although its range starts at 100. At 1000 the
        // answer is mid and not low, so a range holds its lower bound but not its upper one.
        Assert.Equal(expected, game.Game.Assets.Data<RankData>().RankLevelSource.GetDataByScore(score).ID);
    }

    [Theory]
    [InlineData(4999, true, false)]
    [InlineData(5000, false, false)]
    [InlineData(5000, true, true)]
    public void TheWeekIsOverOnceTheLastTierIsPassedAndClaimed(int score, bool claimed, bool expected)
    {
        using var content = League();
        using var game = content.Game();
        var league = game.Game.Assets.Data<RankData>();
        league.PlayerScore = score;
        // Claims the last tier, whose scoreMax is 5000. Neither the claim at 4999 nor the score of
        // 5000 without a claim ends the week.
        if (claimed) league.RankLevelSource.ListData[^1].Claim();
        Assert.Equal(expected, league.IsEndRank);
    }

    [Theory]
    [InlineData("true", 3, 2, 3 * 10 + 2 * 50)]
    [InlineData("false", 3, 2, 0)]
    public void PinsCountOnlyWhileTheLeagueRuns(string isStart, int normal, int golden, int score)
    {
        using var content = League(isStart);
        using var game = content.Game();
        var league = game.Game.Assets.Data<RankData>();

        league.AddPinGoldenCount(golden);
        league.AddPinNormalCount(normal);

        // Read from the store to show that the score is saved: 3 normal pins at 10 and 2 golden
        // ones at 50 make 130.
        Assert.Equal(score, game.Store.GetInt("rank_data_player_score"));
        Assert.Equal(score == 0 ? (0, 0) : (normal, golden), (league.PinNormalCount, league.PinGoldenCount));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)] // the reset weekday at midnight
    [InlineData(3 * 24 * 3600, true)] // a player back on Thursday: the week resets then, and the next still on Monday
    public void TheWeekStartsAgainAtMidnightOfTheResetWeekday(int secondsFromMonday, bool resets)
    {
        using var content = League();
        var clock = new ManualClock(monday.AddSeconds(-10));
        using var game = content.Game(clock);
        var league = game.Game.Assets.Data<RankData>();
        league.CheckReset(); // the first check of an install starts the first week at once
        Assert.Equal(monday, league.TimeToReset);
        league.PlayerScore = league.PlayerScoreCache = 1;
        league.RankLevelSource.ListData[0].Claim();

        // The clock stood ten seconds before Monday, so -1 lands on Sunday 23:59:59 and 0 on
        // midnight itself. Three days more is Thursday 6 June, from which the next reset is Monday
        // 10 June, not a full week later.
        clock.Advance(TimeSpan.FromSeconds(10 + secondsFromMonday));
        league.CheckReset();

        Assert.Equal(resets ? (0, 0, false) : (1, 1, true), (league.PlayerScore, league.PlayerScoreCache, league.RankLevelSource.ListData[0].IsClaimed));
        Assert.Equal(resets ? monday.AddDays(7) : monday, league.TimeToReset);
        Assert.Equal(resets ? "06/10/2030 00:00:00" : "06/03/2030 00:00:00", game.Store.GetString("rank_data_time_to_reset"));
    }

    [Fact]
    public void TheClockComponentChecksTheWeekEverySecond()
    {
        using var content = League();
        var clock = new ManualClock(monday.AddSeconds(-2));
        using var game = content.Game(clock);
        var league = game.Game.Assets.Data<RankData>();
        game.Game.ActiveScene.Add(game.Game.Assets.Get<Template>("league-clock").Create());
        game.Frames();
        Assert.Equal(monday, league.TimeToReset);

        league.PlayerScore = 5;
        // Moves the clock to midnight exactly; the 1.1 seconds of frames that follow are enough
        // for a check made once a second to come round.
        clock.Advance(TimeSpan.FromSeconds(2));
        game.Run(1.1f);
        Assert.Equal(0, league.PlayerScore);
    }
}
