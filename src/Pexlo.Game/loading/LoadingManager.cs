using Zelvo.Quon.Ads;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Loading.Intro;
using Zelvo.Quon.Loading.UI;
using Zelvo.Quon.Popup.Update;

namespace Zelvo.Quon.Loading;

/// <summary>
/// The loading scene: it plays the loading music, fills the bar while the launcher starts the game, and then opens
/// the gameplay scene, or the menu when the remote values ask for it, an update waits, or the launch went wrong. A
/// new player first plays the tutorial level, its cut scene and the story, here, before either.
/// </summary>
public sealed class LoadingManager : Component
{
    [Setting] LoadingUI loadingUI = null!;
    [Setting] Launcher launcher = null!;
    [Setting] float timeDelayLoadScene = 0.5f;
    [Setting] string sceneGamemenuName = "";
    [Setting] string sceneGameplayName = "";
    [Setting] AudioComponent audioLoading = null!;
    [Setting] Sound? soundBg;
    [Setting] Transition? transition;
    [Setting] bool isShowIntro;
    [Setting] IntroUI? introUI;
    [Setting] LevelTutorialIntro? levelTutorialIntro;

    /// <summary>What the loading itself shows, put away while the first run's intro plays.</summary>
    [Setting] List<SceneObject> listLoadingView = [];

    bool isLoadingUIRunCompleted;
    bool isLeaving;

    protected override void Start()
    {
        // The scene comes out from behind the curtain by itself; bound now, it can close again at the end.
        transition?.Init();
        PlaySoundBG();
        Game.TargetFrameRate = 60;
        _ = Run();
    }

    public void PlaySoundBG() => audioLoading.PlaySoundBackGround(soundBg);

    /// <summary>The launch, beside the bar's first run; the next scene waits for both.</summary>
    public async Task Run()
    {
        isLoadingUIRunCompleted = false;
        loadingUI.Run(() => isLoadingUIRunCompleted = true);
        await launcher.Run();
        // The scene may have gone while the level loaded, when the game was closed during the launch.
        if (IsAlive) StartRoutine(WaitForLoadMenuScene());
    }

    public IEnumerator<object?> WaitForLoadMenuScene()
    {
        yield return Wait.Until(() => isLoadingUIRunCompleted);
        loadingUI.RunCompleted();
        yield return Wait.Seconds(timeDelayLoadScene);
        // A launch that went wrong goes on to the menu, which can tell the player so, rather than into the intro.
        if (isShowIntro && !GameData.IsShowedIntro && !launcher.IsFailed && introUI is not null && levelTutorialIntro is not null) ShowIntro();
        else ShowNextScene();
    }

    /// <summary>The first run: the tutorial level, then its cut scene, then the story, then the next scene.</summary>
    public void ShowIntro()
    {
        if (introUI is null || levelTutorialIntro is null) return;
        loadingUI.Object.SetActive(false);
        foreach (var view in listLoadingView) view.SetActive(false);
        // The level brings its own music.
        audioLoading.Stop();
        levelTutorialIntro.Object.SetActive(true);
        levelTutorialIntro.ActionCompleted = () =>
        {
            levelTutorialIntro.Object.SetActive(false);
            introUI.Object.SetActive(true);
            introUI.Run(IntroRunCompleted);
        };
        levelTutorialIntro.Init();
    }

    /// <summary>The story ended or was skipped: only now is the intro counted as shown.</summary>
    public void IntroRunCompleted()
    {
        GameData.IsShowedIntro = true;
        ShowNextScene();
    }

    /// <summary>Leaves for the next scene, once, behind the curtain that the next scene opens.</summary>
    public void ShowNextScene()
    {
        if (isLeaving) return;
        isLeaving = true;
        bool toMenu = launcher.IsFailed || !RemoteConfig.IsAutoStartGame || IsHaveUpdate();
        if (RemoteConfig.IsShowInterAdInLoadingEnd) AdsManager.ShowInter();
        var scene = toMenu ? sceneGamemenuName : sceneGameplayName;
        if (transition is null) Game.LoadScene(scene);
        else transition.Close(() => Game.LoadScene(scene));
    }

    /// <summary>A newer version waits for a player who is past the first levels and has not declined it.</summary>
    public bool IsHaveUpdate()
    {
        if (GameData.LevelCurrent < GameConfig.LevelShowUpdateCount) return false;
        if (GameData.IsNotShowUpdateAgain) return false;
        return UpdateCheck.CheckVersion(RemoteConfig.VersionApp);
    }
}
