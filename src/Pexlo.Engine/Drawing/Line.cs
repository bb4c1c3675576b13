using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A polyline of a given width with round joins and caps, in the renderer's colour or with a picture repeated along
/// it (a rope, a fuse). Its points are in its object's space, or in the world.
/// </summary>
public sealed class Line : Renderer, IDisposable
{
    [Setting(IsMain = true)] public Vector2[] Points { get; set; } = [];

    /// <summary>The width in units.</summary>
    [Setting] public float Width { get; set; } = 0.1f;

    /// <summary>Joins the last point back to the first.</summary>
    [Setting] public bool Loop { get; set; }

    /// <summary>The points are in the world, so that the line stays put as its object moves.</summary>
    [Setting] public bool WorldSpace { get; set; }

    /// <summary>Repeated along each segment at the line's width, instead of a plain colour.</summary>
    [Setting] public Picture? Picture { get; set; }

    readonly CachedPath path = new();

    public override bool DrawsInSpace => WorldSpace;

    public override Rect LocalBounds => Points.Length == 0 ? default : Rect.Around(Points).Grown(Width / 2);

    protected internal override void Draw(DrawContext context)
    {
        if (Points.Length == 0 || Width <= 0) return;
        if (Picture is null) DrawStroke(context);
        else DrawPicture(context, Picture);
    }

    void DrawStroke(DrawContext context)
    {
        var paint = context.Fill(Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        int hash = HashPoints();
        context.Canvas.DrawPath(path.Find(hash) ?? path.Keep(BuildPath(), hash), paint);
    }

    SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(DrawContext.ToCanvas(Points[0]));
        // A single point still shows, as a dot the width of the line.
        if (Points.Length == 1) builder.LineTo(DrawContext.ToCanvas(Points[0]));
        for (int i = 1; i < Points.Length; i++) builder.LineTo(DrawContext.ToCanvas(Points[i]));
        if (Loop) builder.Close();
        return builder.Detach();
    }

    // The points are hashed rather than compared by array, as a rope moves its points in place.
    int HashPoints()
    {
        var hash = new HashCode();
        foreach (var p in Points) hash.Add(p);
        hash.Add(Loop);
        return hash.ToHashCode();
    }

    protected internal override void Destroyed() => Dispose();

    public void Dispose() => path.Dispose();

    void DrawPicture(DrawContext context, Picture picture)
    {
        var canvas = context.Canvas;
        var style = new PictureStyle { Mode = DrawMode.Tiled, Tint = Color, UnitsPerPixel = Width / picture.Size.Y };
        int segments = Loop ? Points.Length : Points.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            var from = DrawContext.ToCanvas(Points[i]);
            var to = DrawContext.ToCanvas(Points[(i + 1) % Points.Length]);
            float length = SKPoint.Distance(from, to);
            if (length <= 0) continue;
            int saved = canvas.Save();
            canvas.Translate(from.X, from.Y);
            canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            picture.Draw(context, new Rect(0, -Width / 2, length, Width), style);
            canvas.RestoreToCount(saved);
        }
    }
}
