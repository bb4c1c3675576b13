namespace Pexlo.Engine;

/// <summary>
/// All the drops of one look in a scene, drawn as one smooth mass (see <see cref="LiquidField"/>): its glow first,
/// then the mass with its rim along the top and its colour deepening below, then its bubbles and sparks. The first drop
/// of a look to come alive in a scene makes its mass, at the scene's root, named after the drop.
/// </summary>
public sealed partial class Liquid : Renderer, IDisposable
{
    readonly List<Drop> drops = [];

    /// <summary>How its drops draw.</summary>
    public LiquidLook Look { get; private set; } = null!;

    public IReadOnlyList<Drop> Drops => drops;

    public override bool DrawsInSpace => true;

    /// <summary>The mass of drops like <paramref name="look"/> in the scene, if any has come alive there.</summary>
    public static Liquid? Find(Scene scene, LiquidLook look)
    {
        foreach (var root in scene.Roots)
            if (root.GetComponent<Liquid>() is { IsAlive: true } mass && mass.Look.IsLike(look))
                return mass;
        return null;
    }

    internal static Liquid For(Scene scene, LiquidLook look)
    {
        if (Find(scene, look) is { } found) return found;
        var mass = new SceneObject("liquid").AddComponent<Liquid>();
        mass.Look = look;
        mass.SortLayer = look.SortLayer;
        mass.Order = look.Order;
        scene.Add(mass.Object);
        return mass;
    }

    internal void Join(Drop drop)
    {
        if (drop.mass == this) return;
        if (drops.Count == 0) Object.Name = drop.Object.Name;
        drop.mass = this;
        drop.index = drops.Count;
        drops.Add(drop);
    }

    internal void Leave(Drop drop)
    {
        if (drop.mass != this) return;
        // The last drop takes the leaver's place, so that a mass of hundreds lets one go at no cost.
        var last = drops[^1];
        drops[drop.index] = last;
        last.index = drop.index;
        drops.RemoveAt(drops.Count - 1);
        drop.mass = null;
        drop.index = -1;
    }

    protected internal override void Destroyed()
    {
        foreach (var drop in drops) drop.mass = null;
        drops.Clear();
        Dispose();
    }
}
