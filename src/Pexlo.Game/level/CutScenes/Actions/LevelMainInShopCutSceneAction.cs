/*
 * Runs a scene with one animated figure that goes from a run loop to an idle loop. Enable readies
 * the animator and starts the background sound, and OnStart begins the run; the caller decides
 * when he stops.
 */
using Zelvo.Quon.Components;

/// <summary>The hero running into the shop with his boss on his heels, then stopping there.</summary>
public sealed class LevelMainInShopCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainRunAnim = "";
    [Setting] string mainIdleAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBossRun;
    [Setting] Sound? soundMain;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainRun();

    public void PlayMainRun() => mainAnimator.Loop(mainRunAnim);

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    /// <summary>
    /// The boss has no animator here; this method gives only his sound, and does nothing if the
    /// effect player is unset.
    /// </summary>
    public void PlaySoundBossRun() => audoEffect?.PlaySound(soundBossRun);

    public void PlaySoundMain() => audoEffect?.PlaySound(soundMain);

    public void HideObjects() => listObject.HideAll();
}
