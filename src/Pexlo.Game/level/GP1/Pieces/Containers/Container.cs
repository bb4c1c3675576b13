using Zelvo.Quon.Components;

/// <summary>
/// The vessel at the bottom of a level that the targets must reach. It draws in whatever enters its mouth, counts
/// the targets against the limit it is given and shows how far along they are; it looks normal, correct or wrong,
/// and tells the level when it is blown up, broken, or spoilt by poison.
/// </summary>
public class Container : Component, IExploder
{
    [Setting] protected int countMax = 20;
    [Setting] protected Collisider2DComponent? boxCheck;
    [Setting] protected Collision2DComponent? box;
    [Setting] protected Collisider2DComponent? boxCollider;
    [Setting] protected Sound? soundComplete;
    [Setting] protected Sound? soundError;
    [Setting] protected float speedMoveObject = 5;
    [Setting] protected float range = 0.5f;
    [Setting] protected bool isInteract;
    [Setting] protected SceneObject? center;
    [Setting] protected SceneObject? percent;
    [Setting] protected WorldText? txtPercent;
    [Setting] protected Template? fxCollide;
    [Setting] protected bool isBurn;
    [Setting] protected bool isChangeModel;
    [Setting] protected SceneObject? normal;
    [Setting] protected SceneObject? correct;
    [Setting] protected SceneObject? error;
    [Setting] protected LayerMask layerDestroy;

    public Action? ActionTargetMoveCompleted;
    public Action? ActionExplode;
    public Action? ActionBreak;
    public Action<EPlayerSkinStatus>? ActionToxicCollision;

    protected EContainerStatus status;
    protected int count;
    protected int countLimit = 1;

    // Pieces on their way to the landing point, so that one entering twice is drawn in once.
    readonly HashSet<SceneObject> pulling = new(ReferenceEqualityComparer.Instance);
    bool isBurst;

    const float PullDelayMax = 0.05f;
    const float PullSpeedFactorMin = 0.75f;
    const float EffectSeconds = 2;

    public EContainerStatus Status => status;

    public int Count => count;

    public int CountLimit => countLimit;

    public bool IsBurn => isBurn;

    public virtual SceneObject GameObj => Object;

    protected override void Create() => HideText();

    /// <summary>Ready for a new play, needing <paramref name="limit"/> targets: never fewer than one.</summary>
    public virtual void Init(int limit)
    {
        if (boxCheck is not null) boxCheck.ActionTriggerEnter2D = OnCatchZoneEnter;
        if (box is not null) box.ActionCollisionEnter2D = OnBodyCollision;
        if (boxCollider is not null) boxCollider.ActionTriggerEnter2D = OnDestroyZoneEnter;
        Normal();
        count = 0;
        countLimit = Math.Max(1, limit);
        isBurst = false;
        pulling.Clear();
        UpdateText(0);
    }

    public void ShowText() => percent?.SetActive(true);

    public void HideText() => percent?.SetActive(false);

    protected void Normal()
    {
        status = EContainerStatus.NORMAL;
        ShowLook(normal);
    }

    /// <summary>Shows one look and hides the other two, when the container changes its model by status.</summary>
    protected void ShowLook(SceneObject? look)
    {
        if (!isChangeModel) return;
        normal?.SetActive(look == normal);
        correct?.SetActive(look == correct);
        error?.SetActive(look == error);
    }

    protected void UpdateText(float value)
    {
        if (status == EContainerStatus.ERROR || txtPercent is null) return;
        txtPercent.Text = $"{(int)Math.Clamp(value, 0, 100)}%";
    }

    void OnCatchZoneEnter(Collider other)
    {
        if (status != EContainerStatus.NORMAL) return;
        var piece = other.AttachedBody?.Object ?? other.Object;
        if (pulling.Contains(piece)) return;

        var target = other.Object.GetComponentInParent<TargetGP1>();
        if (target is null)
        {
            MoveObject(piece, speedMoveObject, null);
            return;
        }
        if (target.IsCompleted) return;

        // A target keeps the speed it came in with; one that was resting would never arrive at its own speed.
        float speed = (target.Rig?.Velocity.Length() ?? 0) * Dice.Range(PullSpeedFactorMin, 1);
        MoveObject(piece, Math.Max(speed, speedMoveObject), () =>
        {
            if (target.IsCompleted) return;
            if (target is TargetGP1Deactive { IsActive: false }) target.UnComplete();
            else TargetCollect(target);
        });
    }

