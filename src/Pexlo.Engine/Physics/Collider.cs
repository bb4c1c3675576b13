using Shapes = nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>
/// A shape for physics, on a body's object or below it: it joins the nearest <see cref="Body"/> up the tree, and with
/// none it is static. A trigger is passed through and reports what overlaps it instead.
/// </summary>
public abstract class Collider : Component
{
    [Setting] Vector2 offset;
    [Setting] bool isTrigger;
    [Setting] float density = 1;
    [Setting] float friction = 0.4f;
    [Setting] float bounciness;

    internal BodyHandle? handle;
    internal readonly List<Shapes.Shape> shapes = [];
    internal readonly List<Solver.Fixture> fixtures = [];
    internal int treeProxy = -1;
    internal bool isSwept;
    internal readonly List<ContactPair> pairs = [];
    internal int id;
    internal int syncedMoves;
    internal Matrix3x2 builtMatrix;
    internal Layer builtLayer;
    internal bool isWaiting;
    internal int listenersStep = -1;
    internal ContactSteps listeners;
    internal Body? lastBody;
    internal SceneObject? lastBodyObject;

    /// <summary>Where the shape sits in its object's space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; Reshape(); }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            // What it touched as one kind it does not go on touching as the other.
            if (handle is not null) Game.Physics.Contacts.Drop(this);
            isTrigger = value;
            Reshape();
        }
    }

    /// <summary>Mass per unit of area, from which a body without a set mass weighs itself.</summary>
    public float Density
    {
        get => density;
        set { density = Math.Max(0, value); Reshape(); }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; foreach (var f in fixtures) f.Friction = value; }
    }

    /// <summary>How much of its speed a thing keeps when it bounces off this: 0 none, 1 all.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = value; foreach (var f in fixtures) f.Restitution = value; }
    }

    /// <summary>The body the collider belongs to, or none for a static collider.</summary>
    public Body? AttachedBody => Ready() ? handle!.Owner : null;

    /// <summary>The layer of the collider's object, which decides what it collides with and which queries find it.</summary>
    public Layer Layer => Object.Layer;

    /// <summary>The world rectangle that holds the shape, or an empty one at the object while it takes no part in physics.</summary>
    public Rect Bounds
    {
        get
        {
            if (!Ready() || shapes.Count == 0) return new Rect(Object.Position.X, Object.Position.Y, 0, 0);
            var box = PhysicsWorld.BoundsOf(this);
            return Rect.FromMinMax(box.LowerBound.ToEngine(), box.UpperBound.ToEngine());
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        if (!Ready()) return false;
        var p = point.ToSolver();
        handle!.Native.GetTransform(out var xf);
        foreach (var shape in shapes)
            if (shape.TestPoint(ref xf, ref p)) return true;
        return false;
    }

    /// <summary>Fills <paramref name="points"/> with the places this collider touches others now, and answers how many.</summary>
    public int GetContacts(Span<ContactPoint> points) => Ready() ? Game.Physics.Contacts.Gather(this, points) : 0;

    /// <summary>The places this collider touches others now.</summary>
    public ContactPoint[] GetContacts()
    {
        var buffer = new ContactPoint[16];
        return buffer[..GetContacts(buffer)];
    }

    /// <summary>Whether this collider touches (or, for triggers, overlaps) the other as of the last step.</summary>
    public bool IsTouching(Collider other) => Ready() && Game.Physics.Contacts.AreTouching(this, other);

    /// <summary>Describes the shape, in the object's own space, to the solver.</summary>
    internal abstract void Outline(ShapeSink sink);

    /// <summary>The shape changed: it is built again before the next step or query.</summary>
    protected void Reshape()
    {
        if (IsActiveAndEnabled) Game.Physics.Reshape(this);
    }

    protected internal override void Enable() => Game.Physics.Add(this);

    protected internal override void Disable() => Game.Physics.Remove(this);

    bool Ready()
    {
        if (!IsActiveAndEnabled) return false;
        if (isWaiting) Game.Physics.Flush();
        return handle is not null;
    }
}
