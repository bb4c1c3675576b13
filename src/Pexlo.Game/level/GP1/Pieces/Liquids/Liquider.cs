using Zelvo.Quon.Components;
using Zelvo.Quon.Data;

/// <summary>
/// The part of a piece that reacts when it meets a piece of another kind: water and lava make rock, fire melts ice.
/// Its sensor's layer is its kind. A piece reacts once, and always together with the piece it met: the one that
/// notices makes the other react too, and what each leaves behind appears halfway between them.
/// </summary>
public sealed class Liquider : Component
{
    [Setting] ObjectSpawn? objParent;
    [Setting] Collisider2DComponent? collisider;
    [Setting] List<LiquidItem> listLiquidItem = [];
    [Setting] LayerMask layerBlock;

    bool isChange;

    const float EffectSeconds = 2;

    /// <summary>Raised when a reaction takes the piece away.</summary>
    public Action? ActionDestroy;

    public ObjectSpawn? ObjParent => objParent;

    public Collisider2DComponent? Collisider => collisider;

    public bool IsChange => isChange;

    protected override void Create()
    {
        objParent ??= GetComponentInParent<ObjectSpawn>();
        if (collisider is not null) collisider.ActionTriggerEnter2D += OnTrigerEnterEvent;
    }

    // A piece put out again from the pools is a new piece, ready to react.
    protected override void Enable() => isChange = false;

    protected override void Destroyed()
    {
        if (collisider is not null) collisider.ActionTriggerEnter2D -= OnTrigerEnterEvent;
    }

    Layer OwnLayer => collisider?.Col2D?.Layer ?? Object.Layer;

    public void OnTrigerEnterEvent(Collider other)
    {
        if (layerBlock.Contains(other.Layer) || other.Layer == OwnLayer) return;
        if (other.Object.GetComponentInParent<Liquider>() is not { } partner) return;

        foreach (var item in listLiquidItem)
        {
            if (!item.Layer.Contains(other.Layer)) continue;
            if (isChange) return;
            isChange = true;
            if (collisider?.Col2D is { } own) partner.OnTrigerEnterEvent(own);
            React(item, partner);
        }
    }

    void React(LiquidItem item, Liquider partner)
    {
        var here = objParent?.Object.Position ?? Object.Position;
        var there = partner.objParent?.Object.Position ?? partner.Object.Position;
        var m = (here + there) / 2;

        if (FxManager.CreateObj(item.Obj, m, false, 0) is { } made) GameDataCache.ListLiquidCache.Add(made);
        FxManager.Create(item.Fx, m, true, EffectSeconds, item.SoundColision);

        if (!item.IsDestroy) return;
        if (objParent is not null)
        {
            objParent.Object.SetActive(false);
            if (objParent is TargetGP1 target) target.UnComplete();
        }
        ActionDestroy?.Invoke();
    }
}
