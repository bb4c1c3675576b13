/*
 * Covers pictures from SVG text to raster: the size, borders and pivot read from the root element,
 * the errors for mistaken input, and when a raster is made or reused. RasterCount is the measure
 * in the raster tests: it goes up by one whenever a picture is rasterized, so an unchanged count
 * after a draw proves reuse. Those tests depend on their order of draws, since each count builds
 * on the ones before it. Warming is checked the same way, by drawing afterwards and seeing that no
 * second raster was needed.
 */
namespace Pexlo.Engine.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// Left unclosed and ending in a space, so that each case can add its own attributes and the
    /// closing bracket.
    /// </summary>
    const string Open = """<svg xmlns="http://www.w3.org/2000/svg" """;

    [Theory]
    [InlineData("""width="50" height="20">""", 50f, 20f, 0f, 0f)]
    [InlineData("""viewBox="-26 -26 52 40">""", 52f, 40f, 0f, 0f)]
    [InlineData("""width="320px" height="336" data-border="96 100 96 112">""", 320f, 336f, 96f, 112f)]
    [InlineData("""width="60" height="60" data-border="20">""", 60f, 60f, 20f, 20f)]
    public void ThePictureKnowsItsSizeAndBorders(string root, float width, float height, float left, float bottom)
    {
        // The size comes from width and height, with or without px, or from the viewBox when they
        // are absent. Borders are given as left, top, right, bottom, so the last of four is the
        // bottom; a single number serves all sides, and none means zero.
        var picture = Picture.FromSvg(Open + root + "</svg>");

        Assert.Equal(new Vector2(width, height), picture.Size);
        Assert.Equal(left, picture.Border.Left);
        Assert.Equal(bottom, picture.Border.Bottom);
    }

    [Theory]
    [InlineData("""width="280" height="190" viewBox="-140 -180 280 190" data-pivot="0 0">""", 0.5f, 10 / 190f)]
    [InlineData("""width="100" height="50" data-pivot="25 50">""", 0.25f, 0f)]
    public void ThePivotIsReadInThePicturesOwnCoordinates(string root, float x, float y)
    {
        // The result is a share of the size, with y counted up from the bottom. In the first case
        // x is (0 + 140) / 280 = 0.5, and the bottom edge is at -180 + 190 = 10, so y is (10 - 0)
        // / 190. Without a viewBox the coordinates start at the top left: 25 / 100 = 0.25, and 50
        // is the bottom, 0.
        var picture = Picture.FromSvg(Open + root + "</svg>");

        Assert.Equal(x, picture.Pivot!.Value.X, 0.0001f);
        Assert.Equal(y, picture.Pivot!.Value.Y, 0.0001f);
    }

    [Theory]
    [InlineData(Open + "></svg>", 1, "width and a height")]
    [InlineData("<?xml version=\"1.0\"?>\n" + Open + "width=\"wide\" height=\"2\"></svg>", 2, "not a length")]
    [InlineData(Open + "width=\"10\" height=\"10\" data-border=\"1 2\"></svg>", 1, "one width or four")]
    [InlineData(Open + "width=\"10\" height=\"10\" data-border=\"6 0 6 0\"></svg>", 1, "wider than the picture")]
    [InlineData(Open + "width=\"10\" height=\"10\" data-border=\"-1\"></svg>", 1, "zero or more")]
    [InlineData(Open + "width=\"10\" height=\"10\" data-pivot=\"1\"></svg>", 1, "two numbers")]
    [InlineData("<rect width=\"10\" height=\"10\"/>", 1, "<svg> root")]
    [InlineData(Open + "width=\"10\" height=\"10\">\n<g></svg>", 2, "")]
    public void AMistakenPictureSaysWhereAndWhat(string svg, int line, string expected)
    {
        var problem = Assert.Throws<ContentException>(() => Picture.FromSvg(svg, "art/bad.svg"));

        Assert.Equal("art/bad.svg", problem.File);
        Assert.Equal(line, problem.Line);
        Assert.Contains(expected, problem.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void TheRasterIsKeptUntilTheViewOrTheDensityChangesMuch()
    {
        using var test = new TestGame();
        var picture = DrawFixture.Box(100, 100);
        var sprite = test.Scene.AddSprite(picture, Vector2.Zero);

        DrawFixture.Shoot(test.Game).Dispose();
        DrawFixture.Shoot(test.Game).Dispose();
        Assert.Equal(1, picture.RasterCount);

        // A little smaller is drawn from the kept raster; much larger or much smaller is made again.
        sprite.Object.LocalScale = new Vector2(0.8f);
        DrawFixture.Shoot(test.Game).Dispose();
        Assert.Equal(1, picture.RasterCount);
        sprite.Object.LocalScale = new Vector2(3);
        DrawFixture.Shoot(test.Game).Dispose();
        Assert.Equal(2, picture.RasterCount);
        // Going from a scale of 3 to 0.5 needs a sixth of the kept raster's density, which is too
        // far off to reuse.
        sprite.Object.LocalScale = new Vector2(0.5f);
        DrawFixture.Shoot(test.Game).Dispose();
        Assert.Equal(3, picture.RasterCount);

        // A resize makes it again, at the new surface's density.
        DrawFixture.Shoot(test.Game, 216, 384).Dispose();
        Assert.Equal(4, picture.RasterCount);
        // 216 of 1080 view pixels is a density of 0.2, and the sprite's scale of 0.5 halves it to
        // 0.1.
        Assert.InRange(picture.RasterDensity, 0.1f, 0.13f);
    }

    [Fact]
    public void WarmingAheadSparesTheFirstDrawAndReportsProgress()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        string[] names = ["pieces/coin", "pieces/ice", "kit/panel", "kit/disc", "icons/home"];
        // The view must have the shot's size before warming starts, or the rasters would be made
        // for another density and the draw would make them again.
        test.Game.View.Resize(108, 192);
        var seen = new List<float>();

        var steps = test.Game.Drawing.Warming(names, seen.Add, perFrame: 2);
        // The work happens in steps as the enumerator is advanced. Five names at two a step take
        // three steps, reported as 2/5, 4/5 and 5/5.
        while (steps.MoveNext()) { }
        var coin = test.Game.Assets.Get<Picture>("pieces/coin");
        test.Scene.AddSprite(coin, Vector2.Zero);
        DrawFixture.Shoot(test.Game).Dispose();

        Assert.Equal([0.4f, 0.8f, 1f], seen);
        Assert.All(names, n => Assert.Equal(1, test.Game.Assets.Get<Picture>(n).RasterCount));
    }

    [Fact]
    public void WarmingATreeAheadMakesTheRastersItsFirstDrawUsesAndLeavesKeptOnesAlone()
    {
        using var test = new TestGame();
        var kept = DrawFixture.Box(40, 40);
        test.Scene.AddSprite(kept, Vector2.Zero);
        // This draw gives the kept picture its raster before warming begins; the other two
        // pictures have none yet.
        DrawFixture.Shoot(test.Game).Dispose();
        var tree = new SceneObject("ahead");
        var (plain, grown) = (DrawFixture.Box(100, 100), DrawFixture.Box(60, 30));
        tree.AddChild("plain").AddComponent<Sprite>().Picture = plain;
        var big = tree.AddChild("big");
        // The scale reaches the pictures at and below this object, so warming has to reckon with
        // it: the grown picture must get a raster for three times its size, or the first draw
        // would make a second one.
        big.LocalScale = new Vector2(3);
        big.AddComponent<Sprite>().Picture = grown;
        big.AddChild("kept").AddComponent<Sprite>().Picture = kept;

        var warming = test.Game.Drawing.WarmAhead(tree);
        // Waits for the worker with a limit, so that a warming that never ends fails the test
        // instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => warming.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Equal((1, 1, 1), (plain.RasterCount, grown.RasterCount, kept.RasterCount));
        tree.Instantiate();
        DrawFixture.Shoot(test.Game).Dispose();

        // The kept one is made again for its larger use, by the draw, as it may have been in use as the worker ran.
        Assert.Equal((1, 1, 2), (plain.RasterCount, grown.RasterCount, kept.RasterCount));
    }

    [Fact]
    public void PicturesFromContentAreFoundByName()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = DrawFixture.ContentRoot });

        var panel = test.Game.Assets.Get<Picture>("kit/panel");

        Assert.Equal(new Vector2(320, 336), panel.Size);
        Assert.Equal(new Edges(96, 100, 96, 112), panel.Border);
        // The second lookup must return the same object, so a raster made for one user serves the
        // next.
        Assert.Same(panel, test.Game.Assets.Get<Picture>("kit/panel"));
    }
}
