namespace Pexlo.Engine;

/// <summary>A list of values spread evenly over a length and glided between, as pitches and filters are swept.</summary>
static class Sweep
{
    /// <summary>The value at <paramref name="along"/> (0 to 1), gliding by ratio, as the ear hears pitch.</summary>
    public static float At(float[] points, float along)
    {
        if (points.Length == 1) return points[0];
        float at = Math.Clamp(along, 0, 1) * (points.Length - 1);
        int i = Math.Min((int)at, points.Length - 2);
        return points[i] * MathF.Pow(points[i + 1] / points[i], at - i);
    }

    public static float Highest(float[] points) => points.Length == 0 ? 0 : points.Max();
}
