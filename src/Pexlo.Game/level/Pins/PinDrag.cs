namespace Zelvo.Quon.Element.Pin;

/// <summary>
/// A pin the player drags along its rail. It follows the pointer's vertical movement, whichever way the rail runs, and
/// a step that would reach either end of the rail is not taken.
/// </summary>
public sealed class PinDrag : Pin
{
    const float DragGain = 1.15f;

    [Setting] Body rig = null!;
    [Setting] Sprite rayBot = null!;

    float offsetDrag;
    Vector2 posMouse;
    Vector2 posMouseFrame;

    // Where along the rail the body has been sent; it lands there at the next physics step.
    float place;

    protected override void Create() => place = rig.Object.LocalPosition.Y;

    public override void Move(Vector2 pos)
    {
        posMouse = pos;
        if (!isMoving)
        {
            posMouseFrame = pos;
            isMoving = true;
        }
        offsetDrag = pos.Y - posMouseFrame.Y;
        Step(offsetDrag * DragGain);
        posMouseFrame = posMouse;
    }

    public override void MoveEnd(Vector2 pos) => isMoving = false;

    void Step(float step)
    {
        float limit = rayBot.DrawnSize.Y * 0.5f;
        float next = place + step;
        if (next <= -limit || next >= limit) return;
        place = next;
        var body = rig.Object;
        var local = new Vector2(body.LocalPosition.X, place);
        rig.MovePosition(body.Parent is { } parent ? parent.TransformPoint(local) : local);
    }
}
