/*
 * Runs a scene with one figure who changes from a walk loop to an idle loop. Enable readies the
 * animator and starts the background sound, and OnStart begins the walk.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking in the rain, then standing under it.</summary>
public sealed class LevelUmbrellaCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundWalk;
    [Setting] Sound? soundRain;

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainWalk();

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlaySoundWalk() => audoEffect?.PlaySound(soundWalk);

    /// <summary>
    /// Rain shares the effect player with the footsteps and is not tied to either clip, so the
    /// caller must start it.
    /// </summary>
    public void PlaySoundRain() => audoEffect?.PlaySound(soundRain);
}
