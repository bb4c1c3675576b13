namespace Pexlo.Engine;

/// <summary>Four widths, one for each side of a rectangle: a picture's slice borders, or padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public static readonly Edges None;

    public bool IsNone => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static Edges operator *(Edges e, float k) => new(e.Left * k, e.Top * k, e.Right * k, e.Bottom * k);
}
