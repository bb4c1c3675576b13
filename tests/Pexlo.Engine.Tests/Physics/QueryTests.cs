/*
 * Checks rays, overlaps and shape casts against one fixed row of three unit boxes along the x
 * axis. Row builds a wall, a piece and a trigger zone, and the tests tell them apart by object
 * name. No frame is run, so the queries must see colliders as soon as they are in the scene.
 * Expected distances follow from the faces at x 2, 3, 5, 6, 8 and 9, and from the boxes reaching
 * 0.5 above and below the axis.
 */
namespace Pexlo.Engine.Tests.Physics;

public sealed class QueryTests
{
    static readonly Layer Walls = new(3);
    static readonly Layer Pieces = new(4);

    /// <summary>A wall at x 2..3, a piece at x 5..6 on their own layers, and a trigger zone at x 8..9.</summary>
    static (SceneObject wall, SceneObject piece, SceneObject zone) Row(Scene scene)
    {
        var wall = Build.Crate(scene, new Vector2(2.5f, 0), Vector2.One, type: null, "wall");
        wall.Layer = Walls;
        // The piece is kinematic, so one of the three has a body without being subject to gravity.
        var piece = Build.Crate(scene, new Vector2(5.5f, 0), Vector2.One, BodyType.Kinematic, "piece");
        piece.Layer = Pieces;
        var zone = Build.Crate(scene, new Vector2(8.5f, 0), Vector2.One, type: null, "zone");
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        return (wall, piece, zone);
    }

    /// <summary>
    /// From 10 going left, the zone's face at 9 is 1 away. With triggers off, the ray goes on to
    /// the piece's face at 6, a distance of 4. From 2.5 the ray starts inside the wall, which is
    /// skipped, and meets the piece at 5 after 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 10, "wall", 2)]
    [InlineData(0, 1, 0, 1.5f, null, 0)]
    [InlineData(10, -1, 0, 20, "zone", 1)]
    [InlineData(10, -1, 0, 20, "piece", 4, false)]
    [InlineData(2.5f, 1, 0, 20, "piece", 2.5f)]
    [InlineData(0, 0, 1, 10, null, 0)]
    public void ARayFindsTheNearestColliderAheadThatIsNotAroundItsOrigin(float x, float dx, float dy, float distance, string? expected, float expectedDistance, bool hitTriggers = true)
    {
        using var test = new TestGame();
        Row(test.Scene);

        var hit = test.Game.Physics.Raycast(new Vector2(x, 0), new Vector2(dx, dy), distance, hitTriggers: hitTriggers);

        // A miss gives a null name, which matches the rows that expect null. Their distance of 0
        // is not compared.
        Assert.Equal(expected, hit?.Object.Name);
        if (hit is { } h) Assert.Equal(expectedDistance, h.Distance, 0.01f);
    }

