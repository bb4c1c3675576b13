using Pexlo.Engine;
using SkiaSharp;

namespace Pexlo.Desktop;

/// <summary>The window's icon, drawn at start from the game's own art so that it always matches it.</summary>
static class WindowIcon
{
    const string Art = "items/gift";

    /// <summary>The picture drawn to fill a square of <paramref name="size"/> pixels; none when content lacks it.</summary>
    public static SKBitmap? Render(AssetStore assets, int size = 128)
    {
        if (assets.Find<Picture>(Art) is not { } picture) return null;
        var raster = picture.RasterAt(size / Math.Max(picture.Size.X, picture.Size.Y), 0);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float scale = size / (float)Math.Max(raster.Width, raster.Height);
        var drawn = SKRect.Create((size - raster.Width * scale) / 2, (size - raster.Height * scale) / 2, raster.Width * scale, raster.Height * scale);
        canvas.DrawImage(raster, drawn, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return bitmap;
    }
}
