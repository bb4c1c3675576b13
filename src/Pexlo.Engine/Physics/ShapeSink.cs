using Settings = nkast.Aether.Physics2D.Settings;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pexlo.Engine;

/// <summary>
/// Turns a collider's outline, given in its object's space, into the solver's shapes in its body's space, so that the
/// object's scale, and its place under the body, are built into them.
/// </summary>
sealed class ShapeSink
{
    Matrix3x2 toBody;
    float density;

    public List<Shapes.Shape> Shapes { get; } = [];

    public string? Problem { get; private set; }

    public void Begin(Matrix3x2 objectToBody, float shapeDensity)
    {
        toBody = objectToBody;
        density = shapeDensity;
        Shapes.Clear();
        Problem = null;
    }

    /// <summary>How much the transform stretches lengths, at most.</summary>
    float Stretch => MathF.Max(new Vector2(toBody.M11, toBody.M12).Length(), new Vector2(toBody.M21, toBody.M22).Length());

    public void Circle(Vector2 centre, float radius)
    {
        float r = MathF.Abs(radius) * Stretch;
        if (r < 1e-4f) return;
        Shapes.Add(new Shapes.CircleShape(r, density) { Position = Vector2.Transform(centre, toBody).ToSolver() });
    }

    /// <summary>A convex polygon; <paramref name="rounding"/> grows it outwards with round corners.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, float rounding = 0)
    {
        if (points.Length < 3) { Problem = "a polygon needs at least three points"; return; }
        var all = new Vertices(points.Length);
        foreach (var p in points) all.Add(Vector2.Transform(p, toBody).ToSolver());
        if (MathF.Abs(all.GetSignedArea()) < 1e-6f) return;
        all.ForceCounterClockWise();
        if (!all.IsConvex()) Problem = "the polygon is not convex, so its convex hull is used; build walls from convex pieces";

        // The solver takes at most a few corners to a polygon; a larger convex one is a fan of pieces around its first.
        int most = Settings.MaxPolygonVertices;
        for (int start = 1; start < all.Count - 1; start += most - 2)
        {
            int end = Math.Min(start + most - 2, all.Count - 1);
            var piece = new Vertices(end - start + 2) { all[0] };
            for (int i = start; i <= end; i++) piece.Add(all[i]);
            if (MathF.Abs(piece.GetSignedArea()) < 1e-7f) continue;
            var shape = new Shapes.PolygonShape(piece, density);
            if (rounding > 0) shape.Radius = Settings.PolygonRadius + rounding * Stretch;
            Shapes.Add(shape);
        }
    }
}
