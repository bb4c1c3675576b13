using SkiaSharp;

namespace Pexlo.Engine;

public sealed partial class Liquid
{
    /// <summary>The most grid pixels a unit gets: the traced outline is smooth at any finer scale.</summary>
    const float MostDetail = 24;

    readonly LiquidField field = new();
    readonly LiquidOutline outline = new();
    Vector2[] centres = [];
    float[] reaches = [];

    public override Rect LocalBounds
    {
        get
        {
            var bounds = Gather();
            return drops.Count == 0 ? default : bounds.Grown(Look.Glow.A > 0 ? Look.GlowRadius : 0);
        }
    }

    /// <summary>
    /// Rims first, then fills: the whole mass in the rim's colour, then each part's body over all of it but a band
    /// along its top, by drawing the part again moved down by the rim's width, within the mass. The body is the fill's
    /// colour, lightening towards the surface over the look's depth.
    /// </summary>
    protected internal override void Draw(DrawContext context)
    {
        var drawn = Gather();
        if (drops.Count == 0) return;
        // A little past the view, so that where the view cuts the mass no rim shows along the cut.
        var visible = VisibleArea(context).Grown(Look.RimWidth + 2 / MostDetail);
        if (Clip(drawn, visible) is not { } area) return;

        field.Begin(area, MathF.Min(context.PixelsPerUnit, MostDetail), LiquidField.ThresholdFor(Look.Spread / Look.Blend));
        for (int i = 0; i < drops.Count; i++) field.Add(centres[i], reaches[i]);
        outline.Trace(field.Sums, field.Width, field.Height, field.Threshold, ToCanvas(field));

        var canvas = context.Canvas;
        float opacity = context.Opacity * Color.A;
        // A faded mass fades as one, not rim through body.
        using var fade = opacity < 1 ? new SKPaint { Color = SKColors.White.WithAlpha(ToByte(opacity)) } : null;
        int saved = fade is null ? canvas.Save() : canvas.SaveLayer(fade);
        if (Look.Glow.A > 0) DrawGlow(canvas);
        using (var rim = new SKPaint { IsAntialias = true, Color = Tinted(Look.Rim) })
            canvas.DrawPath(outline.Mass, rim);
        canvas.ClipPath(outline.Mass, SKClipOperation.Intersect, antialias: true);
        DrawBodies(canvas);
        if (Look.Bubbles is { } bubbles) DrawBubbles(canvas, bubbles);
        canvas.RestoreToCount(saved);

        if (Look.Sparks is { } sparks) DrawSparks(canvas, sparks, opacity);
    }

    /// <summary>
    /// Each part in the fill's colour, moved down by the rim's width; then, in a band along its top as deep as the
    /// look's depth, the same again shaded from the surface's colour to the fill's. Plain fills cost next to nothing,
    /// so only the band is shaded.
    /// </summary>
    void DrawBodies(SKCanvas canvas)
    {
        float rim = Look.RimWidth;
        using var fill = new SKPaint { IsAntialias = true, Color = Tinted(Look.Fill) };
        using var shaded = new SKPaint { IsAntialias = true };
        SKColor[] colours = [Tinted(Look.Surface), Tinted(Look.Fill)];
        canvas.Translate(0, rim);
        foreach (var (path, bounds) in outline.Parts)
        {
            canvas.DrawPath(path, fill);
            var band = new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Top + Look.Depth);
            using var shade = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), colours, SKShaderTileMode.Clamp);
            shaded.Shader = shade;
            int saved = canvas.Save();
            canvas.ClipRect(band);
            canvas.DrawPath(path, shaded);
            canvas.RestoreToCount(saved);
        }
        canvas.Translate(0, -rim);
    }

    /// <summary>Where each drop is drawn this frame and how far its bump reaches; answers the area they cover.</summary>
    Rect Gather()
    {
        if (centres.Length < drops.Count)
        {
            centres = new Vector2[drops.Capacity];
            reaches = new float[drops.Capacity];
        }
        if (drops.Count == 0) return default;

        var look = Look;
        float time = Clock();
        float wave = MathF.Tau / MathF.Max(0.01f, look.RippleLength);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < drops.Count; i++)
        {
            var m = drops[i].Object.DrawMatrix;
            var at = new Vector2(m.M31, m.M32);
            // A ripple runs along the mass: each drop swells and shrinks a little as the wave passes over it.
            float swell = 1 + look.Ripple * MathF.Sin(wave * (at.X - look.RippleSpeed * time));
            float reach = drops[i].DrawnRadius * MathF.Max(look.Blend, look.Spread) * swell;
            centres[i] = at;
            reaches[i] = reach;
            min = Vector2.Min(min, at - new Vector2(reach));
            max = Vector2.Max(max, at + new Vector2(reach));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// The light around each part: an oval as wide as the part and the glow's reach past it, full over the part and
    /// fading past it, breathing a little. The part hides most of the oval's lower half, and the walls that hold a
    /// pool hide the rest, so the oval is drawn down to a little below the part's top.
    /// </summary>
    void DrawGlow(SKCanvas canvas)
    {
        float reach = Look.GlowRadius;
        float breath = 0.88f + 0.12f * MathF.Sin(Clock() * 1.7f);
        var colour = Tinted(Look.Glow.WithAlpha(Look.Glow.A * breath));
        SKColor[] colours = [colour, colour, colour.WithAlpha(0)];
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (_, part) in outline.Parts)
        {
            var oval = SKRect.Inflate(part, reach, reach);
            // Full as far as the part's top, whichever way the oval is stretched.
            float full = MathF.Min(part.Height / oval.Height, part.Width / oval.Width);
            var stretch = SKMatrix.CreateScaleTranslation(oval.Width / 2, oval.Height / 2, oval.MidX, oval.MidY);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, colours, [0, full, 1], SKShaderTileMode.Clamp, stretch);
            paint.Shader = shader;
            int saved = canvas.Save();
            canvas.ClipRect(new SKRect(oval.Left, oval.Top, oval.Right, part.Top + MathF.Min(part.Height / 2, reach)));
            canvas.DrawOval(oval, paint);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>From a grid's pixels (y down) to the canvas, which is the group's space with y down.</summary>
    static SKMatrix ToCanvas(LiquidField grid)
    {
        float unit = 1 / grid.PixelsPerUnit;
        return SKMatrix.CreateScaleTranslation(unit, unit, grid.TopLeft.X, -grid.TopLeft.Y);
    }

    /// <summary>The part of the group's space that the canvas shows, from the device clip.</summary>
    static Rect VisibleArea(DrawContext context)
    {
        var clip = context.Canvas.DeviceClipBounds;
        Matrix3x2.Invert(context.SpaceToDevice, out var toSpace);
        return new Rect(clip.Left, clip.Top, clip.Width, clip.Height).Transformed(toSpace);
    }

    static Rect? Clip(Rect area, Rect visible)
    {
        var min = Vector2.Max(area.Min, visible.Min);
        var max = Vector2.Min(area.Max, visible.Max);
        return min.X < max.X && min.Y < max.Y ? Rect.FromMinMax(min, max) : null;
    }

    /// <summary>A colour of the look under the renderer's tint, whose alpha the mass's fading takes care of.</summary>
    SKColor Tinted(Color colour) => (colour * Color.WithAlpha(1)).ToSkia();

    /// <summary>Game seconds, wrapped every hour so that the ripple and specks keep their precision in a long run.</summary>
    float Clock() => (float)(Game.Time.Elapsed % 3600);

    static byte ToByte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);

    public void Dispose() => outline.Dispose();
}
