/*
 * Checks the components that pass physics contacts on to plain callbacks, for sensors and for
 * solid bodies. Ball supplies the moving party; a test sets up the other side, attaches its
 * listeners and then runs the game, since contacts are found only as the world steps. The sizes
 * and heights are chosen so that it is known by arithmetic where things touch.
 */
using Zelvo.Quon.Components;

namespace Zelvo.Quon.Tests.core;

public sealed class RelayTests
{
    /// <summary>
    /// The body and collider are in place before the ball joins the scene. With zero gravity it
    /// stays where it is put.
    /// </summary>
    static SceneObject Ball(Scene scene, Vector2 at, float gravity = 1)
    {
        var ball = new SceneObject("ball") { LocalPosition = at };
        ball.AddComponent<Body>().GravityScale = gravity;
        ball.AddComponent<CircleCollider>().Radius = 0.25f;
        return scene.Add(ball);
    }

    [Fact]
    public void AChildSensorTellsItsOwnerAndMeetsWhatItOverlapsAfreshOnReset()
    {
        using var game = new GameFixture();
        var mouth = game.Game.ActiveScene.Add("container").AddChild("mouth");
        var sensor = mouth.AddComponent<BoxCollider>();
        sensor.Size = new Vector2(2, 2);
        sensor.IsTrigger = true;
        var relay = mouth.AddComponent<Collisider2DComponent>();
        var heard = new List<string>();
        relay.ActionTriggerEnter2D = other => heard.Add("enter " + other.Object.Name);
        relay.ActionTriggerExit2D = other => heard.Add("exit " + other.Object.Name);
        Ball(game.Game.ActiveScene, Vector2.Zero, gravity: 0);

        game.Frames(3);
        Assert.Equal(["enter ball"], heard);

        // The ball never moves, so the exit and second enter come from the reset alone. The sensor
        // is already enabled when Reset returns, but the events arrive in the frames after.
        relay.Reset();
        Assert.True(sensor.Enabled);
        game.Frames(2);
        Assert.Equal(["enter ball", "exit ball", "enter ball"], heard);
    }

    [Fact]
    public void AContactWithNoListenerOrNoColliderIsPassedOver()
    {
        using var game = new GameFixture();
        // With no collider beside it, the relay must take Disable and Reset without throwing and
        // report a zero contact point.
        var bare = game.Game.ActiveScene.Add("bare").AddComponent<Collisider2DComponent>();
        bare.Disable();
        bare.Reset();
        Assert.Null(bare.Col2D);
        Assert.Equal(Vector2.Zero, bare.ContactPoint);

        var floor = game.Game.ActiveScene.Add("floor");
        floor.AddComponent<BoxCollider>().Size = new Vector2(10, 1);
        floor.AddComponent<Collisider2DComponent>();
        Ball(game.Game.ActiveScene, new Vector2(0, 1));
        // There is nothing to assert: the test passes if the ball drops onto the floor and the
        // missing listeners cause no exception.
        game.Run(1);
    }

    [Fact]
    public void ASolidRelayHearsTheLandingAndTellsWhereItTouches()
    {
        using var game = new GameFixture();
        var floor = game.Game.ActiveScene.Add("floor");
        // A floor 1 high centred at -0.5 has its top at 0. The ball, of radius 0.25, falls 0.75
        // from height 1 and touches at (0, 0).
        floor.LocalPosition = new Vector2(0, -0.5f);
        floor.AddComponent<BoxCollider>().Size = new Vector2(10, 1);
        var ball = Ball(game.Game.ActiveScene, new Vector2(0, 1));
        var feet = ball.AddComponent<Collision2DComponent>();
        var sensor = ball.AddComponent<Collisider2DComponent>();
        var landings = new List<Collision>();
        feet.ActionCollisionEnter2D = landings.Add;

        game.Run(1.5f);

        Assert.Equal("floor", Assert.Single(landings).OtherObject.Name);
        // The last argument is a number of decimal places: two across, but only one in height,
        // where a resting body may sink in slightly.
        Assert.Equal(0, sensor.ContactPoint.X, 2);
        Assert.Equal(0, sensor.ContactPoint.Y, 1);
    }
}
