namespace Pexlo.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextAnchor
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// How text looks and fits its box. Sizes are in units of the space it is drawn in: view pixels under a canvas,
/// units in the world.
/// </summary>
public sealed record TextStyle
{
    [Setting] public FontFace Font { get; set; }

    /// <summary>The font's size: the distance from one line to the next at a line spacing of one.</summary>
    [Setting] public float Size { get; set; } = 48;

    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>The width of the outline around each letter; none at zero.</summary>
    [Setting] public float Outline { get; set; }

    [Setting] public Color OutlineColor { get; set; } = Color.FromBytes(0x33, 0x22, 0x4A);

    /// <summary>How far a copy in the outline colour sits below and beside the text (x right, y down), for titles.</summary>
    [Setting] public Vector2 Shadow { get; set; }

    [Setting] public TextAlign Align { get; set; } = TextAlign.Center;

    [Setting] public TextAnchor Anchor { get; set; } = TextAnchor.Middle;

    /// <summary>Breaks lines to the box's width.</summary>
    [Setting] public bool Wrap { get; set; } = true;

    /// <summary>Makes the text smaller, down to <see cref="MinSize"/>, until it fits the box.</summary>
    [Setting] public bool ShrinkToFit { get; set; } = true;

    /// <summary>The smallest size shrinking goes to; zero means a quarter of <see cref="Size"/>.</summary>
    [Setting] public float MinSize { get; set; }

    /// <summary>The distance between lines, in multiples of the size.</summary>
    [Setting] public float LineSpacing { get; set; } = 1.1f;
}
