/*
 * Opens one SDL window with a presenter behind it and carries traffic both ways between SDL and
 * the game. The caller's loop runs Pump, then BeginDraw, the game's drawing and Present; while
 * IsMinimised is set it calls Wait instead of drawing. Pump and Wait both send events through
 * Handle, which calls the game or its pointer, or sets the two flags the loop reads. The window
 * and presenter are made together in Open and released together in Dispose.
 */
using System.Runtime.InteropServices;
using Pexlo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>
/// The game's one window: resizable, sharp on high-density screens, drawn with Skia on OpenGL or, where that fails,
/// in memory. It turns the system's events into the game's pointer, text, pause and focus.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Keys missing from this table are ignored on key down; letters and digits reach the game
    /// through text input events instead.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
    };

    readonly SDL_Window* window;
    readonly IPresenter presenter;

    GameWindow(SDL_Window* window, IPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
    }

    /// <summary>
    /// Once set it stays set, and the loop ends when it next tests it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    public string Presenter => presenter.Name;

    /// <summary>Opens the window at the largest portrait size the screen holds comfortably, up to 540 by 960.</summary>
    public static GameWindow Open(string title, SKBitmap? icon)
    {
        var (width, height) = OpeningSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // SDL reads these attributes while it creates an OpenGL window, so setting them later
        // would not affect this one.
        GlPresenter.RequestAttributes();
        var window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IPresenter? presenter = window is null ? null : GlPresenter.TryCreate(window);
        if (presenter is null)
        {
            // The raster presenter needs a window made without the OpenGL flag, so the first one
            // is given up. A warning is logged here only if that window was never made, since
            // TryCreate logs its own failures.
            if (window is not null) SDL_DestroyWindow(window);
            else Log.Warning($"No OpenGL window ({SdlError.Last}); drawing in memory instead.");
            window = SDL_CreateWindow(title, width, height, flags);
            if (window is null) throw new DisplayException(SdlError.Last);
            presenter = new RasterPresenter(window);
        }

        SDL_SetWindowMinimumSize(window, 135, 240);
        if (icon is not null) SetIcon(window, icon);
        // Shown only now, so that a window given up for the raster fallback never flashes on
        // screen.
        SDL_ShowWindow(window);
        // SDL sends text input events only after this call; without it, typing would do nothing.
        SDL_StartTextInput(window);
        return new GameWindow(window, presenter);
    }

    static (int width, int height) OpeningSize()
    {
        SDL_Rect usable;
        int height = 960;
        // A usable height of 1040 gives 936, and so a window 526 by 936. If the bounds cannot be
        // read, the height stays 960 and the width 540.
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) height = Math.Min(height, usable.h * 9 / 10);
        height = Math.Max(height, 240);
        return (height * 9 / 16, height);
    }

    static void SetIcon(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Hands every waiting event to the game.</summary>
    public void Pump(Game game)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(game, e);
    }

    /// <summary>Sleeps until an event comes or the time runs out, for a window with nothing to draw.</summary>
    public void Wait(Game game, int milliseconds)
    {
        SDL_Event e;
        // Handles at most one event; others stay queued for the next Pump.
        if (SDL_WaitEventTimeout(&e, milliseconds)) Handle(game, e);
    }

    void Handle(Game game, in SDL_Event e)
    {
        var pointer = game.Pointer;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // With a pixel density of 2, a motion to (100, 50) becomes pixel (200, 100) before
                // the view mapping.
                pointer.MoveTo(ToView(game, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == (byte)SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(ToView(game, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == (byte)SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(ToView(game, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports the opposite sign, so it is negated to give the game one
                // direction for both settings.
                pointer.Scroll(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((IntPtr)e.text.text) is { Length: > 0 } text) pointer.Type(text);
                break;
            // A paste arrives as typed text, so that a field's own filter and length limit hold for it too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_V && (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                // This case must stand before the general key down case, which would otherwise
                // take the V and paste nothing.
                if (SDL_HasClipboardText() && SDL_GetClipboardText() is { Length: > 0 } pasted) pointer.Type(pasted);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (keys.TryGetValue(e.key.key, out var key)) pointer.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(game, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(game, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                game.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(false);
                break;
        }
    }

    void SetMinimised(Game game, bool minimised)
    {
        // Restored, maximised and shown events can come to a window that was not minimised; this
        // keeps them from logging or unpausing again.
        if (IsMinimised == minimised) return;
        IsMinimised = minimised;
        Log.Info(minimised ? "Minimised: the game pauses." : "Restored: the game goes on.");
        game.SetPaused(minimised);
    }

    /// <summary>From window points to view pixels, through the window's pixel density and the letterbox.</summary>
    Vector2 ToView(Game game, float x, float y) => game.View.SurfaceToView(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A canvas over the whole window, in its pixels; the game letterboxes itself.</summary>
    public SKCanvas BeginDraw()
    {
        // Read anew each frame, so that a resize reaches the presenter, which rebuilds its canvas
        // when the size differs.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return presenter.Begin(width, height);
    }

    public void Present() => presenter.Present();

    public void Dispose()
    {
        // The presenter goes first, because its OpenGL context belongs to a window that must still
        // exist.
        presenter.Dispose();
        SDL_DestroyWindow(window);
    }
}

/// <summary>The system has no display for the window.</summary>
sealed class DisplayException(string reason) : Exception(reason);
