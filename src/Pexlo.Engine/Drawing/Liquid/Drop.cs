namespace Pexlo.Engine;

/// <summary>
/// One drop of a liquid. It draws nothing itself: while it is alive it belongs to the mass of its look in its scene,
/// which draws all such drops together, wherever their bodies carry them. Given another look while alive, it moves
/// to that look's mass, as water does when dirt spoils it.
/// </summary>
public sealed class Drop : Component
{
    LiquidLook look = null!;

    [Setting(IsMain = true)]
    public LiquidLook Look
    {
        get => look;
        set
        {
            if (ReferenceEquals(look, value)) return;
            look = value;
            if (mass is null) return;
            mass.Leave(this);
            Liquid.For(Object.Scene!, look).Join(this);
        }
    }

    /// <summary>The drop's radius in units; zero takes its circle collider's.</summary>
    [Setting] public float Radius { get; set; }

    internal Liquid? mass;
    internal int index = -1;

    /// <summary>The mass it belongs to while it is alive.</summary>
    public Liquid? Mass => mass;

    /// <summary>A number from 0 to 1 of its own, which picks whether it carries a speck and when that speck's cycle falls.</summary>
    public float Seed { get; private set; }

    /// <summary>The radius it is drawn with.</summary>
    public float DrawnRadius { get; private set; }

    protected internal override void Create() => Seed = Dice.Value;

    protected internal override void Enable()
    {
        DrawnRadius = Radius > 0 ? Radius : Object.GetComponent<CircleCollider>()?.Radius ?? 0.15f;
        Liquid.For(Object.Scene!, look).Join(this);
    }

    protected internal override void Disable() => mass?.Leave(this);
}
