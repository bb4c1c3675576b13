/*
 * Checks hinges and fixed joints, both to the world and between bodies. A joint without a
 * ConnectedBody holds its body to a fixed point in the world, and gravity supplies the load in the
 * tests. The results are read from the bodies' poses and from the hinge's own Angle and
 * WorldAnchor. Later tests cover the lifetime of joints: copying a jointed tree built by Rope,
 * removing a joint, and disabling a body that is held by one.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class JointTests
{
    [Fact]
    public void ABallHingedToTheWorldSwingsOnItsArm()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, new Vector2(1, 0), 0.1f);
        var hinge = ball.AddComponent<HingeJoint>();
        // The anchor is local to the ball: (1, 0) + (-1, 0) puts the pivot at the world's origin,
        // with an arm of length 1.
        hinge.Anchor = new Vector2(-1, 0);

        test.Run(0.4f);
        // With the pivot at the origin, the distance from the origin is the arm's length and must
        // not change during the swing.
        Assert.Equal(1, ball.Position.Length(), 0.02f);
        Assert.True(ball.Position.Y < -0.5f);
        Assert.Equal(Vector2.Zero, hinge.WorldAnchor, new Vector2Comparer(0.02f));
    }

    /// <summary>
    /// Gravity turns the bar clockwise, toward negative angles, so the expected rest is the lower
    /// limit in each row, whatever the upper one is.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, -10)]
    [InlineData(-45, 0, -45)]
    [InlineData(-30, 30, -30)]
    public void AHingesLimitsStopTheTurn(float lower, float upper, float expected)
    {
        using var test = new TestGame();
        var bar = Build.Crate(test.Scene, new Vector2(1, 0), new Vector2(2, 0.1f));
        var hinge = bar.AddComponent<HingeJoint>();
        // The bar is 2 long, so this puts the hinge at its left end and the weight swings on the
        // right.
        hinge.Anchor = new Vector2(-1, 0);
        hinge.UseLimits = true;
        hinge.LowerAngle = lower;
        hinge.UpperAngle = upper;

        test.Run(3);

        Assert.Equal(expected, bar.Rotation, 2f);
        Assert.Equal(expected, hinge.Angle, 2f);
    }

    [Fact]
    public void AHingesMotorTurnsItsBody()
    {
        using var test = new TestGame();
        var wheel = Build.Ball(test.Scene, Vector2.Zero);
        var hinge = wheel.AddComponent<HingeJoint>();
        hinge.UseMotor = true;
        hinge.MotorSpeed = 90;

        test.Run(1);

        // 90 degrees per second for one second. The tolerance of 4 leaves room for the motor to
        // get up to speed.
        Assert.Equal(90, wheel.Rotation, 4f);
        // The hinge is at the ball's centre, so gravity neither turns the wheel nor pulls it away.
        Assert.Equal(Vector2.Zero, wheel.Position, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void AFixedJointHoldsTwoBodiesAsOne()
    {
        using var test = new TestGame();
        var held = Build.Crate(test.Scene, Vector2.Zero, Vector2.One, name: "held");
        var hanger = Build.Crate(test.Scene, new Vector2(2, 0), Vector2.One, name: "hanger");
        // With no connected body, the hanger is fixed to the world and carries the held crate as
        // well as itself.
        hanger.AddComponent<FixedJoint>();
        held.AddComponent<FixedJoint>().ConnectedBody = hanger.Body();

        test.Run(1);

        Assert.Equal(new Vector2(2, 0), hanger.Position, new Vector2Comparer(0.01f));
        // The held crate hangs sideways from the hanger, 2 units from its centre, so it is allowed
        // more sag than the hanger.
        Assert.Equal(Vector2.Zero, held.Position, new Vector2Comparer(0.05f));
        Assert.Equal(0, held.Rotation, 1f);
    }

    /// <summary>Three links hanging from the world, each hinged to the one before it.</summary>
    static SceneObject Rope()
    {
        var rope = new SceneObject("rope");
        // Null for the first link, which therefore hangs from the world.
        Body? previous = null;
        for (int i = 0; i < 3; i++)
        {
            var link = rope.AddChild($"link{i}");
            link.LocalPosition = new Vector2(i, 0);
            var body = link.AddComponent<Body>();
            link.AddComponent<BoxCollider>().Size = new Vector2(1, 0.1f);
            var hinge = link.AddComponent<HingeJoint>();
            // Links are 1 long and 1 apart, so the left end of a link meets the right end of the
            // one before it: link 1 has its anchor at 1 - 0.5 = 0.5.
            hinge.Anchor = new Vector2(-0.5f, 0);
            hinge.ConnectedBody = previous;
            previous = body;
        }
        return rope;
    }

    [Fact]
    public void ACopiedRopeHangsOnJointsOfItsOwn()
    {
        using var test = new TestGame();
        var rope = test.Scene.Add(Rope());
        // The rope swings before it is copied, so the copy is taken from links that have left
        // their starting poses.
        test.Run(0.5f);

        var copy = rope.Instantiate();
        copy.LocalPosition = new Vector2(10, 0);
        var copyLinks = copy.GetComponentsInChildren<Body>();
        // The copied hinge must point at the copy's own link 1. If it still named the original's,
        // the two ropes would be tied together.
        Assert.Equal(copyLinks[1], copy.Find("link2")!.GetComponent<HingeJoint>()!.ConnectedBody);
        test.Run(1);

        var last = rope.Find("link2")!;
        var copyLast = copy.Find("link2")!;
        // The rope hangs from x -0.5 and the last link's centre is at most 2.5 away, so it cannot
        // leave -3 to 3. The copy has the same room around 10.
        Assert.InRange(last.Position.X, -3, 3);
        Assert.InRange(copyLast.Position.X, 7, 13);
        // The point in the world moved with the copy's root: 10 - 0.5 = 9.5.
        Assert.Equal(new Vector2(9.5f, 0), copy.Find("link0")!.GetComponent<HingeJoint>()!.WorldAnchor, new Vector2Comparer(0.05f));
    }

    [Fact]
    public void RemovingAJointLetsTheBodyFall()
    {
        using var test = new TestGame();
        var crate = Build.Crate(test.Scene, Vector2.Zero, Vector2.One);
        var joint = crate.AddComponent<FixedJoint>();
        test.Run(0.5f);
        // The joint must be seen to hold first, otherwise the fall below would not show that its
        // removal made the difference.
        Assert.Equal(0, crate.Position.Y, 0.01f);

        SceneObject.Destroy(joint);
        test.Run(0.5f);

        Assert.True(crate.Position.Y < -0.5f);
    }

    [Fact]
    public void BodiesHeldByJointsOrFrozenAxesCanBeSwitchedOffAndOnAndDestroyed()
    {
        using var test = new TestGame();
        var frozen = Build.Crate(test.Scene, Vector2.Zero, Vector2.One, name: "frozen");
        // Freezing both axes holds this crate against gravity without a joint, so it covers the
        // other kind of constraint when it is destroyed.
        frozen.Body().FreezeX = true;
        frozen.Body().FreezeY = true;
        var hung = Build.Crate(test.Scene, new Vector2(3, 0), Vector2.One, name: "hung");
        hung.AddComponent<FixedJoint>();
        test.Run(0.2f);

        frozen.Destroy();
        hung.Body().Enabled = false;
        test.Run(0.2f);
        hung.Body().Enabled = true;
        test.Run(0.5f);

        Assert.False(frozen.IsAlive);
        // A free crate would have dropped about 1.2 units in the last half second, so the joint
        // must have taken hold again when the body was enabled.
        Assert.Equal(new Vector2(3, 0), hung.Position, new Vector2Comparer(0.01f));
    }
}
