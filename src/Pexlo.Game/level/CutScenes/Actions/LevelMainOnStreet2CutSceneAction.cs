using Zelvo.Quon.Components;

/// <summary>The hero walking down the street, scared by his boss; a win sends him on his way to a happier tune.</summary>
public sealed class LevelMainOnStreet2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainWalk2Anim = "";
    [Setting] string mainScareAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBGWin;
    [Setting] Sound? soundMainSurprised;
    [Setting] Sound? soundMainWalk;
    [Setting] Sound? soundBoss;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart() => PlayMainWalk();

    /// <summary>The way clears, he walks on, and the background turns to the win's tune (heard while music is on).</summary>
    public void OnStartWin()
    {
        HideObjects();
        PlayMainWalk2();
        audioBG?.PlaySoundBackGround(soundBGWin);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainWalk2() => mainAnimator.Loop(mainWalk2Anim);

    public void PlayMainScare() => mainAnimator.Loop(mainScareAnim);

    public void PlaySoundMainSurprised() => audoEffect?.PlaySound(soundMainSurprised);

    public void PlaySoundMainWalk() => audoEffect?.PlaySound(soundMainWalk);

    public void PlaySoundBoss() => audoEffect?.PlaySound(soundBoss);

    public void HideObjects() => listObject.HideAll();
}
