/*
 * Checks how bodies move in the running engine: falling, resting, being pushed, being moved by
 * script, and being switched off. A test builds a small scene with Build, sets the body up,
 * advances the game with Run in seconds or Frames by count, then compares the object's pose with
 * its body's or with a physics query. Expected numbers come from plain mechanics under the default
 * gravity of 9.81 downward, with tolerances for stepping error. Vector2Comparer, at the end,
 * serves the other physics tests in this namespace too.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void ABallFallsOntoAStaticFloorAndComesToRestOnIt()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene);
        var ball = Build.Ball(test.Scene, new Vector2(0, 3));

        test.Run(0.5f);
        // Free fall covers about 0.5 * 9.81 * 0.25 = 1.2 units in half a second, so the ball
        // should be near 1.8: clearly moving, but not yet landed at 0.5.
        Assert.InRange(ball.Position.Y, 0.6f, 2.5f);

        test.Run(3);
        // The floor's top is at 0, so a resting ball has its centre one radius, 0.5, above it.
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
        Assert.True(ball.Body().IsSleeping);
    }

    [Fact]
    public void AScriptThatMovesTheObjectMovesItsBody()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, new Vector2(0, 0));
        // Without gravity the script's move is the only thing that can change the position, which
        // allows the exact comparison below.
        ball.Body().GravityScale = 0;
        test.Frames(2);

        ball.Position = new Vector2(4, 2);
        test.Frames(2);

        Assert.Equal(new Vector2(4, 2), ball.Body().Position);
        // The old and the new place are both queried, because a body could report the new position
        // while its shape is still found at the old one.
        Assert.Same(ball.GetComponent<Collider>(), test.Game.Physics.OverlapPoint(new Vector2(4, 2)));
        Assert.Null(test.Game.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void AStepWritesTheBodysPoseToTheObjectAndItsChildrenFollow()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        var badge = ball.AddChild("badge");
        badge.LocalPosition = new Vector2(1, 0);
        var body = ball.Body();
        body.GravityScale = 0;
        // Damping would slow the spin, and 90 degrees per second would then fall short of 90
        // degrees after one second.
        body.AngularDamping = 0;
        body.Velocity = new Vector2(2, 0);
        body.AngularVelocity = 90;

        test.Run(1);

        Assert.Equal(2, ball.Position.X, 0.05f);
        Assert.Equal(90, ball.Rotation, 1f);
        // The badge sits at (1, 0) on the ball. A quarter turn takes that offset to (0, 1), and
        // the ball's own travel adds (2, 0), giving (2, 1).
        Assert.Equal(new Vector2(2, 1), badge.Position, new Vector2Comparer(0.06f));
    }

    /// <summary>
    /// The speed after one second is scale * -9.81, so a scale of -0.5 gives 4.905 upward and 0
    /// leaves the ball still.
    /// </summary>
    [Theory]
    [InlineData(1, -9.81f)]
    [InlineData(0, 0)]
    [InlineData(-0.5f, 4.905f)]
    [InlineData(2, -19.62f)]
    public void GravityScaleSharesOutTheWorldsGravity(float scale, float expectedVelocityAfterOneSecond)
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        ball.Body().GravityScale = scale;

        test.Run(1);

        Assert.Equal(expectedVelocityAfterOneSecond, ball.Body().Velocity.Y, 0.25f);
    }

    /// <summary>
    /// A row checks both directions: a frozen axis must hold and a free one must give way, so a
    /// body that ignored the push altogether would fail the first two rows.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void FrozenAxesHoldAgainstAPush(bool freezeX, bool freezeY, bool freezeRotation)
    {
        using var test = new TestGame();
        var crate = Build.Crate(test.Scene, Vector2.Zero, Vector2.One);
        var body = crate.Body();
        body.GravityScale = 0;
        body.FreezeX = freezeX;
        body.FreezeY = freezeY;
        body.FreezeRotation = freezeRotation;
        test.Frames(1);

        // The point is chosen to give a turning push as well: 0.5 * 20 - (-0.5) * 20 = 20. At
        // (0.5, 0.5) the two terms would cancel, and the rotation check would prove nothing.
        body.AddForceAt(new Vector2(20, 20), new Vector2(0.5f, -0.5f), ForceMode.Impulse);
        test.Run(0.5f);

        Assert.Equal(freezeX, MathF.Abs(crate.Position.X) < 0.02f);
        Assert.Equal(freezeY, MathF.Abs(crate.Position.Y) < 0.02f);
        Assert.Equal(freezeRotation, MathF.Abs(crate.Rotation) < 0.5f);
    }

    [Fact]
    public void AKinematicBodyMovesByItsVelocityAndPushesWhatItMeets()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene);
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        var pusher = Build.Crate(test.Scene, new Vector2(-2, 0.5f), new Vector2(0.5f, 1), BodyType.Kinematic, "pusher");
        test.Run(1);
        // The crate has to be asleep before the pusher sets off, so the test also covers waking it
        // by contact.
        Assert.True(crate.Body().IsSleeping);

        pusher.Body().Velocity = new Vector2(1, 0);
        test.Run(2);

        // A kinematic body is not pulled by gravity, and the crate does not push it back, so its
        // height stays put.
        Assert.Equal(0.5f, pusher.Position.Y, 0.001f);
        // The pusher travels 2 units to x 0, which puts its right face at 0.25. The crate's half
        // width of 0.5 then places its centre near 0.75.
        Assert.InRange(crate.Position.X, 0.6f, 1.1f);
    }

    [Fact]
    public void APinMovedByItsTransformPushesWhatItMeetsInsteadOfJumpingIntoIt()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene);
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        // A null type leaves the Body out, so the pin is a bare collider that only its transform
        // moves.
        var pin = Build.Crate(test.Scene, new Vector2(-2, 0.5f), new Vector2(0.5f, 1), type: null, "pin");
        test.Run(1);

        for (int i = 0; i < 60; i++)
        {
            // The way is cut into 60 small moves with a frame after each, 2 units in total. The
            // pin ends at x 0 with its face at 0.25, so the crate should end near 0.75.
            pin.Position += new Vector2(2 / 60f, 0);
            test.Frames(1);
        }

        Assert.Equal(0, pin.Position.X, 0.001f);
        Assert.InRange(crate.Position.X, 0.7f, 1.1f);
        // The height shows that the crate was pushed along the floor and not squeezed up out of an
        // overlap.
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void APinSlidOutFromUnderASleepingCrateWakesItAndItFalls()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene, top: -3);
        // The shelf is 0.2 high and centred at -0.1, so its top is at 0 and the crate at 0.5
        // starts out resting on it.
        var shelf = Build.Crate(test.Scene, new Vector2(0, -0.1f), new Vector2(2, 0.2f), type: null, "shelf");
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        test.Run(2);
        Assert.True(crate.Body().IsSleeping);

        for (int i = 0; i < 30; i++)
        {
            // After 30 moves the shelf has gone 3 units. Its left edge is then at 2, well past the
            // crate's starting place.
            shelf.Position += new Vector2(0.1f, 0);
            test.Frames(1);
        }
        // A drop of 3 units takes about 0.8 seconds, which leaves time to settle at -3 + 0.5 =
        // -2.5.
        test.Run(1.5f);

        Assert.Equal(-2.5f, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void WithSimulationOffNothingMovesButQueriesStillAnswer()
    {
        using var test = new TestGame();
        var physics = test.Game.Physics;
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        // This is set before the first frame, so the ball has had no step in which to fall.
        physics.Simulation = false;

        test.Run(0.5f);

        Assert.Equal(Vector2.Zero, ball.Position);
        Assert.Same(ball.GetComponent<Collider>(), physics.OverlapPoint(Vector2.Zero));
        physics.Simulation = true;
        // Gravity is turned upward, so the rise of about 1.2 units shows both that simulation
        // resumed and that the new value is used.
        physics.Gravity = new Vector2(0, 9.81f);
        test.Run(0.5f);
        Assert.True(ball.Position.Y > 0.5f);
    }

    [Fact]
    public void MovePositionAndMoveRotationCarryTheBodyThroughTheStep()
    {
        using var test = new TestGame();
        var gate = Build.Crate(test.Scene, Vector2.Zero, new Vector2(2, 0.2f), BodyType.Kinematic, "gate");
        var body = gate.Body();
        test.Frames(1);

        body.MovePosition(new Vector2(1, 1));
        body.MoveRotation(30);
        test.Frames(2);

        Assert.Equal(new Vector2(1, 1), gate.Position, new Vector2Comparer(1e-4f));
        Assert.Equal(30, gate.Rotation, 0.01f);
        // The move must not leave a velocity behind, or the gate would drift on after reaching its
        // target.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void AnUnsimulatedBodyHoldsStillAndIsNotFound()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        ball.Body().Simulated = false;

        test.Run(0.5f);

        Assert.Equal(Vector2.Zero, ball.Position);
        // Switching simulation off also takes the body's collider out of queries, unlike turning
        // off Simulation for the whole world.
        Assert.Null(test.Game.Physics.OverlapPoint(Vector2.Zero));

        ball.Body().Simulated = true;
        test.Run(0.5f);
        Assert.True(ball.Position.Y < -0.5f);
    }

    [Fact]
    public void BodiesMadeAtOnePointAreNudgedApart()
    {
        using var test = new TestGame();
        var a = Build.Ball(test.Scene, new Vector2(1, 1));
        var b = Build.Ball(test.Scene, new Vector2(1, 1));

        // No frame has run yet, so the nudge must happen as the second ball joins the scene.
        Assert.NotEqual(a.Body().Position, b.Body().Position);
        Assert.Equal(b.Body().Position, b.Position);
        // The gap must be large enough to give the pair a direction to separate in, yet too small
        // to notice.
        Assert.InRange(Vector2.Distance(a.Position, b.Position), 1e-4f, 0.01f);
    }
}

/// <summary>Compares vectors to within a tolerance.</summary>
sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    /// <summary>
    /// The tolerance is a distance, not a limit for each axis, and a gap of exactly that size still
    /// counts as equal.
    /// </summary>
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Equal vectors must share a hash code. Two that are within tolerance can differ in value, so
    /// only a constant keeps that rule.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
