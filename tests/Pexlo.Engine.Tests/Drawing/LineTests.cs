/*
 * Checks where lines land and how their ends and bends look, by shooting a frame against a black
 * camera background and reading single pixels. At the default shot size one device pixel covers
 * ten view pixels, or a tenth of a unit.
 */
namespace Pexlo.Engine.Tests;

public sealed class LineTests
{
    /// <summary>
    /// The left edge includes the round cap of half the width, 0.1. In the object's space that is 2
    /// - 0.5 - 0.1 = 1.4 units, so 540 + 140 = 680; in world space the object's position is ignored
    /// and -0.6 gives 480.
    /// </summary>
    [Theory]
    [InlineData(false, 680f)]
    [InlineData(true, 480f)]
    public void ALineKeepsItsPointsInItsObjectOrInTheWorld(bool worldSpace, float expectedLeft)
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var obj = test.Scene.Add("line");
        var line = obj.AddComponent<Line>();
        line.Points = [new Vector2(-0.5f, 0), new Vector2(0.5f, 0)];
        line.Width = 0.2f;
        line.WorldSpace = worldSpace;
        line.Color = Color.Parse("#00FF00");
        obj.LocalPosition = new Vector2(2, 0);

        using var shot = DrawFixture.Shoot(test.Game);

        Assert.Equal(expectedLeft, line.ViewBounds.X, 0.01f);
        Assert.True(shot.GetPixel((int)(expectedLeft / 10) + 5, 96).IsNear("#00FF00"));
    }

    [Fact]
    public void APointMovedInPlaceMovesTheLineOnTheNextDraw()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var line = test.Scene.Add("rope").AddComponent<Line>();
        line.Points = [new Vector2(-2, 0), new Vector2(2, 0)];
        line.Width = 0.4f;
        line.Color = Color.Parse("#00FF00");
        using (var flat = DrawFixture.Shoot(test.Game)) Assert.True(flat.GetPixel(70, 96).IsNear("#00FF00"));

        // Changes the element without assigning Points again, so the line has to notice it at draw
        // time. Pixel column 70 is about x = 1.65, where the raised line stands near y = 3.65,
        // close to row 60.
        line.Points[1] = new Vector2(2, 4);
        using var raised = DrawFixture.Shoot(test.Game);

        Assert.False(raised.GetPixel(70, 96).IsNear("#00FF00"));
        Assert.True(raised.GetPixel(70, 60).IsNear("#00FF00"));
    }

    [Fact]
    public void JoinsAndCapsAreRound()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var line = test.Scene.Add("line").AddComponent<Line>();
        line.Points = [new Vector2(-2, 0), new Vector2(0, 0), new Vector2(0, 2)];
        line.Width = 1;
        line.Color = Color.Parse("#00FF00");

        // Full size makes a unit 100 pixels, so the line's half width is 50 and the probes below
        // can tell shapes apart. A point 45 off on both axes is about 64 away, outside a round end
        // but inside a square one.
        using var shot = DrawFixture.Shoot(test.Game, 1080, 1920);

        // The cap reaches half the width past the end along the line, but not into the corner beside it.
        Assert.True(shot.GetPixel(540 - 200 - 45, 960).IsNear("#00FF00"));
        Assert.False(shot.GetPixel(540 - 200 - 45, 960 - 45).IsNear("#00FF00"));
        // Outside the bend the join is rounded: its far corner stays empty.
        Assert.False(shot.GetPixel(540 + 45, 960 + 45).IsNear("#00FF00"));
        // About 42 pixels from the bend, so a round join covers it, while a join cut straight
        // across the corner would leave it empty.
        Assert.True(shot.GetPixel(540 + 30, 960 + 30).IsNear("#00FF00"));
    }
}
