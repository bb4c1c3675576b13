/*
 * Describes a box as four corners around the collider's offset, and each setter asks for a rebuild
 * through Reshape, which acts only while the collider is active and enabled.
 */
namespace Pexlo.Engine;

/// <summary>A rectangle, optionally with rounded edges that grow it outwards.</summary>
public sealed class BoxCollider : Collider
{
    [Setting(IsMain = true)] Vector2 size = Vector2.One;
    [Setting] float edgeRadius;

    public Vector2 Size
    {
        get => size;
        set { size = value; Reshape(); }
    }

    public float EdgeRadius
    {
        get => edgeRadius;
        set { edgeRadius = Math.Max(0, value); Reshape(); }
    }

    internal override void Outline(ShapeSink sink)
    {
        var half = size / 2;
        var at = Offset;
        // Size (2, 1) at offset (0, 0) gives (-1, -0.5), (1, -0.5), (1, 0.5), (-1, 0.5), in order
        // around the edge.
        sink.Polygon([at - half, at + new Vector2(half.X, -half.Y), at + half, at + new Vector2(-half.X, half.Y)], edgeRadius);
    }
}
