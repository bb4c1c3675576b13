namespace Pexlo.Engine;

/// <summary>
/// Something that draws: where it sorts, its tint, and where it was last drawn on the view, which the headless player
/// uses to click and describe what is on screen.
/// </summary>
public abstract class Renderer : Component, IColored
{
    /// <summary>The band it draws in.</summary>
    [Setting] public SortLayer SortLayer { get; set; }

    /// <summary>Within a band, higher orders draw later, on top.</summary>
    [Setting] public int Order { get; set; }

    /// <summary>The tint, multiplied into what it draws.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// What it covered on the view in the last frame it was drawn, in view pixels from the top left; empty before
    /// it is first drawn, and while it is hidden.
    /// </summary>
    public Rect ViewBounds { get; internal set; }

    /// <summary>The area it draws, in its own space (y up), or in its group's space when <see cref="DrawsInSpace"/>.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>True when it draws in the space of its group (the world, or a canvas) rather than its object's.</summary>
    public virtual bool DrawsInSpace => false;

    /// <summary>Draws onto the context's canvas, which is set to its object's space with y pointing down.</summary>
    protected internal abstract void Draw(DrawContext context);

    protected internal override void Disable() => ViewBounds = default;
}
