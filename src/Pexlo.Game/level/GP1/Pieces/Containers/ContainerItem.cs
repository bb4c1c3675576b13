/// <summary>A piece of clothing that can lift off and fly to a point, as a prize does.</summary>
public sealed class ContainerItem : Component
{
    [Setting] Sprite? model;
    [Setting] EContainerItemType containerItemType;
    [Setting] string skinName = "";
    [Setting] float speed = 5;

    Vector2 localScaleDefaut = Vector2.One;

    const int FlyingOrder = 30;

    public EContainerItemType ContainerItemType => containerItemType;

    public string SkinName => skinName;

    public void Init() => localScaleDefaut = Object.LocalScale;

    public void Move(Vector2 point, Action? callback)
    {
        if (model is not null) model.Order = FlyingOrder;
        FxManager.CreateBlinkTarget(Object.Position);
        Scale(1.5f, () =>
        {
            float seconds = Vector2.Distance(Object.Position, point) / speed;
            Object.MoveTo(point, seconds).Ease(Ease.OutExpo).Then(callback);
            Object.ScaleTo(localScaleDefaut, seconds).Ease(Ease.OutExpo);
        }, 1);
    }

    /// <summary>Grows from nothing to <paramref name="scale"/> times its own size.</summary>
    public void Scale(float scale, Action? callback, float time)
    {
        Object.LocalScale = Vector2.Zero;
        Object.ScaleTo(localScaleDefaut * scale, time).Ease(Ease.OutExpo).Then(callback);
    }
}
