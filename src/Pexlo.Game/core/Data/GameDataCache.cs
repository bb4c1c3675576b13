namespace Zelvo.Quon.Data;

/// <summary>
/// What the parts of the game share while the app runs and never save: the preloaded level, the pacing of
/// interstitials, the counters of multi-step levels, one-shot flags between scenes and the pins of the current level.
/// Scene changes keep the values; a new run starts from the initial ones.
/// </summary>
public static class GameDataCache
{
    /// <summary>The values of one run.</summary>
    sealed class Values
    {
        public Template? levelObjCache;
        public int interAdCountCurrent;
        public DateTime timeAtInterShowWin = DateTime.MinValue;
        public DateTime timeAtInterShowLose = DateTime.MinValue;
        public bool isJustShowRewardAds;
        public int tryagianCount;
        public int stepCount;
        public bool isCanShowRate;
        public bool isShowingNextRoom;
        public bool isGameJustLose;
        public bool isShowLoseSupportWhenStart;
        public int winStreakStateCount;
        public int levelHomeModeJustPlay = 1;
        public int levelPlayCountCache;
        public int pinNormalCache;
        public int pinGoldenCache;
        public readonly List<SceneObject> listLiquidCache = [];
    }

    static Values Run => RunState<Values>.Current;

    /// <summary>The normal level loaded last; the gameplay scene's first load takes it rather than loading again.</summary>
    public static Template? LevelObjCache { get => Run.levelObjCache; set => Run.levelObjCache = value; }

    /// <summary>Levels ended (won, lost or replayed) since the level pacing last showed an interstitial.</summary>
    public static int InterAdCountCurrent { get => Run.interAdCountCurrent; set => Run.interAdCountCurrent = value; }

    /// <summary>When the pacing last showed an interstitial after a win; the earliest date-time at first, so the first check passes.</summary>
    public static DateTime TimeAtInterShowWin { get => Run.timeAtInterShowWin; set => Run.timeAtInterShowWin = value; }

    /// <summary>The same after a loss.</summary>
    public static DateTime TimeAtInterShowLose { get => Run.timeAtInterShowLose; set => Run.timeAtInterShowLose = value; }

    public static bool IsJustShowRewardAds { get => Run.isJustShowRewardAds; set => Run.isJustShowRewardAds = value; }

    /// <summary>Tries of the current multi-step level.</summary>
    public static int TryagianCount { get => Run.tryagianCount; set => Run.tryagianCount = value; }

    /// <summary>The step of a multi-step level at which the next try resumes.</summary>
    public static int StepCount { get => Run.stepCount; set => Run.stepCount = value; }

    /// <summary>A completed room asks for the rate prompt when the menu shows the rooms again.</summary>
    public static bool IsCanShowRate { get => Run.isCanShowRate; set => Run.isCanShowRate = value; }

    /// <summary>The unlock view of the next room is on screen.</summary>
    public static bool IsShowingNextRoom { get => Run.isShowingNextRoom; set => Run.isShowingNextRoom = value; }

    /// <summary>The last level with a timer or a move limit was lost, so the next start may offer a second chance.</summary>
    public static bool IsGameJustLose { get => Run.isGameJustLose; set => Run.isGameJustLose = value; }

    /// <summary>The second-chance offer was made at the start of the level.</summary>
    public static bool IsShowLoseSupportWhenStart { get => Run.isShowLoseSupportWhenStart; set => Run.isShowLoseSupportWhenStart = value; }

    /// <summary>The win-streak state last shown.</summary>
    public static int WinStreakStateCount { get => Run.winStreakStateCount; set => Run.winStreakStateCount = value; }

    /// <summary>The number of the home-mode level just won.</summary>
    public static int LevelHomeModeJustPlay { get => Run.levelHomeModeJustPlay; set => Run.levelHomeModeJustPlay = value; }

    /// <summary>Levels ended since the last golden pin was placed.</summary>
    public static int LevelPlayCountCache { get => Run.levelPlayCountCache; set => Run.levelPlayCountCache = value; }

    /// <summary>Normal pins pulled in the current level.</summary>
    public static int PinNormalCache { get => Run.pinNormalCache; set => Run.pinNormalCache = value; }

    /// <summary>Golden pins pulled in the current level.</summary>
    public static int PinGoldenCache { get => Run.pinGoldenCache; set => Run.pinGoldenCache = value; }

    /// <summary>The pieces that liquid reactions spawned in the current level.</summary>
    public static List<SceneObject> ListLiquidCache => Run.listLiquidCache;

    /// <summary>The next try of a multi-step level starts again from its first step.</summary>
    public static void ResetStep()
    {
        TryagianCount = 0;
        StepCount = 0;
    }

    /// <summary>Makes the level pacing wait <paramref name="seconds"/> longer before its next interstitial.</summary>
    public static void AddTimeShowInter(int seconds)
    {
        TimeAtInterShowWin = TimeAtInterShowWin.AddSeconds(seconds);
        TimeAtInterShowLose = TimeAtInterShowLose.AddSeconds(seconds);
    }
}
