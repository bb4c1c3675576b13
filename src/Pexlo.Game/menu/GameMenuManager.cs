using Zelvo.Quon.Ads;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.GameMenu.UI;

namespace Zelvo.Quon.GameMenu;

/// <summary>
/// The menu between levels, behind its screen: it leaves for a level when the screen asks, plays the menu's music,
/// and grants what the screen reports bought. The screen holds everything the player sees and presses.
/// </summary>
public sealed class GameMenuManager : Component
{
    [Setting] GameMenuUI gameMenuUI = null!;
    [Setting] string sceneGamePlayName = "";
    [Setting] string sceneHomeModeName = "";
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
        // The counters of the last level's steps end with it, and advert revenue is booked to where the player is.
        GameDataCache.ResetStep();
        LevelTracking.Set(GameData.LevelCurrent, ELevelMode.normal);
    }

    protected override void Start()
    {
        PlaySoundBG();
        AdsManager.ActionRewardCompleted = OnReward;
        GameData.ActionCoinValueChange += OnChangeCoin;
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
