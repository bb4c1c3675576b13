using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// Clips everything below its object (and on it) to a rectangle, or to a picture's shape. Like a sorting group, what
/// it clips draws as one thing.
/// </summary>
public sealed class Mask : Component, IRenderGroup
{
    [Setting] public SortLayer SortLayer { get; set; }

    [Setting] public int Order { get; set; }

    /// <summary>The clip's size in units of its object's space; zero on an axis means the picture's own size.</summary>
    [Setting] public Vector2 Size { get; set; }

    [Setting] public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>When given, what shows is where this picture is opaque, rather than the whole rectangle.</summary>
    [Setting] public Picture? Picture { get; set; }

    /// <summary>How the picture fills the clip: sliced keeps a rounded panel's corners.</summary>
    [Setting] public DrawMode Mode { get; set; }

    /// <summary>Units of this space per pixel of the picture: the world's by default, 1 under a canvas.</summary>
    [Setting] public float UnitsPerPixel { get; set; } = Picture.WorldUnitsPerPixel;

    public Rect Area
    {
        get
        {
            var natural = (Picture?.Size ?? Vector2.Zero) * UnitsPerPixel;
            var size = new Vector2(Size.X != 0 ? Size.X : natural.X, Size.Y != 0 ? Size.Y : natural.Y);
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Matrix3x2 SpaceToView(in Matrix3x2 outer) => outer;

    void IRenderGroup.BeginGroup(DrawContext context)
    {
        if (Picture is null) context.Canvas.ClipRect(DrawContext.ToCanvas(Area), antialias: true);
        else context.Canvas.SaveLayer(DrawContext.ToCanvas(Area), null);
    }

    void IRenderGroup.EndGroup(DrawContext context)
    {
        if (Picture is null) return;
        // Drawn through a layer that keeps only what lies under the picture; both layers fold back when the group ends.
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        context.Canvas.SaveLayer(keep);
        // The contents are faded already; the shape itself is whole.
        context.Opacity = 1;
        Picture.Draw(context, Area, new PictureStyle { Mode = Mode, UnitsPerPixel = UnitsPerPixel });
    }
}
