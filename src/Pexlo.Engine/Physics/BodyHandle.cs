using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>
/// The solver's body behind a <see cref="Body"/>, or behind a collider that has none. It keeps the object and the
/// solver in step both ways: a transform moved by a script moves the body; a step writes the body's pose back.
/// </summary>
/// <remarks>
/// A body that is not dynamic and whose transform moves (a pin sliding out, a platform on a tween) is driven through
/// the step with the velocity that carries it there, so it pushes what it meets and wakes what rests on it, instead of
/// jumping into it.
/// </remarks>
sealed class BodyHandle
{
    public readonly Solver.Body Native;
    public readonly SceneObject Object;
    public readonly Body? Owner;
    public readonly List<Collider> Colliders = [];

    /// <summary>The object's move count when it and the solver last agreed.</summary>
    public int SyncedMoves;

    // The solver's angle when the object last took it, unwrapped, so that turns accumulate on the object.
    float syncedAngle;

    // A move this step carries out: where to end, and the velocities to give back once there.
    bool isDriven;
    bool writesObject;
    AVector2 drivenPosition;
    float drivenAngle;
    AVector2 keptVelocity;
    float keptSpin;

    // The pose before and after the last step, for drawing in between.
    public Vector2 PreviousPosition;
    public Vector2 CurrentPosition;
    public float PreviousAngle;
    public float CurrentAngle;
    public int DrawnMoves = -1;

    /// <summary>Whether the last step wrote the pose to the object.</summary>
    public bool WasWritten;

    public BodyHandle(Solver.World world, SceneObject obj, Body? owner, Solver.BodyType type)
    {
        Object = obj;
        Owner = owner;
        float angle = Angles.ToRadians(obj.Rotation);
        Native = world.CreateBody(obj.Position.ToSolver(), angle, type);
        syncedAngle = angle;
        SyncedMoves = obj.MoveCount;
        CurrentPosition = PreviousPosition = obj.Position;
        CurrentAngle = PreviousAngle = angle;
    }

    public bool IsDynamic => Native.BodyType == Solver.BodyType.Dynamic;

    /// <summary>The object's pose as the solver sees poses: its world position and rotation in radians.</summary>
    public (Vector2 position, float angle) ObjectPose() => (Object.Position, Angles.ToRadians(Object.Rotation));

    /// <summary>Before a step: follows what scripts did to the transform, and starts any physics move.</summary>
    public void PrepareStep(float seconds, Vector2? movePosition, float? moveAngle)
    {
        PreviousPosition = CurrentPosition;
        PreviousAngle = CurrentAngle;
        bool moved = Object.MoveCount != SyncedMoves;
        if (!moved && movePosition is null && moveAngle is null) return;

        var (position, angle) = moved ? ObjectPose() : (Native.Position.ToEngine(), Native.Rotation);
        if (moved && IsDynamic && movePosition is null && moveAngle is null)
        {
            Teleport(position, angle);
            return;
        }

        // A physics move ends where it was sent and takes the object along; a moved transform is already there.
        writesObject = movePosition is not null || moveAngle is not null;
        Drive(movePosition ?? position, moveAngle ?? angle, seconds);
    }

    /// <summary>After a step: lands a driven body exactly where it was sent, or writes the body's pose to the object.</summary>
    public bool FinishStep()
    {
        if (isDriven)
        {
            isDriven = false;
            Native.SetTransform(drivenPosition, drivenAngle);
            Native.LinearVelocity = keptVelocity;
            Native.AngularVelocity = keptSpin;
            Owner?.AfterTeleport();
            if (!writesObject)
            {
                syncedAngle = drivenAngle;
                return Remember();
            }
        }
        else if (Native.BodyType == Solver.BodyType.Static || !Native.Awake || !Native.Enabled)
            return false;

        float angle = Native.Rotation;
        Object.TakeSolverPose(Native.Position.ToEngine(), Angles.ToDegrees(angle - syncedAngle));
        syncedAngle = angle;
        return Remember();
    }

    /// <summary>Puts the body where its object now is, at once.</summary>
    public void Teleport(Vector2 position, float angle)
    {
        Native.SetTransform(position.ToSolver(), angle);
        Native.Awake = true;
        syncedAngle = angle;
        SyncedMoves = Object.MoveCount;
        CurrentPosition = PreviousPosition = position;
        CurrentAngle = PreviousAngle = angle;
        Owner?.AfterTeleport();
    }

    void Drive(Vector2 position, float angle, float seconds)
    {
        // A collider that never had a body is static until it first moves; from then on it is a pin.
        if (Native.BodyType == Solver.BodyType.Static) Native.BodyType = Solver.BodyType.Kinematic;
        if (!isDriven)
        {
            keptVelocity = Native.LinearVelocity;
            keptSpin = Native.AngularVelocity;
        }
        isDriven = true;
        drivenPosition = position.ToSolver();
        drivenAngle = angle;
        var from = Native.Position.ToEngine();
        Native.LinearVelocity = ((position - from) / seconds).ToSolver();
        Native.AngularVelocity = Numerics.WrapRadians(angle - Native.Rotation) / seconds;
        Native.Awake = true;
    }

    bool Remember()
    {
        CurrentPosition = Native.Position.ToEngine();
        CurrentAngle = Native.Rotation;
        return true;
    }
}
