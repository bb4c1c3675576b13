namespace Pexlo.Engine;

/// <summary>
/// A convex polygon, its corners in the object's space. Walls and other hollow shapes are built from several convex
/// ones, each a collider of its own.
/// </summary>
public sealed class PolygonCollider : Collider
{
    [Setting(IsMain = true)] Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    /// <summary>The corners, in either winding; a shape that is not convex is replaced by its hull, with a warning.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set { points = [.. value]; Reshape(); }
    }

    internal override void Outline(ShapeSink sink)
    {
        Span<Vector2> placed = points.Length <= 32 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) placed[i] = points[i] + Offset;
        sink.Polygon(placed);
    }
}
