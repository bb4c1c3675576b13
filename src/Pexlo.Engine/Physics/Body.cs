using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>How a body moves: not at all, as it is told, or as forces and contacts push it.</summary>
public enum BodyType
{
    Static,
    Kinematic,
    Dynamic,
}

/// <summary>How a push is applied: spread over the step, or all at once.</summary>
public enum ForceMode
{
    Force,
    Impulse,
}

/// <summary>
/// Makes its object a physical body. The colliders on the object and below it (down to the next body) give it shape;
/// its transform and the body stay in step both ways.
/// </summary>
public sealed class Body : Component
{
    [Setting(IsMain = true)] BodyType type = BodyType.Dynamic;
    [Setting] float mass;
    [Setting] float gravityScale = 1;
    [Setting] float linearDamping;
    [Setting] float angularDamping = 0.05f;
    [Setting] bool freezeX;
    [Setting] bool freezeY;
    [Setting] bool freezeRotation;
    [Setting] bool simulated = true;
    [Setting] bool canSleep = true;
    [Setting] bool continuous;

    internal BodyHandle? handle;
    internal Vector2? movePosition;
    internal float? moveAngle;
    Joints.Joint? freezeJoint;
    Vector2 velocity;
    float angularVelocity;

    public BodyType Type
    {
        get => type;
        set { type = value; Apply(); }
    }

    /// <summary>The body's mass; zero (the default) takes it from its colliders' density and area.</summary>
    public float Mass
    {
        get => Built(out var n) ? n.Mass : mass;
        set { mass = Math.Max(0, value); Apply(); }
    }

    public float GravityScale
    {
        get => gravityScale;
        set { gravityScale = value; Apply(); }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set { linearDamping = value; Apply(); }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set { angularDamping = value; Apply(); }
    }

    public bool FreezeX
    {
        get => freezeX;
        set { freezeX = value; Apply(); }
    }

    public bool FreezeY
    {
        get => freezeY;
        set { freezeY = value; Apply(); }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; Apply(); }
    }

    /// <summary>Off, the body takes no part in physics: it neither moves nor touches anything, nor is found by queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            if (handle is not null) Game.Physics.SetSimulated(handle, value);
        }
    }

    public bool CanSleep
    {
        get => canSleep;
        set { canSleep = value; Apply(); }
    }

    /// <summary>Checked against tunnelling through thin things at speed.</summary>
    public bool Continuous
    {
        get => continuous;
        set { continuous = value; Apply(); }
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Built(out var n) ? n.LinearVelocity.ToEngine() : velocity;
        set
        {
            velocity = value;
            if (Built(out var n)) n.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Built(out var n) ? Angles.ToDegrees(n.AngularVelocity) : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Built(out var n)) n.AngularVelocity = Angles.ToRadians(value);
        }
    }

    /// <summary>The world position of the body, as the solver has it.</summary>
    public Vector2 Position => Built(out var n) ? n.Position.ToEngine() : Object.Position;

    /// <summary>The body's rotation in degrees, as the solver has it.</summary>
    public float Rotation => Built(out var n) ? Angles.ToDegrees(n.Rotation) : Object.Rotation;

    public Vector2 WorldCenterOfMass => Built(out var n) ? n.WorldCenter.ToEngine() : Object.Position;

    public bool IsSleeping => Built(out var n) && !n.Awake;

    public void WakeUp()
    {
        if (Built(out var n)) n.Awake = true;
    }

    public void Sleep()
    {
        if (Built(out var n)) n.Awake = false;
    }

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (!Built(out var n) || type != BodyType.Dynamic) return;
        if (mode == ForceMode.Force) n.ApplyForce(force.ToSolver());
        else n.ApplyLinearImpulse(force.ToSolver());
    }

    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>A push at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector2 force, Vector2 point, ForceMode mode = ForceMode.Force)
    {
        if (!Built(out var n) || type != BodyType.Dynamic) return;
        if (mode == ForceMode.Force) n.ApplyForce(force.ToSolver(), point.ToSolver());
        else n.ApplyLinearImpulse(force.ToSolver(), point.ToSolver());
    }

    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (!Built(out var n) || type != BodyType.Dynamic) return;
        if (mode == ForceMode.Force) n.ApplyTorque(torque);
        else n.ApplyAngularImpulse(torque);
    }

    /// <summary>
    /// Moves the body to a world position over the next step, pushing what it meets on the way; what tweens of bodies
    /// call. The object follows when the step is done.
    /// </summary>
    public void MovePosition(Vector2 position) => movePosition = position;

    /// <summary>Turns the body to a rotation in degrees over the next step, pushing what it meets.</summary>
    public void MoveRotation(float degrees) => moveAngle = Angles.ToRadians(degrees);

    protected internal override void Enable() => Game.Physics.Add(this);

    protected internal override void Disable()
    {
        movePosition = null;
        moveAngle = null;
        Game.Physics.Remove(this);
    }

    internal Solver.BodyType SolverType => type switch
    {
        BodyType.Static => Solver.BodyType.Static,
        BodyType.Kinematic => Solver.BodyType.Kinematic,
        _ => Solver.BodyType.Dynamic,
    };

    /// <summary>Gives the solver's body this body's settings; called once it is built, and on every change.</summary>
    internal void Apply()
    {
        if (handle is not { } h) return;
        var n = h.Native;
        if (n.BodyType != SolverType) n.BodyType = SolverType;
        n.LinearDamping = linearDamping;
        n.AngularDamping = angularDamping;
        n.IgnoreGravity = gravityScale != 1;
        n.FixedRotation = freezeRotation;
        n.SleepingAllowed = canSleep;
        n.IsBullet = continuous;
        ApplyMass();
        AfterTeleport();
    }

    internal void TakeStartingMotion()
    {
        if (handle is not { } h) return;
        h.Native.LinearVelocity = velocity.ToSolver();
        h.Native.AngularVelocity = Angles.ToRadians(angularVelocity);
    }

    /// <summary>A mass given in settings overrides the colliders' own, scaling the turning inertia along with it.</summary>
    internal void ApplyMass()
    {
        if (handle is not { } h || mass <= 0 || h.Native.BodyType != Solver.BodyType.Dynamic) return;
        var n = h.Native;
        float scale = mass / n.Mass;
        float inertia = n.Inertia;
        n.Mass = mass;
        if (!freezeRotation && inertia > 0) n.Inertia = inertia * scale;
    }

    /// <summary>
    /// Holds frozen axes with a joint to the world, so that the solver treats the body as immovable along them rather
    /// than pushing it and snapping it back. A move of the body re-anchors the joint where the body now is.
    /// </summary>
    internal void AfterTeleport()
    {
        if (handle is not { } h) return;
        var world = Game.Physics;
        if (freezeJoint is not null)
        {
            world.Native.Remove(freezeJoint);
            freezeJoint = null;
        }
        if (!(freezeX || freezeY) || type != BodyType.Dynamic) return;
        var n = h.Native;
        freezeJoint = freezeX && freezeY
            ? new Joints.RevoluteJoint(world.Ground, n, n.Position, true)
            : new Joints.WheelJoint(world.Ground, n, n.Position, freezeX ? new(0, 1) : new(1, 0), true);
        world.Native.Add(freezeJoint);
    }

    internal void ForgetSolver()
    {
        if (freezeJoint is not null && handle is not null) Game.Physics.Native.Remove(freezeJoint);
        freezeJoint = null;
        handle = null;
    }

    bool Built(out Solver.Body native)
    {
        if (handle is null && IsActiveAndEnabled) Game.Physics.Flush();
        native = handle?.Native!;
        return handle is not null;
    }
}
