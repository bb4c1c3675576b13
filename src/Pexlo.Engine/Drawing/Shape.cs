using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A filled outline, as walls and ledges are drawn: a polygon in the object's space with rounded corners, a two-tone
/// fill lit from the top left, an optional pattern repeated inside it, and a dark outline.
/// </summary>
public sealed class Shape : Renderer, IDisposable
{
    /// <summary>The corners, in units of the object's space, in order around the shape.</summary>
    [Setting(IsMain = true)] public List<Vector2> Points { get; set; } = [];

    [Setting] public Color Fill { get; set; } = Color.Parse("#EBD0A4");

    /// <summary>The colour of the shaded band along the lower right edges.</summary>
    [Setting] public Color Shade { get; set; } = Color.Parse("#C9A574");

    /// <summary>How wide the shaded band is, in units.</summary>
    [Setting] public float ShadeWidth { get; set; } = 0.08f;

    /// <summary>A picture repeated inside the shape at its own size; none for a plain fill.</summary>
    [Setting] public Picture? Pattern { get; set; }

    [Setting] public Color Outline { get; set; } = Color.Parse("#33224A");

    /// <summary>In units; zero draws no outline.</summary>
    [Setting] public float OutlineWidth { get; set; } = 0.07f;

    [Setting] public float CornerRadius { get; set; } = 0.12f;

    readonly CachedPath path = new();

    public override Rect LocalBounds =>
        Points.Count == 0 ? default : Rect.Around(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points)).Grown(OutlineWidth / 2);

    protected internal override void Draw(DrawContext context)
    {
        if (Points.Count < 3) return;
        var outline = Path();
        var canvas = context.Canvas;

        int saved = canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPath(outline, context.Fill(Shade * Color));
        // The lit face is the shape moved up and to the left; what it leaves uncovered is the shade.
        canvas.Translate(-ShadeWidth, -ShadeWidth);
        canvas.DrawPath(outline, context.Fill(Fill * Color));
        canvas.Translate(ShadeWidth, ShadeWidth);
        if (Pattern is not null)
            Pattern.Draw(context, LocalBounds, new PictureStyle { Mode = DrawMode.Tiled, Tint = Color, UnitsPerPixel = Picture.WorldUnitsPerPixel });
        canvas.RestoreToCount(saved);

        if (OutlineWidth <= 0) return;
        var stroke = context.Fill(Outline * Color);
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = OutlineWidth;
        stroke.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, stroke);
    }

    SKPath Path()
    {
        int hash = HashPoints();
        return path.Find(hash) ?? path.Keep(BuildPath(), hash);
    }

    SKPath BuildPath()
    {
        // Each corner is rounded by an arc that meets both of its edges; the walk starts mid-edge so all corners are.
        using var builder = new SKPathBuilder();
        int n = Points.Count;
        builder.MoveTo(DrawContext.ToCanvas((Points[n - 1] + Points[0]) / 2));
        for (int i = 0; i < n; i++)
            builder.ArcTo(DrawContext.ToCanvas(Points[i]), DrawContext.ToCanvas((Points[i] + Points[(i + 1) % n]) / 2), CornerRadius);
        builder.Close();
        return builder.Detach();
    }

    int HashPoints()
    {
        var hash = new HashCode();
        foreach (var p in Points) hash.Add(p);
        hash.Add(CornerRadius);
        return hash.ToHashCode();
    }

    protected internal override void Destroyed() => Dispose();

    public void Dispose() => path.Dispose();
}
