/*
 * Stores a corner and a size and derives edges, centre and bounds from them. Edges count as
 * inside, and the tests expect sizes that are not negative, which nothing here enforces.
 */
namespace Pexlo.Engine;

/// <summary>An axis-aligned rectangle from its lower (or, in view coordinates, upper) left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The smallest rectangle holding every point; empty at the origin for none.</summary>
    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return default;
        // Starting from a real point rather than zero keeps the origin out of the result.
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return FromMinMax(min, max);
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;

    /// <summary>
    /// Touching is enough: (0, 0, 2, 2) and (2, 0, 1, 1) overlap along x = 2.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>
    /// An empty rectangle still counts as a point: default joined with (5, 5, 1, 1) gives (0, 0, 6,
    /// 6).
    /// </summary>
    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Moves each side out by the amount, so the size grows by twice that; a negative amount
    /// shrinks it.
    /// </summary>
    public Rect Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The smallest rectangle holding the corners of this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Rotation can make any corner the extreme one, so Min and Max alone would not do: a unit
        // square turned 45 degrees needs about 1.41 x 1.41.
        Span<Vector2> corners = [Vector2.Transform(Min, m), Vector2.Transform(Max, m),
            Vector2.Transform(new Vector2(X, Y + Height), m), Vector2.Transform(new Vector2(X + Width, Y), m)];
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return FromMinMax(min, max);
    }

    public override string ToString() => FormattableString.Invariant($"[{X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##}]");
}
