/*
 * Tests how a pile places its pieces and how they come to rest. The first tests call PileLayout
 * directly and check the starting places: apart, inside the area, repeatable and, for a heap, in
 * narrowing rows. One test loads a template with a wrong area and reads the error. The last two
 * drop real pieces from content onto a floor, run the physics for a few seconds and check the
 * shape of what has settled.
 */
using Pexlo.Engine.Tests.Content;

namespace Pexlo.Engine.Tests.Drawing;

public sealed class PileTests
{
    const float Radius = 0.2f;
    /// <summary>
    /// A Rect takes x, y, width and height, so this spans -2..2 across and -1..2 up. Pile.Area
    /// below is given as left, bottom, right and top instead.
    /// </summary>
    static readonly Rect Area = new(-2, -1, 4, 3);

    static List<Vector2> Places(int seed, int count, bool heap = false)
    {
        // The game is made for its seed alone: Places is not handed it, yet its jitter follows
        // from it, so the game must exist before the call.
        using var test = new TestGame(new GameOptions { Seed = seed });
        return PileLayout.Places(Area, Radius, count, jitter: 0.15f, heap);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(60, false)]
    [InlineData(200, false)]
    [InlineData(21, true)]
    public void PiecesStartApartInRowsFromTheBottomOfTheArea(int count, bool heap)
    {
        var places = Places(1, count, heap);

        Assert.Equal(count, places.Count);
        for (int i = 0; i < places.Count; i++)
            for (int j = i + 1; j < places.Count; j++)
                Assert.True(Vector2.Distance(places[i], places[j]) > 2 * Radius, $"{places[i]} and {places[j]} touch");
        // Jitter may carry a centre a fifth of a radius past the edge, to x = ±1.84. No top is
        // checked: 200 pieces cover about 25 square units and the area has 12, so they must rise
        // above it.
        Assert.All(places, p => Assert.InRange(p.X, Area.X + Radius * 0.8f, Area.Max.X - Radius * 0.8f));
        Assert.InRange(places.Min(p => p.Y), Area.Y + Radius * 0.8f, Area.Y + Radius * 1.2f);
    }

    [Fact]
    public void APileRepeatsFromItsSeed()
    {
        Assert.Equal(Places(4, 30), Places(4, 30));
        Assert.NotEqual(Places(4, 30), Places(5, 30));
    }

    [Fact]
    public void AHeapNarrowsByOneEachRow()
    {
        // Rounding y to a tenth gathers the jittered places of a row under one key. 21 is 6 + 5 +
        // 4 + 3 + 2 + 1, a full triangle.
        var rows = Places(1, 21, heap: true).GroupBy(p => MathF.Round(p.Y, 1)).OrderBy(g => g.Key).Select(g => g.Count());

        Assert.Equal([6, 5, 4, 3, 2, 1], rows);
    }

    [Theory]
    [InlineData("[0, 0, 1]")]
    [InlineData("[0, 0, 1, 1, 2]")]
    public void AnAreaIsFourNumbers(string area)
    {
        using var content = new ContentFixture(
            ("templates/drop.yaml", "CircleCollider: 0.1"),
            ("templates/pool.yaml", $"id: pool\nPile: {{ of: drop, area: {area} }}"));

        var error = content.Fails("pool");

        // The id takes the first line of the template, so the wrong area is on the second.
        Assert.Equal(2, error.Line);
        Assert.Contains("[left, bottom, right, top]", error.Message);
    }

    [Fact]
    public void APileOfCoinsSettlesIntoAHeap()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        Physics.Build.Floor(test.Scene);
        var pile = new SceneObject("coins").AddComponent<Pile>();
        pile.Of = test.Game.Assets.Get<Template>("pieces/plain/coin");
        pile.Area = [-3, 0, 3, 5];
        pile.Count = 60;
        pile.Heap = true;
        pile.Jitter = 0.05f;
        // The object joins the scene last, once the pile is fully set up.
        test.Scene.Add(pile.Object);

        test.Run(3);

        // Sixty coins stand in eight rows, eleven at the bottom; a heap that slid apart would lie lower and wider.
        var coins = pile.Pieces.Select(p => p.GetComponent<Body>()!).ToArray();
        Assert.All(coins, c => Assert.True(c.Velocity.Length() < 0.05f, $"{c.Object.Name} still moves"));
        Assert.InRange(coins.Max(c => c.Position.Y), 2.9f, 3.3f);
        Assert.InRange(coins.Max(c => c.Position.X) - coins.Min(c => c.Position.X), 4.9f, 5.5f);
    }

    [Fact]
    public void APileOfDropsLevelsOut()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        Physics.Build.Floor(test.Scene);
        Physics.Build.Crate(test.Scene, new Vector2(-2.5f, 2), new Vector2(1, 4), type: null);
        Physics.Build.Crate(test.Scene, new Vector2(2.5f, 2), new Vector2(1, 4), type: null);
        var pile = new SceneObject("water").AddComponent<Pile>();
        pile.Of = test.Game.Assets.Get<Template>("pieces/plain/water");
        // A tall column in one corner, which has to spread over the floor between the walls.
        pile.Area = [-2, 0, -1, 4];
        pile.Count = 40;
        test.Scene.Add(pile.Object);

        test.Run(4);

        // Drops stack as balls do, so the surface keeps steps of a row; but the column has run out into a pool.
        var tops = pile.Pieces.GroupBy(p => (int)MathF.Floor(p.Position.X / 0.5f)).Select(g => g.Max(p => p.Position.Y)).ToArray();
        Assert.Equal(8, tops.Length);
        Assert.InRange(tops.Min(), 0.3f, tops.Max());
        Assert.InRange(tops.Max(), 0.5f, 1.1f);
    }
}
