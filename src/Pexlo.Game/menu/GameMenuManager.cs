using Zelvo.Quon.Ads;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.GameMenu.UI;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Popup.Update;

namespace Zelvo.Quon.GameMenu;

/// <summary>
/// The menu between levels, behind its screen: it leaves for a level when the screen asks, plays the menu's music,
/// grants what the screen reports bought, and on entry may offer a newer version or the day's reward. The screen
/// holds everything the player sees and presses.
/// </summary>
public sealed class GameMenuManager : Component
{
    [Setting] GameMenuUI gameMenuUI = null!;
    [Setting] string sceneGamePlayName = "";
    [Setting] string sceneHomeModeName = "";
    [Setting] float timeDelayShowDaily = 1;

    /// <summary>This menu may open the day's reward by itself.</summary>
    [Setting] bool isShowDailyReward;

    [Setting] float timeDelayShowUpdate = 0.75f;
    [Setting] AudioComponent audioGameMenu = null!;
    [Setting] Sound? soundBg;

    // Wired as the menu comes alive: the screen, placed before the controller, is created and enabled by then.
    protected override void Enable() => Init();

    public void Init()
    {
        gameMenuUI.Init();
        gameMenuUI.ActionStartGame = OnStartGame;
        gameMenuUI.ActionUpdateMusic = OnUpdateMusic;
        gameMenuUI.ActionRemoveAds = OnRemoveAds;
        gameMenuUI.ActionStartHomeMode = OnStartDrawMode;
        gameMenuUI.ActionCheckUpdate = CheckUpdate;
        // The counters of the last level's steps end with it, and advert revenue is booked to where the player is.
        GameDataCache.ResetStep();
        LevelTracking.Set(GameData.LevelCurrent, ELevelMode.normal);
    }

    protected override void Start()
    {
        PlaySoundBG();
        // Neither prompt comes before the player has been shown the room.
        if (GameData.IsShowedRoom) CheckUpdate();
        AdsManager.ActionRewardCompleted = OnReward;
        GameData.ActionCoinValueChange += OnChangeCoin;
        if (GameData.IsShowedRoom && GameTimeLocal.IsHasReward && RemoteConfig.IsAutoShowDailyReward && isShowDailyReward)
            StartRoutine(IEDelayTime(timeDelayShowDaily, gameMenuUI.ShowPopupDaily));
    }

    protected override void Disable() => GameData.ActionCoinValueChange -= OnChangeCoin;

    public void PlaySoundBG() => audioGameMenu.PlaySoundBackGround(soundBg);

    public void OnStartGame() => LoadGamePlayScene();

    public void OnStartDrawMode() => LoadGamePlayDrawScene();

    public void LoadGamePlayScene() => Game.LoadScene(sceneGamePlayName);

    public void LoadGamePlayDrawScene() => Game.LoadScene(sceneHomeModeName);

    public void OnUpdateMusic(bool isOnMusic)
    {
        if (isOnMusic) PlaySoundBG();
        else audioGameMenu.Pause();
    }

    /// <summary>
    /// Offers the version the remote values name when it is newer than this app, unless the player declined it. A
    /// version newer than the one last offered asks again, even if an earlier one was declined.
    /// </summary>
    public void CheckUpdate()
    {
        if (GameData.LevelCurrent < GameConfig.LevelShowUpdateCount) return;
        string remote = RemoteConfig.VersionApp;
        if (UpdateCheck.IsNewer(remote, GameData.VersionShowedUpdate))
        {
            GameData.VersionShowedUpdate = remote;
            GameData.IsNotShowUpdateAgain = false;
        }
        if (GameData.IsNotShowUpdateAgain || !UpdateCheck.CheckVersion(remote)) return;
        Object.Delay(timeDelayShowUpdate).Then(() => PopupManager.Instance.ShowPopupUpdate(
            isNotShowAgain => GameData.IsNotShowUpdateAgain = isNotShowAgain, RemoteConfig.DescritptionApp, remote));
    }

    /// <summary>Grants the advert removal: saved, and the banner and interstitials stopped at once.</summary>
    public void OnRemoveAds()
    {
        GameData.IsRemoveAds = true;
        GameData.IsRemoveBannerAds = true;
        GameData.IsRemoveInterAds = true;
        AdsManager.SetRemoveBanner(true);
        AdsManager.SetRemoveInter(true);
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time, then calls back.</summary>
    public IEnumerator<object?> IEDelayTime(float time, Action? actionComplted)
    {
        yield return Wait.Seconds(time);
        actionComplted?.Invoke();
    }

    // The menu has nothing to do when an advert pays or the balance moves; it claims both so that no earlier
    // scene's handler is left to answer.
    public void OnReward() { }

    public void OnChangeCoin(int coin) { }
}
