/*
 * Plays a chase with one opening and two endings. Enabling readies both animators and the music,
 * OnStart sets the opening poses, and then either OnStartWin or OnStartLose puts the listed props
 * away and poses the actors for that outcome. The remaining steps are single poses and sounds that
 * can be called between these.
 */
using Zelvo.Quon.Components;

/// <summary>The hero running from the boss: a win leaves him scared but safe, a loss sends the boss after him.</summary>
public sealed class LevelBoss4CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainRunAnim = "";
    [Setting] string mainScareAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] string mainIdleScareAnim = "";
    [Setting] string mainWalkAnim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent bossAnimator = null!;
    [Setting] string BossRunAnim = "";
    [Setting] string BossWalkAnim = "";
    [Setting] string BossWinAnim = "";
    [Setting] string BossDieAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoFx;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBoss;
    [Setting] Sound? soundMainScare;
    [Setting] Sound? soundMainRun;
    /// <summary>
    /// Props switched off by either ending; empty entries are skipped, and no method here switches
    /// them on again.
    /// </summary>
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        bossAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart()
    {
        // The boss's animation runs once with no follow-up, while the hero's run loops beside it.
        PlayBossDie();
        PlayMainRun();
    }

    public void OnStartWin()
    {
        // Only the hero is posed here: the boss gets no new animation, and the scared idle, unlike
        // PlayMainScare, brings no sound.
        PlayMainIdleScare();
        HideObjects();
    }

    public void OnStartLose()
    {
        // Starts the scare sound as well as the pose, so a separate PlaySoundMainScare call would
        // request it a second time.
        PlayMainScare();
        PlayBossRun();
        HideObjects();
    }

    public void PlayMainRun() => mainAnimator.Loop(mainRunAnim);

    public void PlayMainScare()
    {
        mainAnimator.Loop(mainScareAnim);
        PlaySoundMainScare();
    }

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlayMainIdleScare() => mainAnimator.Loop(mainIdleScareAnim);

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    /// <summary>
    /// Played once and not looped, with no pose queued after it.
    /// </summary>
    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayBossDie() => bossAnimator.Once(BossDieAnim);

    public void PlayBossRun() => bossAnimator.Loop(BossRunAnim);

    public void PlayBossWalk() => bossAnimator.Loop(BossWalkAnim);

    public void PlayBossWin() => bossAnimator.Loop(BossWinAnim);

    public void PlaySoundMainScare() => audoFx?.PlaySound(soundMainScare);

    public void PlaySoundBoss() => audoFx?.PlaySound(soundBoss);

    public void PlaySoundMainRun() => audoFx?.PlaySound(soundMainRun);

    public void HideObjects() => listObject.HideAll();
}
