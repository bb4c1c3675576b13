using Zelvo.Quon.Ads;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Input;
using Zelvo.Quon.Popup;

/// <summary>
/// The one controller of a gameplay scene. It stands between the state machine, which owns the life of a level, and
/// everything around the level: the display, the camera, the music, pointer input, adverts and the result popups.
/// It turns a level's start, win and loss into chains of steps with their waits, decides when an interstitial may
/// come, and turns the display's buttons into the state machine's steps.
/// </summary>
/// <remarks>
/// Its waits are routines of this component and its tweens belong to the scene's objects, so they end with the scene:
/// a result popup never opens over a new scene. The controller's object comes after what it wires in the scene, so
/// that the display and the state machine are set up when it takes them.
/// </remarks>
public abstract partial class GamePlayManager : Component
{
    protected EGamePlayState state;
    [Setting] protected GamePlayUI gamePlayUI = null!;
    [Setting] protected TouchManager touchManager = null!;
    [Setting] protected GameManager gameManager = null!;
    [Setting] protected string sceneHomeName = "menu";
    [Setting] protected float timeDelayWin = 0.5f;
    [Setting] protected float timeDelayLose = 0.5f;
    [Setting] protected AudioComponent audioGamePlay = null!;
    [Setting] protected Sound? soundBg;
    protected Sound? soundBgCurrent;
    protected bool isPreLevelWin = true;
    Routine? routineShowPopupWin;
    Routine? routineShowPopupLose;
    [Setting] protected SceneObject? objFollow;

    // The level on show has sent its start: its music is on and a late load report must not hold it.
    bool isLevelStarted;

    public GameManager GameManager => gameManagerCurrent;

    protected virtual GameManager gameManagerCurrent => gameManager;

    public GamePlayUI GamePlayUI => gamePlayUI;

    public LevelMap? LevelMap => gameManagerCurrent.LevelMap;

    protected LevelMap? levelMap => LevelMap;

    public EGamePlayState State => state;

    public bool IsPlaying => state == EGamePlayState.GAMEPLAY_PLAYING;

    protected override void Create() => Init();

    /// <summary>Sets the display up and wires the state machine and the display to this controller.</summary>
    public virtual void Init()
    {
        gamePlayUI.Init();

        var game = gameManagerCurrent;
        game.ActionGameWin = OnGameWin;
        game.ActionGameLose = OnGameLose;
        game.ActionGameStart = OnGameStart;
        game.ActionGameStartControl = OnGameStartControl;
        game.ActionGameLoadLevelComplete = OnGameLoadLevelComplete;
        game.ActionLevelStart = OnLevelStart;
        game.ActionGameLoadFailed = OnGameLoadFailed;

        gamePlayUI.ActionBackHome = OnBackHome;
        gamePlayUI.ActionReplay = OnReplayLevel;
        EventStatic.ActionGameReplay = OnReplayLevel;
        gamePlayUI.ActionNextLevel = OnNextLevel;
        gamePlayUI.ActionSkipLevel = OnSkipLevel;
        gamePlayUI.ActionBackLevel = OnBackLevel;
        gamePlayUI.ActionProcessFull = OnProcessFull;
        gamePlayUI.ActionUpdateMusic = OnUpdateMusic;

        objFollow ??= Object.AddChild("Obj-Follow");
        PopupManager.Instance.HideAll();
    }

    protected override void Start()
    {
        state = EGamePlayState.GAMEPLAY_START;
        // The launch has built the play orders; a scene opened without it, by a developer or for a picture, builds
        // them here, and restoring them again changes nothing.
        GameLoader.Init();
        gameManagerCurrent.Run();
        AdsManager.ActionRewardCompleted = OnReward;
        GameData.ActionCoinValueChange += OnChangeCoin;
    }

    protected override void Disable() => GameData.ActionCoinValueChange -= OnChangeCoin;

    // The level's life, as the state machine reports it.

    /// <summary>A level start begins: for the first level, every replay and every next level.</summary>
    public virtual void OnGameStart()
    {
        isLevelStarted = false;
        touchManager.Run(false);
        AdsManager.ShowBanner();
        // With the interstitial before the win popup, the win chain offers it instead.
        if (!RemoteConfig.IsShowInterAdsBeforeWin) ShowInter(null);
        gamePlayUI.DefautUI();
        FxManager.ReleaseAll();
        UpdateTextLevel();
    }

    public abstract void UpdateTextLevel();

    public virtual void OnGameStartControl() => touchManager.Run(true);

    /// <summary>The new level exists and plays.</summary>
    public virtual void OnGameLoadLevelComplete(LevelMap levelMap)
    {
        levelMap.ActionWatting = OnLevelWaitting;
        state = EGamePlayState.GAMEPLAY_PLAYING;
        // The music waits while a level opens on a scene of its own; one that started at once keeps it.
        if (!isLevelStarted) audioGamePlay.Pause();
        EventStatic.ActionActiveInput?.Invoke(false);
    }

    /// <summary>The level's own start signal: the music plays.</summary>
    public virtual void OnLevelStart()
    {
        isLevelStarted = true;
        audioGamePlay.Resume();
        PlaySoundBG(SoundBgOfLevel);
    }

    /// <summary>The music of the level on show: the scene's, unless a kind of level brings its own.</summary>
    protected virtual Sound? SoundBgOfLevel => soundBg;

    /// <summary>The level has taken an outcome and waits out its delay.</summary>
    public virtual void OnLevelWaitting() { }

