namespace Pexlo.Engine;

/// <summary>
/// The drops of a mass summed on a grid over the world: each adds a soft bump that falls to nothing at its reach, and
/// the mass is wherever the sum reaches <see cref="Threshold"/>. Two drops near each other add up between them, so they
/// run together into one smooth shape instead of two circles.
/// </summary>
sealed class LiquidField
{
    /// <summary>The sum at the edge of the mass.</summary>
    public float Threshold { get; private set; } = 0.5f;

    /// <summary>
    /// The threshold at which a lone drop's edge lies <paramref name="share"/> of the way out to the end of its bump,
    /// where (1 - x²)² falls to it. The smaller the share, the softer two drops run together.
    /// </summary>
    public static float ThresholdFor(float share)
    {
        float x = Math.Clamp(share, 0.05f, 0.95f);
        return (1 - x * x) * (1 - x * x);
    }

    // The bump (1 - x²)², looked up by x² in steps fine enough that neighbouring pixels never show the steps.
    const int BumpSteps = 1024;
    static readonly float[] Bump = MakeBump();

    float[] sums = [];

    /// <summary>The world's point at the top left corner of the grid.</summary>
    public Vector2 TopLeft { get; private set; }

    public float PixelsPerUnit { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The sums, a row at a time from the top.</summary>
    public ReadOnlySpan<float> Sums => sums.AsSpan(0, Width * Height);

    /// <summary>The world rectangle the grid covers.</summary>
    public Rect Area => new(TopLeft.X, TopLeft.Y - Height / PixelsPerUnit, Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Clears the grid to cover <paramref name="area"/> at <paramref name="pixelsPerUnit"/>.</summary>
    public void Begin(Rect area, float pixelsPerUnit, float threshold)
    {
        PixelsPerUnit = pixelsPerUnit;
        Threshold = threshold;
        Width = Math.Max(1, (int)MathF.Ceiling(area.Width * pixelsPerUnit));
        Height = Math.Max(1, (int)MathF.Ceiling(area.Height * pixelsPerUnit));
        TopLeft = new Vector2(area.X, area.Y + area.Height);
        int size = Width * Height;
        if (sums.Length < size) sums = new float[size];
        else Array.Clear(sums, 0, size);
    }

    /// <summary>Adds one drop's bump, which falls to nothing at <paramref name="radius"/> units from its centre.</summary>
    public void Add(Vector2 centre, float radius)
    {
        float s = PixelsPerUnit;
        // The centre in pixels, where pixel (i, j) has its middle at (i + 0.5, j + 0.5).
        float cx = (centre.X - TopLeft.X) * s;
        float cy = (TopLeft.Y - centre.Y) * s;
        float r = radius * s;
        int y0 = Math.Max(0, (int)(cy - r)), y1 = Math.Min(Height - 1, (int)(cy + r));
        float toStep = (BumpSteps - 1) / (r * r);
        for (int y = y0; y <= y1; y++)
        {
            float dy = y + 0.5f - cy;
            float dy2 = dy * dy;
            if (dy2 >= r * r) continue;
            // Only the span of the row that the bump covers.
            float half = MathF.Sqrt(r * r - dy2);
            int x0 = Math.Max(0, (int)MathF.Ceiling(cx - half - 0.5f)), x1 = Math.Min(Width - 1, (int)(cx + half - 0.5f));
            var row = sums.AsSpan(y * Width, Width);
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx;
                int step = (int)((dx * dx + dy2) * toStep);
                row[x] += Bump[Math.Min(step, BumpSteps - 1)];
            }
        }
    }

    /// <summary>The sum at a point of the world, from the nearest pixel; zero off the grid.</summary>
    public float SumAt(Vector2 point) => TryIndex(point, out int i) ? sums[i] : 0;

    bool TryIndex(Vector2 point, out int index)
    {
        int x = (int)MathF.Floor((point.X - TopLeft.X) * PixelsPerUnit);
        int y = (int)MathF.Floor((TopLeft.Y - point.Y) * PixelsPerUnit);
        index = y * Width + x;
        return x >= 0 && y >= 0 && x < Width && y < Height;
    }

    static float[] MakeBump()
    {
        var bump = new float[BumpSteps];
        for (int i = 0; i < BumpSteps; i++)
        {
            float x2 = i / (BumpSteps - 1f);
            bump[i] = (1 - x2) * (1 - x2);
        }
        return bump;
    }
}
