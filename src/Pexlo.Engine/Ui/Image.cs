using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A picture under a canvas, drawn into its rectangle: whole, sliced by its borders, tiled, or partly filled as a bar
/// or a timer. With no picture it fills its rectangle with its colour, as the dimmer behind a popup does.
/// </summary>
public sealed class Image : Renderer, IRaycastTarget
{
    [Setting(IsMain = true)] public Picture? Picture { get; set; }

    [Setting] public DrawMode Mode { get; set; }

    [Setting] public FillMethod Fill { get; set; }

    /// <summary>From 0 (nothing shows) to 1 (all of it).</summary>
    [Setting] public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the other end: the right, the top, or anticlockwise.</summary>
    [Setting] public bool FillReversed { get; set; }

    /// <summary>Keeps the picture's shape, centred in the rectangle, rather than stretching it.</summary>
    [Setting] public bool PreserveAspect { get; set; }

    /// <summary>Whether the image catches the pointer, so that what is below it cannot be pressed through it.</summary>
    [Setting] public bool RaycastTarget { get; set; } = true;

    /// <summary>Scales the borders of a sliced picture and the tiles of a tiled one: 0.5 draws them at half size.</summary>
    [Setting] public float PixelScale { get; set; } = 1;

    [Setting] public bool FlipX { get; set; }

    [Setting] public bool FlipY { get; set; }

    /// <summary>The rectangle it fills: its object's, or the picture's own size around the object.</summary>
    public Rect Rect => GetComponent<UiRect>()?.Rect ?? Rect.FromCenter(Vector2.Zero, Picture?.Size ?? Vector2.Zero);

    public override Rect LocalBounds => Drawn;

    public bool Hits(Vector2 local) => Drawn.Contains(local);

    /// <summary>Sizes the object's rectangle to the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is { } picture && GetComponent<UiRect>() is { } rect) rect.Size = picture.Size;
    }

    Rect Drawn
    {
        get
        {
            var rect = Rect;
            if (!PreserveAspect || Picture is not { } picture || rect.Width <= 0 || rect.Height <= 0) return rect;
            float scale = Math.Min(rect.Width / picture.Size.X, rect.Height / picture.Size.Y);
            return Rect.FromCenter(rect.Center, picture.Size * scale);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Picture is null)
        {
            context.Canvas.DrawRect(DrawContext.ToCanvas(Drawn), context.Fill(Color));
            return;
        }
        Picture.Draw(context, Drawn, new PictureStyle
        {
            Mode = Mode,
            Tint = Color,
            FlipX = FlipX,
            FlipY = FlipY,
            Fill = Fill,
            FillAmount = FillAmount,
            FillReversed = FillReversed,
            UnitsPerPixel = PixelScale,
        });
    }
}
