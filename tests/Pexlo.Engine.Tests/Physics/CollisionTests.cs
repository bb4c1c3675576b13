/*
 * Checks which contacts are reported, to whom, and with what details. The tests attach a
 * ContactDiary, which logs the callbacks as text lines and keeps each Collision from an enter,
 * then run the scene and compare the log. Contacts between bodies and bare colliders, between two
 * bare colliders, and across layers are covered. One test changes the scene from inside a
 * callback, using the nested Crusher.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class CollisionTests
{
    [Fact]
    public void ALandingIsReportedOnceToBothSidesWithWhereAndHowHard()
    {
        using var test = new TestGame();
        var floor = Build.Floor(test.Scene);
        var ball = Build.Ball(test.Scene, new Vector2(1, 2), 0.5f);
        ball.AddComponent<ContactDiary>();
        var floorDiary = floor.AddComponent<ContactDiary>();

        test.Run(2);

        var hit = Assert.Single(ball.GetComponent<ContactDiary>()!.Collisions);
        Assert.Same(floor, hit.OtherObject);
        // The floor is a collider without a Body, so the ball is given the object but no body.
        Assert.Null(hit.OtherBody);
        Assert.Equal(new Vector2(1, 0), hit.FirstPoint, new Vector2Comparer(0.05f));
        // The normal points from the other collider toward the listener: up for the ball, down for
        // the floor.
        Assert.Equal(Vector2.UnitY, hit.Points[0].Normal, new Vector2Comparer(0.01f));
        // A fall of 1.5 units ends at sqrt(2 * 9.81 * 1.5) = 5.4. It is positive for a falling
        // ball because the velocity is the other side's as seen from the listener.
        Assert.InRange(hit.RelativeVelocity.Y, 4, 7);

        var felt = Assert.Single(floorDiary.Collisions);
        Assert.Same(ball.Body(), felt.OtherBody);
        Assert.Equal(-Vector2.UnitY, felt.Points[0].Normal, new Vector2Comparer(0.01f));
        Assert.Equal(-hit.RelativeVelocity, felt.RelativeVelocity);
    }

    [Fact]
    public void TouchingGoesOnEveryStepUntilTheyPart()
    {
        using var test = new TestGame();
        var floor = Build.Floor(test.Scene);
        // The crate starts exactly on the floor, so contact begins at once and nearly the whole
        // second is spent touching.
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        var lines = ContactDiary.On(crate);
        test.Run(1);
        Assert.Equal(["crate.hit floor"], lines.Where(l => !l.Contains("touch")));
        // At 0.02 seconds a step, one second holds about 50 steps, and 45 leaves room for the
        // start. Touching must go on being reported even once the crate has fallen asleep.
        Assert.True(lines.Count(l => l == "crate.touch floor") >= 45);

        lines.Clear();
        floor.SetActive(false);
        test.Frames(2);
        // The log was cleared first, so this demands one part and no further touch after the floor
        // is gone.
        Assert.Equal(["crate.part floor"], lines);
    }

    [Fact]
    public void APinSlidIntoAWallReportsTouchingIt()
    {
        using var test = new TestGame();
        Build.Crate(test.Scene, new Vector2(3, 0), Vector2.One, type: null, "wall");
        var pin = Build.Crate(test.Scene, Vector2.Zero, new Vector2(2, 0.3f), type: null, "pin");
        var diary = pin.AddComponent<ContactDiary>();

        // The pin's right end starts at 1 and the wall's face is at 2.5, so contact is due after
        // about 15 moves. The limit of 30 ends the loop if no contact is ever reported.
        for (int i = 0; i < 30 && diary.Collisions.Count == 0; i++)
        {
            pin.Position += new Vector2(0.1f, 0);
            test.Frames(1);
        }

        var hit = Assert.Single(diary.Collisions);
        Assert.Equal("wall", hit.OtherObject.Name);
        // The pin moves 0.1 at a time, so the contact may lie up to about one move to either side
        // of the face at 2.5.
        Assert.InRange(hit.FirstPoint.X, 2.4f, 2.6f);
        Assert.Equal(-Vector2.UnitX, hit.Points[0].Normal, new Vector2Comparer(0.05f));
    }

    [Fact]
    public void ACollidersContactsCanBeReadAtAnyTime()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene);
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        test.Run(1);
        var collider = crate.GetComponent<Collider>()!;

        Span<ContactPoint> two = new ContactPoint[2];
        Assert.Equal(2, collider.GetContacts(two));
        // A box lying flat touches at its two lower corners. The points are sorted because their
        // order is not part of the test.
        Assert.Equal([-0.5f, 0.5f], two.ToArray().Select(p => MathF.Round(p.Point.X, 1)).Order());
        Assert.All(two.ToArray(), p => Assert.Equal(0, p.Point.Y, 0.02f));
        // Crate and floor both have a BoxCollider, so this counts on the search returning the
        // floor's, which was added first.
        Assert.True(collider.IsTouching(test.Game.FindObjectOfType<BoxCollider>()!));
    }

    [Fact]
    public void OnlyTheLayersThatCollideTouch()
    {
        using var test = new TestGame();
        var ghosts = new Layer(6);
        test.Game.Physics.SetLayerCollision(ghosts, Layer.Default, false);
        Build.Floor(test.Scene);
        var ghost = Build.Ball(test.Scene, new Vector2(0, 1), 0.25f);
        ghost.Layer = ghosts;
        var crate = Build.Crate(test.Scene, new Vector2(2, 1), Vector2.One);
        crate.Layer = ghosts;
        test.Frames(1);
        // The crate spends one frame on the ghost layer and then returns, so a layer change on a
        // collider already in the world must restore its contacts.
        crate.Layer = Layer.Default;

        test.Run(1);

        // The ghost starts above the floor and can only get below -1 by passing through it.
        Assert.True(ghost.Position.Y < -1);
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void AHandlerThatDisablesTheOtherColliderStillHearsItsExitAfterItsEnter()
    {
        using var test = new TestGame();
        var floor = Build.Floor(test.Scene);
        var ball = Build.Ball(test.Scene, new Vector2(0, 1), 0.25f);
        var lines = ContactDiary.On(floor);
        floor.AddComponent<Crusher>();

        test.Run(1);

        // The exit must come although the ball is already inactive, and with no touch in between,
        // so that enters and exits stay paired for the listener.
        Assert.Equal(["floor.hit ball", "floor.part ball"], lines);
        Assert.False(ball.ActiveSelf);
    }

    sealed class Crusher : Component
    {
        protected internal override void CollisionEnter(Collision c) => c.OtherObject.SetActive(false);
    }
}
