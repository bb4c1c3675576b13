/*
 * Turns named cues from a story clip into single calls on the animators, skin and audio components
 * set in content. Create prepares the animators and the skin first; after that each cue stands
 * alone, passing one configured name or sound to one component. No progress is recorded here, so
 * the order and timing of the scenes rest with the caller. Renaming a cue method means changing
 * the clip that calls it too.
 */
using Zelvo.Quon.Components;

namespace Zelvo.Quon.Loading.Intro;

/// <summary>
/// The cast of the story a new player sees: the dragon, the princess it snatches (first at the hero's side, then in
/// its claws) and the hero (first beside her, then chasing after), with the hero's clothes, the music of its three
/// scenes and its sounds. The story's clip calls these steps by name as it reaches each moment.
/// </summary>
public sealed class IntroAction : Component
{
    [Setting] AnimatorComponent dragonAnimator = null!;
    [Setting] AnimatorComponent princess1Animator = null!;
    [Setting] AnimatorComponent princess2Animator = null!;
    [Setting] AnimatorComponent playerAnimator = null!;
    [Setting] AnimatorComponent player2Animator = null!;
    [Setting] SkinComponent playerSkin = null!;
    [Setting] string skinPlayerNude = "";
    [Setting] string skinPlayerPaint = "";

    /// <summary>
    /// Create does not touch the two audio components, so one left unset would fail only at its
    /// first sound cue.
    /// </summary>
    [Setting] AudioComponent audioBG = null!;
    [Setting] AudioComponent audioEffect = null!;
    /// <summary>
    /// A sound may be left unset; the cue then hands null to the audio component without checking
    /// it.
    /// </summary>
    [Setting] Sound? soundMusicScene1;
    [Setting] Sound? soundMusicScene2;
    [Setting] Sound? soundMusicScene3;
    [Setting] Sound? soundDragonAppear;
    [Setting] Sound? soundPrincessScream;
    [Setting] Sound? soundPlayerPanic;
    [Setting] Sound? soundPlayerFall;

    [Setting] string animDragonGrab1 = "";
    [Setting] string animDragonGrab2 = "";
    [Setting] string animPrincessIdle = "";
    [Setting] string animPrincessScare = "";
    [Setting] string animPlayerScare = "";
    [Setting] string animPlayerRun = "";
    [Setting] string animPlayerIdle = "";
    [Setting] string animPlayerHug = "";
    [Setting] string animPlayerLie = "";
    [Setting] string animPlayerFall = "";
    [Setting] string animPlayerFall2 = "";

    /// <summary>
    /// An animator or skin left unset throws here, and the parts after it in this order are not
    /// initialised.
    /// </summary>
    protected override void Create()
    {
        dragonAnimator.Init();
        princess1Animator.Init();
        princess2Animator.Init();
        playerAnimator.Init();
        player2Animator.Init();
        playerSkin.Init();
    }

    public void DragonGrab1() => dragonAnimator.Once(animDragonGrab1);

    /// <summary>
    /// Nothing here chains this to DragonGrab1; the looping second half starts only when its own
    /// cue arrives.
    /// </summary>
    public void DragonGrab2() => dragonAnimator.Loop(animDragonGrab2);

    public void PrincessIdle() => princess1Animator.Loop(animPrincessIdle);

    /// <summary>
    /// Drives the second princess, while PrincessIdle drives the first, so neither cue replaces the
    /// other's animation.
    /// </summary>
    public void PrincessScare() => princess2Animator.Loop(animPrincessScare);

    public void PlayerHug() => playerAnimator.Loop(animPlayerHug);

    public void PlayerFall() => playerAnimator.Loop(animPlayerFall);

    /// <summary>
    /// Continues the fall on the second hero figure; PlayerFall plays on the first, which this
    /// leaves as it was.
    /// </summary>
    public void PlayerFall2() => player2Animator.Loop(animPlayerFall2);

    public void PlayerLie() => player2Animator.Once(animPlayerLie);

    public void PlayerScare() => player2Animator.Loop(animPlayerScare);

    public void PlayerRun() => player2Animator.Loop(animPlayerRun);

    public void PlayerIdle() => player2Animator.Loop(animPlayerIdle);

    public void PlayerWearSkinNude() => playerSkin.UpdateSkin(skinPlayerNude);

    /// <summary>
    /// Uses MixSkin on the same component that PlayerWearSkinNude changes through UpdateSkin.
    /// </summary>
    public void PlayerMixPain() => playerSkin.MixSkin(skinPlayerPaint);

    public void PlaySoundMusicScene1() => audioBG.PlaySoundBackGround(soundMusicScene1);

    public void PlaySoundMusicScene2() => audioBG.PlaySoundBackGround(soundMusicScene2);

    public void PlaySoundMusicScene3() => audioBG.PlaySoundBackGround(soundMusicScene3);

    public void PlaySoundDragonAppear() => audioEffect.PlaySound(soundDragonAppear);

    public void PlaySoundPrincessScream() => audioEffect.PlaySound(soundPrincessScream);

    public void PlaySoundPlayerPanic() => audioEffect.PlaySound(soundPlayerPanic);

    public void PlaySoundPlayerFall() => audioEffect.PlaySound(soundPlayerFall);
}
