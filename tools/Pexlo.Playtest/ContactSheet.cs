using Pexlo.Engine;
using SkiaSharp;

namespace Pexlo.Playtest;

/// <summary>Many pictures on one sheet, each scaled into a cell of its own with its name beneath.</summary>
static class ContactSheet
{
    const int Columns = 6, CellWidth = 216, Label = 28, Gap = 12;
    static readonly SKColor paper = new(0x2A, 0x20, 0x3A), ink = new(0xFF, 0xF4, 0xDC);

    /// <summary>The sheet, with cells as wide as a scene's thumbnail and <paramref name="cellHeight"/> high.</summary>
    public static SKImage Draw(IReadOnlyList<(string name, SKImage picture)> pictures, int cellHeight)
    {
        int columns = Math.Min(Columns, pictures.Count), rows = (pictures.Count + Columns - 1) / Columns;
        int width = Gap + columns * (CellWidth + Gap), height = Gap + rows * (cellHeight + Label + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var canvas = surface.Canvas;
        canvas.Clear(paper);
        using var font = new SKFont(Fonts.Typeface(FontFace.Bold), 15);
        using var text = new SKPaint { Color = ink, IsAntialias = true };
        using var smooth = new SKPaint();
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);

        for (int i = 0; i < pictures.Count; i++)
        {
            var (name, picture) = pictures[i];
            float x = Gap + i % Columns * (CellWidth + Gap), y = Gap + i / Columns * (cellHeight + Label + Gap);
            float scale = Math.Min(1, Math.Min(CellWidth / (float)picture.Width, cellHeight / (float)picture.Height));
            var size = new SKSize(picture.Width * scale, picture.Height * scale);
            var at = new SKPoint(x + (CellWidth - size.Width) / 2, y + (cellHeight - size.Height) / 2);
            canvas.DrawImage(picture, SKRect.Create(at, size), sampling, smooth);
            canvas.DrawText(Shorten(name, font), x + CellWidth / 2f, y + cellHeight + Label - 8, SKTextAlign.Center, font, text);
        }
        return surface.Snapshot();
    }

    /// <summary>A name that fits under its cell, cut from the front: the end of a path says most.</summary>
    static string Shorten(string name, SKFont font)
    {
        for (var shown = name; ; shown = "…" + shown[2..])
            if (font.MeasureText(shown) <= CellWidth || shown.Length <= 2) return shown;
    }
}
