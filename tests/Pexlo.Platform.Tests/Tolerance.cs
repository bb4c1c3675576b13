namespace Pexlo.Platform.Tests;

/// <summary>Compares tuples of floats to within a margin, for positions worked out through transforms.</summary>
sealed class Tolerance(float margin) : IEqualityComparer<(float, float, float)>
{
    public bool Equals((float, float, float) a, (float, float, float) b) =>
        Math.Abs(a.Item1 - b.Item1) <= margin && Math.Abs(a.Item2 - b.Item2) <= margin && Math.Abs(a.Item3 - b.Item3) <= margin;

    public int GetHashCode((float, float, float) value) => 0;
}
