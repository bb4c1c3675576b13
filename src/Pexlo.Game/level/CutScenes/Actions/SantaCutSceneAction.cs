/*
 * Runs a scene with one figure and two fall clips, the first looping and the second played once.
 * The clips and sounds are separate calls, so the caller matches each sound to its moment.
 */
using Zelvo.Quon.Components;

/// <summary>Santa falling down a chimney, getting stuck, and falling on through.</summary>
public sealed class SantaCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainFallAnim = "";
    [Setting] string mainFall2KeyAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundCar;
    [Setting] Sound? soundSantaFall;
    [Setting] Sound? soundSantaStuck;
    [Setting] Sound? soundSantaFall2;

    /// <summary>
    /// Only the animator is readied here; the background sound waits for OnStart, so enabling the
    /// scene alone stays silent.
    /// </summary>
    protected override void Enable() => mainAnimator.Init();

    public void OnStart()
    {
        audioBG?.PlaySoundBackGround(soundBG);
        PlayMainFall();
    }

    public void PlayMainFall() => mainAnimator.Loop(mainFallAnim);

    /// <summary>
    /// Ends the endless first fall by replacing its loop, and has no callback after it.
    /// </summary>
    public void PlayMainFall2() => mainAnimator.Once(mainFall2KeyAnim);

    public void PlaySoundCar() => audoEffect?.PlaySound(soundCar);

    public void PlaySoundSantaFall() => audoEffect?.PlaySound(soundSantaFall);

    public void PlaySoundSantaStuck() => audoEffect?.PlaySound(soundSantaStuck);

    public void PlaySoundSantaFall2() => audoEffect?.PlaySound(soundSantaFall2);
}
