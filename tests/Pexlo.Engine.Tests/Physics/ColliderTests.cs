/*
 * Checks the shapes of colliders and the body each one belongs to. Place puts a collider of a
 * named kind into the scene, and the shape tests then probe points just inside and just outside
 * its outline. The remaining tests build small object trees and follow AttachedBody as bodies are
 * added, disabled or swapped by reparenting. The last one covers how a collider's area and density
 * become its body's mass.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class ColliderTests
{
    /// <summary>
    /// Any kind not named in the switch becomes a capsule, so a misspelt kind in a test row tests a
    /// capsule instead of failing.
    /// </summary>
    static Collider Place(Scene scene, string kind, Vector2 at, float rotation = 0, Vector2? scale = null)
    {
        var obj = new SceneObject(kind) { LocalPosition = at, LocalRotation = rotation, LocalScale = scale ?? Vector2.One };
        Collider c = kind switch
        {
            "box" => obj.AddComponent<BoxCollider>(),
            "circle" => obj.AddComponent<CircleCollider>(),
            "polygon" => obj.AddComponent<PolygonCollider>(),
            "wide-polygon" => obj.AddComponent<PolygonCollider>(),
            _ => obj.AddComponent<CapsuleCollider>(),
        };
        // The wide polygon has twelve corners on a circle of radius 1, starting at (1, 0) and
        // running counterclockwise.
        if (kind == "wide-polygon")
            ((PolygonCollider)c).Points = Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12))).ToArray();
        scene.Add(obj);
        return c;
    }

    /// <summary>
    /// Points are chosen close to the outlines. For the circle of radius 0.5, (0.3, 0.3) lies 0.42
    /// out and (0.4, 0.4) lies 0.57 out. For the wide polygon, (0.7, 0.7) lies 0.99 out: inside the
    /// unit circle, but beyond the flat edge there, which is only cos 15 = 0.97 from the centre.
    /// The last capsule row falls in the corner that its round end cuts off.
    /// </summary>
    [Theory]
    [InlineData("box", 0.45f, 0.45f, true)]
    [InlineData("box", 0.55f, 0, false)]
    [InlineData("circle", 0.3f, 0.3f, true)]
    [InlineData("circle", 0.4f, 0.4f, false)]
    [InlineData("polygon", 0, 0.4f, true)]
    [InlineData("polygon", 0.4f, 0.4f, false)]
    [InlineData("wide-polygon", -0.9f, 0.1f, true)]
    [InlineData("wide-polygon", 0.7f, 0.7f, false)]
    [InlineData("capsule", 0, 0.45f, true)]
    [InlineData("capsule", 0.2f, 0, true)]
    [InlineData("capsule", 0.2f, 0.45f, false)]
    public void EachShapeHoldsThePointsInsideIt(string kind, float x, float y, bool inside)
    {
        using var test = new TestGame();
        // Placing the shape away from the origin catches a mix-up of local and world coordinates.
        var c = Place(test.Scene, kind, new Vector2(10, 10));

        Assert.Equal(inside, c.OverlapPoint(new Vector2(10 + x, 10 + y)));
        // The world query must agree with the collider's own answer. Outside the shape it returns
        // null, which is not equal to c.
        Assert.Equal(inside, test.Game.Physics.OverlapPoint(new Vector2(10 + x, 10 + y)) == c);
    }

    /// <summary>
    /// The box is 1 by 2, so it reaches 0.5 sideways and 1 up. Turned by 90 degrees those swap, and
    /// y 0.9 is outside. A scale of 2 or -2 widens the reach to 1, so 0.9 is inside. A scale of 0
    /// leaves no area, so not even the centre is held.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0.9f, 0.45f, false)]
    [InlineData(90, 1, 1, 0.45f, 0.9f, false)]
    [InlineData(0, 2, 1, 0.9f, 0.45f, true)]
    [InlineData(0, -2, 1, -0.9f, 0.45f, true)]
    [InlineData(0, 1, 0, 0, 0, false)]
    public void ShapesTurnAndStretchWithTheirObject(float rotation, float sx, float sy, float x, float y, bool inside)
    {
        using var test = new TestGame();
        var c = Place(test.Scene, "box", Vector2.Zero, rotation, new Vector2(sx, sy));
        ((BoxCollider)c).Size = new Vector2(1, 2);

        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void AShapeThatChangesIsBuiltAgainWhereItIs()
    {
        using var test = new TestGame();
        var box = (BoxCollider)Place(test.Scene, "box", Vector2.Zero);
        Assert.False(box.OverlapPoint(new Vector2(0.9f, 0)));

        box.Size = new Vector2(2, 1);
        // No frame runs between the change and the question, so size and offset must take effect
        // at once.
        Assert.True(box.OverlapPoint(new Vector2(0.9f, 0)));

        box.Offset = new Vector2(3, 0);
        Assert.True(box.OverlapPoint(new Vector2(3.9f, 0)));
        Assert.False(box.OverlapPoint(Vector2.Zero));

        box.Object.LocalScale = new Vector2(2, 1);
        test.Frames(2);
        // The scale stretches the offset as well as the size: the centre goes to 3 * 2 = 6 and the
        // half width to 2, so the box spans x 4 to 8.
        Assert.True(box.OverlapPoint(new Vector2(7.9f, 0)));
    }

    [Fact]
    public void CollidersJoinTheNearestBodyUpTheTreeAndMoveWithIt()
    {
        using var test = new TestGame();
        var cart = new SceneObject("cart");
        var body = cart.AddComponent<Body>();
        body.GravityScale = 0;
        var wheel = cart.AddChild("wheel");
        wheel.LocalPosition = new Vector2(1, 0);
        // The collider sits on the child while the body is on the parent, so the body has to be
        // found by searching upward.
        var tyre = wheel.AddComponent<CircleCollider>();
        var loose = new SceneObject("loose").AddComponent<BoxCollider>();
        test.Scene.Add(cart);
        test.Scene.Add(loose.Object);

        Assert.Same(body, tyre.AttachedBody);
        Assert.Null(loose.AttachedBody);

        body.Velocity = new Vector2(0, 1);
        test.Run(1);
        Assert.True(tyre.OverlapPoint(new Vector2(1, 1)));
        Assert.Equal(new Vector2(1, 1), wheel.Position, new Vector2Comparer(0.05f));
    }

    [Fact]
    public void ABodyAddedLaterTakesTheCollidersBelowItAndGivesThemBackWhenItGoes()
    {
        using var test = new TestGame();
        var crate = Build.Crate(test.Scene, new Vector2(0, 5), Vector2.One, type: null);
        var collider = crate.GetComponent<Collider>()!;
        test.Run(0.1f);
        Assert.Null(collider.AttachedBody);

        var body = crate.AddComponent<Body>();
        test.Run(0.5f);
        Assert.Same(body, collider.AttachedBody);
        // Half a second of falling takes about 1.2 units off the starting height of 5.
        Assert.True(crate.Position.Y < 4.5f);

        body.Enabled = false;
        float y = crate.Position.Y;
        test.Run(0.5f);
        Assert.Null(collider.AttachedBody);
        // Exact equality is right here: with its body disabled the crate must not move at all.
        Assert.Equal(y, crate.Position.Y);
        // The collider stays in the world without a body, and it has to be where the fall left it.
        Assert.Same(collider, test.Game.Physics.OverlapPoint(crate.Position));
    }

    [Fact]
    public void AColliderMovedUnderAnotherBodyGoesOverToIt()
    {
        using var test = new TestGame();
        var cart = Build.Crate(test.Scene, Vector2.Zero, Vector2.One, name: "cart");
        var sled = Build.Crate(test.Scene, new Vector2(5, 0), Vector2.One, name: "sled");
        var flag = cart.AddChild("flag");
        var cloth = flag.AddComponent<CircleCollider>();
        test.Frames(2);
        Assert.Same(cart.Body(), cloth.AttachedBody);

        flag.SetParent(sled);
        test.Frames(2);

        Assert.Same(sled.Body(), cloth.AttachedBody);
        // The sled is 5 units from the cart, so this holds only if the flag keeps its local
        // position and comes along to its new parent.
        Assert.True(cloth.OverlapPoint(sled.Position));
    }

    [Fact]
    public void DensityWeighsABodyThatHasNoMassOfItsOwn()
    {
        using var test = new TestGame();
        var light = Build.Crate(test.Scene, Vector2.Zero, new Vector2(2, 1));
        var heavy = Build.Crate(test.Scene, new Vector2(5, 0), new Vector2(2, 1));
        heavy.GetComponent<Collider>()!.Density = 3;
        var set = Build.Crate(test.Scene, new Vector2(10, 0), new Vector2(2, 1));
        set.Body().Mass = 0.5f;

        // Mass is area times density: 2 * 1 at the default density of 1 gives 2, and at density 3
        // gives 6. A mass set by hand wins over both.
        Assert.Equal(2, light.Body().Mass, 0.01f);
        Assert.Equal(6, heavy.Body().Mass, 0.01f);
        Assert.Equal(0.5f, set.Body().Mass, 0.01f);
    }
}
