/*
 * Checks PreviewGenerator, which draws one scene object alone into an SKImage. The object is moved
 * far off, its IPreviewComponent hooks are called around the capture, and it is put back
 * afterwards. A capture either returns its picture at once or, with NextFrame timing, returns null
 * and hands the picture to OnCaptured some frames later. The tests look at size, pixels, positions
 * and what is left in the scene.
 */
using SkiaSharp;

namespace Zelvo.Quon.Tests.core;

public sealed class PreviewTests
{
    /// <summary>
    /// Notes the position at the moment of capture, which can't be seen from outside because the
    /// object is back in place when CreatePreview returns.
    /// </summary>
    sealed class Poser : Component, IPreviewComponent
    {
        public readonly List<string> Heard = [];

        public void OnPreviewCapturing(PreviewGenerator generator) => Heard.Add("capturing at " + Object.Position.X);

        public void OnPreviewCaptured(PreviewGenerator generator) => Heard.Add("captured");
    }

    static SceneObject Crate(GameFixture game, Vector2 at)
    {
        var crate = game.Game.ActiveScene.Add("crate");
        crate.LocalPosition = at;
        crate.AddComponent<Sprite>().Picture = game.Game.Assets.Get<Picture>("items/crate");
        return crate;
    }

    /// <summary>
    /// At 32 pixels per unit, 10 by 5 gives 320 by 160, while 100 by 50 would give 3200 by 1600 and
    /// is scaled to 2048 by 1024 with its shape kept. Fit brings the longer side to 256, Fill the
    /// shorter one, and Stretch sets both.
    /// </summary>
    [Theory]
    [InlineData(ImageSizeType.PixelsPerUnit, 10, 5, 320, 160)]
    [InlineData(ImageSizeType.PixelsPerUnit, 100, 50, 2048, 1024)]
    [InlineData(ImageSizeType.Fit, 10, 5, 256, 128)]
    [InlineData(ImageSizeType.Fill, 10, 5, 512, 256)]
    [InlineData(ImageSizeType.Stretch, 10, 5, 256, 256)]
    public void APictureIsSizedByItsRuleAndNeverPastTheLargestSide(ImageSizeType sizing, float x, float y, int width, int height)
    {
        var generator = new PreviewGenerator { sizingType = sizing };
        Assert.Equal((width, height), generator.ImageSize(new Vector2(x, y)));
    }

    [Fact]
    public void AnObjectDrawnAloneShowsOnlyItselfAndGoesBackWhereItWas()
    {
        using var game = new GameFixture();
        var crate = Crate(game, new Vector2(1, 2));
        var poser = crate.AddComponent<Poser>();
        var screen = game.Game.ActiveScene.Add("screen");
        screen.AddComponent<Canvas>();
        // A red image on a canvas in the same scene; the middle pixel checked below must not show
        // it.
        screen.AddComponent<Image>().Color = new Color(1, 0, 0);
        SceneObject? posed = null;

        using var picture = PreviewGenerator.Default.Copy().OnPreCaptured(o => posed = o).CreatePreview(crate);

        Assert.NotNull(picture);
        // World size times 32 pixels per unit, rounded up to whole pixels.
        var size = crate.GetComponent<Sprite>()!.DrawnSize * 32;
        Assert.Equal(((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)), (picture.Width, picture.Height));
        Assert.Same(crate, posed);
        Assert.Equal(["capturing at 9999", "captured"], poser.Heard);
        Assert.Equal(new Vector2(1, 2), crate.Position);
        using var pixels = SKBitmap.FromImage(picture);
        Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
        var middle = pixels.GetPixel(picture.Width / 2, picture.Height / 2);
        Assert.Equal(255, middle.Alpha);
        Assert.NotEqual(new SKColor(255, 0, 0), middle);
        game.Frames();
        Assert.Null(game.Game.ActiveScene.Roots.FirstOrDefault(r => r.Name == "Preview dummy"));
    }

    [Fact]
    public void CapturesUnderWayAtOnceStandApartAndEachGetsItsPicture()
    {
        using var game = new GameFixture();
        var first = Crate(game, Vector2.Zero);
        var second = Crate(game, new Vector2(3, 0));
        var pictures = new List<SKImage?>();
        var generator = new PreviewGenerator().SetTiming(CaptureTiming.NextFrame, 2).OnCaptured(pictures.Add);

        // With NextFrame timing there is no picture yet; both captures wait in the queue and
        // report through OnCaptured.
        Assert.Null(generator.CreatePreview(first));
        Assert.Null(generator.CreatePreview(second, clone: true));
        Assert.Equal(new Vector2(9999, 9999), first.Position);
        // The clone has the same name as the originals but was added after them, so it is the last
        // match.
        var copy = game.Game.ActiveScene.Roots.Last(r => r.Name == "crate");
        // Waiting captures stand 100 units apart, 9999 and then 10099, while the cloned object
        // itself stays at (3, 0).
        Assert.Equal(new Vector2(10099, 10099), copy.Position);
        Assert.Equal(new Vector2(3, 0), second.Position);
        Assert.Equal(2, PreviewGenerator.LatePreviewQueued);

        game.Frames(3);

        Assert.Equal(2, pictures.Count(p => p is { Width: > 1 }));
        Assert.Equal(Vector2.Zero, first.Position);
        Assert.False(copy.IsAlive);
        Assert.Equal(0, PreviewGenerator.LatePreviewQueued);
        foreach (var p in pictures) p?.Dispose();
    }

    [Fact]
    public void AnObjectWithNothingShownGivesNoPicture()
    {
        using var game = new GameFixture();
        var crate = Crate(game, Vector2.Zero);
        crate.GetComponent<Sprite>()!.Enabled = false;
        var told = new List<SKImage?>();

        Assert.Null(new PreviewGenerator().OnCaptured(told.Add).CreatePreview(crate));
        // The callback is still called once, with null, so a listener learns that the capture came
        // to nothing.
        Assert.Equal([null], told);
        Assert.Equal(Vector2.Zero, crate.Position);
    }
}
