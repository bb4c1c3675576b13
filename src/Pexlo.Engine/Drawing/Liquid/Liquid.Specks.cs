using SkiaSharp;

namespace Pexlo.Engine;

public sealed partial class Liquid
{
    /// <summary>
    /// Bubbles ride on the drops that carry them, within the mass and kept clear of its rim. Which drops carry one,
    /// and where each is in its cycle, follows from the drop's seed, so the specks stay with their drops as it flows.
    /// </summary>
    void DrawBubbles(SKCanvas canvas, LiquidSpecks bubbles)
    {
        float time = Clock();
        using var paint = new SKPaint { IsAntialias = true, Color = Tinted(bubbles.Color) };
        for (int i = 0; i < drops.Count; i++)
        {
            if (!Carries(drops[i], bubbles, out float own)) continue;
            var (at, size, fade, _) = Speck(bubbles, centres[i], own, time, centred: true);
            // A bubble near the top would cut into the rim, and one at the edge would be cut off: both wait.
            if (!Within(at, size / 2 + Look.RimWidth)) continue;
            Stamp(canvas, paint, bubbles, at, size, fade);
        }
    }

    /// <summary>Sparks leave the drops at the top of the mass, those with nothing of it just above, and rise.</summary>
    void DrawSparks(SKCanvas canvas, LiquidSpecks sparks, float opacity)
    {
        float time = Clock();
        using var paint = new SKPaint { IsAntialias = true, Color = Tinted(sparks.Color) };
        for (int i = 0; i < drops.Count; i++)
        {
            // Sparks come from the other end of the seeds, so that a look with bubbles too never puts both on one drop.
            if (!Carries(drops[i], sparks, out float own, fromTop: true)) continue;
            var top = centres[i] + new Vector2(0, drops[i].DrawnRadius * Look.Spread);
            if (field.SumAt(top + new Vector2(0, Look.RimWidth)) >= field.Threshold) continue;
            // Embers burn down as they rise.
            var (at, size, fade, cycle) = Speck(sparks, top, own, time, centred: false);
            Stamp(canvas, paint, sparks, at, size * (1 - 0.6f * cycle), fade * opacity);
        }
    }

    /// <summary>True when the mass holds the whole disc of <paramref name="radius"/> about the point.</summary>
    bool Within(Vector2 at, float radius) =>
        field.SumAt(at + new Vector2(0, radius)) >= field.Threshold && field.SumAt(at - new Vector2(0, radius)) >= field.Threshold
        && field.SumAt(at + new Vector2(radius, 0)) >= field.Threshold && field.SumAt(at - new Vector2(radius, 0)) >= field.Threshold;

    static bool Carries(Drop drop, LiquidSpecks specks, out float own, bool fromTop = false)
    {
        float seed = fromTop ? 1 - drop.Seed : drop.Seed;
        own = seed / MathF.Max(specks.Share, 1e-6f);
        return seed < specks.Share;
    }

    /// <summary>
    /// Where a speck is now, how large, and how far faded in: over its cycle it rises, swaying, from its drop (or
    /// about it, when <paramref name="centred"/>), fading in and then out.
    /// </summary>
    static (Vector2 At, float Size, float Fade, float Cycle) Speck(LiquidSpecks specks, Vector2 from, float own, float time, bool centred)
    {
        float cycle = Frac(time / MathF.Max(specks.Seconds, 0.01f) + own);
        float sway = specks.Sway * MathF.Sin(MathF.Tau * (cycle + own * 7));
        var at = from + new Vector2(sway, specks.Rise * (centred ? cycle - 0.5f : cycle));
        float size = specks.Size.X + (specks.Size.Y - specks.Size.X) * Frac(own * 13.7f);
        // Quick to come and go, and plain for most of the cycle.
        float fade = MathF.Min(1, 3 * MathF.Sin(MathF.PI * cycle));
        return (at, size, fade, cycle);
    }

    static void Stamp(SKCanvas canvas, SKPaint paint, LiquidSpecks specks, Vector2 at, float size, float alpha)
    {
        if (alpha <= 0.01f) return;
        paint.Color = paint.Color.WithAlpha((byte)Math.Clamp(MathF.Round(specks.Color.A * alpha * 255), 0, 255));
        float radius = size / 2;
        if (specks.Ring)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = size * 0.2f;
            radius -= paint.StrokeWidth / 2;
        }
        canvas.DrawCircle(at.X, -at.Y, radius, paint);
    }

    static float Frac(float x) => x - MathF.Floor(x);
}
