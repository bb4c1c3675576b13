namespace Pexlo.Engine;

/// <summary>How a picture fills the rectangle it is drawn into.</summary>
public enum DrawMode
{
    /// <summary>Stretched whole over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and centre stretched, by the picture's borders.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the rectangle's top left.</summary>
    Tiled,
}

/// <summary>How much of a picture shows, for bars and timers.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left edge (the right when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top when reversed).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock (anticlockwise when reversed).</summary>
    Radial,
}

/// <summary>The look of one picture drawn into a rectangle.</summary>
public readonly record struct PictureStyle
{
    public PictureStyle() { }

    public DrawMode Mode { get; init; }

    public Color Tint { get; init; } = Color.White;

    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    public FillMethod Fill { get; init; }

    /// <summary>From 0 (nothing shows) to 1 (all of it).</summary>
    public float FillAmount { get; init; } = 1;

    public bool FillReversed { get; init; }

    /// <summary>
    /// Units of the space drawn in per pixel of art, which sets the size that borders and tiles keep: 0.01 in the
    /// world, where a unit is a hundred view pixels, and 1 under a canvas.
    /// </summary>
    public float UnitsPerPixel { get; init; } = Picture.WorldUnitsPerPixel;
}
