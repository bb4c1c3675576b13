namespace Pexlo.Engine;

/// <summary>What the pointer did, as a handler under a canvas hears it. Positions are view pixels, y down.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost raycast target under the pointer, if any.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>Wheel steps this frame, positive away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The pointer's position in an object's own space, in canvas units.</summary>
    public Vector2 LocalPosition(SceneObject obj) => UiSpace.ViewToLocal(obj, Position);
}

/// <summary>Hears the pointer go down on it and come up again (or be taken over by a drag).</summary>
public interface IPressable
{
    void Pressed(PointerEvent e) { }

    void Released(PointerEvent e) { }
}

/// <summary>Hears a press and release on it that did not become a drag.</summary>
public interface IClickable
{
    void Clicked(PointerEvent e);
}

/// <summary>Hears the pointer come over it and leave.</summary>
public interface IHoverable
{
    void HoverStarted(PointerEvent e) { }

    void HoverEnded(PointerEvent e) { }
}

/// <summary>Hears a press on it move far enough to be a drag, each move, and the release.</summary>
public interface IDraggable
{
    /// <summary>Whether it takes a drag that starts so; one that refuses passes it to the next draggable above.</summary>
    bool WantsDrag(PointerEvent e) => true;

    void DragStarted(PointerEvent e) { }

    void Dragged(PointerEvent e);

    void DragEnded(PointerEvent e) { }
}

/// <summary>Hears the wheel turn while the pointer is over it.</summary>
public interface IScrollable
{
    void Scrolled(PointerEvent e);
}

/// <summary>Takes the keyboard when pressed, until something else is pressed.</summary>
public interface IFocusable
{
    void Focused() { }

    void Unfocused() { }
}

/// <summary>A drawn thing under a canvas that the pointer can hit.</summary>
public interface IRaycastTarget
{
    /// <summary>Whether it catches the pointer at all.</summary>
    bool RaycastTarget { get; }

    /// <summary>Whether a point of its object's space is on it.</summary>
    bool Hits(Vector2 local);
}
