namespace Pexlo.Engine;

/// <summary>Where two colliders touch: the point in the world, and the normal pointing away from the other collider.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, Collider Collider, Collider Other);

/// <summary>
/// A contact as the collider's object hears it: the other collider and its body, where they touch (none on exit),
/// and how fast the other moves relative to this one (at the moment of impact, on enter).
/// </summary>
public sealed record Collision(Collider Collider, Collider Other, Body? OtherBody, ContactPoint[] Points, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;

    /// <summary>The first point of contact, or the other collider's position when none is known.</summary>
    public Vector2 FirstPoint => Points.Length > 0 ? Points[0].Point : Other.Object.Position;
}
