/*
 * Runs a scene for two figures with an opening and two endings. Enable readies both animators and
 * starts the background sound, and OnStart puts the hero in his idle loop. Each ending hides the
 * listed objects and then changes just one figure: a win changes the husband, a loss the hero. The
 * rest of either ending is built by the caller from the single clip and sound methods.
 */
using Zelvo.Quon.Components;

/// <summary>The hero outside court with the hungry husband: a win sends the husband off, a loss ends in a kick.</summary>
public sealed class LevelMainOutCourtCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainRunAnim = "";
    [Setting] string mainScareAnim = "";
    [Setting] string mainIdle2Anim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent husbandAnimator = null!;
    [Setting] string husbandRunAnim = "";
    [Setting] string husbandHuggryAnim = "";
    [Setting] string husbandKickAnim = "";
    [Setting] string husbandHuggry2Anim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundHusbandHuggry;
    [Setting] Sound? soundHusbandKick;
    [Setting] Sound? soundMainScare;
    [Setting] Sound? soundMainPhew;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        husbandAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainIdle();

    public void OnStartWin()
    {
        HideObjects();
        // The hero keeps the clip he was in; his relief is a separate call to PlayMainIdle2,
        // PlayMainRun or PlaySoundMainPhew.
        PlayHusbandRun();
    }

    public void OnStartLose()
    {
        HideObjects();
        // This loops the fright only. The kick and the hero's losing clip are left to later calls,
        // so the caller can time them against each other.
        PlayMainScare();
    }

    /// <summary>
    /// Does the same as HideObjects, for hiding the objects without entering either ending.
    /// </summary>
    public void OnHideObject() => HideObjects();

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlayMainIdle2() => mainAnimator.Loop(mainIdle2Anim);

    public void PlayMainScare() => mainAnimator.Loop(mainScareAnim);

    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayMainRun() => mainAnimator.Loop(mainRunAnim);

    public void PlayHusbandRun() => husbandAnimator.Loop(husbandRunAnim);

    public void PlayHusbandHuggry() => husbandAnimator.Loop(husbandHuggryAnim);

    public void PlayHusbandHuggry2() => husbandAnimator.Loop(husbandHuggry2Anim);

    public void PlayHusbandKick() => husbandAnimator.Once(husbandKickAnim);

    public void PlaySoundHusbandHuggry() => audoEffect?.PlaySound(soundHusbandHuggry);

    public void PlaySoundHusbandKick() => audoEffect?.PlaySound(soundHusbandKick);

    public void PlaySoundMainScare() => audoEffect?.PlaySound(soundMainScare);

    public void PlaySoundMainPhew() => audoEffect?.PlaySound(soundMainPhew);

    public void HideObjects() => listObject.HideAll();
}
