/*
 * Runs a scene that joins an animator to a skin swap on the same hero. Enable readies both
 * components and starts the background sound, and OnStart begins the walk. The fall, the change of
 * skin and the idle loop are separate calls, so the caller sets how they line up.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking down the street who falls in the dirt: he comes up in his dirty skin.</summary>
public sealed class LevelMainOnStreet1CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainFallAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] SkinComponent skinComponent = null!;
    [Setting] string skinDirty = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    /// <summary>
    /// The fall has this second player to itself, apart from the car and couple sounds on the
    /// first.
    /// </summary>
    [Setting] AudioComponent? audoEffect2;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundFall;
    [Setting] Sound? soundCar;
    [Setting] Sound? soundCouple;

    protected override void Enable()
    {
        mainAnimator.Init();
        skinComponent.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainWalk();

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainFall() => mainAnimator.Once(mainFallAnim);

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlaySoundMainFall() => audoEffect2?.PlaySound(soundFall);

    public void PlaySoundCouple() => audoEffect?.PlaySound(soundCouple);

    public void PlaySoundCar() => audoEffect?.PlaySound(soundCar);

    /// <summary>
    /// Nothing here puts the former skin back, so the dirty one stays on through later clips.
    /// </summary>
    public void ChangeMainSkin() => skinComponent.UpdateSkin(skinDirty);
}
