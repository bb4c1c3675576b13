/*
 * Runs a scene for two figures with an opening and two endings. Enable readies both animators and
 * starts the background sound. OnStart, OnStartWin and OnStartLose give clips to the hero alone,
 * so Lily's part in each must be called for separately. Both endings also hide the listed objects,
 * and no clip method starts a sound.
 */
using Zelvo.Quon.Components;

/// <summary>The hero lying hurt with Lily kneeling by him: a win brings him round, a loss loses him.</summary>
public sealed class Lily2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainLyingDying = "";
    [Setting] string mainLyingDying2 = "";
    [Setting] string mainDie = "";
    [Setting] string mainWinDying = "";
    [Setting] AnimatorComponent lilyAnimator = null!;
    [Setting] string lilyFainted = "";
    [Setting] string lilyRunShockAnim = "";
    [Setting] string lilyShake = "";
    [Setting] string lilyIdleSneel = "";
    [Setting] string lilyLoseKneel = "";
    [Setting] string lilyWinKneel = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundLilyScream;
    [Setting] Sound? soundLilyCry;
    [Setting] Sound? soundLilySmile;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        lilyAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    /// <summary>
    /// Lily has no clip from this call; the caller picks her first one, such as PlayLilyFainted or
    /// PlayLilyRunShock.
    /// </summary>
    public void OnStart() => PlayMainLyingDying();

    public void OnStartWin()
    {
        HideObjects();
        // Pairs with PlayLilyWinKneel, which the caller must add for Lily to change too.
        PlayMainWinDying();
    }

    public void OnStartLose()
    {
        // Lily's matching clip is PlayLilyLoseKneel, again a separate call.
        PlayMainDie();
        HideObjects();
    }

    public void PlayMainLyingDying() => mainAnimator.Loop(mainLyingDying);

    public void PlayMainLyingDying2() => mainAnimator.Loop(mainLyingDying2);

    public void PlayMainDie() => mainAnimator.Loop(mainDie);

    /// <summary>
    /// The only clip here played once; the others loop until that figure is given another.
    /// </summary>
    public void PlayMainWinDying() => mainAnimator.Once(mainWinDying);

    public void PlayLilyFainted() => lilyAnimator.Loop(lilyFainted);

    public void PlayLilyRunShock() => lilyAnimator.Loop(lilyRunShockAnim);

    public void PlayLilyShake() => lilyAnimator.Loop(lilyShake);

    public void PlayLilyIdleSneel() => lilyAnimator.Loop(lilyIdleSneel);

    public void PlayLilyLoseKneel() => lilyAnimator.Loop(lilyLoseKneel);

    public void PlayLilyWinKneel() => lilyAnimator.Loop(lilyWinKneel);

    public void PlaySoundLilyScream() => audoEffect?.PlaySound(soundLilyScream);

    public void PlaySoundLilyCry() => audoEffect?.PlaySound(soundLilyCry);

    public void PlaySoundLilySmile() => audoEffect?.PlaySound(soundLilySmile);

    public void HideObjects() => listObject.HideAll();
}
