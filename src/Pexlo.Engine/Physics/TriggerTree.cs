using Broad = nkast.Aether.Physics2D.Collision;

namespace Pexlo.Engine;

/// <summary>
/// A tree of the triggers' boxes, for queries that want triggers too, as the solver's own tree holds only solid
/// shapes. It is brought up to date only when asked after a step, so a game that never asks about triggers never pays.
/// </summary>
sealed class TriggerTree(PhysicsWorld world)
{
    readonly Broad.DynamicTree<Collider> tree = new();
    readonly List<Collider> triggers = [];
    int freshAt = -1;

    public void Add(Collider c)
    {
        var box = PhysicsWorld.BoundsOf(c);
        c.treeProxy = tree.AddProxy(ref box);
        tree.SetUserData(c.treeProxy, c);
        triggers.Add(c);
    }

    public void Remove(Collider c)
    {
        if (c.treeProxy < 0) return;
        tree.RemoveProxy(c.treeProxy);
        c.treeProxy = -1;
        triggers.Remove(c);
    }

    public bool IsEmpty => triggers.Count == 0;

    /// <summary>The tree, with every trigger where its body now stands.</summary>
    public Broad.DynamicTree<Collider> Fresh()
    {
        if (freshAt == world.StepCount) return tree;
        freshAt = world.StepCount;
        foreach (var c in triggers)
        {
            var box = PhysicsWorld.BoundsOf(c);
            tree.MoveProxy(c.treeProxy, ref box, default);
        }
        return tree;
    }
}
