using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>Holds the body's position and angle against the other body, or the world; rigidly, or as a spring.</summary>
public sealed class FixedJoint : Joint
{
    [Setting] float frequency;
    [Setting] float dampingRatio;

    /// <summary>Zero holds rigidly; above it, the joint springs back this many times a second.</summary>
    public float Frequency
    {
        get => frequency;
        set { frequency = Math.Max(0, value); Changed(); }
    }

    public float DampingRatio
    {
        get => dampingRatio;
        set { dampingRatio = value; Changed(); }
    }

    private protected override Joints.Joint Make(Solver.Body held, Solver.Body to, Vector2 heldAnchor, Vector2 toAnchor) =>
        new Joints.WeldJoint(to, held, toAnchor.ToSolver(), heldAnchor.ToSolver(), true);

    private protected override void Apply()
    {
        var w = (Joints.WeldJoint)native!;
        w.FrequencyHz = frequency;
        w.DampingRatio = dampingRatio;
    }
}
