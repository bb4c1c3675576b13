using Zelvo.Quon.Data;

/// <summary>
/// The table of the tier the player is in: 99 rivals whose scores run evenly down the tier's range, with drawn names
/// and flags, and the player's own row placed among them. Rivals are drawn again only when the tier changes; only
/// the player's row ever moves.
/// </summary>
public sealed class PlayerRankSource : DataAsset
{
    [Setting] RankData data = null!;
    [Setting] CountryResources countries = null!;
    [Setting] RankBossNames namesAsset = null!;
    [Setting] int bossCount = 99;

    readonly List<PlayerRankData> listPlayerBossRankData = [];
    readonly List<PlayerRankData> listPlayerRankData = [];
    PlayerRankData? myPlayerRankData;
    RankLevelData? rankLevelData;

    public RankData Data => data;

    /// <summary>The tier whose rivals the table holds; none until the board first shows one.</summary>
    public RankLevelData? RankLevelData => rankLevelData;

    public IReadOnlyList<string> PlayerBossName => namesAsset.Names;

    /// <summary>The rivals' rows, made empty on first use and then refilled for each tier.</summary>
    public IReadOnlyList<PlayerRankData> ListPlayerBossRankData
    {
        get
        {
            if (listPlayerBossRankData.Count == 0)
                for (int i = 0; i < bossCount; i++) listPlayerBossRankData.Add(new PlayerRankData("", null, 0));
            return listPlayerBossRankData;
        }
    }

    /// <summary>The table in order, highest first.</summary>
    public IReadOnlyList<PlayerRankData> ListPlayerRankData
    {
        get
        {
            if (listPlayerRankData.Count == 0) listPlayerRankData.AddRange(ListPlayerBossRankData);
            return listPlayerRankData;
        }
    }

    /// <summary>
    /// The player's row. It follows the saved name and country, so a player who renames is shown under the new name;
    /// its score is the one the board last showed.
    /// </summary>
    public PlayerRankData MyPlayerRankData
    {
        get
        {
            var flag = countries.GetFlag(GameData.CountryCode);
            if (myPlayerRankData is null || myPlayerRankData.Name.Length == 0)
                myPlayerRankData = new PlayerRankData(GameData.UserName, flag, data.PlayerScoreCache);
            else if (myPlayerRankData.Name != GameData.UserName || myPlayerRankData.Country != flag)
            {
                myPlayerRankData.SetName(GameData.UserName);
                myPlayerRankData.SetCountry(flag);
            }
            return myPlayerRankData;
        }
    }

    /// <summary>Makes the rivals of a tier, unless they are already that tier's, and places the player among them.</summary>
    public void UpdateAllPlayerRankData(RankLevelData tier)
    {
        if (tier == rankLevelData) return;
        rankLevelData = tier;
        UpdatePlayerBossScore(tier);
        UpdatePlayerBossName();
        UpdatePlayerBossCountry();
        AddPlayerRankData(MyPlayerRankData);
    }

    /// <summary>The first rival has the tier's top, the last its bottom, and the rest are spread evenly between.</summary>
    public void UpdatePlayerBossScore(RankLevelData tier)
    {
        var rivals = ListPlayerBossRankData;
        int n = rivals.Count;
        if (n <= 0) return;
        float step = n == 1 ? 0f : (float)(tier.ScoreMax - tier.ScoreMin) / (n - 1);
        for (int i = 0; i < n; i++) rivals[i].SetScore((int)(tier.ScoreMax - step * i));
    }

    public void UpdatePlayerBossName()
    {
        var names = PlayerBossName;
        if (names.Count == 0) return;
        foreach (var rival in ListPlayerBossRankData) rival.SetName(names[Dice.Range(0, names.Count)]);
    }

    public void UpdatePlayerBossCountry()
    {
        var list = countries.GetCountries();
        if (list.Count == 0) return;
        foreach (var rival in ListPlayerBossRankData) rival.SetCountry(list[Dice.Range(0, list.Count)].Flag);
    }

    /// <summary>The board has shown a new score: the player's row takes it and moves to its place.</summary>
    public void UpdateMyPlayerRankData(int score)
    {
        data.PlayerScoreCache = score;
        var mine = MyPlayerRankData;
        mine.SetScore(score);
        AddPlayerRankData(mine);
    }

    /// <summary>Puts a row at its place; a row without a name (a player who has not named themselves) stays out.</summary>
    public void AddPlayerRankData(PlayerRankData? row)
    {
        if (row is null || row.Name.Length == 0) return;
        _ = ListPlayerRankData;
        listPlayerRankData.Remove(row);
        listPlayerRankData.Insert(GetPlayerRank(row), row);
    }

    /// <summary>Where a row goes: above the first row whose score is not higher, so a tie puts it ahead.</summary>
    public int GetPlayerRank(PlayerRankData row)
    {
        var table = ListPlayerRankData;
        for (int i = 0; i < table.Count; i++)
            if (table[i] != row && table[i].Score <= row.Score) return i;
        return table.Count(r => r != row);
    }

    /// <summary>The player's place from 1; 0 when the player is not in the table.</summary>
    public int GetMyPlayerRank() => listPlayerRankData.IndexOf(MyPlayerRankData) + 1;

    /// <summary>Points came in since the board last showed the score.</summary>
    public bool IsCheckUpRank(int score) => data.PlayerScoreCache < score;
}
