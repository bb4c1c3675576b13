namespace Pexlo.Engine;

/// <summary>
/// A window onto content larger than itself. A drag moves the content and a flick carries on and slows down; pulled
/// past an end, the content gives less and less, and springs back when let go. The wheel scrolls it too. It runs on
/// real time, so that a list works while the game is paused.
/// </summary>
/// <remarks>The content is a rectangle inside the viewport, and its position is what scrolls.</remarks>
public sealed class ScrollView : Component, IDraggable, IScrollable
{
    /// <summary>The window; the scroll view's own rectangle when none is given.</summary>
    [Setting] public UiRect? Viewport { get; set; }

    [Setting] public UiRect? Content { get; set; }

    [Setting] public bool Horizontal { get; set; }

    [Setting] public bool Vertical { get; set; } = true;

    /// <summary>A flick carries on after the pointer lets go.</summary>
    [Setting] public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a flick keeps after a second.</summary>
    [Setting] public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long, in seconds, content pulled past an end takes to spring back.</summary>
    [Setting] public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units that one wheel step scrolls.</summary>
    [Setting] public float WheelStep { get; set; } = 90;

    Vector2 dragPointer;
    Vector2 dragContent;
    Vector2 lastPosition;
    bool isDragging;
    Routine? scrolling;

    /// <summary>Canvas units a second the content is moving at.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => isDragging;

    /// <summary>Heard whenever the content moves.</summary>
    public event Action? Moved;

    /// <summary>
    /// Heard when a drag of the content begins, at each of its moves, and when it is let go, after the scroll view
    /// has acted on each: what snaps or pages the content listens here.
    /// </summary>
    public event Action<PointerEvent>? DragBegan, DragMoved, DragFinished;

