using Category = nkast.Aether.Physics2D.Dynamics.Category;

namespace Pexlo.Engine;

/// <summary>Which layers collide, and pairs of colliders kept apart whatever their layers.</summary>
public sealed partial class PhysicsWorld
{
    readonly uint[] layerMasks = Enumerable.Repeat(uint.MaxValue, 32).ToArray();
    readonly HashSet<long> ignoredPairs = new(PairKeyComparer.Instance);

    /// <summary>Whether things on the two layers collide (and whether triggers on them see each other).</summary>
    public bool GetLayerCollision(Layer a, Layer b) => (layerMasks[a.Index] & (1u << b.Index)) != 0;

    public void SetLayerCollision(Layer a, Layer b, bool collide)
    {
        if (GetLayerCollision(a, b) == collide) return;
        if (collide)
        {
            layerMasks[a.Index] |= 1u << b.Index;
            layerMasks[b.Index] |= 1u << a.Index;
        }
        else
        {
            layerMasks[a.Index] &= ~(1u << b.Index);
            layerMasks[b.Index] &= ~(1u << a.Index);
        }
        foreach (var c in colliders)
            if (c.Object.Layer == a || c.Object.Layer == b) Filter(c);
    }

    /// <summary>The layers that things on <paramref name="layer"/> collide with.</summary>
    public LayerMask CollisionMask(Layer layer) => new(layerMasks[layer.Index]);

    /// <summary>Keeps two colliders from touching (or, as triggers, from seeing each other), or lets them again.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a == b) return;
        if (a.id == 0) a.id = nextColliderId++;
        if (b.id == 0) b.id = nextColliderId++;
        bool changed = ignore ? ignoredPairs.Add(PairKey(a, b)) : ignoredPairs.Remove(PairKey(a, b));
        if (!changed) return;

        // Touching the filter makes the solver look at the pair's contacts again on the next step.
        foreach (var f in a.fixtures)
        {
            var with = f.CollidesWith;
            f.CollidesWith = Category.None;
            f.CollidesWith = with;
        }
    }

    public bool GetIgnoreCollision(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(PairKey(a, b));

    internal static long PairKey(Collider a, Collider b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;

    internal bool IsIgnored(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(PairKey(a, b));

    /// <summary>Layers first, then the pairs kept apart.</summary>
    internal bool MayMeet(Collider a, Collider b) =>
        (layerMasks[a.Object.Layer.Index] & (1u << b.Object.Layer.Index)) != 0 && !IsIgnored(a, b);

    /// <summary>
    /// Puts a collider's layer into the solver's filter. Triggers have no part there: the engine finds their overlaps
    /// itself, since the solver's own sensors see nothing between bodies that are not dynamic, and cost dearly.
    /// </summary>
    void Filter(Collider c)
    {
        var layer = c.Object.Layer;
        c.builtLayer = layer;
        var category = (Category)unchecked((int)(1u << layer.Index));
        var with = (Category)unchecked((int)layerMasks[layer.Index]);
        foreach (var f in c.fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = with;
        }
    }
}
