using Zelvo.Quon.Components;

/// <summary>
/// The hero of pin-puzzle levels. His situation (<see cref="PlayerSkeleton.Status"/>) picks his idle pose, his win and
/// loss and the skins that go with them from his data; on top of the base hero he dies, gets dirty, flies, jumps,
/// falls, turns and walks to a point. He reacts to no contact himself: what reaches him acts through the level.
/// </summary>
/// <remarks>
/// The skins of his data are looks (cold, wet, dirty) put on over the skin he wears, never in its place: each change
/// starts again from his own skin and what the level mixed over it, so that a look replaces the one before and keeps
/// what he was given, and an empty name leaves him clean.
/// </remarks>
public class PlayerGP1 : PlayerSkeleton
{
    [Setting] protected PlayerDataGP1 playerData = null!;
    [Setting] protected Collisider2DComponent? collisider;
    [Setting] protected LayerMask layerCollider;
    [Setting] protected Vector2 posPotLocal = new(0, 0.5f);
    [Setting] protected SceneObject? pot;

    /// <summary>Kept for levels to listen on; the hero himself never raises it.</summary>
    public Action? ActionDie;

    public PlayerDataGP1 PlayerData => playerData;

    /// <summary>He has not lost. (Whether his object still exists is <see cref="Component.IsAlive"/> of the engine.)</summary>
    public new bool IsAlive => state != EPlayerState.PLAYER_LOSE;

    /// <summary>Sets him up in his worn skin, then in his situation's; his trigger is switched off, for he answers to no touch.</summary>
    public override void Init()
    {
        base.Init();
        collisider?.Object.SetActive(false);
    }

    /// <summary>Takes his poses from his situation and puts on its start skin, if it has one.</summary>
    public override void Defaut()
    {
        base.Defaut();
        var entry = playerData.GetStatusAnim(status);
        animIdle = entry.AnimIdle;
        animWin = entry.AnimWin;
        animLose = entry.AnimLose;
        if (entry.IsChangeSkinWhenStart) PutOnLook(entry.SkinChangeWhenStart);
    }

    /// <summary>Puts him in a new situation and lets him wait in its pose.</summary>
    public void SetSatus(EPlayerStatus status)
    {
        this.status = status;
        Defaut();
        Idle();
    }

    public override void Win()
    {
        var entry = playerData.GetStatusAnim(status);
        if (entry.IsChangeSkinWhenWin) PutOnLook(entry.SkinChangeWhenWin);
        base.Win();
    }

    /// <summary>Puts on the situation's lose skin, even when he is already dead, then loses as the base hero does.</summary>
    public override void Lose()
    {
        var entry = playerData.GetStatusAnim(status);
        if (entry.IsChangeSkinWhenLose) PutOnLook(entry.SkinChangeWhenLose);
        base.Lose();
    }

    /// <summary>Blown up: the burnt death plays (unless he is dead already) and he has lost, without telling the level.</summary>
    public void DieBomb()
    {
        PlayAnimation(playerData.AnimDieBomb, null);
        state = EPlayerState.PLAYER_LOSE;
    }

    /// <summary>The plain death, once; the level is not told.</summary>
    public void Die()
    {
        if (state == EPlayerState.PLAYER_LOSE) return;
        PlayAnimation(playerData.AnimDie, null);
        state = EPlayerState.PLAYER_LOSE;
    }

    public void Run()
    {
        if (state == EPlayerState.PLAYER_RUN) return;
        PlayAnimation(playerData.AnimRun, null);
        state = EPlayerState.PLAYER_RUN;
    }

    /// <summary>Runs on the spot without changing what he is doing.</summary>
    public void PlayAnimRun() => PlayAnimation(playerData.AnimRun, null);

    public void Flip() => FlipX();

    /// <summary>Flies upright; <paramref name="actionCompleted"/> when the flight's animation first completes.</summary>
    public void FlyStand(Action? actionCompleted) => PlayAnimation(playerData.AnimFlyStand, actionCompleted);

    /// <summary>Tumbles lying down; <paramref name="actionCompleted"/> when the tumble first completes.</summary>
    public void FlyLie(Action? actionCompleted) => PlayAnimation(playerData.AnimFlyLie, actionCompleted);

    /// <summary>Ends a failed jump: the fall plays to its end, calling back there, and he has lost from its start.</summary>
    public void FlyFail(Action? actionCompleted)
    {
        PlayAnimation(playerData.AnimFlyFail, actionCompleted);
        state = EPlayerState.PLAYER_LOSE;
    }

    /// <summary>Leaps in one arc <paramref name="power"/> high to <paramref name="pos"/> over <paramref name="time"/> seconds.</summary>
    public void Jump(Vector2 pos, float power, float time, Action? actionCompleted)
    {
        FlyStand(null);
        Object.JumpTo(pos, power, 1, time).Then(actionCompleted);
    }

    /// <summary>Gives him a body that gravity pulls on, twice as hard as on pieces, so that he falls.</summary>
    public void AddRig()
    {
        var body = GetComponent<Body>() ?? AddComponent<Body>();
        body.Type = BodyType.Dynamic;
        body.GravityScale = 2;
    }

    /// <summary>Turns him to <paramref name="angleZ"/> degrees the short way round.</summary>
    public void Rotate(float angleZ, float time)
    {
        float from = Object.Rotation;
        Object.RotateTo(from + Angles.Wrap(angleZ - from), time);
    }

    /// <summary>
    /// Walks along x to <paramref name="range"/> short of <paramref name="pos"/>, on the side he comes from, at his
    /// data's speed; y stays.
    /// </summary>
    public void MoveToTarget(Vector2 pos, Action? actionCompleted, float range)
    {
        float x0 = Object.Position.X;
        float goal = x0 < pos.X ? pos.X - range : pos.X + range;
        Object.MoveTo(new Vector2(goal, Object.Position.Y), MathF.Abs(x0 - goal) / playerData.Speed).Then(actionCompleted);
    }

    /// <summary>Puts on the skin of a look the level gives him.</summary>
    public void ChangeSkin(EPlayerSkinStatus playerSkinStatus) => PutOnLook(playerData.GetStatusSkin(playerSkinStatus).Skin);

    /// <summary>Wears another skin of his own in place of the one he wears; no name leaves him as he is.</summary>
    public void ChangeSkin(string skinName)
    {
        if (skinName.Length == 0) return;
        playerSkin.UpdateSkin(skinName);
        listSkinMix.Clear();
    }

    /// <summary>His own skin afresh with what was mixed over it, dropping the last look, and <paramref name="look"/> over all.</summary>
    protected void PutOnLook(string look)
    {
        if (playerSkin.Skeleton?.Skin?.Name is not { } own) return;
        playerSkin.UpdateSkin(own);
        playerSkin.MixSkin(listSkinMix);
        playerSkin.MixSkin(look);
    }

    /// <summary>He has nothing to put on: calls back at once.</summary>
    public void Equip(Action? actionCompleted) => actionCompleted?.Invoke();

    protected override void Disable() => Object.KillTweens();
}
