/*
 * Offers the steps of a scene with three figures, each on an animator of its own, so a clip change
 * for one leaves the other two as they are. Enable readies all three and starts the background
 * sound, but no opening clip is chosen there: the caller must start each figure. Of the steps,
 * only the second kick-out clip chains to another; the rest neither follow on nor start a sound.
 * All effects go through one shared player, apart from the background one.
 */
using Zelvo.Quon.Components;

/// <summary>
/// The hero coming home to find the husband with the rival: he lets himself in, is kicked out, and is left in the cold.
/// </summary>
public sealed class LevelKey2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainWalkAnim = "";
    [Setting] string mainInsertKeyAnim = "";
    [Setting] string mainKickOutAnim = "";
    [Setting] string mainKickOut2Anim = "";
    [Setting] string mainColdAnim = "";
    [Setting] string mainHuggryAnim = "";
    [Setting] AnimatorComponent husbandAnimator = null!;
    [Setting] string husbandCuddleAnim = "";
    [Setting] string husbandWalkAnim = "";
    [Setting] string husbandKickAnim = "";
    [Setting] AnimatorComponent rivalAnimator = null!;
    [Setting] string rivalCuddleAnim = "";
    [Setting] string rivalIdleAnim = "";
    [Setting] AudioComponent? audioBG;
    /// <summary>
    /// Unset, this player silences all the effects at once and leaves the clips and the background
    /// untouched.
    /// </summary>
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundOpenDoor;
    [Setting] Sound? soundCloseDoor;
    [Setting] Sound? soundMainSurprise;
    [Setting] Sound? soundMainFallOff;
    [Setting] Sound? soundMainWalk;
    [Setting] Sound? soundInitimate;
    [Setting] Sound? soundHusBandAngry;
    [Setting] Sound? soundHusbandKick;

    protected override void Enable()
    {
        mainAnimator.Init();
        husbandAnimator.Init();
        rivalAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainHuggy() => mainAnimator.Loop(mainHuggryAnim);

    /// <summary>
    /// Played once with no callback, so whatever he does after the key is for the caller to start;
    /// the same holds for the first kick-out clip and the husband's kick.
    /// </summary>
    public void PlayMainInsertKey() => mainAnimator.Once(mainInsertKeyAnim);

    public void PlayMainKickOut() => mainAnimator.Once(mainKickOutAnim);

    /// <summary>He lands outside once, then sits on in the cold.</summary>
    public void PlayMainKickOut2() => mainAnimator.Once(mainKickOut2Anim, PlayMainCold);

    public void PlayMainCold() => mainAnimator.Loop(mainColdAnim);

    public void PlayHusbandCuddle() => husbandAnimator.Loop(husbandCuddleAnim);

    public void PlayHusbandWalk() => husbandAnimator.Loop(husbandWalkAnim);

    public void PlayHusbandKkick() => husbandAnimator.Once(husbandKickAnim);

    public void PlayRivalCuddle() => rivalAnimator.Loop(rivalCuddleAnim);

    public void PlayRivalIdle() => rivalAnimator.Loop(rivalIdleAnim);

    public void PlaySoundMainSurprise() => audoEffect?.PlaySound(soundMainSurprise);

    public void PlaySoundMainFallOff() => audoEffect?.PlaySound(soundMainFallOff);

    public void PlaySoundMainWalk() => audoEffect?.PlaySound(soundMainWalk);

    public void PlaySoundOpenDoor() => audoEffect?.PlaySound(soundOpenDoor);

    public void PlaySoundCloseDoor() => audoEffect?.PlaySound(soundCloseDoor);

    public void PlaySoundIniitimate() => audoEffect?.PlaySound(soundInitimate);

    public void PlaySoundHusBandAngry() => audoEffect?.PlaySound(soundHusBandAngry);

    public void PlaySoundHusBandKick() => audoEffect?.PlaySound(soundHusbandKick);
}
