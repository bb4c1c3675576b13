/*
 * Runs a scene between two animated figures, where losing is the one outcome with an entry method
 * of its own. Enable readies both animators and starts the background sound; OnStartLose then
 * clears the listed objects and sets both figures going together. Two clips lead on to another
 * through a callback, and the remaining steps wait for the caller. Sounds are never started by the
 * clip methods, so a caller wanting both must ask for both.
 */
using Zelvo.Quon.Components;

/// <summary>The hero facing the husband, each with a sound player of his own.</summary>
public sealed class LevelHusbandCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainScare1Anim = "";
    [Setting] string mainScare2Anim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent husbandAnimator = null!;
    [Setting] string husbandIdleAnim = "";
    [Setting] string husBandWalkAnim = "";
    [Setting] string husbandAttackAnim = "";
    [Setting] AudioComponent? audioBG;
    /// <summary>
    /// Separate players keep the hero's sounds and the husband's from sharing one channel; either
    /// may be unset, which silences that figure only.
    /// </summary>
    [Setting] AudioComponent? audoMain;
    [Setting] AudioComponent? audoHusBand;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundHusbandWalk;
    [Setting] Sound? soundHusbandAttack;
    [Setting] Sound? soundMainScare;
    [Setting] Sound? soundMainDie;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        husbandAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStartLose()
    {
        HideObjects();
        PlayMainScare();
        PlayHusbandIdle();
    }

    /// <summary>He starts in fright once, then trembles on.</summary>
    public void PlayMainScare() => mainAnimator.Once(mainScare1Anim, () => mainAnimator.Loop(mainScare2Anim));

    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayHusbandIdle() => husbandAnimator.Loop(husbandIdleAnim);

    public void PlayHusBandWalk() => husbandAnimator.Loop(husBandWalkAnim);

    /// <summary>The husband strikes once and goes back to waiting.</summary>
    public void PlayHusbandAttack() => husbandAnimator.Once(husbandAttackAnim, PlayHusbandIdle);

    public void PlaySoundHusbandWalk() => audoHusBand?.PlaySound(soundHusbandWalk);

    public void PlaySoundHusbandAttack() => audoHusBand?.PlaySound(soundHusbandAttack);

    public void PlaySoundMainScare() => audoMain?.PlaySound(soundMainScare);

    public void PlaySoundMainDie() => audoMain?.PlaySound(soundMainDie);

    public void HideObjects() => listObject.HideAll();
}
