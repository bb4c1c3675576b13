namespace Pexlo.Engine;

public enum Key { None, Backspace, Delete, Enter, Escape, Left, Right, Home, End, Tab }

/// <summary>
/// The pointer and keyboard as the game sees them, a frame at a time. The window feeds events in; components read
/// the state of the current frame.
/// </summary>
/// <remarks>A press and release inside one frame are stretched over two, so that no click is lost.</remarks>
public sealed class PointerInput
{
    bool isDown;
    bool pendingRelease;
    bool pressQueued;
    bool releaseQueued;
    Vector2 position;
    float wheel;
    readonly System.Text.StringBuilder typed = new();
    readonly List<Key> keys = [];

    /// <summary>Where the pointer is, in view coordinates.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>The pointer is down (including the frame it went down).</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Wheel steps this frame, positive away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public string Typed { get; private set; } = "";

    public IReadOnlyList<Key> KeysPressed { get; private set; } = [];

    /// <summary>The pointer is over the window at all.</summary>
    public bool IsInside { get; private set; }

    // Fed by the window or the headless player, at any time between frames.

    public void MoveTo(Vector2 view)
    {
        position = view;
        IsInside = true;
    }

    public void Press(Vector2 view)
    {
        MoveTo(view);
        if (isDown) return;
        isDown = true;
        pressQueued = true;
    }

    public void Release(Vector2 view)
    {
        MoveTo(view);
        if (!isDown) return;
        isDown = false;
        releaseQueued = true;
    }

    public void Scroll(float steps) => wheel += steps;

    public void Type(string text) => typed.Append(text);

    public void PressKey(Key key) => keys.Add(key);

    /// <summary>The window lost focus or the pointer left it: a held press ends.</summary>
    public void LoseFocus()
    {
        IsInside = false;
        if (isDown) Release(position);
    }

    /// <summary>Takes in what arrived since the last frame. Called by the game at the start of each frame.</summary>
    internal void BeginFrame()
    {
        WentDown = false;
        WentUp = false;
        Position = position;

        if (pendingRelease)
        {
            pendingRelease = false;
            WentUp = true;
            IsHeld = false;
        }
        if (pressQueued)
        {
            pressQueued = false;
            WentDown = true;
            IsHeld = true;
            if (releaseQueued)
            {
                // Pressed and released between two frames: hold it this frame, let go on the next.
                releaseQueued = false;
                pendingRelease = true;
            }
        }
        else if (releaseQueued)
        {
            releaseQueued = false;
            WentUp = true;
            IsHeld = false;
        }

        Wheel = wheel;
        wheel = 0;
        Typed = typed.ToString();
        typed.Clear();
        KeysPressed = keys.ToArray();
        keys.Clear();
    }
}
