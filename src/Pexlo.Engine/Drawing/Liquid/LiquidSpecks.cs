namespace Pexlo.Engine;

/// <summary>
/// Small round specks carried by some drops of a mass: bubbles drifting up inside it, or embers leaving its surface.
/// Each speck lives a cycle of its own, fading in and out, so that the mass stirs even when its drops are at rest.
/// </summary>
public sealed record LiquidSpecks
{
    /// <summary>The share of drops, from 0 to 1, that carry a speck.</summary>
    [Setting] public float Share { get; set; } = 0.06f;

    /// <summary>Its diameter in units, from and to.</summary>
    [Setting] public Vector2 Size { get; set; } = new(0.08f, 0.16f);

    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Drawn as a ring, not a disc.</summary>
    [Setting] public bool Ring { get; set; }

    /// <summary>Units it rises over one cycle.</summary>
    [Setting] public float Rise { get; set; } = 0.3f;

    /// <summary>Seconds of one cycle.</summary>
    [Setting] public float Seconds { get; set; } = 3;

    /// <summary>Units it sways to either side as it rises.</summary>
    [Setting] public float Sway { get; set; } = 0.04f;
}
