using Zelvo.Quon.Components;

/// <summary>The hero cornered by a dog: he starts in fright and trembles on, the dog waits, prowls and bites.</summary>
public sealed class LevelDogCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainScare1Anim = "";
    [Setting] string mainScare2Anim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent dogAnimator = null!;
    [Setting] string dogIdleAnim = "";
    [Setting] string dogWalkAnim = "";
    [Setting] string dogAttackAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundDogAttack;
    [Setting] Sound? soundMainScare;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        dogAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStartLose()
    {
        HideObjects();
        PlayMainScare();
        PlayDogIdle();
    }

    /// <summary>He starts in fright once, then trembles on.</summary>
    public void PlayMainScare() => mainAnimator.Once(mainScare1Anim, () => mainAnimator.Loop(mainScare2Anim));

    public void PlayMainLose() => mainAnimator.Once(mainLoseAnim);

    public void PlayDogIdle() => dogAnimator.Loop(dogIdleAnim);

    public void PlayDogWalk() => dogAnimator.Loop(dogWalkAnim);

    /// <summary>The dog bites once and goes back to waiting.</summary>
    public void PlayDogAttack() => dogAnimator.Once(dogAttackAnim, PlayDogIdle);

    public void PlaySoundDogAttack() => audoEffect?.PlaySound(soundDogAttack);

    public void PlaySoundMainScare() => audoEffect?.PlaySound(soundMainScare);

    public void HideObjects() => listObject.HideAll();
}
