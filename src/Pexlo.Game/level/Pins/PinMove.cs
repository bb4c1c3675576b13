namespace Zelvo.Quon.Element.Pin;

/// <summary>A pin that shuttles between the two ends of its rail, pushing what it meets on the way.</summary>
public sealed class PinMove : Pin
{
    [Setting] Body parent = null!;
    [Setting] Sprite ray = null!;
    [Setting] Ease ease = Ease.OutQuad;
    [Setting] float offsetX;
    [Setting] float offsetY;
    [Setting] bool isBottom;

    public override void Move(Vector2 pos)
    {
        if (isMoving) return;
        isMoving = true;
        PlaySoundMove();
        isBottom = !isBottom;
        // The rail's width across it, not its length, sets the time of a move.
        parent.MoveTo(EndPoint(isBottom), ray.DrawnSize.X / speed).Ease(ease).Then(() => isMoving = false);
    }

    /// <summary>The rail's lower end, or its upper one.</summary>
    Vector2 EndPoint(bool bottom)
    {
        var rail = ray.Object;
        float reach = ray.DrawnSize.Y * 0.5f * rail.LocalScale.Y - offsetY;
        return rail.Position + rail.Up * (bottom ? -reach : reach) - rail.Right * offsetX;
    }
}
