namespace Pexlo.Engine;

/// <summary>Which way a capsule runs.</summary>
public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}

/// <summary>A rectangle with round ends: its size is the whole shape, ends included.</summary>
public sealed class CapsuleCollider : Collider
{
    [Setting(IsMain = true)] Vector2 size = new(0.5f, 1);
    [Setting] CapsuleDirection direction;

    public Vector2 Size
    {
        get => size;
        set { size = value; Reshape(); }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set { direction = value; Reshape(); }
    }

    internal override void Outline(ShapeSink sink)
    {
        // The solver has no capsule: it is a box between two circles.
        bool upright = direction == CapsuleDirection.Vertical;
        float radius = (upright ? size.X : size.Y) / 2;
        float straight = Math.Max(0, (upright ? size.Y : size.X) - 2 * radius);
        var along = upright ? Vector2.UnitY : Vector2.UnitX;
        var across = upright ? Vector2.UnitX : Vector2.UnitY;
        var end = along * (straight / 2);
        sink.Circle(Offset + end, radius);
        sink.Circle(Offset - end, radius);
        if (straight <= 1e-4f) return;
        var a = across * radius;
        sink.Polygon([Offset - end - a, Offset - end + a, Offset + end + a, Offset + end - a]);
    }
}
