using Zelvo.Quon.Components;

/// <summary>
/// Lily carrying a picture across the road as a car comes: a win has the hero push her clear, a loss leaves her
/// frozen in fright, slowed.
/// </summary>
public sealed class Lily1CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainPushAnim = "";
    [Setting] AnimatorComponent lilyAnimator = null!;
    [Setting] string lilyWalkPictureAnim = "";
    [Setting] string lilyPanicAnim = "";
    [Setting] string lilyRunShockAnim = "";
    [Setting] string lilyStandingScareAnim = "";
    [Setting] string lilyStandingScareAnim2 = "";
    [Setting] string lilyPushAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundPictureMove;
    [Setting] Sound? soundCar;
    [Setting] Sound? soundLilyScream;
    [Setting] Sound? soundCar2;
    [Setting] Sound? soundMainPush;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        lilyAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayLilyWalk();

    public void OnStartWin()
    {
        HideObjects();
        PlayMainPush();
    }

    /// <summary>Lily freezes in fright, a quarter as fast, and stays so.</summary>
    public void OnStartLose()
    {
        HideObjects();
        lilyAnimator.Once(lilyStandingScareAnim, speed: 0.25f);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainPush() => mainAnimator.Once(mainPushAnim, speed: 0.7f);

    public void PlayLilyWalk() => lilyAnimator.Loop(lilyWalkPictureAnim);

    /// <summary>She panics once, then runs on in shock.</summary>
    public void PlayLilyRunShock() => lilyAnimator.Once(lilyPanicAnim, () => lilyAnimator.Loop(lilyRunShockAnim));

    /// <summary>She starts in fright, then sinks into it slowly.</summary>
    public void PlayLilyScare() =>
        lilyAnimator.Once(lilyStandingScareAnim, () => lilyAnimator.Once(lilyStandingScareAnim2, speed: 0.25f));

    public void PlayLilyPush() => lilyAnimator.Once(lilyPushAnim, speed: 0.7f);

    public void PlaySoundPictureMove() => audoEffect?.PlaySound(soundPictureMove);

    public void PlaySoundCar() => audoEffect?.PlaySound(soundCar);

    public void PlaySoundLilyScream() => audoEffect?.PlaySound(soundLilyScream);

    public void PlaySoundCar2() => audoEffect?.PlaySound(soundCar2);

    public void PlaySoundMainPush() => audoEffect?.PlaySound(soundMainPush);

    public void HideObjects() => listObject.HideAll();
}
