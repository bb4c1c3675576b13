using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>Skia drawing into memory, copied to the window's own surface: for machines where OpenGL fails.</summary>
sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public string Name => "raster";

    public SKCanvas Begin(int width, int height)
    {
        if (bitmap is null || bitmap.Width != width || bitmap.Height != height)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            // Bgra8888 is SDL's ARGB8888 in memory on the little-endian machines the game runs on.
            bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
        }
        return canvas!;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || bitmap is null) return;
        var source = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (source is null) return;
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
