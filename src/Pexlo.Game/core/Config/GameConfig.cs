using Zelvo.Quon.Data;

/// <summary>
/// The game's tuning: the levels at which features appear, win percentages, prices and bonuses of second chances,
/// and the pacing of the audio advert. Designers set it in <c>catalogues/GameConfig.yaml</c>; it is read once, on
/// first use, and kept for the run. A missing file is a broken build, so nothing guards the reads.
/// </summary>
public sealed class GameConfig : DataAsset
{
    /// <summary>The asset's name in content.</summary>
    public const string path = "GameConfig";

    static (AssetStore store, GameConfig asset)? instance;

    [Setting] bool isShowDebug;
    [Setting] int levelShowUpdateCount = 10;
    [Setting] int levelShowRateCount = 20;
    [Setting] int levelShowRateNextValue = 20;
    [Setting] int winPercent = 75;
    [Setting] int winChallengePercent = 85;
    [Setting] int watchVideoValue = 5;
    [Setting] float timeStartFollowTargetInLevelLongMap = 2;
    [Setting] int timeCheckLevelChallenge = 3;
    [Setting] int levelStartHavePuzzleCount = 10;
    [Setting] int levelShowAdInPopupWin = 5;
    [Setting] float timeDelayShowTutorialInLevelMapGp1 = 1;
    [Setting] int timeBonus = 10;
    [Setting] int movesBonus = 5;
    [Setting] int coinBuyBoosterDefault = 600;
    [Setting] int coinBuyBoosterGrowth = 200;
    [Setting] List<int> listLevelBackHomeTutorial = [];
    [Setting] int levelShowWinStreak = 16;
    [Setting] int levelUnlockHomeMode = 50;
    [Setting] int levelShowTutorialHomeModeBackHome = 30;
    [Setting] int levelShowRaceEvent = 30;
    [Setting] RankData rankData = null!;
    [Setting] int levelNextToRandomGoldenPin = 10;
    [Setting] int interShowCountToShowOddeoAd = 2;
    [Setting] int levelCountToShowOddeoAd = 20;

    public static GameConfig Instance
    {
        get
        {
            var store = Game.Running.Assets;
            if (instance is { } held && held.store == store) return held.asset;
            var loaded = store.Data<GameConfig>(path);
            instance = (store, loaded);
            return loaded;
        }
    }

    /// <summary>Shows the developer buttons of the league view, the race popup and the daily calendar.</summary>
    public static bool IsShowDebug => Instance.isShowDebug;

    /// <summary>The first level at which an available update is offered.</summary>
    public static int LevelShowUpdateCount => Instance.levelShowUpdateCount;

    /// <summary>The first level at which the win popup asks for a rating.</summary>
    public static int LevelShowRateCount => Instance.levelShowRateCount;

    /// <summary>Levels between two rating prompts.</summary>
    public static int LevelShowRateNextValue => Instance.levelShowRateNextValue;

    /// <summary>The share, in percent, of a pin-puzzle level's targets that must reach the containers.</summary>
    public static int WinPercent => Instance.winPercent;

    /// <summary>The same for the limited-moves challenge level.</summary>
    public static int WinChallengePercent => Instance.winChallengePercent;

    /// <summary>What the daily reward's coins are multiplied by when the player watches an advert.</summary>
    public static int WatchVideoValue => Instance.watchVideoValue;

    /// <summary>Seconds before the camera of the long-map level starts following.</summary>
    public static float TimeStartFollowTargetInLevelLongMap => Instance.timeStartFollowTargetInLevelLongMap;

    /// <summary>Seconds between the challenge level's checks, when the level sets none of its own.</summary>
    public static int TimeCheckLevelChallenge => Instance.timeCheckLevelChallenge;

    /// <summary>The first level from which puzzle-piece levels can be chosen.</summary>
    public static int LevelStartHavePuzzleCount => Instance.levelStartHavePuzzleCount;

    /// <summary>The level after whose win the win popup first offers its advert.</summary>
    public static int LevelShowAdInPopupWin => Instance.levelShowAdInPopupWin;

    /// <summary>Seconds before a pin-puzzle level shows its tutorial hint.</summary>
    public static float TimeDelayShowTutorialInLevelMapGp1 => Instance.timeDelayShowTutorialInLevelMapGp1;

    /// <summary>Seconds the second chance of a timed container adds.</summary>
    public static int TimeBonus => Instance.timeBonus;

    /// <summary>Moves the second chance of the challenge level adds.</summary>
    public static int MovesBonus => Instance.movesBonus;

    /// <summary>The price of a second chance at a level's first loss, in coins.</summary>
    public static int CoinBuyBoosterDefault => Instance.coinBuyBoosterDefault;

    /// <summary>What a second chance costs more for each earlier loss of the same level.</summary>
    public static int CoinBuyBoosterGrowth => Instance.coinBuyBoosterGrowth;

    /// <summary>Levels whose win popup points at the home button.</summary>
    public static IReadOnlyList<int> ListLevelBackHomeTutorial => Instance.listLevelBackHomeTutorial;

    /// <summary>The first level at which wins count toward the win streak.</summary>
    public static int LevelShowWinStreak => Instance.levelShowWinStreak;

    /// <summary>The level that unlocks home mode.</summary>
    public static int LevelUnlockHomeMode => Instance.levelUnlockHomeMode;

    /// <summary>The level from which the win popup points once at the home button for home mode.</summary>
    public static int LevelShowTutorialHomeModeBackHome => Instance.levelShowTutorialHomeModeBackHome;

    /// <summary>The level from which the daily race is shown and counted.</summary>
    public static int LevelShowRaceEvent => Instance.levelShowRaceEvent;

    /// <summary>The league's settings and saved state.</summary>
    public static RankData RankData => Instance.rankData;

    /// <summary>Levels between two golden pins of the league.</summary>
    public static int LevelNextToRandomGoldenPin => Instance.levelNextToRandomGoldenPin;

    /// <summary>Interstitials of the level pacing before the audio advert may show.</summary>
    public static int InterShowCountToShowOddeoAd => Instance.interShowCountToShowOddeoAd;

    /// <summary>The first level at which the audio advert may show.</summary>
    public static int LevelCountToShowOddeoAd => Instance.levelCountToShowOddeoAd;

    /// <summary>The league runs for this player: they have a name, have reached its level, and it has started.</summary>
    public static bool IsLeaguesActive =>
        !string.IsNullOrEmpty(GameData.UserName)
        && GameData.LevelCurrent >= RankData.config.levelUnlock
        && RankData.config.isStart;
}
