/*
 * Checks DrawMatrix, the pose used for drawing, against WorldMatrix, the pose after the latest
 * physics step. A single frame of 0.05 seconds is run, which does not divide evenly into steps, so
 * the two matrices can differ. Dynamic bodies and their children are blended between steps, while
 * everything else must be drawn exactly where it is.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class DrawMatrixTests
{
    [Fact]
    public void WhatADynamicBodyCarriesIsDrawnBetweenItsLastTwoSteps()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        var body = ball.Body();
        body.GravityScale = 0;
        body.AngularDamping = 0;
        body.Velocity = new Vector2(1, 0);
        body.AngularVelocity = 90;
        var badge = ball.AddChild("badge");
        badge.LocalPosition = new Vector2(0, 1);

        // A step is 0.02 seconds, so this frame holds 2.5 steps and leaves half a step over.
        test.Game.Frame(0.05f);

        // Two steps taken, and half of a third: drawn halfway between the poses after the first and second steps.
        Assert.Equal(0.5f, test.Game.Time.StepAlpha, 1e-3f);
        Assert.Equal(new Vector2(0.04f, 0), ball.WorldMatrix.Translation, new Vector2Comparer(1e-4f));
        // At speed 1 the ball is at 0.02 after the first step and 0.04 after the second, and
        // halfway between them is 0.03.
        Assert.Equal(new Vector2(0.03f, 0), ball.DrawMatrix.Translation, new Vector2Comparer(1e-4f));
        // The spin gives 1.8 degrees after the first step and 3.6 after the second, so the drawn
        // turn is 2.7.
        float turn = Angles.ToRadians(2.7f);
        // Turning the badge's offset (0, 1) by that angle gives (-sin, cos), to which the ball's
        // drawn position is added.
        Assert.Equal(new Vector2(0.03f - MathF.Sin(turn), MathF.Cos(turn)), badge.DrawMatrix.Translation, new Vector2Comparer(1e-4f));
    }

    [Fact]
    public void WhatMovesOtherwiseIsDrawnWhereItIs()
    {
        using var test = new TestGame();
        var ball = Build.Ball(test.Scene, Vector2.Zero);
        ball.Body().Velocity = new Vector2(1, 0);
        var wall = Build.Crate(test.Scene, new Vector2(3, 0), Vector2.One, type: null, "wall");
        var pusher = Build.Crate(test.Scene, new Vector2(6, 0), Vector2.One, BodyType.Kinematic, "pusher");
        pusher.Body().Velocity = new Vector2(1, 0);

        test.Game.Frame(0.05f);
        Assert.Equal(wall.WorldMatrix, wall.DrawMatrix);
        // The pusher did move during the frame, yet it is not blended, because it is kinematic.
        Assert.Equal(pusher.WorldMatrix, pusher.DrawMatrix);
        Assert.NotEqual(ball.WorldMatrix, ball.DrawMatrix);

        ball.Position = new Vector2(-2, 0);
        // A move by script must drop the blend at once, or the ball would be drawn on its way
        // between the old place and the new.
        Assert.Equal(ball.WorldMatrix, ball.DrawMatrix);
    }
}