    [Fact]
    public void ARayHitGivesThePointAndTheSurfaceNormal()
    {
        using var test = new TestGame();
        Row(test.Scene);

        var hit = test.Game.Physics.Raycast(new Vector2(0, 0.2f), Vector2.UnitX)!.Value;

        Assert.Equal(new Vector2(2, 0.2f), hit.Point, new Vector2Comparer(0.02f));
        Assert.Equal(-Vector2.UnitX, hit.Normal, new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void MasksChooseTheLayersThatRaysAndOverlapsSee()
    {
        using var test = new TestGame();
        Row(test.Scene);
        var physics = test.Game.Physics;

        // The wall stands in front of the piece, so the mask must let the ray pass through it and
        // not just filter the first hit.
        Assert.Equal("piece", physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, Pieces.Mask)?.Object.Name);
        // The order is compared too: RaycastAll must list its hits from near to far.
        Assert.Equal(["wall", "piece", "zone"], physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20).Select(h => h.Object.Name));
        Assert.Equal(["wall", "piece"], physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20, hitTriggers: false).Select(h => h.Object.Name));
        Assert.Null(physics.OverlapPoint(new Vector2(2.5f, 0), Pieces.Mask));
        Assert.Equal("wall", physics.OverlapPoint(new Vector2(2.5f, 0), Walls.Mask | Pieces.Mask)?.Object.Name);
    }

    [Fact]
    public void ARayWithNoDirectionAnswersWhatHoldsItsOrigin()
    {
        using var test = new TestGame();
        Row(test.Scene);

        // The point lies inside the piece. A ray with a direction would skip the collider around
        // its origin, but with none the query acts as a point test at distance 0.
        var hit = test.Game.Physics.Raycast(new Vector2(5.2f, 0.3f), Vector2.Zero);

        Assert.Equal("piece", hit?.Object.Name);
        Assert.Equal(0, hit!.Value.Distance);
    }

    /// <summary>
    /// The wall's face is at x 2: a circle at 1.4 reaches 1.9 and misses, one at 1.6 reaches 2.1
    /// and hits. At 4 a radius of 1.6 covers 2.4 to 5.6, touching both wall and piece.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, 0.5f, new string[0])]
    [InlineData(1.6f, 0, 0.5f, new[] { "wall" })]
    [InlineData(4, 0, 1.6f, new[] { "wall", "piece" })]
    [InlineData(4, 3, 1, new string[0])]
    public void ACircleFindsEveryColliderItOverlaps(float x, float y, float radius, string[] expected)
    {
        using var test = new TestGame();
        Row(test.Scene);
        var found = new List<Collider>();

        test.Game.Physics.OverlapCircleAll(new Vector2(x, y), radius, found);

        // Both lists are sorted because no order is expected of an overlap.
        Assert.Equal(expected.Order(), found.Select(c => c.Object.Name).Order());
    }

    /// <summary>
    /// The 7 wide box at x 4 spans 0.5 to 7.5, which takes in wall and piece but stops short of the
    /// zone at 8. The 4 by 0.2 box at height 1.5 passes above the row when flat, but turned by 90
    /// degrees it reaches from 3.5 down to -0.5 and meets the wall.
    /// </summary>
    [Theory]
    [InlineData(4, 1.5f, 7, 0.2f, 0, new string[0])]
    [InlineData(4, 0, 7, 0.2f, 0, new[] { "wall", "piece" })]
    [InlineData(2.5f, 1.5f, 4, 0.2f, 90, new[] { "wall" })]
    [InlineData(5.5f, 1.5f, 4, 0.2f, 0, new string[0])]
    public void ABoxTurnedByItsAngleFindsWhatItCovers(float x, float y, float width, float height, float angle, string[] expected)
    {
        using var test = new TestGame();
        Row(test.Scene);
        var found = new List<Collider>();

        test.Game.Physics.OverlapBoxAll(new Vector2(x, y), new Vector2(width, height), angle, found);

        Assert.Equal(expected.Order(), found.Select(c => c.Object.Name).Order());
    }

    [Fact]
    public void CastsFindWhatAMovingShapeWouldMeetAndHowFarItGoesFirst()
    {
        using var test = new TestGame();
        Row(test.Scene);
        var physics = test.Game.Physics;

        var circle = physics.CircleCast(new Vector2(0, 0.8f), 0.5f, Vector2.UnitX, 20);
        Assert.Equal("wall", circle?.Object.Name);
        // The circle's centre passes 0.3 above the wall's top, so it meets the corner at (2, 0.5)
        // while still sqrt(0.25 - 0.09) = 0.4 short of it, after about 1.6.
        Assert.InRange(circle!.Value.Distance, 1.5f, 2f);

        var all = new List<RaycastHit>();
        // This box falls along x 0, clear of the wall at 2, so the list stays empty and can be
        // used again below.
        physics.BoxCastAll(new Vector2(0, 3), new Vector2(0.5f, 0.5f), 0, -Vector2.UnitY, 5, all);
        Assert.Empty(all);
        physics.BoxCastAll(new Vector2(5.5f, 3), new Vector2(0.5f, 0.5f), 0, -Vector2.UnitY, 5, all);
        Assert.Equal("piece", Assert.Single(all).Object.Name);
        // The distance is how far the shape travels, not how far its centre is from the surface: 3
        // - 0.25 - 0.5 = 2.25.
        Assert.Equal(2.25f, all[0].Distance, 0.05f);
        Assert.Equal(Vector2.UnitY, all[0].Normal, new Vector2Comparer(0.05f));
    }
}
