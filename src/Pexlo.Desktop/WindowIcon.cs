using Pexlo.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Pexlo.Desktop;

/// <summary>The window's icon, drawn at start from the game's own art so that it always matches it.</summary>
static class WindowIcon
{
    public const string Art = "art/items/gift.svg";

    /// <summary>The picture drawn to fill a square of <paramref name="size"/> pixels; none when it cannot be read.</summary>
    public static SKBitmap? Render(string contentRoot, int size = 128)
    {
        var path = Path.Combine(contentRoot, Art);
        try
        {
            using var svg = SKSvg.CreateFromFile(path);
            if (svg.Picture is not { } picture) return null;
            var bounds = picture.CullRect;
            var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            float scale = size / Math.Max(bounds.Width, bounds.Height);
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture);
            return bitmap;
        }
        catch (Exception e) when (e is IOException or System.Xml.XmlException or InvalidOperationException)
        {
            Log.Warning($"The window has no icon: {path}: {e.Message}");
            return null;
        }
    }
}
