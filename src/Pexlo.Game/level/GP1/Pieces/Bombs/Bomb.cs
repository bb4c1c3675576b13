using Zelvo.Quon.Common;
using Zelvo.Quon.Components;

/// <summary>
/// A bomb that lies in the level until something that may set it off touches it. Its blast blows up whatever can be
/// blown up close by, unless a wall stands between; it pushes away what is a little further, and sets off every other
/// bomb there, so that bombs go off in a chain.
/// </summary>
public class Bomb : Component, ITeleporter
{
    [Setting] protected AnimatorComponent? skeleton;
    [Setting] protected float radiusExplosion = 4;
    [Setting] protected float radiusVabration = 6;
    [Setting] protected float force = 5;
    [Setting] protected Collisider2DComponent? collisider;
    [Setting] protected Collider? collider2d;
    [Setting] protected LayerMask explodeMask;
    [Setting] protected LayerMask noExplodeMask;
    [Setting] protected string animaIdle = "idle";
    [Setting] protected string animaExplode = "explode";
    [Setting] protected float offset = 0.15f;

    protected bool isExploded;
    protected IExploder? exploder;
    Body? rig;

    const int Track = 1;
    const float ShieldRayLength = 10;
    const float Tiny = 0.00001f;

    /// <summary>Declared for listeners of the blast; the blast itself reports only what it pushed.</summary>
    public Action<List<IExploder>>? ActionExplosion;
    public Action<List<IExploder>>? ActionVibration;

    public virtual bool IsTeleported { get; set; }

    public virtual Body? Rig => rig is { IsAlive: true } ? rig : rig = GetComponentInChildren<Body>(includeInactive: true);

    public bool IsExploded => isExploded;

    public float RadiusExplosion => radiusExplosion;

    public float RadiusVabration => radiusVabration;

    /// <summary>The middle of the bomb's body, where the blast starts.</summary>
    public Vector2 ExplosionCenter => collider2d is { } body ? body.Bounds.Center : Object.Position;

    protected override void Create()
    {
        if (skeleton is not null)
        {
            skeleton.Init();
            skeleton.PlayAnimation(Track, animaIdle, true, 1);
        }
        if (collisider is not null) collisider.ActionTriggerEnter2D += TriggerEnter2D;
    }

    protected override void Destroyed()
    {
        if (collisider is not null) collisider.ActionTriggerEnter2D -= TriggerEnter2D;
    }

    public void TriggerEnter2D(Collider other)
    {
        if (noExplodeMask.Contains(other.Layer)) return;
        CheckCollision(other);
    }

    /// <summary>What touched it is blown up at once, and the bomb starts to go off.</summary>
    public virtual void CheckCollision(Collider other)
    {
        exploder = other.Object.GetComponentInParent<IExploder>();
        exploder?.Explosion();
        DoExplode();
    }

    /// <summary>Starts the fuse: the bomb blasts when its explode animation has played once. A second call does nothing.</summary>
    public virtual void DoExplode()
    {
        if (isExploded) return;
        isExploded = true;
        if (skeleton is null)
        {
            Blast();
            return;
        }
        skeleton.PlayAnimation(Track, animaExplode, true, 1).OnCompleted(Blast);
    }

    void Blast()
    {
        if (!Object.IsLive) return;
        FxManager.CreateExplosion(Object.Position);
        var c = ExplosionCenter;

        var hit = new List<Collider>();
        Physics2D.OverlapCircleAll(c, radiusExplosion, hit, explodeMask);
        var blown = Distinct<IExploder>(hit);
        blown.RemoveAll(e => ReferenceEquals(e, exploder) || IsShielded(c, e));
        foreach (var e in blown) e.Explosion();

        hit.Clear();
        Physics2D.OverlapCircleAll(c, radiusVabration, hit, explodeMask);
        var pushed = Distinct<IExploder>(hit);
        var from = collider2d?.Object.Position ?? Object.Position;
        foreach (var e in pushed) e.Vibration(from, force);
        ActionVibration?.Invoke(pushed);

        foreach (var bomb in Distinct<Bomb>(hit))
            if (!ReferenceEquals(bomb, this)) bomb.DoExplode();

        (collider2d?.Object ?? Object).SetActive(false);
    }

    // A wall between the blast and the object takes the blast, when the wall is nearer than the object.
    bool IsShielded(Vector2 c, IExploder e)
    {
        var p = e.GameObj.Position;
        var d = p - c;
        var u = d.Length() > Tiny ? Vector2.Normalize(d) : Vector2.Zero;
        if (Physics2D.Raycast(c, u, ShieldRayLength, noExplodeMask, hitTriggers: false) is not { } wall) return false;
        var v = wall.Point - c + u * offset;
        return v.Length() < d.Length();
    }

    static List<T> Distinct<T>(List<Collider> colliders) where T : class
    {
        var found = new List<T>();
        foreach (var collider in colliders)
            if (collider.Object.GetComponentInParent<T>() is { } item && !found.Contains(item)) found.Add(item);
        return found;
    }

    public virtual void StartTeleport() => collisider?.Disable();

    public virtual void EndTeleport() => collisider?.Active();
}
