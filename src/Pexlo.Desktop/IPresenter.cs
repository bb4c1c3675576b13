using SkiaSharp;

namespace Pexlo.Desktop;

/// <summary>How a frame reaches the window: a canvas to draw it on, then shown.</summary>
interface IPresenter : IDisposable
{
    /// <summary>"OpenGL" or "raster", for the log.</summary>
    string Name { get; }

    /// <summary>A canvas covering the window's <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
