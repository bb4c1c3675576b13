/*
 * Plays the scene as loops on two actors, with no step waiting for or leading to another, so the
 * order of the story comes from whoever calls the steps. Enabling readies the animators and the
 * background music, and OnStart sets the hero and the boss going together. Effects share one audio
 * source, and are skipped when it is not set.
 */
using Zelvo.Quon.Components;

/// <summary>The hero fixing something as the boss walks up, sees him, and scares him.</summary>
public sealed class LevelBoss3CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainFixingAnim = "";
    [Setting] string mainScareAnim = "";
    [Setting] AnimatorComponent bossAnimator = null!;
    [Setting] string BossSeeAnim = "";
    [Setting] string BossWalkAnim = "";
    [Setting] string BossWalkStartAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoFx;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBossSee;
    [Setting] Sound? soundMainScare;

    protected override void Enable()
    {
        mainAnimator.Init();
        bossAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart()
    {
        PlayMainFix();
        PlayBossWalkStart();
    }

    public void PlayMainFix() => mainAnimator.Loop(mainFixingAnim);

    public void PlayMainScare()
    {
        // The scare loops until another pose is asked for, but its sound is requested once per
        // call, so repeated calls request it again.
        mainAnimator.Loop(mainScareAnim);
        PlaySoundMainScare();
    }

    public void PlayBossWalkStart() => bossAnimator.Loop(BossWalkStartAnim);

    /// <summary>
    /// Changes the pose only; the matching sound needs its own call to PlaySoundBossTalk.
    /// </summary>
    public void PlayBossSee() => bossAnimator.Loop(BossSeeAnim);

    public void PlayBossWalk() => bossAnimator.Loop(BossWalkAnim);

    public void PlaySoundMainScare() => audoFx?.PlaySound(soundMainScare);

    /// <summary>What the boss says as he sees the hero.</summary>
    public void PlaySoundBossTalk() => audoFx?.PlaySound(soundBossSee);
}
