namespace Pexlo.Engine;

/// <summary>
/// The pointer under the canvases: what it hits, and the presses, clicks, drags, hovers and wheel turns it makes,
/// each delivered to the first handler found from the target upward. It runs at the start of each frame, before
/// anything updates, so that a click is acted on in the frame it lands.
/// </summary>
/// <remarks>
/// A press that moves <see cref="DragThreshold"/> pixels becomes a drag of the nearest thing that drags (a list
/// under a button): the button lets go and no click follows.
/// </remarks>
public sealed class UiSystem
{
    /// <summary>How far, in view pixels, a press moves before it is a drag.</summary>
    public const float DragThreshold = 14;

    readonly Game game;
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> roots = [];
    readonly List<SceneObject> hits = [];
    readonly Raycaster raycaster = new();
    readonly PointerEvent pointer = new();
    IHoverable? hovered;
    IPressable? pressed;
    IClickable? clickable;
    IDraggable? draggable;
    Vector2 lastPosition;

    internal UiSystem(Game game) => this.game = game;

    /// <summary>The enabled canvases.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>What holds the keyboard: a text field being typed in, or nothing.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>A text field holds the keyboard: the window should take typed text, and a phone show its keyboard.</summary>
    public bool WantsText => Focused is TextField { IsActiveAndEnabled: true };

    /// <summary>A press has turned into a drag and has not yet been let go.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>
    /// The topmost raycast target at a view point, across every canvas in the order they draw, or none. A click at
    /// that point goes to it (or to the first handler above it), so it answers whether something is covered.
    /// </summary>
    public SceneObject? Raycast(Vector2 viewPoint)
    {
        Cast(viewPoint, firstOnly: true);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every raycast target at a view point, topmost first.</summary>
    public IReadOnlyList<SceneObject> RaycastAll(Vector2 viewPoint)
    {
        Cast(viewPoint, firstOnly: false);
        return hits.ToArray();
    }

    /// <summary>Whether the user interface catches the pointer at a view point, so that the world should not.</summary>
    public bool IsPointerOverUi(Vector2 viewPoint) => Raycast(viewPoint) is not null;

    /// <summary>Whether a click at the view point would reach the object: it, or something inside it, is on top there.</summary>
    public bool Reaches(SceneObject target, Vector2 viewPoint)
    {
        for (var hit = Raycast(viewPoint); hit is not null; hit = hit.Parent)
            if (hit == target) return true;
        return false;
    }

    /// <summary>Gives the keyboard to a focusable thing, or takes it away with none.</summary>
    public void Focus(IFocusable? target)
    {
        if (target == Focused) return;
        var previous = Focused;
        Focused = target;
        if (previous is not null) Send(previous, f => f.Unfocused());
        if (target is not null) Send(target, f => f.Focused());
    }

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Update()
    {
        var input = game.Pointer;
        var position = input.Position;
        pointer.Delta = position - lastPosition;
        pointer.Position = lastPosition = position;
        pointer.Wheel = input.Wheel;
        bool isOver = input.IsInside || input.IsHeld || input.WentUp;
        var hit = isOver && canvases.Count > 0 ? Raycast(position) : null;
        pointer.Target = hit;

        var hover = Find<IHoverable>(hit);
        if (hover != hovered)
        {
            var left = hovered;
            hovered = hover;
            if (left is not null) Send(left, h => h.HoverEnded(pointer));
            if (hover is not null) Send(hover, h => h.HoverStarted(pointer));
        }

        if (input.WentDown) Press(hit);
        if ((input.IsHeld || input.WentUp) && draggable is not null) Drag(position);
        if (input.WentUp) Release(hit);
        if (input.Wheel != 0 && Find<IScrollable>(hit) is { } scrollable) Send(scrollable, s => s.Scrolled(pointer));
    }

    void Press(SceneObject? hit)
    {
        pointer.PressPosition = pointer.Position;
        pressed = Find<IPressable>(hit);
        clickable = Find<IClickable>(hit);
        draggable = Find<IDraggable>(hit);
        IsDragging = false;
        Focus(Find<IFocusable>(hit));
        if (pressed is not null) Send(pressed, p => p.Pressed(pointer));
    }

    void Drag(Vector2 position)
    {
        if (!IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
        {
            // A list inside a pager leaves a sideways swipe to the pager.
            while (draggable is not null && !draggable.WantsDrag(pointer))
                draggable = Find<IDraggable>((draggable as Component)?.Object.Parent);
            if (draggable is null) return;
            IsDragging = true;
            // The drag takes the press over: what was pressed lets go, and no click follows.
            LetGo();
            clickable = null;
            Send(draggable!, d => d.DragStarted(pointer));
        }
        if (IsDragging && pointer.Delta != Vector2.Zero) Send(draggable!, d => d.Dragged(pointer));
    }

    void Release(SceneObject? hit)
    {
        LetGo();
        if (clickable is not null && Find<IClickable>(hit) == clickable) Send(clickable, c => c.Clicked(pointer));
        if (IsDragging) Send(draggable!, d => d.DragEnded(pointer));
        clickable = null;
        draggable = null;
        IsDragging = false;
    }

    void LetGo()
    {
        var was = pressed;
        pressed = null;
        if (was is not null) Send(was, p => p.Released(pointer));
    }

    void Cast(Vector2 viewPoint, bool firstOnly)
    {
        hits.Clear();
        roots.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled && canvas.IsRoot) roots.Add(canvas);
        if (roots.Count == 0) return;
        roots.Sort(static (a, b) => TreeOrder.Compare(a.Object, b.Object));
        foreach (var canvas in roots) canvas.Layout();
        raycaster.Cast(roots, viewPoint, hits, firstOnly);
    }

    /// <summary>The first live handler of that kind on the object or above it.</summary>
    static T? Find<T>(SceneObject? from) where T : class
    {
        for (var obj = from; obj is not null; obj = obj.Parent)
            foreach (var c in obj.Components)
                if (c is T handler && c.IsActiveAndEnabled) return handler;
        return null;
    }

    void Send<T>(T handler, Action<T> step) where T : class
    {
        if (handler is not Component { IsActiveAndEnabled: true } c) return;
        // Guarded here rather than through the game, so that a hover on every frame makes no closure or text.
        try { step(handler); }
        catch (Exception e) { Log.Exception(e, $"{c}: pointer"); }
    }
}
