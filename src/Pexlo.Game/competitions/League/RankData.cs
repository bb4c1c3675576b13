using Zelvo.Quon.Adapter;

/// <summary>
/// The weekly league: pins pulled in won levels become points, points place the player in a tier, and on the set
/// weekday at midnight, by the player's own clock, the week starts again from nothing.
/// </summary>
public sealed class RankData : DataAsset
{
    public const string key = "rank_data_";

    const string Never = "01/01/0001 00:00:00";

    [Setting] public RankConfig config = new();
    [Setting] RankLevelSource rankLevelSource = new();

    public RankConfig Config => config;

    public RankLevelSource RankLevelSource => rankLevelSource;

    public int PlayerScore { get => PrefsAdapter.GetInt(key + "player_score", 0); set => PrefsAdapter.SetInt(key + "player_score", value); }

    /// <summary>The score the league board showed last; it trails the score until the board has shown what came in.</summary>
    public int PlayerScoreCache { get => PrefsAdapter.GetInt(key + "player_score_cache", 0); set => PrefsAdapter.SetInt(key + "player_score_cache", value); }

    public int PinNormalCount { get => PrefsAdapter.GetInt(key + "pin_count", 0); set => PrefsAdapter.SetInt(key + "pin_count", value); }

    public int PinGoldenCount { get => PrefsAdapter.GetInt(key + "pin_golden_count", 0); set => PrefsAdapter.SetInt(key + "pin_golden_count", value); }

    /// <summary>When the next week begins, by the player's own clock; never, before the first check.</summary>
    public DateTime TimeToReset { get => PrefsAdapter.GetDateTime(key + "time_to_reset", Never); set => PrefsAdapter.SetDateTime(key + "time_to_reset", value); }

    /// <summary>Pins count while the league runs, even before the player may see it.</summary>
    public void AddPinNormalCount(int count)
    {
        if (!config.IsStart) return;
        PinNormalCount += count;
        AddScore(count * config.PinNormal.Score);
    }

    public void AddPinGoldenCount(int count)
    {
        if (!config.IsStart) return;
        PinGoldenCount += count;
        AddScore(count * config.PinGolden.Score);
    }

    public void AddScore(int score)
    {
        if (config.IsStart) PlayerScore += score;
    }

    public bool IsResetLeagues => TimeToReset <= Clock.Now;

    /// <summary>Midnight of the reset weekday after this week's: always after now, and at most a week away.</summary>
    public DateTime DayToReset => GetFirstDayOfWeek(Clock.Now, config.DayOfWeekToReset).AddDays(7);

    /// <summary>The latest midnight, on or before the given day, that falls on <paramref name="firstDay"/>.</summary>
    public static DateTime GetFirstDayOfWeek(DateTime dayInWeek, DayOfWeek firstDay)
    {
        var day = dayInWeek.Date;
        while (day.DayOfWeek != firstDay) day = day.AddDays(-1);
        return day;
    }

    /// <summary>Starts a new week once its time has come. The first check of an install starts the first week.</summary>
    public void CheckReset()
    {
        if (!IsResetLeagues) return;
        TimeToReset = DayToReset;
        Reset();
        rankLevelSource.Reset();
    }

    public void Reset()
    {
        PlayerScore = 0;
        PlayerScoreCache = 0;
        PinNormalCount = 0;
        PinGoldenCount = 0;
    }

    /// <summary>The week's league is over for the player: the last tier's top is reached and its reward claimed.</summary>
    public bool IsEndRank
    {
        get
        {
            int score = PlayerScore;
            var tier = rankLevelSource.GetDataByScore(score);
            return tier.IsClaimed && rankLevelSource.IsRankEnd(tier, score);
        }
    }
}
