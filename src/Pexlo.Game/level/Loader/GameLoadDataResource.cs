using Zelvo.Quon;

/// <summary>
/// The level types and the level table, read once from <c>catalogues/GameLoadDataResource.yaml</c>: a record for
/// every type the game can choose, and for each global level number the asset it was first played as.
/// </summary>
public sealed class GameLoadDataResource : ResourceObject<GameLoadDataResource>
{
    /// <summary>The asset's name in content.</summary>
    public const string path = nameof(GameLoadDataResource);

    [Setting] List<LevelLoadData> listLevelLoadData = [];
    [Setting] List<LevelInfo> listLevelInfo = [];

    /// <summary>The catalogue; the game has no levels without it, and a broken one fails with its content error.</summary>
    public static GameLoadDataResource Data => Instance ?? Game.Running.Assets.Data<GameLoadDataResource>(path);

    public IReadOnlyList<LevelLoadData> ListLevelLoadData => listLevelLoadData;

    public IReadOnlyList<LevelInfo> ListLevelInfo => listLevelInfo;

    public int LevelsCount => listLevelInfo.Count;

    /// <summary>Restores or builds every type's play order.</summary>
    public void Init()
    {
        foreach (var data in listLevelLoadData) data.Init();
    }

    /// <summary>The first record of the type, or none.</summary>
    public LevelLoadData? GetLevelData(ELevelLoadType type) => listLevelLoadData.Find(d => d.Type == type);

    /// <summary>The table's row of the global level number, or none.</summary>
    public LevelInfo? GetLevelInfo(int level) => listLevelInfo.Find(i => i.LevelCurrent == level);

    public static LevelLoadData? GetLevelDataCurrent(ELevelLoadType type) => Data.GetLevelData(type);

    public static void InitData() => Data.Init();

    public static int LevelCount => Data.LevelsCount;

    public static IReadOnlyList<LevelInfo> ListLevelInfoData => Data.ListLevelInfo;

    public static LevelInfo? GetLevelInfoData(int level) => Data.GetLevelInfo(level);
}
