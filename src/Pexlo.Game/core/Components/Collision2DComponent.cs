namespace Zelvo.Quon.Components;

/// <summary>Tells its owner of the solid collisions of its object's collider, as the trigger relay does of triggers.</summary>
public sealed class Collision2DComponent : ColliderRelay
{
    public Action<Collision>? ActionCollisionEnter2D;
    public Action<Collision>? ActionCollisionStaty2D;
    public Action<Collision>? ActionCollisionExit2D;

    protected override void CollisionEnter(Collision collision) => ActionCollisionEnter2D?.Invoke(collision);

    protected override void CollisionStay(Collision collision) => ActionCollisionStaty2D?.Invoke(collision);

    protected override void CollisionExit(Collision collision) => ActionCollisionExit2D?.Invoke(collision);
}
