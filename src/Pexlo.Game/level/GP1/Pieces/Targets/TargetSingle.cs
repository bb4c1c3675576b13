/// <summary>
/// The one thing a level is about: a chest, a key, a meal. Once its container is satisfied it is collected, and flies
/// to the hero, growing as it lifts off and settling as it arrives.
/// </summary>
public class TargetSingle : TargetGP1
{
    [Setting] protected bool isMoveToPlayer = true;
    [Setting] protected float speedMove = 5;
    [Setting] protected string skinPlayerMix = "";
    [Setting] protected List<string> animPlayerChange = [];
    [Setting] protected bool isHaveFx = true;

    protected bool isKill;
    protected bool isMoving;

    const int FlyingOrder = 30;
    const float LiftScale = 1.5f;
    const float LiftSeconds = 1;
    const float TurnUprightSeconds = 0.25f;

    public Action<TargetSingle>? ActionCollect;

    public string SkinPlayerMix => skinPlayerMix;

    public IReadOnlyList<string> AnimPlayerChange => animPlayerChange;

    public bool IsMoveToPlayer => isMoveToPlayer;

    public bool IsMoving => isMoving;

    public bool IsKill => isKill;

    protected override void Start()
    {
        isMoving = false;
        base.Start();
    }

    public void Collect()
    {
        if (isHaveFx) FxManager.CreateBlinkTarget(Object.Position);
        ActionCollect?.Invoke(this);
    }

    /// <summary>Flies to a point of the world and calls back there; it does nothing while flying or once killed.</summary>
    public void Move(Vector2 point, Action? callback)
    {
        if (isKill || isMoving) return;
        isMoving = true;
        if (Rig is { } body) body.Simulated = false;
        ChangeSortingOrder(FlyingOrder);
        Object.RotateTo(0, TurnUprightSeconds);
        Scale(LiftScale, () =>
        {
            float seconds = Vector2.Distance(Object.Position, point) / speedMove;
            Object.MoveTo(point, seconds).Ease(Ease.OutExpo).Then(callback);
            Scale(1, () => isMoving = false, seconds);
        }, LiftSeconds);
    }

    public void Scale(float scale, Action? callback, float time) =>
        Object.ScaleTo(localScaleDefaut * scale, time).Ease(Ease.OutExpo).Then(callback);

    /// <summary>Stops it where it is, as the hero is lost: a piece in flight disappears, one at rest falls again.</summary>
    public void Kill()
    {
        isKill = true;
        Object.KillTweens();
        if (Rig is { } body) body.Simulated = true;
        Object.LocalScale = localScaleDefaut;
        if (isMoving) Object.SetActive(false);
    }
}

/// <summary>A single target that is a present.</summary>
public sealed class TargetSingleGift : TargetSingle;

/// <summary>A single target that is a piece of a collection's picture; the level shows which piece it carries.</summary>
public sealed class PuzzleTarget : TargetSingle
{
    public void UpdateView(Picture picture)
    {
        if (model is not null) model.Picture = picture;
    }

    public Sprite? Model => model;
}