    /// <summary>
    /// Draws a piece to a landing point near the centre, then calls back. The pull ends with the container, and with
    /// the piece if a reaction or a blast takes it away on the way.
    /// </summary>
    protected void MoveObject(SceneObject piece, float speed, Action? arrived)
    {
        var landing = (center?.Position ?? Object.Position) + Dice.InsideCircle() * range;
        pulling.Add(piece);
        Object.Delay(Dice.Range(0, PullDelayMax)).Then(() =>
        {
            if (!piece.IsLive)
            {
                pulling.Remove(piece);
                return;
            }
            var from = piece.Position;
            float seconds = Vector2.Distance(from, landing) / speed;
            Object.TweenValue(from, landing, seconds, p =>
            {
                if (piece.IsLive) piece.Position = p;
            }).Then(() =>
            {
                pulling.Remove(piece);
                if (piece.IsLive) arrived?.Invoke();
            });
        });
    }

    public virtual void TargetCollect(TargetGP1 target)
    {
        TargetComplete(target);
        if (count >= countMax) target.Object.SetActive(false);
        ActionTargetMoveCompleted?.Invoke();
    }

    protected void TargetComplete(TargetGP1 target)
    {
        if (status == EContainerStatus.ERROR || target.IsCompleted) return;
        target.Complete();
        count++;
        UpdateText(count / (float)countLimit * 100);
    }

    void OnBodyCollision(Collision hit)
    {
        if (status != EContainerStatus.NORMAL) return;
        var other = hit.Other.Object;
        if (other.GetComponentInParent<TargetGP1>() is { } target)
        {
            var at = target.Object.Position;
            FxManager.Create(fxCollide, at, true, EffectSeconds, null);
            if (!isInteract) return;
            target.Object.SetActive(false);
            if (target is TargetGP1Deactive { IsActive: false }) FxManager.CreateSmokeBlack(at);
            else TargetComplete(target);
            return;
        }
        switch (other.GetComponentInParent<ObjectSpawn>())
        {
            case { ObjectType: EObjectType.OBJECT_SHIP_BALL } snowball:
                snowball.Object.SetActive(false);
                FxManager.CreateSnowThaw(snowball.Object.Position);
                break;
            case Toxic toxic:
                Error();
                ActionToxicCollision?.Invoke(toxic.PlayerStatusSkin);
                break;
        }
    }

    void OnDestroyZoneEnter(Collider other)
    {
        if (!layerDestroy.Contains(other.Layer)) return;
        if (other.Object.GetComponentInParent<Liquider>() is not { } liquider) return;
        liquider.ObjParent?.Object.SetActive(false);
        Burst();
    }

    // Blown up or burnt through: it shows broken and takes nothing more in, and the level hears of it once, however
    // many drops or blasts follow.
    void Burst()
    {
        if (isBurst) return;
        isBurst = true;
        Error();
        ActionExplode?.Invoke();
        ActionBreak?.Invoke();
    }

    /// <summary>The level's goal is met: the callback runs first, then the container cheers.</summary>
    public virtual void Correct(Action? callback)
    {
        status = EContainerStatus.CORRECT;
        callback?.Invoke();
        AudioGame.Play(soundComplete);
        ShowLook(correct);
    }

    /// <summary>Spoilt: from now on it counts nothing, and its percentage stays as it was.</summary>
    public virtual void Error()
    {
        if (status != EContainerStatus.ERROR) AudioGame.Play(soundError);
        status = EContainerStatus.ERROR;
        ShowLook(error);
    }

    public virtual void Break() => ActionBreak?.Invoke();

    public virtual void Explosion() => Burst();

    public virtual void Vibration(Vector2 center, float force) { }
}
