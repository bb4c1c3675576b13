using SkiaSharp;

namespace Pexlo.Engine;

public sealed partial class Picture
{
    /// <summary>No raster is made larger than this on a side; a larger draw is upscaled instead.</summary>
    public const int MaxRasterSide = 4096;

    /// <summary>
    /// Transparent pixels around every raster. With them the edges of a turned picture are soft without asking the
    /// canvas to smooth them, which costs more than the drawing itself on a raster surface.
    /// </summary>
    public const int RasterPadding = 1;

    // Densities are raster pixels per pixel of art, kept to steps of a quarter octave, so that a picture growing
    // through a tween is made again a handful of times rather than every frame.
    const float Steps = 4;

    SKImage? raster;
    SKImage? tile;
    int rasterVersion = -1;

    /// <summary>The density of the kept raster, in raster pixels per pixel of art; zero when none is kept.</summary>
    public float RasterDensity { get; private set; }

    /// <summary>How many rasters have been made, for the tools that watch the cost of drawing.</summary>
    public int RasterCount { get; private set; }

    /// <summary>Parses and rasterises now at <paramref name="density"/> (device pixels per view pixel), for a loading bar.</summary>
    public void Warm(float density, int viewVersion) => RasterAt(density, viewVersion);

    /// <summary>
    /// Parses, and rasterises at <paramref name="density"/> unless a raster is kept already, which may be the one
    /// being drawn. This is the warming a worker may do while the game draws.
    /// </summary>
    public void WarmAhead(float density, int viewVersion)
    {
        lock (gate)
        {
            if (raster is null) RasterAt(density, viewVersion);
        }
    }

    /// <summary>
    /// A raster fit to be drawn at <paramref name="density"/>, with <see cref="RasterPadding"/> clear pixels around
    /// the picture (see <see cref="Padded"/>): the kept one while the view is the same and it is <paramref name="density"/>: the kept one while the view is the same and it is
    /// neither too coarse nor more than four times too fine; otherwise a new one.
    /// </summary>
    public SKImage RasterAt(float density, int viewVersion)
    {
        density = Math.Clamp(density, 1f / 64, MaxRasterSide / MathF.Max(Size.X, Size.Y));
        lock (gate)
        {
            if (raster is not null && viewVersion == rasterVersion && density <= RasterDensity * 1.001f && density * 4 >= RasterDensity)
                return raster;

            float kept = Math.Min(Step(density), MaxRasterSide / MathF.Max(Size.X, Size.Y));
            var made = Rasterise(kept);
            DropRaster();
            raster = made;
            RasterDensity = kept;
            rasterVersion = viewVersion;
            RasterCount++;
            return made;
        }
    }

    static float Step(float density) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * Steps - 1e-3f) / Steps);

    SKImage Rasterise(float density)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Size.X * density));
        int height = Math.Max(1, (int)MathF.Ceiling(Size.Y * density));
        var info = new SKImageInfo(width + 2 * RasterPadding, height + 2 * RasterPadding, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No raster of {width} x {height} could be made for {shown}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(RasterPadding, RasterPadding);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Vector);
        return surface.Snapshot();
    }

    /// <summary>The rectangle to draw a padded raster into, so that the picture itself fills <paramref name="dest"/>.</summary>
    public static SKRect Padded(SKRect dest, SKImage raster)
    {
        float x = RasterPadding * dest.Width / (raster.Width - 2 * RasterPadding);
        float y = RasterPadding * dest.Height / (raster.Height - 2 * RasterPadding);
        return new SKRect(dest.Left - x, dest.Top - y, dest.Right + x, dest.Bottom + y);
    }

    /// <summary>The raster without its padding, for repeating edge to edge.</summary>
    SKImage Tile(SKImage padded)
    {
        lock (gate) return tile ??= padded.Subset(SKRectI.Create(RasterPadding, RasterPadding, padded.Width - 2 * RasterPadding, padded.Height - 2 * RasterPadding))
            ?? throw new InvalidOperationException($"No tile could be cut from the raster of {shown}.");
    }

    void DropRaster()
    {
        tile?.Dispose();
        tile = null;
        raster?.Dispose();
        raster = null;
        RasterDensity = 0;
    }
}
