namespace Pexlo.Engine;

/// <summary>One line of laid-out text, and its width.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>
/// Text broken into lines at a size that fits its box: what <see cref="TextPainter"/> measured, ready to draw, and
/// what a layout asks about its size.
/// </summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Size, float LineHeight, float Ascent, float Descent, bool Fits)
{
    public static readonly TextLayout Empty = new([], 0, 0, 0, 0, true);

    /// <summary>The block's size: the widest line, and the lines' height, outline and shadow included.</summary>
    public Vector2 Extent { get; init; }
}
