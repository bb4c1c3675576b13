/// <summary>
/// A dormant target, dull until a live target of its kind touches it. Then it wakes, takes that target's kind and
/// layer, lights up, and counts like any other; a container that gets it still dormant loses it. A dormant drop of
/// liquid takes on the look of the drop that woke it, so that it joins that liquid's mass.
/// </summary>
public sealed class TargetGP1Deactive : TargetGP1
{
    [Setting] ETargetType targetType;
    [Setting] LayerMask layerTarget;
    [Setting] List<Picture> listActiveSprite = [];
    [Setting] SceneObject? fxActive;
    [Setting] FxManager.FxItem? fxCollisionTarget;
    [Setting] bool isChangePhysic;
    [Setting] Body? rid2d;

    const string TagDormant = "Deactive";
    const string TagAwake = "Active";

    bool isActive;

    public bool IsActive => isActive;

    protected override void Start()
    {
        base.Start();
        if (collisider is not null) collisider.ActionTriggerStaty2D = OnWakeTest;
        fxActive?.SetActive(false);
        if (isChangePhysic && rid2d is not null)
        {
            rid2d.FreezeX = true;
            rid2d.FreezeY = true;
        }
    }

    void OnWakeTest(Collider other)
    {
        if (isActive || other.Object.Tag == TagDormant) return;
        if (!layerTarget.Contains(other.Layer)) return;
        if (other.Object.GetComponentInParent<TargetGP1>() is not { } live || live.Type != targetType) return;

        var relay = collisider!.Object;
        relay.Tag = TagAwake;
        relay.Layer = other.Layer;
        isActive = true;
        type = live.Type;
        ShowActive(live);
    }

    void ShowActive(TargetGP1 waker)
    {
        FxManager.Create(fxCollisionTarget, Object.Position, true, 2);
        fxActive?.SetActive(true);
        if (Object.GetComponent<Drop>() is { } drop && waker.Object.GetComponent<Drop>() is { } live) drop.Look = live.Look;
        if (model is null) return;
        if (listActiveSprite.Count > 0) model.Picture = Dice.Pick(listActiveSprite);
        if (isChangePhysic && rid2d is not null)
        {
            rid2d.FreezeX = false;
            rid2d.FreezeY = false;
        }
    }
}