    /// <summary>The win chain's end: the display slides out, an interstitial may come, then the win popup.</summary>
    public virtual void OnGameWin(LevelMap level)
    {
        isPreLevelWin = true;
        GameDataCache.InterAdCountCurrent++;
        gamePlayUI.MoveUI();
        int coinBonus = level.CoinBonus;
        if (RemoteConfig.IsShowInterAdsBeforeWin) ShowInter(() => GameWin(coinBonus));
        else GameWin(coinBonus);
    }

    void GameWin(int coinBonus)
    {
        StopRoutine(routineShowPopupWin);
        routineShowPopupWin = StartRoutine(AfterSeconds(timeDelayWin, () =>
        {
            HoldMusicForPopup();
            gamePlayUI.ShowPopupWin(coinBonus);
        }));
    }

    /// <summary>The lose chain's end: the display slides out, an interstitial may come, then the lose popup.</summary>
    public virtual void OnGameLose(LevelMap level)
    {
        isPreLevelWin = false;
        gamePlayUI.MoveUI();
        if (RemoteConfig.IsShowInterAdsLose)
        {
            GameDataCache.InterAdCountCurrent++;
            ShowInter(GameLose);
        }
        else GameLose();
    }

    void GameLose()
    {
        StopRoutine(routineShowPopupLose);
        routineShowPopupLose = StartRoutine(AfterSeconds(timeDelayLose, () =>
        {
            HoldMusicForPopup();
            ShowPopupLose(false);
        }));
    }

    public virtual void ShowPopupLose(bool isShowSkip) => gamePlayUI.ShowPopupLose(isShowSkip);

    // A result popup opens on a tune of its own; the level's music waits for the next level's start.
    void HoldMusicForPopup() => audioGamePlay.Pause();

    static IEnumerator<object?> AfterSeconds(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void StopPopupWaits()
    {
        StopRoutine(routineShowPopupWin);
        StopRoutine(routineShowPopupLose);
        routineShowPopupWin = routineShowPopupLose = null;
    }

    // What the display's buttons and the result popups ask for.

    /// <summary>Plays the level again; nothing before the first level has loaded.</summary>
    public virtual void OnReplayLevel()
    {
        if (state != EGamePlayState.GAMEPLAY_PLAYING) return;
        StopPopupWaits();
        ShowInterInReplay();
        gameManagerCurrent.Replay();
    }

    public virtual void ShowInterInReplay()
    {
        if (!RemoteConfig.IsShowInterAdsReplay) return;
        isPreLevelWin = false;
        GameDataCache.InterAdCountCurrent++;
        ShowInter(null);
    }

    /// <summary>The next level: after a win, or skipping a lost one.</summary>
    public virtual void OnNextLevel(bool isSkip) => gameManagerCurrent.NextLevel(isSkip);

    /// <summary>Skips the level for a rewarded advert watched to its end; nothing when none is ready.</summary>
    public virtual void OnSkipLevel()
    {
        if (!AdsManager.IsRewardAdsReady) return;
        AdsManager.ShowReard(isWatched =>
        {
            if (isWatched) OnNextLevel(true);
        });
    }

    public virtual void OnBackLevel() => gameManagerCurrent.BackLevel();

    /// <summary>Home: the screen closes over the level, then the menu loads.</summary>
    public virtual void OnBackHome()
    {
        if (state != EGamePlayState.GAMEPLAY_PLAYING) return;
        gamePlayUI.TransitionClose(BackHome);
    }

    /// <summary>Leaves for the menu at once: the level drops its pending outcome, and no popup waits on.</summary>
    protected void BackHome()
    {
        AdsManager.HideBanner();
        gameManagerCurrent.Clear();
        StopPopupWaits();
        FxManager.ReleaseAll();
        Game.LoadScene(sceneHomeName);
    }

    /// <summary>No level could be loaded (logged already): the player is taken to the menu.</summary>
    void OnGameLoadFailed() => gamePlayUI.TransitionClose(BackHome);

    public virtual void OnProcessFull(bool isFull) { }

    // Music.

    /// <summary>Starts <paramref name="sound"/> as the looping music, unless it is the music already playing.</summary>
    public void PlaySoundBG(Sound? sound)
    {
        if (soundBgCurrent is not null && sound is not null && soundBgCurrent.Audio == sound.Audio) return;
        soundBgCurrent = sound;
        audioGamePlay.PlaySoundBackGround(sound);
    }

    /// <summary>The music switch: the source itself hears the switch and picks its loop up again where it was.</summary>
    public void OnUpdateMusic(bool isOnMusic)
    {
        if (isOnMusic) PlaySoundBG(soundBgCurrent ?? soundBg);
        else audioGamePlay.Pause();
    }

    // Offered to scene and cut-scene events.

    public void BeforCutScene()
    {
        audioGamePlay.Pause();
        AdsManager.HideBanner();
        if (levelMap is { } map) map.Object.SetActive(false);
        gamePlayUI.Object.SetActive(false);
    }

    public void AfterCutScene()
    {
        audioGamePlay.Resume();
        AdsManager.ShowBanner();
        gamePlayUI.Object.SetActive(true);
        if (levelMap is { } map)
        {
            map.Object.SetActive(true);
            map.Player?.Init();
        }
    }

    public void ReloadScene() => Game.LoadScene(Game.ActiveScene.Name);

    // Hooks of the advert and the coin balance that this scene leaves empty.

    void OnReward() { }

    void OnChangeCoin(int coin) { }
}
