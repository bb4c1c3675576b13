namespace Pexlo.Engine;

/// <summary>A picture in the world, at its own size or a size given, around a pivot.</summary>
public sealed class Sprite : Renderer
{
    [Setting("pivot")] Vector2? pivot;

    [Setting(IsMain = true)] public Picture? Picture { get; set; }

    /// <summary>The size in units; zero on an axis means the picture's own size on it.</summary>
    [Setting] public Vector2 Size { get; set; }

    /// <summary>
    /// The point of the picture that sits on the object, from (0, 0) at its lower left to (1, 1) at its upper right:
    /// the picture's own pivot unless one is given, and otherwise its centre.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot ?? Picture?.Pivot ?? new Vector2(0.5f, 0.5f);
        set => pivot = value;
    }

    [Setting] public bool FlipX { get; set; }

    [Setting] public bool FlipY { get; set; }

    [Setting] public DrawMode Mode { get; set; }

    [Setting] public FillMethod Fill { get; set; }

    [Setting] public float FillAmount { get; set; } = 1;

    [Setting] public bool FillReversed { get; set; }

    /// <summary>The size drawn, in units.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            var natural = Picture?.WorldSize ?? Vector2.Zero;
            return new Vector2(Size.X != 0 ? Size.X : natural.X, Size.Y != 0 ? Size.Y : natural.Y);
        }
    }

    public override Rect LocalBounds
    {
        get
        {
            var size = DrawnSize;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    protected internal override void Draw(DrawContext context) =>
        Picture?.Draw(context, LocalBounds, new PictureStyle
        {
            Mode = Mode,
            Tint = Color,
            FlipX = FlipX,
            FlipY = FlipY,
            Fill = Fill,
            FillAmount = FillAmount,
            FillReversed = FillReversed,
        });
}
