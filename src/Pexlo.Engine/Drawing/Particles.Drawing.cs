/*
 * Measures and draws the live particles, which are the first count entries of the array the
 * simulation fills and compacts. Draw hands them to DrawPictures, which sends them all in one
 * atlas call, or without a picture to DrawDots, which paints a circle for each. Both take width
 * and colour from age as a share of life, and negate y for the canvas.
 */
using SkiaSharp;

namespace Pexlo.Engine;

public sealed partial class Particles
{
    SKRect[] sources = [];
    SKRotationScaleMatrix[] transforms = [];
    SKColor[] colors = [];

    public override Rect LocalBounds
    {
        get
        {
            if (count == 0) return default;
            var min = particles[0].Position;
            var max = min;
            float largest = 0;
            for (int i = 0; i < count; i++)
            {
                min = Vector2.Min(min, particles[i].Position);
                max = Vector2.Max(max, particles[i].Position);
                // Width runs in a straight line from Size to Size * EndSize, so its peak is at one
                // of those ends.
                largest = MathF.Max(largest, particles[i].Size * MathF.Max(1, EndSize));
            }
            float aspect = Picture is { } picture ? MathF.Max(1, picture.Size.Y / picture.Size.X) : 1;
            // A square turned 45 degrees reaches 0.71 of its width from its centre, which 0.75
            // covers; aspect allows for tall pictures.
            return Rect.FromMinMax(min, max).Grown(largest * aspect * 0.75f);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (count == 0) return;
        if (Picture is { } picture) DrawPictures(context, picture);
        else DrawDots(context);
    }

    void DrawPictures(DrawContext context, Picture picture)
    {
        float largest = 0;
        for (int i = 0; i < count; i++) largest = MathF.Max(largest, particles[i].Size * MathF.Max(1, EndSize));
        // One raster serves them all, made for the widest; narrower ones are scaled down from it.
        var image = picture.RasterAt(context.PixelsPerUnit * largest / picture.Size.X, context.ViewVersion);

        if (sources.Length < count)
        {
            sources = new SKRect[particles.Length];
            transforms = new SKRotationScaleMatrix[particles.Length];
            colors = new SKColor[particles.Length];
        }
        var whole = SKRect.Create(image.Width, image.Height);
        float inner = image.Width - 2 * Picture.RasterPadding;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            float t = p.Age / p.Life;
            float width = p.Size * (1 + (EndSize - 1) * t);
            sources[i] = whole;
            // The canvas is y down, so a turn anticlockwise in the world is a negative angle on it.
            transforms[i] = SKRotationScaleMatrix.CreateDegrees(width / inner, -p.Rotation, p.Position.X, -p.Position.Y, image.Width / 2f, image.Height / 2f);
            colors[i] = ColorAt(p, t, context.Opacity).ToSkia();
        }
        using var paint = new SKPaint();
        // Each range copies exactly count entries, so leftovers from a fuller frame are not drawn.
        context.Canvas.DrawAtlas(image, sources[..count], transforms[..count], colors[..count], SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    void DrawDots(DrawContext context)
    {
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            float t = p.Age / p.Life;
            var paint = context.Fill(ColorAt(p, t, 1));
            context.Canvas.DrawCircle(p.Position.X, -p.Position.Y, p.Size * (1 + (EndSize - 1) * t) / 2, paint);
        }
    }

    Color ColorAt(in Particle p, float t, float opacity)
    {
        var color = Color.Lerp(StartColor, EndColor, t) * Color;
        float fade = 1;
        if (FadeIn > 0 && t < FadeIn) fade = t / FadeIn;
        // Where the two fades overlap the fainter wins. With FadeOut at 0.3, t = 0.85 gives 0.15 /
        // 0.3 = 0.5.
        if (FadeOut > 0 && t > 1 - FadeOut) fade = MathF.Min(fade, (1 - t) / FadeOut);
        return color.WithAlpha(color.A * fade * opacity);
    }
}
