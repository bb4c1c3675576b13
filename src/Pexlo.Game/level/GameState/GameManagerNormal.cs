using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// The state machine of the normal levels: the global level number picks the level through the play orders, and the
/// first level of a gameplay scene is the asset already loaded, at launch or by an earlier scene.
/// </summary>
public sealed class GameManagerNormal : GameManager
{
    const string PlayMode = nameof(ELevelMode.normal);

    static int Level => GameData.LevelCurrent;

    static string BattleId => GameData.LevelNameCurrent;

    /// <summary>The level's name for analytics: the play-order entry, then the level number, run together.</summary>
    static string LevelName => GameLoader.levelLoadData!.LevelNameCurrent + GameData.LevelNameCurrent;

    protected override async Task<Template> LoadLevelMap()
    {
        int n = Level;
        LevelTracking.Set(n, ELevelMode.normal);
        if (levelLoad is null && GameDataCache.LevelObjCache is { } loaded)
        {
            // The asset is of this level's type; its record is made current for the delays and the names.
            GameLoader.UpdateLevelLoad(n);
            return loaded;
        }
        var asset = await GameLoader.LoadLevel(n);
        GameDataCache.LevelObjCache = asset;
        return asset;
    }

    protected override string? LevelAheadName() => GameLoader.AddressAfter(Level);

    protected override void NextLevelData()
    {
        var played = GameLoader.levelLoadData;
        GameData.LevelCurrent = Level + 1;
        played?.Uplevel();
    }

    protected override void BackLevelData()
    {
        int n = Level;
        if (n == 1) return;
        GameData.LevelCurrent = n - 1;
        GameLoader.UpdateLevelLoad(n - 1);
        GameLoader.levelLoadData!.DownLevel();
    }

    protected override void LogEventStartLevel()
    {
        // Once per play-order asset, however often it is played and as whatever level number.
        var key = "level_first_start" + GameLoader.levelLoadData!.LevelNameCurrent;
        if (!PrefsAdapter.GetBool(key))
        {
            FirebaseAnalytic.LogLevelFirstStart(LevelName);
            PrefsAdapter.SetBool(key, true);
        }
        FirebaseAnalytic.LogLevelStart(LevelName);
        Tracking.LogLevelStart(PlayMode, Level, BattleId);
    }

    protected override void LogEventLevelWin()
    {
        int n = Level;
        FirebaseAnalytic.LogLevelCompleted(LevelName);
        if (n is 30 or 50) FirebaseAnalytic.LogLevelCompletedCustom(n);
        int loses = Tracking.GetLoseCount(ELevelMode.normal, n);
        if (loses == 0) GameData.FirstTryWinCount++;
        GameDataCache.IsGameJustLose = false;
        Tracking.LogLevelEnd(PlayMode, n, BattleId, "1", loses.ToString(CultureInfo.InvariantCulture), true);
        Tracking.SetLoseCount(ELevelMode.normal, n, 0);
    }

    protected override void LogEventLevelLose()
    {
        FirebaseAnalytic.LogLevelFailed(LevelName);
        Tracking.LogLevelEnd(PlayMode, Level, BattleId, "0", "null", false);
        AddLose();
    }

    /// <summary>A replay counts as a loss: the level is no longer won at the first try.</summary>
    protected override void LogEventLevelReplay()
    {
        Tracking.LogLevelEnd(PlayMode, Level, BattleId, "2", "null", false);
        AddLose();
    }

    protected override void LogEventLevelSkip()
    {
        FirebaseAnalytic.LogLevelSkip(LevelName);
        GameDataCache.IsGameJustLose = false;
    }

    static void AddLose() => Tracking.SetLoseCount(ELevelMode.normal, Level, Tracking.GetLoseCount(ELevelMode.normal, Level) + 1);
}
