/*
 * Draws the picture's raster into a rectangle as a whole, as nine slices or as repeated tiles.
 * Draw settles the mode and the density, gets a raster from RasterAt, sets the fill clip and the
 * flip on the canvas, and passes on to DrawSliced or DrawTiled when the mode asks for it. The
 * canvas state is saved before the clip and restored at the end, which also undoes the scale
 * DrawSliced leaves behind.
 */
using SkiaSharp;

namespace Pexlo.Engine;

public sealed partial class Picture
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Draws the picture into <paramref name="rect"/> of the context's space (y up), in the given style.</summary>
    public void Draw(DrawContext context, Rect rect, in PictureStyle style)
    {
        if (rect.Width == 0 || rect.Height == 0) return;
        float fill = style.Fill == FillMethod.None ? 1 : Math.Clamp(style.FillAmount, 0, 1);
        if (fill <= 0) return;

        var canvas = context.Canvas;
        var dest = DrawContext.ToCanvas(rect);
        var mode = style.Mode == DrawMode.Sliced && Border.IsNone ? DrawMode.Simple : style.Mode;

        // Art pixels drawn per device pixel: whole pictures stretch with their rectangle, slices and tiles keep size.
        float density = mode == DrawMode.Simple
            ? context.PixelsPerUnit * MathF.Max(MathF.Abs(rect.Width) / Size.X, MathF.Abs(rect.Height) / Size.Y)
            : context.PixelsPerUnit * style.UnitsPerPixel;
        // The picture owns this raster and disposes it when it makes another, so it is used within
        // this call only. A 50-wide picture drawn whole, 1 unit wide at 100 pixels a unit, asks
        // for density 2.
        var image = RasterAt(density, context.ViewVersion);
        var paint = context.ImagePaint(style.Tint);

        int saved = canvas.Save();
        // Clipped before the flip, so that a fill grows from the same side of the rectangle when
        // the picture is mirrored.
        if (fill < 1) ClipFill(canvas, dest, style.Fill, fill, style.FillReversed);
        if (style.FlipX || style.FlipY) canvas.Scale(style.FlipX ? -1 : 1, style.FlipY ? -1 : 1, dest.MidX, dest.MidY);
        switch (mode)
        {
            case DrawMode.Simple:
                canvas.DrawImage(image, Padded(dest, image), Sampling, paint);
                break;
            case DrawMode.Sliced:
                DrawSliced(canvas, image, dest, style.UnitsPerPixel, paint);
                break;
            case DrawMode.Tiled:
                DrawTiled(canvas, image, dest, style.UnitsPerPixel, paint);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    void DrawSliced(SKCanvas canvas, SKImage image, SKRect dest, float unitsPerPixel, SKPaint paint)
    {
        // The nine-patch draws corners at the raster's pixel size, so it is drawn in raster pixels, padding and all.
        const int pad = RasterPadding;
        // Measured from the raster itself, as RasterAt may return one finer than was asked for. At
        // density 2 and 0.01 units per pixel, a 10-pixel border is 20 raster pixels of 0.005
        // units, or 0.1 units.
        float density = (image.Width - 2 * pad) / Size.X;
        float unitsPerRaster = unitsPerPixel / density;
        var border = Border * density;
        var center = new SKRectI(
            pad + (int)MathF.Round(border.Left), pad + (int)MathF.Round(border.Top),
            image.Width - pad - (int)MathF.Round(border.Right), image.Height - pad - (int)MathF.Round(border.Bottom));
        canvas.Scale(unitsPerRaster);
        // Grown by the padding on each side, so that the picture, and not its clear edge, fills
        // dest.
        var scaled = new SKRect(dest.Left / unitsPerRaster - pad, dest.Top / unitsPerRaster - pad, dest.Right / unitsPerRaster + pad, dest.Bottom / unitsPerRaster + pad);
        canvas.DrawImageNinePatch(image, center, scaled, SKFilterMode.Linear, paint);
    }

    void DrawTiled(SKCanvas canvas, SKImage padded, SKRect dest, float unitsPerPixel, SKPaint paint)
    {
        // The padding is cut off, or clear lines would show between repeats. The picture keeps the
        // tile, so it is not disposed here.
        var image = Tile(padded);
        float unitsPerRaster = unitsPerPixel * Size.X / image.Width;
        // Scaled first and then moved, so that a whole tile starts at dest's top left corner.
        var local = SKMatrix.CreateScale(unitsPerRaster, unitsPerRaster).PostConcat(SKMatrix.CreateTranslation(dest.Left, dest.Top));
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, local);
        paint.Shader = shader;
        canvas.DrawRect(dest, paint);
        // The shader is disposed on return, so the paint must not hold on to it.
        paint.Shader = null;
    }

    static void ClipFill(SKCanvas canvas, SKRect dest, FillMethod method, float amount, bool reversed)
    {
        switch (method)
        {
            case FillMethod.Horizontal:
                float w = dest.Width * amount;
                canvas.ClipRect(reversed ? new SKRect(dest.Right - w, dest.Top, dest.Right, dest.Bottom) : new SKRect(dest.Left, dest.Top, dest.Left + w, dest.Bottom), antialias: true);
                break;
            case FillMethod.Vertical:
                float h = dest.Height * amount;
                canvas.ClipRect(reversed ? new SKRect(dest.Left, dest.Top, dest.Right, dest.Top + h) : new SKRect(dest.Left, dest.Bottom - h, dest.Right, dest.Bottom), antialias: true);
                break;
            case FillMethod.Radial:
                // The full diagonal is twice the distance from centre to corner, which keeps the
                // arc outside the rectangle, so only the pie's straight edges cut the picture.
                float radius = MathF.Sqrt(dest.Width * dest.Width + dest.Height * dest.Height);
                var around = new SKRect(dest.MidX - radius, dest.MidY - radius, dest.MidX + radius, dest.MidY + radius);
                using (var pie = new SKPathBuilder())
                {
                    pie.MoveTo(dest.MidX, dest.MidY);
                    // Starts at twelve o'clock and sweeps clockwise, or anticlockwise when
                    // reversed: 0.25 shows the upper right quarter, or the upper left.
                    pie.ArcTo(around, -90, (reversed ? -360 : 360) * amount, false);
                    pie.Close();
                    using var path = pie.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
    }
}
