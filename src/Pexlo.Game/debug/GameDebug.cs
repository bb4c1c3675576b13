using Zelvo.Quon.Data;

namespace Zelvo.Quon.Debug;

/// <summary>
/// The developer's switches and shortcuts: a developer mode that screens consult, the home-mode start, and the
/// developer panel's operations (coins, stars, a jump to any level of the table, a finished collection).
/// </summary>
public static class GameDebug
{
    sealed class Values
    {
        public bool isDebug;
        public bool isHomeModeActive;
    }

    static Values Run => RunState<Values>.Current;

    /// <summary>Developer mode: the level display shows its back and skip buttons.</summary>
    public static bool IsDebug { get => Run.isDebug; set => Run.isDebug = value; }

    /// <summary>The menu shows its home-mode start in place of the normal one.</summary>
    public static bool IsHomeModeActive { get => Run.isHomeModeActive; set => Run.isHomeModeActive = value; }

    /// <summary>Counted toward the coins earned, as any other reward.</summary>
    public static void AddCoin(int coin) => GameData.AddCoin(coin);

    public static void AddStar(int star) => GameData.AddStar(star);

    /// <summary>The rows of the level table: the highest level a jump can reach.</summary>
    public static int LevelCountMax => GameLoadDataResource.LevelCount;

    /// <summary>
    /// Makes <paramref name="level"/> the current normal level and preloads it, so that the next gameplay scene plays
    /// it; a level outside 1 to <see cref="LevelCountMax"/> changes nothing. The task ends once the level is in hand;
    /// nothing needs to wait for it.
    /// </summary>
    public static async Task TestLevel(int level)
    {
        // There is no level 0: the table and the play orders count from 1.
        if (level > LevelCountMax || level < 1) return;
        IsHomeModeActive = false;
        GameData.LevelCurrent = level;
        GameDataCache.LevelObjCache = await GameLoader.LoadLevelSellect(level);
    }

    /// <summary>Owns every piece of the current collection source, and moves on to the next.</summary>
    public static void UnlockAllPuzzle() =>
        (CollectionResource.Instance ?? throw new InvalidOperationException("Content has no CollectionResource.")).UnlockAllPuzzle();
}
