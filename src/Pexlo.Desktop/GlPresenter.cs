using Pexlo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    const uint GlRgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRGlInterface glInterface;
    readonly GRContext context;
    readonly int stencilBits;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface glInterface, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.glInterface = glInterface;
        this.context = context;
        int bits;
        stencilBits = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &bits) ? bits : 8;
    }

    public string Name => "OpenGL";

    /// <summary>Asked for before the window is made: the stencil is what Skia clips paths with.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>The presenter, or none (with the reason logged) when this window's OpenGL will not serve.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null) return Fail($"no OpenGL context: {SdlError.Last}", null, null);
        SDL_GL_MakeCurrent(window, glContext);
        // Late swaps tear rather than stall a frame; the pacer keeps the rate either way.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);

        // GLX answers every name it is asked, even those it lacks; Skia would then call EGL functions that are not there.
        var glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (glInterface is null || !glInterface.Validate()) return Fail("Skia cannot use this OpenGL", glContext, glInterface);
        var context = GRContext.CreateGl(glInterface);
        if (context is null) return Fail("Skia made no OpenGL context", glContext, glInterface);

        var presenter = new GlPresenter(window, glContext, glInterface, context);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (presenter.TryResize(width, height)) return presenter;
        presenter.Dispose();
        return Fail("Skia made no surface on the OpenGL framebuffer", null, null);
    }

    static GlPresenter? Fail(string reason, SDL_GLContextState* glContext, GRGlInterface? glInterface)
    {
        glInterface?.Dispose();
        if (glContext is not null) SDL_GL_DestroyContext(glContext);
        Log.Warning($"OpenGL drawing is not available ({reason}); drawing in memory instead.");
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height) TryResize(width, height);
        return surface!.Canvas;
    }

    bool TryResize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(Math.Max(1, width), Math.Max(1, height), 0, stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface is not null;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
