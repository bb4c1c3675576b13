/*
 * Gives a caller the two steps of a short scene, a looping walk and a single key clip, with a
 * separate sound call for each. Enable readies the animator and starts the background sound, but
 * no clip.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking up to a door and putting his key in.</summary>
public sealed class LevelKeyCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainInsertKeyAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundWalk;
    [Setting] Sound? soundInsertKey;

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    /// <summary>
    /// No callback follows, so nothing here returns him to the walk afterwards.
    /// </summary>
    public void PlayMainInsertKey() => mainAnimator.Once(mainInsertKeyAnim);

    public void PlaySoundWalk() => audoEffect?.PlaySound(soundWalk);

    public void PlaySoundInsertKey() => audoEffect?.PlaySound(soundInsertKey);
}
