using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>A pin through both bodies at the anchor, about which they turn; with limits on the angle, and a motor.</summary>
public sealed class HingeJoint : Joint
{
    [Setting] bool useLimits;
    [Setting] float lowerAngle;
    [Setting] float upperAngle;
    [Setting] bool useMotor;
    [Setting] float motorSpeed;
    [Setting] float maxMotorTorque = 1000;

    public bool UseLimits
    {
        get => useLimits;
        set { useLimits = value; Changed(); }
    }

    /// <summary>Degrees, relative to the angle between the bodies when the joint was made.</summary>
    public float LowerAngle
    {
        get => lowerAngle;
        set { lowerAngle = value; Changed(); }
    }

    /// <summary>Degrees, relative to the angle between the bodies when the joint was made.</summary>
    public float UpperAngle
    {
        get => upperAngle;
        set { upperAngle = value; Changed(); }
    }

    public bool UseMotor
    {
        get => useMotor;
        set { useMotor = value; Changed(); }
    }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float MotorSpeed
    {
        get => motorSpeed;
        set { motorSpeed = value; Changed(); }
    }

    public float MaxMotorTorque
    {
        get => maxMotorTorque;
        set { maxMotorTorque = value; Changed(); }
    }

    /// <summary>How far the body has turned against the other since the joint was made, in degrees.</summary>
    public float Angle => native is Joints.RevoluteJoint r ? Angles.ToDegrees(r.JointAngle) : 0;

    private protected override Joints.Joint Make(Solver.Body held, Solver.Body to, Vector2 heldAnchor, Vector2 toAnchor) =>
        new Joints.RevoluteJoint(to, held, toAnchor.ToSolver(), heldAnchor.ToSolver(), true);

    private protected override void Apply()
    {
        var r = (Joints.RevoluteJoint)native!;
        r.LimitEnabled = useLimits;
        r.SetLimits(Angles.ToRadians(Math.Min(lowerAngle, upperAngle)), Angles.ToRadians(Math.Max(lowerAngle, upperAngle)));
        r.MotorEnabled = useMotor;
        r.MotorSpeed = Angles.ToRadians(motorSpeed);
        r.MaxMotorTorque = maxMotorTorque;
    }
}
