/// <summary>
/// The root of every level, whatever its kind: it finds the hero, takes the record of its level type, hands control
/// to the player and reports the outcome its rules ask for, after the type's delay. A loss accepted during the win's
/// delay cancels the win; a win never interrupts a loss.
/// </summary>
/// <remarks>
/// The delays are routines of this component, so they end with the level: a level replaced or disabled before its
/// delay is over reports nothing.
/// </remarks>
public abstract class LevelMap : Component, ILevel
{
    const float DelayWinDefault = 2, DelayLoseDefault = 1;

    protected ELevelState state;

    /// <summary>A win was reported (the game's win handler).</summary>
    public Action? ActionWin;

    /// <summary>A loss was reported (the game's loss handler).</summary>
    public Action? ActionLose;

    /// <summary>An outcome was accepted and its delay begins.</summary>
    public Action? ActionWatting;

    /// <summary>The player may act.</summary>
    public Action? ActionStartControl;

    Routine? routineLevelWin;
    Routine? routineLevelLose;
    protected PlayerController? player;
    protected LevelLoadData? levelData;
    protected int coinBonus;

    /// <summary>The level has begun.</summary>
    public Action? ActionStartLevel;

    // Once a win has reached the game, another would count the level twice and move the progress on again.
    bool isWinReported;

    public ELevelState State => state;

    public PlayerController? Player => player;

    public LevelLoadData? LevelData => levelData;

    /// <summary>The coins the level pays on a win beside the usual reward.</summary>
    public int CoinBonus => coinBonus;

    public virtual float TimeDelayLose => levelData?.TimeDelayLose ?? DelayLoseDefault;

    public virtual float TimeDelayWin => levelData?.TimeDelayWin ?? DelayWinDefault;

    /// <summary>Finds the hero and takes the record of the type this level was loaded as; kinds call this first.</summary>
    public virtual void Init()
    {
        player = GetComponentInChildren<PlayerController>();
        levelData = GameLoader.levelLoadData;
        coinBonus = 0;
    }

    /// <summary>Hands control to the player, then starts the level.</summary>
    public virtual void Play()
    {
        ActionStartControl?.Invoke();
        StartLevel();
    }

    public virtual void StartLevel() => ActionStartLevel?.Invoke();

    /// <summary>Asks for a loss: taken unless the level has won or is already losing, and it cancels a pending win.</summary>
    public virtual void Lose(Action? actionCompleted)
    {
        if (state is ELevelState.LEVEL_WIN or ELevelState.LEVEL_LOSING) return;
        ActionWatting?.Invoke();
        state = ELevelState.LEVEL_LOSING;
        StopRoutine(routineLevelWin);
        routineLevelLose = StartRoutine(DelayTime(TimeDelayLose, () =>
        {
            state = ELevelState.LEVEL_LOSE;
            ActionLose?.Invoke();
            actionCompleted?.Invoke();
        }));
    }

    /// <summary>
    /// Asks for a win: taken while the level plays, and once more after a kind has set the win state itself (to keep
    /// a loss out while it shows a reward), but never after a win has been reported.
    /// </summary>
    public virtual void Win(Action? actionCompleted)
    {
        if (state is ELevelState.LEVEL_LOSE or ELevelState.LEVEL_LOSING or ELevelState.LEVEL_WINNING) return;
        if (isWinReported) return;
        ActionWatting?.Invoke();
        state = ELevelState.LEVEL_WINNING;
        routineLevelWin = StartRoutine(DelayTime(TimeDelayWin, () =>
        {
            state = ELevelState.LEVEL_WIN;
            isWinReported = true;
            StopRoutine(routineLevelLose);
            ActionWin?.Invoke();
            actionCompleted?.Invoke();
        }));
    }

    /// <summary>Stops the pending delays, so that no outcome is reported; the state stays as it is.</summary>
    public virtual void Clear()
    {
        StopRoutine(routineLevelWin);
        StopRoutine(routineLevelLose);
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time, then calls back.</summary>
    public IEnumerator<object?> DelayTime(float time, Action? actionCompleted)
    {
        yield return Wait.Seconds(time);
        actionCompleted?.Invoke();
    }
}
