/*
 * Runs the home-mode series on the base class's level flow, with the saved number in GameData as
 * its position. Level reads that number afresh on each use, so BattleId, Record and the level name
 * shift as soon as NextLevelData or BackLevelData writes it. The base therefore reports a win
 * before moving the number on, and loads only afterwards.
 */
using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// The state machine of the home-mode levels: they are played in the order of the home-mode series and loaded by
/// their names; a result is kept on the level's record.
/// </summary>
public sealed class GameManagerHomeMode : GameManager
{
    const string PlayMode = nameof(ELevelMode.home_mode);

    [Setting] HomeModeConfig homeModeConfig = null!;
    [Setting] LevelHomeModeSource levelHomeSource = null!;

    static int Level => GameData.LevelHomeModeCurrent;

    static string BattleId => "level_" + Level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Level 1 is at index 0, so level 3 reads index 2.
    /// </summary>
    LevelHomeModeData Record => levelHomeSource.GetDataByIndex(Level - 1);

    protected override async Task<Template> LoadLevelMap()
    {
        LevelTracking.Set(Level, ELevelMode.home_mode);
        return await GameLoader.GetLevel(homeModeConfig.GetLevelName(Level));
    }

    /// <summary>
    /// Takes the same step as NextLevelData without saving it, so the name is the one LoadLevelMap
    /// will ask for.
    /// </summary>
    protected override string? LevelAheadName() => homeModeConfig.GetLevelName(levelHomeSource.GetNextLevelData(Level).Level);

    protected override void NextLevelData()
    {
        // Must come before the next line, which changes what Level returns.
        GameDataCache.LevelHomeModeJustPlay = Level;
        GameData.LevelHomeModeCurrent = levelHomeSource.GetNextLevelData(Level).Level;
    }

    protected override void BackLevelData()
    {
        if (Level != 1) GameData.LevelHomeModeCurrent = Level - 1;
    }

    protected override void LogEventStartLevel()
    {
        FirebaseAnalytic.LogLevelHomeModeStart(string.Format(CultureInfo.InvariantCulture, "level_normal_{0}", GameData.LevelCurrent));
        Tracking.LogLevelStart(PlayMode, Level, BattleId);
    }

    protected override void LogEventLevelWin()
    {
        FirebaseAnalytic.LogLevelHomeModeCompleted(Record.LevelName);
        int loses = Tracking.GetLoseCount(ELevelMode.home_mode, Level);
        Tracking.LogLevelEnd(PlayMode, Level, BattleId, "1", loses.ToString(CultureInfo.InvariantCulture), true);
        // Reset only once the count is read: two losses and a replay report "3", then it starts
        // again from 0.
        Tracking.SetLoseCount(ELevelMode.home_mode, Level, 0);
        Record.SetState(ELevelHomeModeState.WIN);
    }

    protected override void LogEventLevelLose()
    {
        FirebaseAnalytic.LogLevelHomeModeFailed(Record.LevelName);
        Tracking.LogLevelEnd(PlayMode, Level, BattleId, "0", "null", false);
        AddLose();
        Record.SetState(ELevelHomeModeState.LOSE);
    }

    protected override void LogEventLevelReplay()
    {
        Tracking.LogLevelEnd(PlayMode, Level, BattleId, "2", "null", false);
        AddLose();
    }

    /// <summary>
    /// A skip leaves the record and lose count untouched; the base still moves the progress on.
    /// </summary>
    protected override void LogEventLevelSkip() { }

    static void AddLose() => Tracking.SetLoseCount(ELevelMode.home_mode, Level, Tracking.GetLoseCount(ELevelMode.home_mode, Level) + 1);
}
