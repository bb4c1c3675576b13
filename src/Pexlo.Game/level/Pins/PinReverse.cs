using Zelvo.Quon.Element.Pin;

/// <summary>A latch: its bolt slides open and shut by turns, and its marker points the way the next slide goes.</summary>
public sealed class PinReverse : Pin
{
    [Setting] bool isOpen;
    [Setting] SceneObject? dir;
    [Setting] SceneObject? latch;
    [Setting] float offset = -0.5f;

    float distane = 1;

    protected override void Start()
    {
        float width = SR.DrawnSize.X;
        distane = latch is not null ? width - (latch.LocalPosition.X + offset) : width;
    }

    public override void MoveStart(Vector2 pos)
    {
        if (isMoving) return;
        isMoving = true;
        PlaySoundMove();
        isOpen = !isOpen;
        var scale = Object.LocalScale;
        if (dir is not null) dir.LocalScale = new Vector2(isOpen ? -scale.X : scale.X, scale.Y);
        model.MoveLocalBy(new Vector2(isOpen ? -distane : distane, 0), distane / speed).Then(() => isMoving = false);
    }

    public override void Move(Vector2 pos) { }
}
