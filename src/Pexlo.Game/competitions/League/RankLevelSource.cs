/// <summary>The league's tiers, lowest first.</summary>
public sealed class RankLevelSource : DataAsset
{
    [Setting] List<RankLevelData> listData = [];

    public IReadOnlyList<RankLevelData> ListData => listData;

    /// <summary>
    /// The tier a score falls in: the first tier for nothing scored yet, else the first whose range holds the score,
    /// and the last tier for a score past every range or between two.
    /// </summary>
    public RankLevelData GetDataByScore(int score)
    {
        if (score <= 0) return listData[0];
        return listData.FirstOrDefault(tier => tier.ScoreMin <= score && score < tier.ScoreMax) ?? listData[^1];
    }

    public int GetIndex(int score) => GetIndex(GetDataByScore(score));

    public int GetIndex(RankLevelData data) => listData.IndexOf(data);

    /// <summary>The tier at an index, kept within the list.</summary>
    public RankLevelData GetDataByIndex(int index) => listData[Math.Clamp(index, 0, listData.Count - 1)];

    /// <summary>The score has gone past the top of the last tier.</summary>
    public bool IsRankEnd(RankLevelData data, int score) => data == listData[^1] && score >= data.ScoreMax;

    /// <summary>A new week: every tier's reward can be claimed again.</summary>
    public void Reset()
    {
        foreach (var tier in listData) tier.Reset();
    }
}
