/*
 * Runs a closing scene with one animated figure and switches off two scene objects on request.
 * Enable readies the animator and starts the background sound; clips, sounds and hiding are then
 * separate calls.
 */
using Zelvo.Quon.Components;

/// <summary>The hero walking out of the wood, glad; the map and his playing self are put away.</summary>
public sealed class LevelWoodCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainWalkAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundMainWalk;
    [Setting] Sound? soundMainHappy;
    [Setting] SceneObject map = null!;
    [Setting] SceneObject mainInGame = null!;

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    /// <summary>
    /// Played once rather than looped, with no callback to follow it.
    /// </summary>
    public void PlayMainIdle() => mainAnimator.Once(mainIdleAnim);

    public void PlaySoundMainWalk() => audoEffect?.PlaySound(soundMainWalk);

    public void PlaySoundMainHappy() => audoEffect?.PlaySound(soundMainHappy);

    /// <summary>
    /// Nothing here switches the map back on, and the same goes for the hero's playing object
    /// below.
    /// </summary>
    public void HideMap() => map.SetActive(false);

    public void HideMainInGame() => mainInGame.SetActive(false);
}
