using Zelvo.Quon.Components;

/// <summary>The ground beyond the level: a target that falls into it is lost.</summary>
public sealed class CheckOut : Component
{
    [Setting] Collisider2DComponent? collisider;

    protected override void Create()
    {
        collisider ??= GetComponent<Collisider2DComponent>();
        if (collisider is not null) collisider.ActionTriggerEnter2D = OnEnter;
    }

    static void OnEnter(Collider other) => other.Object.GetComponentInParent<TargetGP1>()?.UnComplete();
}
