/// <summary>
/// The home-mode series in play order: entry i is level i + 1. It chooses the level to play after a result, the
/// level the list points the player to, and whether the menu's home-mode button shows its dot.
/// </summary>
public sealed class LevelHomeModeSource : DataAsset
{
    [Setting] HomeModeConfig config = new();
    [Setting] List<LevelHomeModeData> listData = [];

    /// <summary>How the series' levels are named in content.</summary>
    public HomeModeConfig Config => config;

    public int Count => listData.Count;

    public IReadOnlyList<LevelHomeModeData> ListData => listData;

    /// <summary>
    /// The level at a 0-based index. A saved level number that the series no longer reaches (it was shortened, or
    /// the save is damaged) is brought to the nearest end rather than failing.
    /// </summary>
    public LevelHomeModeData GetDataByIndex(int index)
    {
        if (listData.Count == 0) throw new InvalidOperationException("The home-mode series has no levels.");
        return listData[Math.Clamp(index, 0, listData.Count - 1)];
    }

    /// <summary>
    /// The level to play after a result of <paramref name="level"/> (from 1): the first later level that is open and
    /// not lost without a free replay, else that level again. The scan never wraps back to earlier levels.
    /// </summary>
    public LevelHomeModeData GetNextLevelData(int level)
    {
        var played = GetDataByIndex(level - 1);
        for (int i = Math.Clamp(level, 1, listData.Count); i < listData.Count; i++)
            if (IsPlayable(listData[i])) return listData[i];
        return played;
    }

    /// <summary>Where the list points: a new level, then a lost one with free replays, then any lost one, then a locked one.</summary>
    public LevelHomeModeData? GetLevelFocus() =>
        GetLevelNew() ?? GetLevelLoseCanPlayFree() ?? GetLevelLoseNotPlayFree() ?? GetLevelLoseLock();

    public LevelHomeModeData? GetLevelNew() => First(d => d.IsUnlock && d.GetState() == ELevelHomeModeState.NONE);

    public LevelHomeModeData? GetLevelLoseCanPlayFree() => First(d => d.IsUnlock && d.GetState() == ELevelHomeModeState.LOSE && d.IsTryagainFree);

    public LevelHomeModeData? GetLevelLoseNotPlayFree() => First(d => d.IsUnlock && d.GetState() == ELevelHomeModeState.LOSE && !d.IsTryagainFree);

    public LevelHomeModeData? GetLevelLoseLock() => First(d => !d.IsUnlock);

    /// <summary>Some open level has never been finished.</summary>
    public bool IsHasNoti() => GetLevelNew() is not null;

    /// <summary>Numbers and names each level after its place, as the series is written: a designer's tool.</summary>
    public void OnValidate()
    {
        for (int i = 0; i < listData.Count; i++)
        {
            listData[i].SetLevel(i + 1);
            listData[i].SetLevelName(config.GetLevelName(i + 1));
        }
    }

    static bool IsPlayable(LevelHomeModeData data) =>
        data.IsUnlock && !(data.GetState() == ELevelHomeModeState.LOSE && !data.IsTryagainFree);

    LevelHomeModeData? First(Func<LevelHomeModeData, bool> match) => listData.FirstOrDefault(match);
}
