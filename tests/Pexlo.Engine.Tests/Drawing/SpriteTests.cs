/*
 * Checks where sprites land in the view and which way round they are drawn. ViewBounds is compared
 * in view pixels, counted from the top left with y downwards, while positions are in world units
 * with y upwards. Bounds are read after a shot has been drawn; where only they matter, the image
 * is thrown away at once. The last test looks at the bars beside the view instead of at a sprite.
 */
namespace Pexlo.Engine.Tests;

public sealed class SpriteTests
{
    // The usual camera puts the world's origin at the view's centre, a hundred view pixels to the unit; shots are
    // taken at a tenth of the view's size.

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f, 490f, 910f)]
    [InlineData(1f, 2f, 0.5f, 0.5f, 590f, 710f)]
    [InlineData(1f, 2f, 0f, 0f, 640f, 660f)]
    [InlineData(-5.4f, 9.6f, 0f, 1f, 0f, 0f)]
    public void ASpriteCoversItsPictureSizeAroundItsPivot(float x, float y, float pivotX, float pivotY, float left, float top)
    {
        using var test = new TestGame();
        var sprite = test.Scene.AddSprite(DrawFixture.Box(100, 100), new Vector2(x, y));
        sprite.Pivot = new Vector2(pivotX, pivotY);

        using var shot = DrawFixture.Shoot(test.Game);

        // World (1, 2) is view pixel (540 + 100, 960 - 200) = (640, 760). A centred pivot puts the
        // left top at (590, 710); a pivot of (0, 0), the bottom left, puts it at (640, 660).
        Assert.Equal(new Rect(left, top, 100, 100), Rounded(sprite.ViewBounds));
        Assert.True(shot.GetPixel((int)(left / 10) + 5, (int)(top / 10) + 5).IsNear("#FF0000"));
        // The sprite is ten shot pixels wide, so 5 in is its middle and 15 in is five pixels past
        // its right edge.
        Assert.False(shot.GetPixel((int)(left / 10) + 15, (int)(top / 10) + 5).IsNear("#FF0000"));
    }

    [Fact]
    public void APictureThatNamesItsPivotStandsOnItUnlessTheSpriteSaysOtherwise()
    {
        using var test = new TestGame();
        // The pivot (0, 0) is halfway across and on the bottom edge of this viewBox, so the
        // picture stands with its foot on the sprite's position, 50 pixels higher than when
        // centred.
        var footed = Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="-100 -100 200 100" data-pivot="0 0"></svg>""");
        var standing = test.Scene.AddSprite(footed, Vector2.Zero);
        var centred = test.Scene.AddSprite(footed, Vector2.Zero);
        centred.Pivot = new Vector2(0.5f, 0.5f);

        DrawFixture.Shoot(test.Game).Dispose();

        Assert.Equal(new Rect(440, 860, 200, 100), Rounded(standing.ViewBounds));
        Assert.Equal(new Rect(440, 910, 200, 100), Rounded(centred.ViewBounds));
        // A pivot set on the sprite must survive copying, or the copy would fall back to the
        // picture's own.
        Assert.Equal(new Vector2(0.5f, 0.5f), centred.Object.Copy().GetComponent<Sprite>()!.Pivot);
    }

    [Theory]
    [InlineData(false, 1f, "#FF0000", "#0000FF")]
    [InlineData(true, 1f, "#0000FF", "#FF0000")]
    [InlineData(false, -1f, "#0000FF", "#FF0000")]
    [InlineData(true, -1f, "#FF0000", "#0000FF")]
    public void FlippingAndNegativeScaleMirrorThePicture(bool flipX, float scaleX, string left, string right)
    {
        using var test = new TestGame();
        var sprite = test.Scene.AddSprite(DrawFixture.Halves(200, 100), Vector2.Zero);
        sprite.FlipX = flipX;
        sprite.Object.LocalScale = new Vector2(scaleX, 1);

        using var shot = DrawFixture.Shoot(test.Game);

        // The sprite spans pixels 44..64 with its halves meeting at 54, so each pixel read is
        // inside one half. A flip and a negative scale cancel out.
        Assert.True(shot.GetPixel(49, 96).IsNear(left));
        Assert.True(shot.GetPixel(58, 96).IsNear(right));
    }

    [Fact]
    public void AGivenSizeStretchesAndTheCameraDecidesWhatIsSeen()
    {
        using var test = new TestGame();
        var camera = test.Scene.Add("camera");
        // The size is half the height seen: 9.6 shows all 1920 view pixels at a hundred to the
        // unit, and 4.8 doubles that.
        camera.AddComponent<Camera>().OrthographicSize = 4.8f;
        camera.LocalPosition = new Vector2(3, 0);
        var sprite = test.Scene.AddSprite(DrawFixture.Box(10, 10), new Vector2(3, 0));
        sprite.Size = new Vector2(1, 2);

        DrawFixture.Shoot(test.Game).Dispose();

        // Twice the zoom: a unit is two hundred view pixels.
        Assert.Equal(new Rect(440, 760, 200, 400), Rounded(sprite.ViewBounds));
    }

    [Fact]
    public void TheLetterboxBarsFlankTheViewOnAWideSurface()
    {
        using var test = new TestGame();
        test.Game.Drawing.LetterboxColor = Color.Parse("#00FF00");
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Parse("#0000FF");

        // At 192 high the view is a tenth of its size, 108 wide, which leaves (300 - 108) / 2 = 96
        // pixels for each bar.
        using var shot = DrawFixture.Shoot(test.Game, 300, 192);

        Assert.True(shot.GetPixel(10, 96).IsNear("#00FF00"));
        Assert.True(shot.GetPixel(150, 96).IsNear("#0000FF"));
        Assert.True(shot.GetPixel(290, 96).IsNear("#00FF00"));
    }

    /// <summary>
    /// Removes the small errors of float arithmetic, so that bounds can be compared exactly.
    /// </summary>
    static Rect Rounded(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
