namespace Pexlo.Engine;

/// <summary>
/// A rectangle laid out in its parent's: anchors pick the parent's share it follows, insets pin its edges to the
/// parent's, and otherwise a size and a position place it around its pivot. The object sits at the pivot.
/// </summary>
/// <remarks>
/// Per axis, with both insets given the edges are the anchors' moved in by them; with one, that edge is pinned and
/// the size runs from it; with none, the size is centred on the pivot. The position moves the result in every case.
/// The size adds to the span between the anchors, so with both anchors at one point it is the whole size.
/// Something else that moves the object (a tween, a drag) moves the position with it.
/// </remarks>
public sealed class UiRect : Component
{
    [Setting] Vector2 anchorMin = new(0.5f);
    [Setting] Vector2 anchorMax = new(0.5f);
    [Setting] Vector2 pivot = new(0.5f);
    [Setting] Vector2 position;
    [Setting] Vector2 size = new(100);
    [Setting] float? left;
    [Setting] float? right;
    [Setting] float? top;
    [Setting] float? bottom;

    Vector2 placed;
    bool isPlaced;

    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }

    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }

    /// <summary>Both anchors at one point of the parent, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
    public Vector2 Anchor { set => anchorMin = anchorMax = value; }

    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>Moves the rectangle from where its anchors and insets put it.</summary>
    public Vector2 Position
    {
        get { Adopt(); return position; }
        set { Adopt(); position = value; }
    }

    /// <summary>The size beyond the span of the anchors: the whole size when both anchors meet.</summary>
    public Vector2 Size { get => size; set => size = value; }

    public float? Left { get => left; set => left = value; }

    public float? Right { get => right; set => right = value; }

    public float? Top { get => top; set => top = value; }

    public float? Bottom { get => bottom; set => bottom = value; }

    /// <summary>Pins every edge to the parent's, moved in by the given amounts.</summary>
    public void Stretch(float inset = 0) => Stretch(inset, inset, inset, inset);

    public void Stretch(float left, float right, float top, float bottom)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        (this.left, this.right, this.top, this.bottom) = (left, right, top, bottom);
    }

    /// <summary>
    /// Puts the rectangle at a slot of its parent's rectangle (in the parent's space), anchored to the parent's top
    /// left corner, as a layout or a list does with what it arranges.
    /// </summary>
    public void SetSlot(Rect slot)
    {
        var parent = RectOf(Object.Parent);
        left = right = top = bottom = null;
        anchorMin = anchorMax = new Vector2(0, 1);
        size = slot.Size;
        Position = slot.Min + slot.Size * pivot - new Vector2(parent.X, parent.Y + parent.Height);
    }

    /// <summary>The rectangle in the object's own space, around its pivot, in canvas units.</summary>
    public Rect Rect
    {
        get
        {
            var inParent = RectInParent;
            return new Rect(-inParent.Width * pivot.X, -inParent.Height * pivot.Y, inParent.Width, inParent.Height);
        }
    }

    public float Width => RectInParent.Width;

    public float Height => RectInParent.Height;

    /// <summary>The rectangle in the parent's space.</summary>
    public Rect RectInParent
    {
        get
        {
            Adopt();
            var parent = RectOf(Object.Parent);
            var from = parent.Min + parent.Size * anchorMin;
            var to = parent.Min + parent.Size * anchorMax;
            var (x0, x1) = Axis(from.X, to.X, pivot.X, position.X, size.X, left, right);
            var (y0, y1) = Axis(from.Y, to.Y, pivot.Y, position.Y, size.Y, bottom, top);
            return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
    }

    /// <summary>The rectangle an object offers its children: its own, a root canvas's view, or a point at its origin.</summary>
    public static Rect RectOf(SceneObject? obj)
    {
        if (obj is null) return default;
        if (obj.GetComponent<Canvas>() is { IsRoot: true } canvas) return canvas.Rect;
        if (obj.GetComponent<UiRect>() is { } rect) return rect.Rect;
        return default;
    }

    /// <summary>Puts the object at its pivot in the parent's rectangle.</summary>
    public void Place()
    {
        if (Object.GetComponent<Canvas>() is { IsRoot: true }) return;
        var inParent = RectInParent;
        placed = inParent.Min + inParent.Size * pivot;
        isPlaced = true;
        Object.LocalPosition = placed;
    }

    /// <summary>Takes in a move made to the object since it was last placed, so that tweens and drags carry on.</summary>
    void Adopt()
    {
        if (!isPlaced || Object is null) return;
        var moved = Object.LocalPosition - placed;
        if (moved == Vector2.Zero) return;
        position += moved;
        placed = Object.LocalPosition;
    }

    static (float, float) Axis(float from, float to, float pivot, float position, float size, float? low, float? high)
    {
        float length = to - from + size;
        if (low is { } l && high is { } h) return (from + l + position, to - h + position);
        if (low is { } pinnedLow) return (from + pinnedLow + position, from + pinnedLow + position + length);
        if (high is { } pinnedHigh) return (to - pinnedHigh + position - length, to - pinnedHigh + position);
        float at = from + (to - from) * pivot + position;
        return (at - length * pivot, at + length * (1 - pivot));
    }
}
