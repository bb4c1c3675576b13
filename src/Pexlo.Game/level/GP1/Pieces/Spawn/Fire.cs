using Zelvo.Quon.Components;

/// <summary>A burning piece: whatever it touches on its burning layers, and can burn, goes up in smoke.</summary>
public sealed class Fire : ObjectSpawn
{
    [Setting] Collisider2DComponent? collisider;
    [Setting] LayerMask layerFirer;

    protected override void Create()
    {
        // Added beside what else listens: a piece may react to the same contact in other ways too.
        if (collisider is not null) collisider.ActionTriggerEnter2D += OnTriggerEnter;
    }

    protected override void Destroyed()
    {
        if (collisider is not null) collisider.ActionTriggerEnter2D -= OnTriggerEnter;
    }

    void OnTriggerEnter(Collider other)
    {
        if (!layerFirer.Contains(other.Layer)) return;
        if (other.Object.GetComponentInParent<IFirer>() is not { } firer) return;
        FxManager.CreateSmoke(Object.Position);
        firer.DieFire();
    }
}
