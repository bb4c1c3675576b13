using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A band of light that sweeps across the picture of the image on its object now and then, to draw the eye to a
/// button or a reward. It lights only the picture's own shape.
/// </summary>
public sealed class Shine : Renderer
{
    static readonly SKColor[] BandColors = [SKColors.Transparent, SKColors.White, SKColors.Transparent];

    float waited;
    float progress = -1;

    /// <summary>Seconds one sweep takes.</summary>
    [Setting] public float Duration { get; set; } = 0.7f;

    /// <summary>Seconds between the end of one sweep and the start of the next; none after the first at zero.</summary>
    [Setting] public float Interval { get; set; } = 2.5f;

    /// <summary>Seconds before the first sweep.</summary>
    [Setting] public float Delay { get; set; } = 0.5f;

    /// <summary>The band's width, in canvas units.</summary>
    [Setting] public float Width { get; set; } = 70;

    /// <summary>How far the band leans from upright, in degrees.</summary>
    [Setting] public float Angle { get; set; } = 20;

    /// <summary>How bright the middle of the band is, from 0 to 1.</summary>
    [Setting] public float Strength { get; set; } = 0.55f;

    public bool IsSweeping => progress >= 0;

    /// <summary>Sweeps once now.</summary>
    public void Play() => progress = 0;

    Image? Target => GetComponent<Image>();

    public override Rect LocalBounds => Target?.LocalBounds ?? default;

    protected internal override void Enable()
    {
        waited = Interval - Delay;
        progress = -1;
    }

    protected internal override void Update()
    {
        float dt = Game.Time.RealDelta;
        if (progress >= 0)
        {
            progress += dt / Math.Max(0.01f, Duration);
            if (progress >= 1) { progress = -1; waited = 0; }
            return;
        }
        if (Interval <= 0 && waited > 0) return;
        waited += dt;
        if (waited >= Math.Max(Interval, 0)) Play();
    }

    protected internal override void Draw(DrawContext context)
    {
        if (progress < 0 || Target is not { Picture: { } picture } image) return;
        var rect = image.LocalBounds;
        var canvas = context.Canvas;
        var bounds = DrawContext.ToCanvas(rect);

        // The band is drawn on a layer, then kept only where the picture is, and laid over it.
        canvas.SaveLayer(bounds, null);
        float reach = rect.Height * MathF.Tan(Angles.ToRadians(Angle)) / 2 + Width;
        float x = bounds.Left - reach + (bounds.Width + 2 * reach) * progress;
        canvas.Translate(x, bounds.MidY);
        canvas.RotateDegrees(Angle);
        float half = Width / 2, tall = rect.Width + rect.Height;
        using (var band = new SKPaint { IsAntialias = true, Color = Color.WithAlpha(Color.A * Strength * context.Opacity).ToSkia() })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(-half, 0), new SKPoint(half, 0), BandColors, SKShaderTileMode.Clamp);
            using var tinted = SKShader.CreateColorFilter(shader, SKColorFilter.CreateBlendMode(band.Color, SKBlendMode.SrcIn));
            band.Shader = tinted;
            canvas.DrawRect(new SKRect(-half, -tall, half, tall), band);
        }
        canvas.RotateDegrees(-Angle);
        canvas.Translate(-x, -bounds.MidY);

        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(bounds, keep);
        picture.Draw(context, rect, new PictureStyle { Mode = image.Mode, UnitsPerPixel = image.PixelScale });
        canvas.Restore();
        canvas.Restore();
    }
}
