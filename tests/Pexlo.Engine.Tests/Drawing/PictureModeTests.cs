/*
 * Draws sprites in their different modes and compares single pixels with the expected colours:
 * sliced, tiled, partly filled, tinted and faded. Each test builds a scene, sets the sprite up,
 * takes a shot and reads pixels chosen to lie well inside a region, away from blended edges. The
 * coordinates follow from the usual camera, a hundred view pixels to the unit, and from the shot's
 * size, so changing either means working them out again.
 */
namespace Pexlo.Engine.Tests;

public sealed class PictureModeTests
{
    // A 100-pixel picture with a 20-pixel red frame around a blue centre, its frame marked as the slice borders.
    static Picture Framed() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-border="20 20 20 20">
          <rect width="100" height="100" fill="#FF0000"/><rect x="20" y="20" width="60" height="60" fill="#0000FF"/>
        </svg>
        """);

    // Shot at half the view's size, a 400-pixel sprite at the origin spans device pixels 170 to 370 across: stretched,
    // its frame is 40 of them wide; sliced, 10.
    [Theory]
    [InlineData(DrawMode.Simple, 195, "#FF0000")]
    [InlineData(DrawMode.Sliced, 195, "#0000FF")]
    [InlineData(DrawMode.Sliced, 175, "#FF0000")]
    public void SlicingKeepsTheBordersAtTheirSize(DrawMode mode, int x, string expected)
    {
        using var test = new TestGame();
        var sprite = test.Scene.AddSprite(Framed(), Vector2.Zero);
        sprite.Mode = mode;
        sprite.Size = new Vector2(4, 4);

        // Stretched four times, the 20-pixel frame is 80 view pixels wide and ends at device pixel
        // 210, so 195 is red. Sliced it stays 20 wide and ends at 180, so 195 is blue and 175
        // still red.
        using var shot = DrawFixture.Shoot(test.Game, 540, 960);

        Assert.True(shot.GetPixel(x, 480).IsNear(expected));
    }

    [Fact]
    public void TilingRepeatsThePictureAtItsOwnSize()
    {
        using var test = new TestGame();
        var sprite = test.Scene.AddSprite(DrawFixture.Halves(100, 100), Vector2.Zero);
        sprite.Mode = DrawMode.Tiled;
        // Four units hold four copies of the 100-pixel picture, each a red and a blue half, which
        // makes eight bands of five device pixels.
        sprite.Size = new Vector2(4, 1);

        using var shot = DrawFixture.Shoot(test.Game);

        string[] expected = ["#FF0000", "#0000FF", "#FF0000", "#0000FF", "#FF0000", "#0000FF", "#FF0000", "#0000FF"];
        // The sprite starts at pixel 34, and adding 2 lands in the middle of a five-pixel band;
        // band 7 is read at 71.
        for (int i = 0; i < expected.Length; i++)
            Assert.True(shot.GetPixel(34 + 2 + 5 * i, 96).IsNear(expected[i]), $"band {i}");
    }

    // The sprite is 400 by 400 view pixels at the centre: device pixels 34..74 across and 76..116 down.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, false, 40, 96, 68, 96)]
    [InlineData(FillMethod.Horizontal, 0.5f, true, 68, 96, 40, 96)]
    [InlineData(FillMethod.Vertical, 0.5f, false, 54, 110, 54, 82)]
    [InlineData(FillMethod.Vertical, 0.5f, true, 54, 82, 54, 110)]
    [InlineData(FillMethod.Radial, 0.25f, false, 64, 86, 44, 86)]
    [InlineData(FillMethod.Radial, 0.25f, true, 44, 86, 64, 86)]
    public void AFilledPictureShowsItsShareFromItsOrigin(FillMethod fill, float amount, bool reversed, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var sprite = test.Scene.AddSprite(DrawFixture.Box(100, 100), Vector2.Zero);
        sprite.Size = new Vector2(4, 4);
        // Horizontal fill grows from the left and vertical from the bottom. A radial quarter shows
        // the top right, as at (64, 86), and reversed the top left, as at (44, 86).
        sprite.Fill = fill;
        sprite.FillAmount = amount;
        sprite.FillReversed = reversed;

        using var shot = DrawFixture.Shoot(test.Game);

        Assert.True(shot.GetPixel(shownX, shownY).IsNear("#FF0000"));
        Assert.True(shot.GetPixel(hiddenX, hiddenY).IsNear("#000000"));
    }

    [Theory]
    [InlineData("#FFFFFF", 1f, "#FF0000")]
    [InlineData("#808080", 1f, "#800000")]
    [InlineData("#FFFFFF", 0.5f, "#800000")]
    public void TintAndOpacityMultiplyIn(string tint, float opacity, string expected)
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var parent = test.Scene.Add("parent");
        // Opacity is set on the parent to show that the child takes it on. Half of #FF0000 over
        // the black background gives about #800000, the same as a #808080 tint at full opacity.
        parent.Opacity = opacity;
        var sprite = test.Scene.AddSprite(DrawFixture.Box(100, 100), Vector2.Zero);
        sprite.Object.SetParent(parent);
        sprite.Color = Color.Parse(tint);

        using var shot = DrawFixture.Shoot(test.Game);

        Assert.True(shot.GetPixel(54, 96).IsNear(expected), shot.GetPixel(54, 96).ToString());
    }
}
