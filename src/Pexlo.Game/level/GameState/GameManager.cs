using Zelvo.Quon.Components;

/// <summary>
/// Owns the life of a level in the gameplay scene: it has the level loaded, shows it under its anchor, wires the
/// level's outcome to itself, takes each win or loss once, moves the saved progress on and starts loading the next
/// level at once after a win. The kinds of play (normal, home mode) say which level comes next and how it is reported
/// to analytics. It never touches the interface: the scene's controller listens to its callbacks.
/// </summary>
public abstract partial class GameManager : Component
{
    protected EGameState state;
    [Setting] protected SceneObject levelPos = null!;
    [Setting] protected AudioComponent audioGame = null!;
    [Setting] protected Sound? soundWin;
    [Setting] protected Sound? soundLose;

    /// <summary>The scene a level that cannot be loaded sends the player back to, when no one takes the failure.</summary>
    [Setting] protected string sceneHomeName = "";

    protected LevelMap? levelMap;
    protected SceneObject? level;
    protected Template? levelLoad;

    /// <summary>A win was taken: the progress has moved on and the next level is loading.</summary>
    public Action<LevelMap>? ActionGameWin;

    public Action<LevelMap>? ActionGameLose;

    /// <summary>A level start begins, before the level shows.</summary>
    public Action? ActionGameStart;

    public Action? ActionLevelStart;

    /// <summary>The level lets the player act.</summary>
    public Action? ActionGameStartControl;

    /// <summary>The new level has been made, set up and started.</summary>
    public Action<LevelMap>? ActionGameLoadLevelComplete;

    /// <summary>The level to show could not be loaded; the failure has been logged.</summary>
    public Action? ActionGameLoadFailed;

    // One win and one loss per level shown: the level's own guard lets a loss be reported twice, and the state alone
    // cannot tell, as a win moves it on to loading at once and an advert's pause overwrites it.
    bool isLevelWon;
    bool isLevelLost;

    public EGameState State => state;

    /// <summary>The level root being shown.</summary>
    public LevelMap? LevelMap => levelMap;

    /// <summary>Loads the level of the saved progress and starts it; the scene's controller calls this once, when wired.</summary>
    public void Run()
    {
        StartLoad();
        GameStart();
    }

    /// <summary>
    /// Starts the next level. A skip first moves the progress on as a win would; after a win it has moved already.
    /// </summary>
    public virtual void NextLevel(bool isSkip)
    {
        levelMap?.Clear();
        if (isSkip)
        {
            LogEventLevelSkip();
            NextLevelData();
        }
        StartLoad();
        GameStart();
    }

    /// <summary>Plays the level again; a pending outcome of the one playing is dropped.</summary>
    public void Replay()
    {
        LogEventLevelReplay();
        levelMap?.Clear();
        StartLoad();
        GameStart();
    }

    /// <summary>The developers' step back a level; at the first level it restarts it.</summary>
    public void BackLevel()
    {
        levelMap?.Clear();
        BackLevelData();
        StartLoad();
        GameStart();
    }

    /// <summary>Drops the pending outcome of the level playing, as the player leaves for the menu.</summary>
    public void Clear() => levelMap?.Clear();

    /// <summary>An interstitial closed.</summary>
    public void GamePlay() => state = EGameState.GAME_PLAYING;

    /// <summary>An interstitial is about to show.</summary>
    public void GamePause() => state = EGameState.GAME_PAUSE;

    public void GameResume()
    {
        if (state == EGameState.GAME_PAUSE) state = EGameState.GAME_PLAYING;
    }

    /// <summary>The level reported its win.</summary>
    public void GameWin()
    {
        if (state == EGameState.GAME_WIN || isLevelWon) return;
        isLevelWon = true;
        state = EGameState.GAME_WIN;
        audioGame.PlaySound(soundWin);
        // Reported while the progress still names the level just won.
        LogEventLevelWin();
        NextLevelData();
        StartLoad();
        if (levelMap is not null) ActionGameWin?.Invoke(levelMap);
    }

    /// <summary>The level reported its loss. Nothing loads: the player replays, skips or leaves.</summary>
    public void GameLose()
    {
        if (state == EGameState.GAME_LOSE || isLevelLost) return;
        isLevelLost = true;
        state = EGameState.GAME_LOSE;
        LogEventLevelLose();
        audioGame.PlaySound(soundLose);
        if (levelMap is not null) ActionGameLose?.Invoke(levelMap);
    }

    public void GameStartControl() => ActionGameStartControl?.Invoke();

    public void LevelStart() => ActionLevelStart?.Invoke();

    // What each kind of play decides.

    protected abstract void LogEventLevelReplay();

    /// <summary>Moves the saved progress on to the next level.</summary>
    protected abstract void NextLevelData();

    protected abstract void BackLevelData();

    protected abstract void LogEventLevelSkip();

    protected abstract void LogEventStartLevel();

    protected abstract void LogEventLevelWin();

    protected abstract void LogEventLevelLose();

    /// <summary>The level asset of the saved progress, loading it when it is not at hand.</summary>
    protected abstract Task<Template> LoadLevelMap();

    /// <summary>The address of the level that a win or a skip of the one shown would load, when it can be told now.</summary>
    protected abstract string? LevelAheadName();
}
