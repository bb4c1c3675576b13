/*
 * Runs a scene with one animated figure that switches between two looping clips. Enable readies
 * the animator and starts the background sound, then OnStart sets the idle loop; surprise, sounds
 * and hiding objects are separate calls.
 */
using Zelvo.Quon.Components;

/// <summary>The hero in the shop, surprised by a couple.</summary>
public sealed class LevelMainInShop2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainSuprisedAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundCouple;
    [Setting] Sound? soundMainSuprised;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainIdle();

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    /// <summary>
    /// This loops too, so he stays surprised until another clip is asked for, such as PlayMainIdle.
    /// </summary>
    public void PlayMainSurprised() => mainAnimator.Loop(mainSuprisedAnim);

    public void PlaySoundMainSurprised() => audoEffect?.PlaySound(soundMainSuprised);

    public void PlaySoundCouple() => audoEffect?.PlaySound(soundCouple);

    public void HideObjects() => listObject.HideAll();
}
