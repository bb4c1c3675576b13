/*
 * Gives coin stories a shared hero, a set of looping poses and an optional effects source, which
 * derived stories use directly. Enabling only initialises the animator: no pose or sound starts
 * until a step is called. Poses and sounds are independent, so a win with its sound takes two
 * calls.
 */
using Zelvo.Quon.Components;

/// <summary>The hero alone with his coins: a start pose, two idles and two wins, a loss, and their sounds.</summary>
public class LevelCoinCutSceneAction : LevelCutSceneAction
{
    [Setting] protected AnimatorComponent mainAnimator = null!;
    [Setting] protected string mainStartIdleAnim = "";
    [Setting] protected string mainIdle1Anim = "";
    [Setting] protected string mainWin1Anim = "";
    [Setting] protected string mainIdle2Anim = "";
    [Setting] protected string mainWin2Anim = "";
    [Setting] protected string mainLoseAnim = "";
    [Setting] protected AudioComponent? audoEffect;
    [Setting] protected Sound? soundStart;
    [Setting] protected Sound? soundWin1;
    [Setting] protected Sound? soundWin2;

    /// <summary>
    /// A derived class that overrides this must call it or initialise the animator itself before
    /// playing a pose.
    /// </summary>
    protected override void Enable() => mainAnimator.Init();

    public void PlayMainIdleStart() => mainAnimator.Loop(mainStartIdleAnim);

    public void PlayMainIdle1() => mainAnimator.Loop(mainIdle1Anim);

    public void PlayMainIdle2() => mainAnimator.Loop(mainIdle2Anim);

    public void PlayMainWin1() => mainAnimator.Loop(mainWin1Anim);

    public void PlayMainWin2() => mainAnimator.Loop(mainWin2Anim);

    /// <summary>
    /// Loops like the other poses here, so no completion callback marks its end.
    /// </summary>
    public void PlayMainLose() => mainAnimator.Loop(mainLoseAnim);

    public void PlaySoundStart() => audoEffect?.PlaySound(soundStart);

    public void PlaySoundWin1() => audoEffect?.PlaySound(soundWin1);

    public void PlaySoundWin2() => audoEffect?.PlaySound(soundWin2);
}