    /// <summary>
    /// Where the content is within its range: x from 0 at its left end to 1 at its right, y from 0 at its bottom to 1
    /// at its top. Content that fits the window is at 0 across and 1 down: its start.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = (ViewBounds, ContentBounds);
            var range = content.Size - view.Size;
            return new Vector2(
                range.X > 0 ? Math.Clamp((view.X - content.X) / range.X, 0, 1) : 0,
                range.Y > 0 ? Math.Clamp((view.Y - content.Y) / range.Y, 0, 1) : 1);
        }
        set
        {
            var (view, content) = (ViewBounds, ContentBounds);
            var range = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var wanted = new Vector2(view.X - value.X * range.X, view.Y - value.Y * range.Y);
            var move = Mask(wanted - content.Min);
            MoveContent(move);
        }
    }

    /// <summary>
    /// Scrolls until the child is as near the middle of the window as the content's range allows, over
    /// <c>1 / speed</c> real seconds, easing out; then calls back. A drag cuts it short.
    /// </summary>
    public Routine ScrollTo(SceneObject child, float speed, Action? done = null)
    {
        Root?.Layout();
        var centre = Vector2.Transform(child.GetComponent<UiRect>()?.Rect.Center ?? Vector2.Zero, child.WorldMatrix * ToContent);
        return ScrollTo(centre, speed, done);
    }

    /// <summary>Scrolls a point of the content's own space to the middle of the window, as <see cref="ScrollTo(SceneObject, float, Action?)"/>.</summary>
    public Routine ScrollTo(Vector2 pointInContent, float speed, Action? done = null)
    {
        StopScrolling();
        Velocity = Vector2.Zero;
        var from = NormalizedPosition;
        var to = NormalizedFor(pointInContent);
        scrolling = StartRoutine(Scrolling(from, to, speed > 0 ? 1 / speed : 0, done));
        return scrolling;
    }

    public void StopScrolling()
    {
        scrolling?.Stop();
        scrolling = null;
    }

    UiRect? View => Viewport ?? GetComponent<UiRect>();

    Canvas? Root => Object.GetComponentInParent<Canvas>()?.Root;

    /// <summary>From the world to the viewport's space.</summary>
    Matrix3x2 FromWorld => Matrix3x2.Invert(View?.Object.WorldMatrix ?? Matrix3x2.Identity, out var m) ? m : Matrix3x2.Identity;

    Matrix3x2 ToContent => Matrix3x2.Invert(Content?.Object.WorldMatrix ?? Matrix3x2.Identity, out var m) ? m : Matrix3x2.Identity;

    Rect ViewBounds => View?.Rect ?? default;

    /// <summary>The content's rectangle in the viewport's space.</summary>
    Rect ContentBounds
    {
        get
        {
            if (Content is null) return ViewBounds;
            var parent = Content.Object.Parent;
            var inParent = Content.RectInParent;
            return parent == View?.Object || parent is null ? inParent : inParent.Transformed(parent.WorldMatrix * FromWorld);
        }
    }

    Vector2 NormalizedFor(Vector2 pointInContent)
    {
        var view = ViewBounds;
        var content = ContentBounds;
        var inView = Vector2.Transform(pointInContent, (Content?.Object.WorldMatrix ?? Matrix3x2.Identity) * FromWorld);
        var shift = Mask(view.Center - inView);
        var range = content.Size - view.Size;
        var min = content.Min + shift;
        var now = NormalizedPosition;
        return new Vector2(
            range.X > 0 ? Math.Clamp((view.X - min.X) / range.X, 0, 1) : now.X,
            range.Y > 0 ? Math.Clamp((view.Y - min.Y) / range.Y, 0, 1) : now.Y);
    }

    IEnumerator<object?> Scrolling(Vector2 from, Vector2 to, float seconds, Action? done)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return null;
            elapsed += Game.Time.RealDelta;
            float p = Math.Min(1, elapsed / seconds);
            NormalizedPosition = Vector2.Lerp(from, to, 1 - (1 - p) * (1 - p));
        }
        NormalizedPosition = to;
        scrolling = null;
        done?.Invoke();
    }

    bool IDraggable.WantsDrag(PointerEvent e)
    {
        var moved = e.Position - e.PressPosition;
        return MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? Horizontal : Vertical;
    }

    void IDraggable.DragStarted(PointerEvent e)
    {
        if (Content is null || View is null) return;
        StopScrolling();
        isDragging = true;
        Velocity = Vector2.Zero;
        // From where the press began, so that the content stays under the finger rather than lagging by the threshold.
        dragPointer = UiSpace.ViewToLocal(View.Object, e.PressPosition);
        dragContent = Content.Position;
        DragBegan?.Invoke(e);
    }

    void IDraggable.Dragged(PointerEvent e)
    {
        if (!isDragging || Content is null || View is null) return;
        var wanted = dragContent + Mask(e.LocalPosition(View.Object) - dragPointer);
        var move = wanted - Content.Position;
        var over = Overshoot(move);
        // Past an end the content follows less and less, however far the pointer goes.
        move += Mask(over - Rubber(over, ViewBounds.Size));
        MoveContent(move);
        DragMoved?.Invoke(e);
    }

    void IDraggable.DragEnded(PointerEvent e)
    {
        if (!isDragging) return;
        isDragging = false;
        DragFinished?.Invoke(e);
    }

    void IScrollable.Scrolled(PointerEvent e)
    {
        if (Content is null) return;
        StopScrolling();
        Velocity = Vector2.Zero;
        float step = e.Wheel * WheelStep;
        // Turning the wheel away goes back up the list, or back along it.
        var move = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        MoveContent(move + Mask(Overshoot(move)));
    }

    protected internal override void Disable()
    {
        isDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        float dt = Game.Time.RealDelta;
        if (dt <= 0) return;
        var position = Content.Position;
        if (isDragging)
        {
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - lastPosition) / dt, Math.Min(1, dt * 10));
        }
        else if (scrolling is null)
        {
            Coast(dt);
        }
        lastPosition = Content.Position;
    }

    void Coast(float dt)
    {
        var over = Overshoot(Vector2.Zero);
        var velocity = Velocity;
        var move = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical)) { velocity = Set(velocity, axis, 0); continue; }
            float o = Get(over, axis), v = Get(velocity, axis);
            if (o != 0 && Elasticity > 0)
            {
                float moved = SpringBack(o, ref v, Elasticity, dt);
                move = Set(move, axis, moved);
            }
            else if (o != 0)
            {
                (move, v) = (Set(move, axis, o), 0);
            }
            else if (Inertia && v != 0)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1) v = 0;
                move = Set(move, axis, v * dt);
            }
            else v = 0;
            velocity = Set(velocity, axis, v);
        }
        Velocity = velocity;
        if (move != Vector2.Zero) MoveContent(move);
    }

    void MoveContent(Vector2 move)
    {
        if (Content is null || move == Vector2.Zero) return;
        Content.Position += move;
        Content.Place();
        Moved?.Invoke();
    }

    /// <summary>How far the content must move, after moving by <paramref name="move"/>, to be back within its range.</summary>
    Vector2 Overshoot(Vector2 move)
    {
        var view = ViewBounds;
        var content = ContentBounds;
        var min = content.Min + move;
        var max = content.Max + move;
        float x = content.Width <= view.Width ? view.X - min.X
            : min.X > view.X ? view.X - min.X : max.X < view.Max.X ? view.Max.X - max.X : 0;
        // Content shorter than the window stays at its top.
        float y = content.Height <= view.Height ? view.Max.Y - max.Y
            : max.Y < view.Max.Y ? view.Max.Y - max.Y : min.Y > view.Y ? view.Y - min.Y : 0;
        return Mask(new Vector2(x, y));
    }

    Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    static Vector2 Rubber(Vector2 over, Vector2 viewSize) => new(Rubber(over.X, viewSize.X), Rubber(over.Y, viewSize.Y));

    static float Rubber(float over, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    /// <summary>A critically damped spring closing a gap: how far to move this frame.</summary>
    static float SpringBack(float gap, ref float velocity, float time, float dt)
    {
        float omega = 2 / time;
        float x = omega * dt;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = -gap;
        float carried = (velocity + omega * change) * dt;
        velocity = (velocity - omega * carried) * decay;
        float left = (change + carried) * decay;
        // Never past the end it springs back to; close enough is there.
        if (MathF.Sign(left) != MathF.Sign(change) || MathF.Abs(left) < 0.1f)
        {
            velocity = 0;
            return gap;
        }
        return gap + left;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
