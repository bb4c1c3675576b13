using Zelvo.Quon.Common;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;

/// <summary>
/// The base of the levels' heroes: idle, win and lose through the animations and sounds of his table, in the skin the
/// player chose. Once he has lost he stays lost: he plays nothing more and takes no skin over his own, so that of his
/// lose animations only the first is seen.
/// </summary>
public class PlayerSkeleton : PlayerController
{
    [Setting] protected EPlayerStatus status;
    [Setting] protected SceneObject? model;
    [Setting] protected SceneObject? centerPos;
    [Setting] protected SkinComponent playerSkin = null!;
    [Setting] protected AnimatorComponent playerAniamtor = null!;
    [Setting] protected AnimationComponent playerAnimation = null!;
    [Setting] protected AudioComponent? playerAudio;
    [Setting] protected string animIdle = "";
    [Setting] protected List<string> animWin = [];
    [Setting] protected List<string> animLose = [];

    /// <summary>Once, as he loses.</summary>
    public Action? ActionLose;

    /// <summary>The skins mixed over his own since he last put it on, in order, so that a change of look can keep them.</summary>
    protected readonly List<string> listSkinMix = [];

    /// <summary>The situation a pin-puzzle level puts him in, which picks his poses there.</summary>
    public EPlayerStatus Status => status;

    /// <summary>His middle, where what is aimed at him aims.</summary>
    public SceneObject? CenterPos => centerPos;

    public override void Init()
    {
        listSkinMix.Clear();
        playerSkin.Init();
        playerAniamtor.Init();
        UpdateSkin();
        Defaut();
        Idle();
    }

    /// <summary>Dresses him in the skin the player wears; one the catalogue has lost gives its default.</summary>
    public override void UpdateSkin()
    {
        playerSkin.UpdateSkin(PlayerSkinResource.GetSkinDataByID(GameData.IDPlayerSkinCurrent).SkinName);
        listSkinMix.Clear();
    }

    /// <summary>Forgets his last sound and every animation event he listened for.</summary>
    public override void Defaut()
    {
        playerAudio?.Reset();
        playerAniamtor.Clear();
    }

    public override void Idle()
    {
        if (state == EPlayerState.PLAYER_LOSE) return;
        PlayAnimation(animIdle, null);
        state = EPlayerState.PLAYER_IDLE;
    }

    public override void Win()
    {
        if (state == EPlayerState.PLAYER_WIN) return;
        PlayAnimation(animWin, null, null);
        state = EPlayerState.PLAYER_WIN;
    }

    public override void Lose()
    {
        if (state == EPlayerState.PLAYER_LOSE) return;
        PlayAnimation(animLose, null, null);
        state = EPlayerState.PLAYER_LOSE;
        ActionLose?.Invoke();
    }

    /// <summary>
    /// Plays a name of his table with its sound and calls back when it completes (a loop, at the end of its first
    /// turn). Once lost, or with a name his table lacks, nothing plays and nothing calls back.
    /// </summary>
    public void PlayAnimation(string animName, Action? actionCompleted)
    {
        if (state == EPlayerState.PLAYER_LOSE || playerAnimation.GetAnimation(animName) is not { } item) return;
        playerAudio?.Stop();
        playerAudio?.PlaySound(item.Sound);
        playerAniamtor.PlayAnimation(0, animName, item.IsLoop, 1).OnCompleted(actionCompleted);
    }

    /// <summary>Plays the names one after another; a step that plays nothing ends the sequence there.</summary>
    public void PlayAnimation(List<string> listAnimName, Action? actionCompleted, Action<int>? actionNextStep) =>
        AnimationSequence.Play(listAnimName, PlayAnimation, actionCompleted, actionNextStep);

    public void MixSkin(string skinName)
    {
        if (state == EPlayerState.PLAYER_LOSE) return;
        playerSkin.MixSkin(skinName);
        listSkinMix.Add(skinName);
    }

    /// <summary>Mirrors him left to right.</summary>
    public void FlipX()
    {
        if (playerAniamtor.Skeleton is { } skeleton) skeleton.Scale *= new Vector2(-1, 1);
    }

    public void FlipY()
    {
        if (playerAniamtor.Skeleton is { } skeleton) skeleton.Scale *= new Vector2(1, -1);
    }
}
