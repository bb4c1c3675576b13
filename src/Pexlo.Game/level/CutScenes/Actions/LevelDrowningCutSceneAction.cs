/*
 * Drives a cut scene through two animators, one for the hero and one for the bridge, and two sound
 * players, one for the background and one for effects. Enable readies both animators and starts
 * the background sound. After that each public method triggers one step and none leads on to the
 * next, so order and timing belong to the caller. Shaking or breaking the bridge starts its sound
 * along with the clip, while the hero's clips and sounds are separate calls.
 */
using Zelvo.Quon.Components;

/// <summary>
/// The hero crossing a bridge that shakes and breaks under him; his playing self turns about and walks to its place.
/// </summary>
public sealed class LevelDrowningCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainFallAnim = "";
    [Setting] AnimatorComponent bridgeAnimator = null!;
    [Setting] string bridgeIdleAnim = "";
    [Setting] string bridgeShakeAnim = "";
    [Setting] string bridgeBreakAnim = "";
    /// <summary>
    /// Either player may be left unset: the null-conditional calls then skip the sound and the
    /// animation still runs.
    /// </summary>
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundMainWalk;
    [Setting] Sound? soundMainHappy;
    [Setting] Sound? soundManScream;
    [Setting] Sound? soundBridgeShake;
    [Setting] Sound? soundBridgeBreak;
    [Setting] SceneObject mainInGame = null!;
    [Setting] SceneObject mainGameToObj = null!;
    [Setting] float timeMainMove = 1;

    protected override void Enable()
    {
        mainAnimator.Init();
        bridgeAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainFall() => mainAnimator.Once(mainFallAnim);

    public void PlayBridgeIdle() => bridgeAnimator.Loop(bridgeIdleAnim);

    public void PlayBridgeShake()
    {
        bridgeAnimator.Loop(bridgeShakeAnim);
        PlaySoundBridgeShake();
    }

    public void PlayBridgeBreak()
    {
        bridgeAnimator.Once(bridgeBreakAnim);
        PlaySoundBridgeBreak();
    }

    public void PlaySoundMainWalk() => audoEffect?.PlaySound(soundMainWalk);

    public void PlaySoundMainHappy() => audoEffect?.PlaySound(soundMainHappy);

    public void PlaySoundMainScream() => audoEffect?.PlaySound(soundManScream);

    public void PlaySoundBridgeShake() => audoEffect?.PlaySound(soundBridgeShake);

    public void PlaySoundBridgeBreak() => audoEffect?.PlaySound(soundBridgeBreak);

    /// <summary>The playing hero faces the other way at once and walks to where his place is now.</summary>
    public void MovePlay()
    {
        // Negating X alone mirrors him: (1, 1) becomes (-1, 1), and a second call turns him back
        // again.
        var scale = mainInGame.LocalScale;
        mainInGame.LocalScale = new Vector2(-scale.X, scale.Y);
        mainInGame.MoveTo(mainGameToObj.Position, timeMainMove);
    }
}
