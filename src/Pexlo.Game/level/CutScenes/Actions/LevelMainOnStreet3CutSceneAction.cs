/*
 * Runs a scene for two figures with a shared opening and two endings. Enable readies both
 * animators and starts the background sound, OnStart sets the hero walking, and the caller later
 * picks OnStartWin or OnStartLose. Both endings first hide the listed objects and then switch
 * clips; neither starts an effect sound or changes the background. The steps in between, such as
 * the boss spotting him, are single calls made by the caller.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking down the street as the boss spots him: a win leaves him glad, a loss brings the boss running.</summary>
public sealed class LevelMainOnStreet3CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainWalk2Anim = "";
    [Setting] string mainScareAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] string mainIdleWinAnim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent bossAnimator = null!;
    [Setting] string bossDetectAnim = "";
    [Setting] string bossRunAnim = "";
    [Setting] string bossWalkAnim = "";
    [Setting] string bossIdleAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundMainSurprised;
    [Setting] Sound? soundMainLose;
    [Setting] Sound? soundBossDetect;
    [Setting] Sound? soundBossRun;
    [Setting] Sound? soundBossWalk;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        bossAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    /// <summary>
    /// Only the hero is started; the boss gets no clip until one of his own methods is called.
    /// </summary>
    public void OnStart() => PlayMainWalk();

    public void OnStartWin()
    {
        HideObjects();
        // The boss's animator is left alone here, so a clip he is looping goes on unless the
        // caller changes it.
        PlayMainIdleWin();
    }

    public void OnStartLose()
    {
        HideObjects();
        // The hero stands idle while the boss runs, since each has his own animator; the losing
        // clip itself comes only when PlayMainLose is called.
        PlayMainIdle();
        PlayBossRun();
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainWalk2() => mainAnimator.Loop(mainWalk2Anim);

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlayMainIdleWin() => mainAnimator.Loop(mainIdleWinAnim);

    /// <summary>
    /// Unlike the walk and idle clips this plays once, with no callback to choose what comes next.
    /// </summary>
    public void PlayMainScare() => mainAnimator.Once(mainScareAnim);

    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayBossDetect() => bossAnimator.Loop(bossDetectAnim);

    public void PlayBossRun() => bossAnimator.Loop(bossRunAnim);

    public void PlayBossWalk() => bossAnimator.Loop(bossWalkAnim);

    public void PlayBossIdle() => bossAnimator.Loop(bossIdleAnim);

    public void PlaySoundMainSurprised() => audoEffect?.PlaySound(soundMainSurprised);

    public void PlaySoundMainLose() => audoEffect?.PlaySound(soundMainLose);

    public void PlaySoundBossDetect() => audoEffect?.PlaySound(soundBossDetect);

    public void PlaySoundBossRun() => audoEffect?.PlaySound(soundBossRun);

    public void PlaySoundBossWalk() => audoEffect?.PlaySound(soundBossWalk);

    public void HideObjects() => listObject.HideAll();
}
