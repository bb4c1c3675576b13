/*
 * Plays a street scene with one actor, whose walk loops until a dodge is requested and then gives
 * way to standing. Enabling prepares the animator and the music before OnStart begins the walk.
 * The walking, dodging and car sounds are separate calls that no pose triggers.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking down a street where a car splashes past: he dodges, then stands.</summary>
public sealed class LevelDirtyCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainWalkDodgeAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundWalk;
    [Setting] Sound? soundCar;
    [Setting] Sound? soundDodge;

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainWalk();

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    /// <summary>
    /// The idle loop starts from the dodge's completion, so the hero does not resume walking unless
    /// PlayMainWalk is called again.
    /// </summary>
    public void PlayMainWalkDodge() => mainAnimator.Once(mainWalkDodgeAnim, PlayMainIdle);

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlaySoundWalk() => audoEffect?.PlaySound(soundWalk);

    public void PlaySoundDodge() => audoEffect?.PlaySound(soundDodge);

    public void PlaySoundCar() => audoEffect?.PlaySound(soundCar);
}
