namespace Pexlo.Engine;

/// <summary>What a ray or a cast met: the collider, the point, the surface's normal there, and how far along it was.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Body? Body => Collider.AttachedBody;
}
