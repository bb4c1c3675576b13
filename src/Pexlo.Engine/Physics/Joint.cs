using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>
/// Holds the body on its object to another body, or to a point in the world when it has none. The anchor is in the
/// object's own space; the connected anchor is in the connected body's object space, or in the world.
/// </summary>
/// <remarks>The solver's joint is built once both bodies are, so a copied tree gets joints of its own.</remarks>
public abstract class Joint : Component
{
    [Setting] Body? connectedBody;
    [Setting] Vector2 anchor;
    [Setting] Vector2 connectedAnchor;
    [Setting] bool autoConnectedAnchor = true;
    [Setting] bool enableCollision;

    internal Joints.Joint? native;

    /// <summary>The body held to, or none for the world.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody;
        set { connectedBody = value; Rebuild(); }
    }

    public Vector2 Anchor
    {
        get => anchor;
        set { anchor = value; Rebuild(); }
    }

    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set { connectedAnchor = value; Rebuild(); }
    }

    /// <summary>On, the connected anchor is wherever the anchor is when the joint is made.</summary>
    public bool AutoConnectedAnchor
    {
        get => autoConnectedAnchor;
        set { autoConnectedAnchor = value; Rebuild(); }
    }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set { enableCollision = value; if (native is not null) native.CollideConnected = value; }
    }

    /// <summary>The body this joint moves: the one on its own object.</summary>
    public Body? Body => Object.GetComponent<Body>();

    /// <summary>The anchor in the world, as the solver holds it.</summary>
    public Vector2 WorldAnchor => native is not null ? native.WorldAnchorB.ToEngine() : Object.TransformPoint(anchor);

    protected internal override void Enable() => Game.Physics.Add(this);

    protected internal override void Disable() => Game.Physics.Remove(this);

    /// <summary>Makes the solver's joint between the two bodies, each at its anchor in the world.</summary>
    private protected abstract Joints.Joint Make(Solver.Body held, Solver.Body to, Vector2 heldAnchor, Vector2 toAnchor);

    /// <summary>Hands the settings that can change while running to the solver's joint.</summary>
    private protected virtual void Apply() { }

    /// <summary>Builds the joint once its bodies are built; false to try again later.</summary>
    internal bool TryBuild(PhysicsWorld world)
    {
        if (native is not null) return true;
        if (Body?.handle is not { } own) return false;
        Solver.Body to = world.Ground;
        if (connectedBody is not null)
        {
            if (connectedBody.handle is not { } theirs) return false;
            to = theirs.Native;
        }
        var here = Object.TransformPoint(anchor);
        var there = autoConnectedAnchor ? here
            : connectedBody is not null ? connectedBody.Object.TransformPoint(connectedAnchor)
            : connectedAnchor;
        native = Make(own.Native, to, here, there);
        native.CollideConnected = enableCollision;
        world.Native.Add(native);
        Apply();
        return true;
    }

    internal bool Uses(BodyHandle h) => native is not null && (native.BodyA == h.Native || native.BodyB == h.Native);

    internal void Unbuild(PhysicsWorld world)
    {
        if (native is null) return;
        world.Native.Remove(native);
        native = null;
    }

    /// <summary>Settings that change how the joint holds: it is made again where the bodies now are.</summary>
    private protected void Rebuild()
    {
        if (!IsActiveAndEnabled) return;
        Game.Physics.Remove(this);
        Game.Physics.Add(this);
    }

    /// <summary>Settings that can change while running go straight to the solver.</summary>
    private protected void Changed()
    {
        if (native is not null) Apply();
    }
}
