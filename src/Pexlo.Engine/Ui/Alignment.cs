namespace Pexlo.Engine;

/// <summary>Where something sits in a larger rectangle: a corner, the middle of an edge, or the centre.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentFractions
{
    /// <summary>The point of the rectangle it names, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vector2 Fraction(this Alignment alignment)
    {
        int i = (int)alignment;
        return new Vector2(i % 3 * 0.5f, 1 - i / 3 * 0.5f);
    }
}

/// <summary>Space kept clear inside a layout's edges, in canvas units.</summary>
public sealed class Padding
{
    public Padding() { }

    public Padding(float all) => Left = Right = Top = Bottom = all;

    [Setting] public float Left { get; set; }

    [Setting] public float Right { get; set; }

    [Setting] public float Top { get; set; }

    [Setting] public float Bottom { get; set; }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The rectangle with the padding taken off its edges.</summary>
    public Rect Inside(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Left - Right), Math.Max(0, rect.Height - Top - Bottom));
}
