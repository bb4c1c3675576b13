using Zelvo.Quon.Common;
using Zelvo.Quon.Components;

/// <summary>
/// A rigged character that plays its animations by name with their sounds: an enemy, a captive, a chest, a trap, the
/// princess. It has no state of its own; whoever holds it decides what it plays.
/// </summary>
public sealed class CharacterSkeleton : Component
{
    [Setting] SkinComponent? charaterSkin;
    [Setting] AnimatorComponent charactorAniamtor = null!;
    [Setting] AnimationComponent charactorAnimation = null!;
    [Setting] AudioComponent? characterAudio;

    RigView? meshRender;

    public AudioComponent? Audio => characterAudio;

    public SkinComponent? Skin => charaterSkin;

    public AnimatorComponent Animator => charactorAniamtor;

    public void Init()
    {
        charaterSkin?.Init();
        charactorAniamtor.Init();
    }

    /// <summary>Plays a name of its table with its sound, and calls back when it completes; a name it lacks does nothing.</summary>
    public void PlayAnimation(string animName, Action? actionCompleted)
    {
        if (charactorAnimation.GetAnimation(animName) is not { } item) return;
        characterAudio?.Stop();
        characterAudio?.PlaySound(item.Sound);
        charactorAniamtor.PlayAnimation(0, animName, item.IsLoop, 1).OnCompleted(actionCompleted);
    }

    /// <summary>Plays the names one after another; held (<paramref name="isPause"/>), it plays none.</summary>
    public void PlayAnimation(List<string> listAnimName, Action? actionCompleted, Action<int>? actionNextStep, bool isPause)
    {
        if (isPause) return;
        AnimationSequence.Play(listAnimName, PlayAnimation, actionCompleted, actionNextStep);
    }

    public void UpdateSkin(string skinName) => charaterSkin?.UpdateSkin(skinName);

    public void MixSkin(string skinName) => charaterSkin?.MixSkin(skinName);

    /// <summary>Mirrors the character left to right.</summary>
    public void FlipX()
    {
        if (charactorAniamtor.Skeleton is { } skeleton) skeleton.Scale *= new Vector2(-1, 1);
    }

    public void FlipY()
    {
        if (charactorAniamtor.Skeleton is { } skeleton) skeleton.Scale *= new Vector2(1, -1);
    }

    /// <summary>Draws the character above or below what shares its band.</summary>
    public void UpdateSortingOrder(int value)
    {
        meshRender ??= charactorAniamtor.GetComponent<RigView>();
        if (meshRender is not null) meshRender.Order = value;
    }
}
