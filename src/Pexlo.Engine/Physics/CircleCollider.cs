namespace Pexlo.Engine;

/// <summary>A circle; under a stretched object it takes the larger stretch.</summary>
public sealed class CircleCollider : Collider
{
    [Setting(IsMain = true)] float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = Math.Max(0, value); Reshape(); }
    }

    internal override void Outline(ShapeSink sink) => sink.Circle(Offset, radius);
}
