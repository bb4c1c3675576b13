/*
 * Checks which enter, stay and exit calls a trigger zone gives as other objects move, sleep, are
 * removed or are filtered out. Tests place shapes around a crate from Zone and, except for the
 * contact-point test, hand objects to ContactDiary.On, whose list gains lines such as "zone.enter
 * ball" while test.Frames or test.Run advances the game. The diary must be attached before the
 * game advances, or the enter line is missed. Where only later calls matter, the list is cleared
 * once the overlap has settled.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// A null type skips the gravity line, since Body() is wanted only where a type was given. With
    /// a type, gravity is zeroed so that a dynamic zone would stay where it was put.
    /// </summary>
    static SceneObject Zone(Scene scene, Vector2 at, Vector2 size, BodyType? type = null, string name = "zone")
    {
        var zone = Build.Crate(scene, at, size, type, name);
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        if (type is not null) zone.Body().GravityScale = 0;
        return zone;
    }

    [Fact]
    public void ABallFallingThroughAZoneEntersStaysEveryStepAndLeaves()
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, new Vector2(4, 1));
        var ball = Build.Ball(test.Scene, new Vector2(0, 1), 0.25f);
        var lines = ContactDiary.On(zone, ball);

        test.Run(1.5f);

        // The ball has radius 0.25, so it meets the zone's top at 0.5 with its centre at 0.75 and
        // clears the bottom at -0.5 below -0.75. Stays are counted apart, because their number
        // depends on how many steps that fall takes.
        Assert.Equal(["zone.enter ball", "ball.enter zone", "zone.exit ball", "ball.exit zone"],
            lines.Where(l => !l.Contains("stay")));
        int stays = lines.Count(l => l == "zone.stay ball");
        Assert.InRange(stays, 5, 30);
        Assert.Equal(stays, lines.Count(l => l == "ball.stay zone"));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(BodyType.Static, BodyType.Kinematic)]
    [InlineData(BodyType.Kinematic, BodyType.Kinematic)]
    [InlineData(null, BodyType.Dynamic)]
    public void TriggersSeeEveryKindOfBody(BodyType? zoneType, BodyType? otherType)
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One, zoneType);
        // Centres 0.6 apart with half widths of 0.5 overlap by 0.4. The list is compared whole
        // below, so a stay line within the two frames would fail too.
        var other = Build.Crate(test.Scene, new Vector2(0.6f, 0), Vector2.One, otherType, "other");
        if (otherType == BodyType.Dynamic) other.Body().GravityScale = 0;
        var lines = ContactDiary.On(zone);

        test.Frames(2);

        Assert.Equal(["zone.enter other"], lines);
    }

    [Fact]
    public void ASleepingBodyInAZoneKeepsStaying()
    {
        using var test = new TestGame();
        Build.Floor(test.Scene);
        var zone = Zone(test.Scene, new Vector2(0, 0.5f), new Vector2(4, 1));
        var crate = Build.Crate(test.Scene, new Vector2(0, 0.5f), Vector2.One);
        var lines = ContactDiary.On(zone);
        test.Run(2);
        Assert.True(crate.Body().IsSleeping);
        lines.Clear();

        test.Run(0.2f);

        // Ten stays in 0.2 s makes one per 0.02 s, so sleep must not thin them out.
        Assert.Equal(10, lines.Count(l => l == "zone.stay crate"));
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("destroy")]
    [InlineData("body")]
    public void TakingAColliderOutOfPhysicsSendsExitToWhatItOverlapped(string how)
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One);
        var ball = Build.Ball(test.Scene, Vector2.Zero, 0.25f);
        // Without gravity the ball rests inside the zone, so an exit can come only from the switch
        // below.
        ball.Body().GravityScale = 0;
        var lines = ContactDiary.On(zone);
        test.Frames(2);
        lines.Clear();

        switch (how)
        {
            case "collider": ball.GetComponent<CircleCollider>()!.Enabled = false; break;
            case "object": ball.SetActive(false); break;
            case "destroy": ball.Destroy(); break;
            case "body": ball.Body().Simulated = false; break;
        }
        test.Frames(2);

        Assert.Equal(["zone.exit ball"], lines.Where(l => !l.Contains("stay")));
    }

    [Fact]
    public void SwitchingAColliderOffAndOnReportsItsOverlapsAsNew()
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One);
        var ball = Build.Ball(test.Scene, Vector2.Zero, 0.25f, BodyType.Kinematic);
        var lines = ContactDiary.On(zone);
        test.Frames(2);
        lines.Clear();

        var collider = zone.GetComponent<BoxCollider>()!;
        // No frame runs between the two lines, so the collider ends as it began, yet the pair must
        // still be reported as left and entered again.
        collider.Enabled = false;
        collider.Enabled = true;
        test.Frames(2);

        Assert.Equal(["zone.exit ball", "zone.enter ball"], lines.Where(l => !l.Contains("stay")));
    }

    [Fact]
    public void LayersThatDoNotCollideAndIgnoredPairsSeeNothing()
    {
        using var test = new TestGame();
        var physics = test.Game.Physics;
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One);
        var a = Build.Crate(test.Scene, new Vector2(0.2f, 0), Vector2.One, null, "a");
        var b = Build.Crate(test.Scene, new Vector2(-0.2f, 0), Vector2.One, null, "b");
        a.Layer = new Layer(5);
        physics.SetLayerCollision(Layer.Default, new Layer(5), false);
        physics.IgnoreCollision(zone.GetComponent<Collider>()!, b.GetComponent<Collider>()!);
        var lines = ContactDiary.On(zone);

        test.Frames(2);
        Assert.Empty(lines);

        physics.SetLayerCollision(Layer.Default, new Layer(5), true);
        physics.IgnoreCollision(zone.GetComponent<Collider>()!, b.GetComponent<Collider>()!, false);
        test.Frames(2);
        // Nothing moved: lifting both filters is enough for an enter. The lines are sorted because
        // the order of the two pairs is not under test.
        Assert.Equal(["zone.enter a", "zone.enter b"], lines.Where(l => !l.Contains("stay")).Order());
    }

    [Fact]
    public void ATriggerKnowsWhereItOverlapsOthers()
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One);
        Build.Crate(test.Scene, new Vector2(0, 0.9f), Vector2.One, type: null, "lid");
        test.Frames(2);

        var points = zone.GetComponent<Collider>()!.GetContacts();

        Assert.NotEmpty(points);
        // The lid starts at 0.4 and the zone ends at 0.5, so the points belong near that band. The
        // normal points down, from the lid toward the zone.
        Assert.All(points, p => Assert.InRange(p.Point.Y, 0.3f, 0.6f));
        Assert.All(points, p => Assert.Equal(-Vector2.UnitY, p.Normal, new Vector2Comparer(1e-3f)));
        Assert.All(points, p => Assert.Equal("lid", p.Other.Object.Name));
    }

    [Fact]
    public void AChildColliderReportsToItsOwnObjectAndToItsBodysObject()
    {
        using var test = new TestGame();
        var zone = Zone(test.Scene, Vector2.Zero, Vector2.One);
        var hero = new SceneObject("hero");
        hero.AddComponent<Body>().GravityScale = 0;
        var feet = hero.AddChild("feet");
        feet.AddComponent<CircleCollider>().Radius = 0.2f;
        var lines = ContactDiary.On(hero, feet);

        test.Scene.Add(hero);
        test.Frames(2);

        // The collider's own object hears first and the body's object second, although the diary
        // was given hero first.
        Assert.Equal(["feet.enter zone", "hero.enter zone"], lines);
        Assert.Same(hero.Body(), feet.GetComponent<Collider>()!.AttachedBody);
    }
}
