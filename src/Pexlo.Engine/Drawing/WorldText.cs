namespace Pexlo.Engine;

/// <summary>Text in the world, such as a counter on a barrel, laid out in a box of units around a pivot.</summary>
public sealed class WorldText : Renderer
{
    TextLayout? layout;
    (string text, TextStyle style, Vector2 box) laidOut;

    [Setting(IsMain = true)] public string Text { get; set; } = "";

    [Setting] public TextStyle Style { get; set; } = new() { Size = 0.5f };

    /// <summary>The box the text fits in, in units; zero on an axis leaves it unbounded.</summary>
    [Setting] public Vector2 Box { get; set; }

    [Setting] public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The text as last laid out: its lines, the size it was fitted to, and its extent.</summary>
    public TextLayout Layout
    {
        get
        {
            // Laid out again only when the text, the style or the box has changed since.
            if (layout is null || laidOut.text != Text || laidOut.box != Box || laidOut.style != Style)
            {
                laidOut = (Text, Style with { }, Box);
                layout = Painter.Layout(Text, Style, Box);
            }
            return layout;
        }
    }

    public override Rect LocalBounds
    {
        get
        {
            var extent = Layout.Extent;
            var size = new Vector2(Box.X > 0 ? Box.X : extent.X, Box.Y > 0 ? Box.Y : extent.Y);
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    TextPainter Painter => (Object.Game ?? Game.Running).Drawing.Text;

    protected internal override void Draw(DrawContext context) =>
        context.System.Text.Draw(context.Canvas, Layout, Style, DrawContext.ToCanvas(LocalBounds), context.Opacity, Color);
}
