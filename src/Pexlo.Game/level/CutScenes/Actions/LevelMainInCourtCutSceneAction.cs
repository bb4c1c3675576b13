/*
 * Holds one looping run clip, two effect sounds and a list of objects to hide, each triggered
 * separately by the caller once Enable has readied the animator and started the background sound.
 */
using Zelvo.Quon.Components;

/// <summary>The hero running into court in tears.</summary>
public sealed class LevelMainInCourtCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainRunAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundMainCry;
    [Setting] Sound? soundWalk;
    /// <summary>
    /// Entries may be null, so empty slots in the list are allowed for.
    /// </summary>
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void PlayMainRun() => mainAnimator.Loop(mainRunAnim);

    public void PlaySoundMainCry() => audoEffect?.PlaySound(soundMainCry);

    public void PlaySoundWalk() => audoEffect?.PlaySound(soundWalk);

    public void HideObjects() => listObject.HideAll();
}
