public abstract partial class GameManager
{
    // How long a level plays before the one after it is read ahead: past its opening, so that the opening keeps its frames.
    const float SecondsBeforeReadingAhead = 0.3f;

    Routine? routineShow;
    Routine? routineReadAhead;
    int loadCount;

    // The asset of the latest load is in hand. The state says so too, but an advert's pause may overwrite it before
    // the level is shown, so the show waits for this instead.
    bool isLevelReady;

    // The latest load has failed already: its start is not begun, as there is nothing to start and nothing to name.
    bool isLoadFailed;

    /// <summary>Starts loading the level of the saved progress; only the latest load started is ever shown.</summary>
    void StartLoad()
    {
        StopRoutine(routineReadAhead);
        state = EGameState.GAME_LOADING;
        isLevelReady = false;
        isLoadFailed = false;
        int ticket = ++loadCount;
        Task<Template> load;
        try
        {
            load = LoadLevelMap();
        }
        catch (Exception e)
        {
            load = Task.FromException<Template>(e);
        }
        _ = Settle(load, ticket);
    }

    async Task Settle(Task<Template> load, int ticket)
    {
        Template asset;
        try
        {
            asset = await load;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{Object.Path}: the level could not be loaded");
            if (ticket == loadCount) LoadFailed();
            return;
        }
        if (ticket != loadCount || !IsAlive) return;
        // A level its rules could never finish is refused here, as one that fails to load is.
        if (asset.CheckRules() is { Count: > 0 } problems)
        {
            foreach (var problem in problems) Log.Error($"{asset.AssetName} is refused: {problem.Message}");
            LoadFailed();
            return;
        }
        levelLoad = asset;
        state = EGameState.GAME_READY;
        isLevelReady = true;
    }

    /// <summary>Begins a level start: the level shows once its asset is in hand.</summary>
    void GameStart()
    {
        if (isLoadFailed) return;
        LogEventStartLevel();
        // Heard before the show is awaited: an asset already in hand shows at once, and the start's set-up must not
        // come after it and undo what the level set, such as handing the player control.
        ActionGameStart?.Invoke();
        StopRoutine(routineShow);
        routineShow = StartRoutine(WaitForShowLevelMap());
    }

    IEnumerator<object?> WaitForShowLevelMap()
    {
        yield return Wait.Until(() => isLevelReady);
        ShowLevelMap(levelLoad!);
    }

    void ShowLevelMap(Template asset)
    {
        levelPos.Clear();
        level = asset.Create(levelPos);
        levelMap = level.GetComponentInChildren<LevelMap>();
        if (levelMap is null)
        {
            Log.Error($"{asset.AssetName}: a level needs a level root below its top object");
            LoadFailed();
            return;
        }

        isLevelWon = false;
        isLevelLost = false;
        levelMap.Init();
        levelMap.ActionLose = GameLose;
        levelMap.ActionWin = GameWin;
        levelMap.ActionStartControl = GameStartControl;
        levelMap.ActionStartLevel = LevelStart;
        levelMap.Play();
        ActionGameLoadLevelComplete?.Invoke(levelMap);
        state = EGameState.GAME_PLAYING;
        StopRoutine(routineReadAhead);
        routineReadAhead = StartRoutine(ReadAhead());
    }

    /// <summary>
    /// Reads and builds the level a win or a skip would show next, and warms its pictures, while this one plays: that
    /// level then shows in the frame it is asked for. A replay finds its level in hand already.
    /// </summary>
    IEnumerator<object?> ReadAhead()
    {
        yield return Wait.Seconds(SecondsBeforeReadingAhead);
        if (LevelAheadName() is { } name) _ = Game.Assets.LoadAhead(name);
    }

    /// <summary>No level can be shown: whoever listens takes the player away, else the manager sends them home.</summary>
    void LoadFailed()
    {
        isLoadFailed = true;
        StopRoutine(routineShow);
        if (ActionGameLoadFailed is { } failed) failed();
        else if (sceneHomeName.Length > 0) Game.LoadScene(sceneHomeName);
    }
}
