namespace Pexlo.Engine;

/// <summary>
/// One drop of a liquid. It draws nothing itself: while it is alive it belongs to the mass of its look in its scene,
/// which draws all such drops together, wherever their bodies carry them.
/// </summary>
public sealed class Drop : Component
{
    [Setting(IsMain = true)] public LiquidLook Look { get; set; } = null!;

    /// <summary>The drop's radius in units; zero takes its circle collider's.</summary>
    [Setting] public float Radius { get; set; }

    internal Liquid? mass;
    internal int index = -1;

    /// <summary>The mass it belongs to while it is alive.</summary>
    public Liquid? Mass => mass;

    /// <summary>A number from 0 to 1 of its own, which picks whether it carries a speck and when that speck's cycle falls.</summary>
    public float Seed { get; private set; }

    /// <summary>The radius it is drawn with.</summary>
    public float DrawnRadius => Radius > 0 ? Radius : Object.GetComponent<CircleCollider>()?.Radius ?? 0.15f;

    protected internal override void Create() => Seed = Dice.Value;

    protected internal override void Enable() => Liquid.For(Object.Scene!, Look).Join(this);

    protected internal override void Disable() => mass?.Leave(this);
}
