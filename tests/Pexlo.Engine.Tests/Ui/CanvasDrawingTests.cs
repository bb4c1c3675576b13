/*
 * Builds small canvases, draws a frame into a bitmap and compares single pixels with expected
 * colours. Fill adds a coloured box to a canvas, and At turns a canvas point, measured from the
 * centre with y upwards, into a pixel counted from the top left: (180, 80) becomes (72, 88). Each
 * bitmap is disposed by the test that shot it.
 */
namespace Pexlo.Engine.Tests.Ui;

/// <summary>What canvases draw, read back as pixels: a frame at a tenth of the view, so one pixel is ten view pixels.</summary>
public sealed class CanvasDrawingTests
{
    static Image Fill(SceneObject parent, string name, float width, float height, string color, float x = 0, float y = 0)
    {
        var image = UiTest.Box(parent, name, width, height, x, y);
        image.Color = Color.Parse(color);
        return image;
    }

    /// <summary>The pixel under a canvas point.</summary>
    static SkiaSharp.SKColor At(SkiaSharp.SKBitmap shot, float x, float y) => shot.GetPixel((int)((540 + x) / 10), (int)((960 - y) / 10));

    [Theory]
    [InlineData(0, 0, "#FF0000")]
    [InlineData(180, 80, "#FF0000")]
    [InlineData(300, 0, "#000000")]
    [InlineData(0, 150, "#000000")]
    [InlineData(-250, -350, "#00FF00")]
    public void AMaskClipsWhatIsBelowItAndNothingElse(float x, float y, string expected)
    {
        using var ui = new UiTest();
        // The window reaches 200 across and 100 up from its centre, so (300, 0) and (0, 150) would
        // be red without the mask. The green box is a sibling outside the window and must be left
        // whole.
        var window = UiTest.Rect(ui.Root, "window", 400, 200);
        window.AddComponent<RectMask>();
        Fill(window.Object, "big", 900, 900, "#FF0000");
        Fill(ui.Root, "after", 100, 100, "#00FF00", -250, -350);
        ui.Test.Frames(1);

        using var shot = DrawFixture.Shoot(ui.Game);
        Assert.True(At(shot, x, y).IsNear(expected), $"{At(shot, x, y)} at ({x}, {y})");
    }

    [Theory]
    [InlineData(0, 0, "#00FF00")]
    [InlineData(70, 0, "#0000FF")]
    [InlineData(300, 0, "#FF0000")]
    public void ACanvasDrawsAboveOrBelowTheWorldByItsBand(float x, float y, string expected)
    {
        using var ui = new UiTest();
        ui.Canvas.SortLayer = SortLayer.World;
        // This canvas goes into the world's band, one order below the sprite, while the second
        // canvas keeps its defaults and draws above both. At (70, 0) the point is past the badge's
        // edge at 50, so the sprite shows.
        ui.Canvas.Order = -1;
        Fill(ui.Root, "backdrop", 1080, 1920, "#FF0000");
        ui.Test.Scene.AddSprite(DrawFixture.Box(200, 200, "#0000FF"), Vector2.Zero);
        var hud = ui.Test.Scene.Add("hud").AddComponent<Canvas>();
        Fill(hud.Object, "badge", 100, 100, "#00FF00");
        ui.Test.Frames(1);

        using var shot = DrawFixture.Shoot(ui.Game);
        Assert.True(At(shot, x, y).IsNear(expected), $"{At(shot, x, y)} at ({x}, {y})");
    }

    [Fact]
    public void APictureKeptInShapeSitsCentredInItsRectangle()
    {
        using var ui = new UiTest();
        var image = UiTest.Box(ui.Root, "banner", 400, 400);
        image.Picture = DrawFixture.Box(200, 100, "#FF0000");
        // A 2:1 picture in a 400 square becomes 400 by 200. It spans 100 above and below the
        // centre, so 90 is inside and 130 outside; in view coordinates its corner is (540 - 200,
        // 960 - 100).
        image.PreserveAspect = true;
        ui.Test.Frames(1);

        using var shot = DrawFixture.Shoot(ui.Game);
        Assert.True(At(shot, 0, 90).IsNear("#FF0000"));
        Assert.True(At(shot, 0, 130).IsNear("#000000"));
        Assert.Equal(new Rect(340, 860, 400, 200), image.ViewBounds);
    }
}
