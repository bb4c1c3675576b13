/*
 * Checks that a mask hides whatever part of its child objects falls outside its shape, by drawing
 * a scene and reading single pixels from the shot.
 */
namespace Pexlo.Engine.Tests;

public sealed class MaskTests
{
    static Picture Disc() => Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#000"/></svg>""");

    // A mask of 2 by 2 units at the centre over a red sprite of 4 by 4; shot at a tenth of the view.
    [Theory]
    [InlineData(false, 54, 96, true)]
    [InlineData(false, 45, 87, true)]
    [InlineData(false, 40, 96, false)]
    [InlineData(true, 54, 96, true)]
    [InlineData(true, 45, 87, false)]
    [InlineData(true, 40, 96, false)]
    public void AMaskClipsWhatIsBelowItToItsShape(bool disc, int x, int y, bool shows)
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var window = test.Scene.Add("window");
        var mask = window.AddComponent<Mask>();
        // At ten shot pixels to the unit the mask covers x 44..64 and y 86..106. Pixel (45, 87) is
        // in the square's corner but about 12.7 from the centre, so the disc of radius 10 hides
        // it.
        mask.Size = new Vector2(2, 2);
        if (disc) mask.Picture = Disc();
        var inside = test.Scene.AddSprite(DrawFixture.Box(100, 100), Vector2.Zero);
        inside.Size = new Vector2(4, 4);
        inside.Object.SetParent(window);
        // A sibling added after the window, with its top left corner at the view's, so pixel (0,
        // 0) shows whether clipping ended with the mask's children.
        test.Scene.AddSprite(DrawFixture.Box(20, 20, "#00FF00"), new Vector2(-5.4f, 9.6f)).Pivot = new Vector2(0, 1);

        using var shot = DrawFixture.Shoot(test.Game);

        Assert.Equal(shows, shot.GetPixel(x, y).IsNear("#FF0000"));
        Assert.True(shot.GetPixel(0, 0).IsNear("#00FF00"), "what follows the mask is not clipped");
    }
}
