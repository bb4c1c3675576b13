using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// What a renderer draws with: the canvas, set to its object's space with y pointing down (as pictures and text
/// expect), the opacity multiplied down the tree, and how many device pixels one unit covers, for rasterising.
/// One context is reused for every item of a frame; keep nothing of it.
/// </summary>
public sealed class DrawContext : IDisposable
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint imagePaint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    internal DrawContext(DrawSystem system) => System = system;

    public DrawSystem System { get; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The object's opacity multiplied by its ancestors'.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>From the object's space (y up) to device pixels.</summary>
    public Matrix3x2 ToDevice { get; private set; }

    /// <summary>From the group's space (the world, or a canvas) to device pixels.</summary>
    public Matrix3x2 SpaceToDevice { get; private set; }

    /// <summary>Device pixels that one unit of the object's space covers, along its longer axis.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The view's version, which changes on a resize; rasters made for another version are stale.</summary>
    public int ViewVersion => System.ViewVersion;

    internal void Set(SKCanvas canvas, in Matrix3x2 toDevice, in Matrix3x2 spaceToDevice, float opacity)
    {
        Canvas = canvas;
        ToDevice = toDevice;
        SpaceToDevice = spaceToDevice;
        Opacity = opacity;
        PixelsPerUnit = ScaleOf(toDevice);
        canvas.SetMatrix(ToSkia(FlipY * toDevice));
    }

    /// <summary>Sets the canvas to the group's space, y down, for what keeps its points in the world.</summary>
    public void UseSpace()
    {
        Canvas.SetMatrix(ToSkia(FlipY * SpaceToDevice));
        PixelsPerUnit = ScaleOf(SpaceToDevice);
    }

    /// <summary>A rectangle of the object's space (y up, from its lower left) as the canvas sees it.</summary>
    public static SKRect ToCanvas(Rect r) => new(r.X, -(r.Y + r.Height), r.X + r.Width, -r.Y);

    /// <summary>A point of the object's space (y up) as the canvas sees it.</summary>
    public static SKPoint ToCanvas(Vector2 p) => new(p.X, -p.Y);

    /// <summary>A shared fill paint of that colour, with the context's opacity multiplied in.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        return paint;
    }

    /// <summary>A shared rounded rectangle of the canvas, to fill or clip by.</summary>
    public SKRoundRect RoundRect(SKRect rect, float radius)
    {
        roundRect.SetRect(rect, radius, radius);
        return roundRect;
    }

    /// <summary>
    /// A shared paint for drawing images with a tint: white leaves them as they are, and the tint's alpha and the
    /// context's opacity fade them.
    /// </summary>
    public SKPaint ImagePaint(Color tint)
    {
        // Not smoothed: rasters carry clear padding, so their edges are soft already (see Picture.RasterPadding).
        imagePaint.Reset();
        imagePaint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(tint.A * Opacity * 255), 0, 255));
        if (tint.R < 1 || tint.G < 1 || tint.B < 1) imagePaint.ColorFilter = TintFilter(tint.WithAlpha(1).ToSkia());
        return imagePaint;
    }

    SKColorFilter TintFilter(SKColor color)
    {
        if (tints.TryGetValue(color, out var filter)) return filter;
        // Tints are few (a greyed button, a flash); a flood of them means one is animated, so start over.
        if (tints.Count >= 256) ClearTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        ClearTints();
        paint.Dispose();
        imagePaint.Dispose();
        roundRect.Dispose();
    }

    void ClearTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The length of the longer transformed axis: how much a unit grows on the way to the device.</summary>
    public static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
