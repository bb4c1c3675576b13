namespace Pexlo.Engine;

/// <summary>
/// The fixed portrait view the game is laid out in, letterboxed into whatever surface shows it.
/// View coordinates are pixels of the view, from its top left corner, y down.
/// </summary>
public sealed class View
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The surface's size in device pixels.</summary>
    public Vector2 SurfaceSize { get; private set; } = Size;

    /// <summary>Device pixels per view pixel.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Where the view's top left corner falls on the surface, in device pixels.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Bumped on every resize, so that pictures rasterised for the old size are made again.</summary>
    public int Version { get; private set; }

    public void Resize(float surfaceWidth, float surfaceHeight)
    {
        var size = new Vector2(Math.Max(1, surfaceWidth), Math.Max(1, surfaceHeight));
        if (size == SurfaceSize && Version > 0) return;
        SurfaceSize = size;
        Scale = Math.Min(size.X / Width, size.Y / Height);
        Offset = (size - Size * Scale) / 2;
        Version++;
    }

    public Vector2 SurfaceToView(Vector2 surface) => (surface - Offset) / Scale;

    public Vector2 ViewToSurface(Vector2 view) => view * Scale + Offset;

    public bool Contains(Vector2 view) => view.X >= 0 && view.Y >= 0 && view.X <= Width && view.Y <= Height;
}
