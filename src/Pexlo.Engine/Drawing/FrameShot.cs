using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>Draws a game's current frame off screen, on a raster surface, as the headless player's shots do.</summary>
public static class FrameShot
{
    /// <summary>The frame drawn at <paramref name="width"/> by <paramref name="height"/> device pixels.</summary>
    public static SKImage Render(Game game, int width = (int)View.Width, int height = (int)View.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface of {width} x {height} could be made.");
        game.Render(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Saves the frame as a PNG file, making its folder if needed.</summary>
    public static void SavePng(Game game, string path, int width = (int)View.Width, int height = (int)View.Height)
    {
        using var image = Render(game, width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
