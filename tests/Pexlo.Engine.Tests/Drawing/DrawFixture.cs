using SkiaSharp;

namespace Pexlo.Engine.Tests;

/// <summary>Pictures made in code and frames read back as pixels, for tests of what is drawn.</summary>
static class DrawFixture
{
    /// <summary>The repository's content folder, found upward from the test's output.</summary>
    public static string ContentRoot { get; } = FindContent();

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art"))) return content;
        }
        throw new DirectoryNotFoundException("No content folder above " + AppContext.BaseDirectory);
    }

    /// <summary>A plain picture of <paramref name="width"/> by <paramref name="height"/> view pixels.</summary>
    public static Picture Box(float width, float height, string fill = "#FF0000", string extra = "") =>
        Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {extra}><rect width="{width}" height="{height}" fill="{fill}"/></svg>""");

    /// <summary>A picture whose left half is red and right half blue, to see which way it faces.</summary>
    public static Picture Halves(float width, float height) =>
        Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><rect width="{width / 2}" height="{height}" fill="#FF0000"/><rect x="{width / 2}" width="{width / 2}" height="{height}" fill="#0000FF"/></svg>""");

    public static Sprite AddSprite(this Scene scene, Picture picture, Vector2 at, string name = "sprite")
    {
        var obj = scene.Add(name);
        obj.LocalPosition = at;
        var sprite = obj.AddComponent<Sprite>();
        sprite.Picture = picture;
        return sprite;
    }

    /// <summary>Draws the frame at a tenth of the view's size, so that one device pixel is ten view pixels.</summary>
    public static SKBitmap Shoot(Game game, int width = 108, int height = 192)
    {
        using var image = FrameShot.Render(game, width, height);
        return SKBitmap.FromImage(image);
    }

    public static bool IsNear(this SKColor actual, string expected)
    {
        var e = Color.Parse(expected).ToSkia();
        return Math.Abs(actual.Red - e.Red) < 12 && Math.Abs(actual.Green - e.Green) < 12 && Math.Abs(actual.Blue - e.Blue) < 12;
    }
}
