using Zelvo.Quon;

/// <summary>
/// Chooses the level asset for a global level number and loads it by its address. The number only picks the level
/// type; within a type the type's saved play order decides. The record of the type chosen last is
/// <see cref="levelLoadData"/>: levels take their delays from it and analytics names them by it.
/// </summary>
public static class GameLoader
{
    sealed class Values
    {
        public LevelLoadData? levelLoadData;
    }

    static Values Run => RunState<Values>.Current;

    /// <summary>The record of the level type chosen last.</summary>
    public static LevelLoadData? levelLoadData
    {
        get => Run.levelLoadData;
        private set => Run.levelLoadData = value;
    }

    /// <summary>Builds or restores every type's play order; the launch does this before the first load.</summary>
    public static void Init() => GameLoadDataResource.InitData();

    /// <summary>Makes the type of global level <paramref name="level"/> the current one, loading nothing.</summary>
    public static void UpdateLevelLoad(int level) => levelLoadData = RecordOf(TypeOf(level));

    /// <summary>Loads the asset at the cursor of the type of global level <paramref name="level"/>; the type is current at once.</summary>
    public static Task<Template> LoadLevel(int level)
    {
        UpdateLevelLoad(level);
        var data = levelLoadData!;
        return GetLevel(data.PathLevel, data.LevelIndex);
    }

    /// <summary>
    /// The address that the level after global level <paramref name="level"/> will load once that level is won or
    /// skipped, moving nothing; none when the move starts a fresh pass, whose shuffle is not known before.
    /// </summary>
    public static string? AddressAfter(int level)
    {
        if (levelLoadData is not { } played || GameLoadDataResource.GetLevelDataCurrent(TypeOf(level + 1)) is not { ListLevel.Count: > 0 } next)
            return null;
        int? number = next == played ? played.LevelIndexAfterUplevel : next.LevelIndex;
        return number is { } n ? next.AddressOf(n) : null;
    }

    public static Task<Template> GetLevel(string levelPath, int index) =>
        GetLevel(string.Format(System.Globalization.CultureInfo.InvariantCulture, levelPath, index));

    public static Task<Template> GetLevel(string levelName) =>
        Zelvo.Quon.Test.GameTest.IsTest && Zelvo.Quon.Test.GameTest.LevelAsset is { } test
            ? Task.FromResult(test)
            : Zelvo.Quon.Adapter.AssetAdapter.GetAsset(levelName);

    /// <summary>Loads the asset that the level table gives for global level <paramref name="level"/>.</summary>
    public static Task<Template> GetLevel(int level) => GetLevel(RowOf(level).LevelRealName);

    /// <summary>The developers' level select: seats the cursors as if the levels before had been played, and loads it.</summary>
    public static Task<Template> LoadLevelSellect(int levelSellect)
    {
        UpdateLevelLoadData(levelSellect);
        var row = RowOf(levelSellect);
        var data = RecordOf(row.LevelType);
        levelLoadData = data;
        return GetLevel(data.PathLevel, row.IndexLevelReal + 1);
    }

    /// <summary>
    /// Seats each type's cursor from the nearest of the six levels up to <paramref name="levelSellect"/> that is of
    /// that type: on the level itself for the selected one, past it for an earlier one.
    /// </summary>
    public static void UpdateLevelLoadData(int levelSellect)
    {
        if (levelSellect < 1) return;
        var seen = new HashSet<ELevelLoadType>();
        for (int level = levelSellect; level >= Math.Max(1, levelSellect - 5); level--)
        {
            if (GameLoadDataResource.GetLevelInfoData(level) is not { } row || !seen.Add(row.LevelType)) continue;
            if (GameLoadDataResource.GetLevelDataCurrent(row.LevelType) is { } data)
                data.Index = level == levelSellect ? row.IndexLevelReal : row.IndexLevelReal + 1;
        }
    }

    /// <summary>
    /// The type of global level <paramref name="level"/>: normal up to 4; from then a multiple of 5 is a puzzle level
    /// once puzzles have begun and a piece is left to win, 3 and 4 past a multiple are walking-hero levels, when those
    /// types have levels at all.
    /// </summary>
    public static ELevelLoadType TypeOf(int level)
    {
        if (level < 5) return ELevelLoadType.LEVEL_NORMAL;
        return (level % 5) switch
        {
            0 when level >= GameConfig.LevelStartHavePuzzleCount && HasLevels(ELevelLoadType.LEVEL_PUZZLE)
                && CollectionResource.Instance is { IsHavePuzzle: true } => ELevelLoadType.LEVEL_PUZZLE,
            3 or 4 when HasLevels(ELevelLoadType.LEVEL_GP2) => ELevelLoadType.LEVEL_GP2,
            _ => ELevelLoadType.LEVEL_NORMAL,
        };
    }

    static bool HasLevels(ELevelLoadType type) => GameLoadDataResource.GetLevelDataCurrent(type) is { LevelMax: >= 1 };

    static LevelLoadData RecordOf(ELevelLoadType type) =>
        GameLoadDataResource.GetLevelDataCurrent(type)
        ?? throw new InvalidOperationException($"The level catalogue has no record of {type}.");

    static LevelInfo RowOf(int level) =>
        GameLoadDataResource.GetLevelInfoData(level)
        ?? throw new InvalidOperationException($"The level table has no row for level {level}.");
}
