using System.Globalization;
using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// Measures, breaks, fits and draws text, outlined as titles are. Text is always drawn as written: nothing in it is
/// read as markup. One painter belongs to each game's drawing, as it keeps a font and paints to reuse.
/// </summary>
public sealed class TextPainter : IDisposable
{
    // Glyphs are measured and drawn at one size and scaled, so that text a fraction of a unit tall in the world
    // measures exactly as the same text a hundred pixels tall under a canvas.
    const float Reference = 100;

    // How close to the largest fitting size shrinking gets, as a fraction of the size.
    const float Precision = 0.01f;

    readonly SKFont font = new() { Size = Reference, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly List<TextLine> lines = [];

    // Shaped lines, kept while they are drawn: a still screen then draws its text without shaping or allocating.
    // What was not drawn since the frame before last is let go.
    Dictionary<(FontFace, string), SKTextBlob> shaped = [];
    Dictionary<(FontFace, string), SKTextBlob> shapedBefore = [];

    /// <summary>The width of one line of text in the given face and size.</summary>
    public float Measure(string text, FontFace face, float size)
    {
        font.Typeface = Fonts.Typeface(face);
        return font.MeasureText(text) * size / Reference;
    }

    /// <summary>
    /// Lays the text out in a box (zero on an axis leaves it unbounded): broken to the box's width when the style
    /// wraps, and made smaller until it fits when the style shrinks.
    /// </summary>
    public TextLayout Layout(string text, TextStyle style, Vector2 box)
    {
        if (string.IsNullOrEmpty(text)) return TextLayout.Empty;
        font.Typeface = Fonts.Typeface(style.Font);

        var layout = LayoutAt(text, style, box, style.Size);
        if (layout.Fits || !style.ShrinkToFit) return layout;

        float min = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size / 4;
        var smallest = LayoutAt(text, style, box, min);
        if (!smallest.Fits) return smallest;

        // The largest size that fits, by halving the range between one that fits and one that does not.
        float low = min, high = style.Size;
        var best = smallest;
        while (high - low > style.Size * Precision)
        {
            float middle = (low + high) / 2;
            var tried = LayoutAt(text, style, box, middle);
            if (tried.Fits) { low = middle; best = tried; }
            else high = middle;
        }
        return best;
    }

    TextLayout LayoutAt(string text, TextStyle style, Vector2 box, float size)
    {
        float k = size / Reference;
        float scale = size / style.Size;
        float padX = (2 * style.Outline + MathF.Abs(style.Shadow.X)) * scale;
        float padY = (2 * style.Outline + MathF.Abs(style.Shadow.Y)) * scale;
        float maxWidth = style.Wrap && box.X > 0 ? (box.X - padX) / k : float.PositiveInfinity;

        lines.Clear();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n')) Break(paragraph, maxWidth);

        var metrics = font.Metrics;
        float ascent = -metrics.Ascent * k, descent = metrics.Descent * k;
        float lineHeight = size * style.LineSpacing;
        float widest = 0;
        var laid = new TextLine[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            laid[i] = lines[i] with { Width = lines[i].Width * k };
            widest = MathF.Max(widest, laid[i].Width);
        }
        var extent = new Vector2(widest + padX, (laid.Length - 1) * lineHeight + ascent + descent + padY);
        bool fits = (box.X <= 0 || extent.X <= box.X * 1.0001f) && (box.Y <= 0 || extent.Y <= box.Y * 1.0001f);
        return new TextLayout(laid, size, lineHeight, ascent, descent, fits) { Extent = extent };
    }

    /// <summary>Greedy breaking at spaces; a word wider than the line is broken between letters.</summary>
    void Break(string paragraph, float maxWidth)
    {
        float whole = font.MeasureText(paragraph);
        if (whole <= maxWidth) { lines.Add(new TextLine(paragraph, whole)); return; }

        string line = "";
        foreach (var word in paragraph.Split(' '))
        {
            string joined = line.Length == 0 ? word : line + " " + word;
            float width = font.MeasureText(joined);
            if (width <= maxWidth) { line = joined; continue; }
            if (line.Length > 0) lines.Add(new TextLine(line, font.MeasureText(line)));
            line = word;
            if (font.MeasureText(word) > maxWidth) line = BreakWord(word, maxWidth);
        }
        lines.Add(new TextLine(line, font.MeasureText(line)));
    }

    /// <summary>Adds all but the last piece of a long word as lines of their own, and answers the last.</summary>
    string BreakWord(string word, float maxWidth)
    {
        var piece = "";
        var letters = StringInfo.GetTextElementEnumerator(word);
        while (letters.MoveNext())
        {
            var next = piece + letters.GetTextElement();
            if (piece.Length > 0 && font.MeasureText(next) > maxWidth)
            {
                lines.Add(new TextLine(piece, font.MeasureText(piece)));
                next = letters.GetTextElement();
            }
            piece = next;
        }
        return piece;
    }

    /// <summary>Draws a layout aligned in <paramref name="box"/>, a rectangle of the canvas (y down).</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, TextStyle style, SKRect box, float opacity = 1) =>
        Draw(canvas, layout, style, box, opacity, Color.White);

    /// <summary>Draws a layout as <see cref="Draw(SKCanvas, TextLayout, TextStyle, SKRect, float)"/> does, its fill
    /// multiplied by <paramref name="tint"/> (the outline keeps its colour).</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, TextStyle style, SKRect box, float opacity, Color tint)
    {
        if (layout.Lines.Count == 0) return;
        font.Typeface = Fonts.Typeface(style.Font);
        float k = layout.Size / Reference;
        float scale = layout.Size / style.Size;
        float outline = style.Outline * scale;
        var shadow = style.Shadow * scale;

        // The block sits in the box by the anchor; each line by the alignment. Outline and shadow are inside the box.
        float blockTop = style.Anchor switch
        {
            TextAnchor.Top => box.Top,
            TextAnchor.Bottom => box.Bottom - layout.Extent.Y,
            _ => box.MidY - layout.Extent.Y / 2,
        } + outline + MathF.Max(0, -shadow.Y);
        float left = box.Left + outline + MathF.Max(0, -shadow.X);
        float right = box.Right - outline - MathF.Max(0, shadow.X);

        var color = style.Color * tint;
        fill.Color = color.WithAlpha(color.A * opacity).ToSkia();
        stroke.Color = style.OutlineColor.WithAlpha(style.OutlineColor.A * opacity).ToSkia();
        stroke.StrokeWidth = 2 * outline / k;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            float x = style.Align switch
            {
                TextAlign.Left => left,
                TextAlign.Right => right - line.Width,
                _ => (left + right - line.Width) / 2,
            };
            float baseline = blockTop + layout.Ascent + i * layout.LineHeight;
            int saved = canvas.Save();
            canvas.Translate(x, baseline);
            canvas.Scale(k);
            var blob = Shaped(style.Font, line.Text);
            if (blob is null) { canvas.RestoreToCount(saved); continue; }
            if (shadow != Vector2.Zero)
            {
                var behind = fill.Color;
                fill.Color = stroke.Color;
                if (outline > 0) canvas.DrawText(blob, shadow.X / k, shadow.Y / k, stroke);
                canvas.DrawText(blob, shadow.X / k, shadow.Y / k, fill);
                fill.Color = behind;
            }
            if (outline > 0) canvas.DrawText(blob, 0, 0, stroke);
            canvas.DrawText(blob, 0, 0, fill);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The line shaped at the reference size, or none when it has nothing to draw.</summary>
    SKTextBlob? Shaped(FontFace face, string text)
    {
        if (text.Length == 0) return null;
        var key = (face, text);
        if (shaped.TryGetValue(key, out var blob)) return blob;
        if (shapedBefore.Remove(key, out blob)) return shaped[key] = blob;
        blob = SKTextBlob.Create(text, font);
        if (blob is not null) shaped[key] = blob;
        return blob;
    }

    /// <summary>Lets go of the lines that went undrawn for a whole frame.</summary>
    internal void EndFrame()
    {
        foreach (var blob in shapedBefore.Values) blob.Dispose();
        shapedBefore.Clear();
        (shaped, shapedBefore) = (shapedBefore, shaped);
    }

    public void Dispose()
    {
        foreach (var blob in shaped.Values) blob.Dispose();
        foreach (var blob in shapedBefore.Values) blob.Dispose();
        font.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }
}
