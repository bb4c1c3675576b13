/*
 * Checks the colours of a drawn polygon and that new points show in the next shot. The colours are
 * not set here, so the tests pin down the Shape's defaults, and changing those means changing the
 * expected values too.
 */
using SkiaSharp;

namespace Pexlo.Engine.Tests.Drawing;

public sealed class ShapeTests
{
    [Fact]
    public void AWallIsLitFromTheTopLeftAndOutlinedInPlum()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>();
        var wall = test.Scene.Add("wall").AddComponent<Shape>();
        wall.Points = [new(-3, -2), new(-3, 2), new(3, 2), new(3, -2)];
        wall.ShadeWidth = 0.4f;
        wall.OutlineWidth = 0.3f;
        test.Frames(1);

        using var shot = DrawFixture.Shoot(test.Game);
        // One device pixel is ten view pixels, a tenth of a unit: the wall spans x 24..84 and y 76..116.
        Assert.True(shot.GetPixel(54, 96).IsNear("#EBD0A4"), "the face");
        Assert.True(shot.GetPixel(80, 112).IsNear("#C9A574"), "the shade, lower right");
        Assert.True(shot.GetPixel(24, 96).IsNear("#33224A"), "the outline");
        // Pixel 20 is 0.4 units left of the wall, farther than the whole 0.3 of the outline's
        // width.
        Assert.False(shot.GetPixel(20, 96).IsNear("#33224A"), "outside");
    }

    [Fact]
    public void MovingAPointRedrawsTheShape()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>();
        var wall = test.Scene.Add("wall").AddComponent<Shape>();
        wall.Points = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        test.Frames(1);
        // The right edge is at x = 1, pixel 64, so pixel 84 is bare; the new points move the edge
        // to x = 4, pixel 94, and cover it.
        using (var before = DrawFixture.Shoot(test.Game)) Assert.False(before.GetPixel(84, 96).IsNear("#EBD0A4"));

        wall.Points = [new(-1, -1), new(-1, 1), new(4, 1), new(4, -1)];
        test.Frames(1);
        using var after = DrawFixture.Shoot(test.Game);
        Assert.True(after.GetPixel(84, 96).IsNear("#EBD0A4"));
    }
}
