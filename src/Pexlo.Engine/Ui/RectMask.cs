using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// Clips what is below it to its rectangle, for the eye and for the pointer alike, so that a list's cells scrolled
/// out of its window can neither be seen nor pressed.
/// </summary>
public sealed class RectMask : Component, IRenderGroup
{
    /// <summary>Rounds the clip's corners, in canvas units, to sit inside a rounded frame.</summary>
    [Setting] public float CornerRadius { get; set; }

    // A mask sorts as its place in the tree, among the things drawn around it.
    SortLayer IRenderGroup.SortLayer => default;

    int IRenderGroup.Order => 0;

    public Rect Rect => GetComponent<UiRect>()?.Rect ?? default;

    /// <summary>Whether a point of the mask's own space is inside it.</summary>
    public bool Hits(Vector2 local) => Rect.Contains(local);

    Matrix3x2 IRenderGroup.SpaceToView(in Matrix3x2 outer) => outer;

    void IRenderGroup.BeginGroup(DrawContext context)
    {
        var rect = DrawContext.ToCanvas(Rect);
        if (CornerRadius <= 0)
        {
            context.Canvas.ClipRect(rect, antialias: true);
            return;
        }
        context.Canvas.ClipRoundRect(context.RoundRect(rect, CornerRadius), antialias: true);
    }
}
