/*
 * Plays a pursuit in which two of the actors' animations chain through completion callbacks: the
 * fright leads into trembling, and the attack leads into idling. Enabling initialises the
 * animators and starts the music, and OnStartLose combines the props, the hero and the pursuer
 * into the start of a loss. Sounds are never started by the poses, so they are called on their
 * own.
 */
using Zelvo.Quon.Components;

/// <summary>The hero cornered by a pursuer, who comes on at a loss rather than waiting.</summary>
public sealed class LevelChasingCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    /// <summary>
    /// Played once; its completion is what starts the mainScare2Anim loop.
    /// </summary>
    [Setting] string mainScare1Anim = "";
    [Setting] string mainScare2Anim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent enemyAnimator = null!;
    [Setting] string enemyIdleAnim = "";
    [Setting] string enemyWalkAnim = "";
    /// <summary>
    /// Completion always leads to enemyIdleAnim, even when the pursuer was walking before, so a
    /// pursuer that should walk on needs PlayDogWalk again after the attack.
    /// </summary>
    [Setting] string enemyAttackAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundDogAttack;
    [Setting] Sound? soundMainScare;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        enemyAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStartLose()
    {
        HideObjects();
        PlayMainScare();
        PlayDogWalk();
    }

    /// <summary>He starts in fright once, then trembles on.</summary>
    public void PlayMainScare() => mainAnimator.Once(mainScare1Anim, () => mainAnimator.Loop(mainScare2Anim));

    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayDogIdle() => enemyAnimator.Loop(enemyIdleAnim);

    public void PlayDogWalk() => enemyAnimator.Loop(enemyWalkAnim);

    /// <summary>The pursuer strikes once and goes back to waiting.</summary>
    public void PlayDogAttack() => enemyAnimator.Once(enemyAttackAnim, PlayDogIdle);

    public void PlaySoundDogAttack() => audoEffect?.PlaySound(soundDogAttack);

    public void PlaySoundMainScare() => audoEffect?.PlaySound(soundMainScare);

    /// <summary>
    /// Null entries in the list are passed over, so a removed prop does not stop the rest from
    /// being hidden.
    /// </summary>
    public void HideObjects() => listObject.HideAll();
}
