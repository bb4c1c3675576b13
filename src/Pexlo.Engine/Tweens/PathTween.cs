namespace Pexlo.Engine;

/// <summary>
/// A move from where the object is through a list of points, at an even speed: with straight segments, or along a
/// curve that passes through every point.
/// </summary>
sealed class PathTween : VectorTween
{
    // Samples a curved segment this finely to find its length; the position between samples is the curve's own.
    const int CurveSteps = 16;

    readonly Vector2[] points;
    readonly PathKind kind;
    readonly bool isLocal;
    Vector2[] nodes = [];
    float[] lengths = [];
    int steps;

    public PathTween(SceneObject target, Vector2[] points, float seconds, PathKind kind, bool isLocal)
        : base(target, points.Length > 0 ? points[^1] : throw new ArgumentException("A path needs a point."), seconds)
    {
        this.points = [.. points];
        this.kind = kind;
        this.isLocal = isLocal;
    }

    protected override Vector2 Read() => isLocal ? Owner.LocalPosition : Owner.Position;

    protected override void Write(Vector2 value)
    {
        if (isLocal) Owner.LocalPosition = value;
        else Owner.Position = value;
    }

    protected override void Began()
    {
        nodes = new Vector2[points.Length + 1];
        nodes[0] = Start;
        for (int i = 0; i < points.Length; i++) nodes[i + 1] = isRelative ? Start + points[i] : points[i];

        steps = kind == PathKind.Smooth ? CurveSteps : 1;
        int segments = nodes.Length - 1;
        lengths = new float[segments * steps + 1];
        var last = nodes[0];
        for (int k = 1; k < lengths.Length; k++)
        {
            var here = PointAt((float)k / steps);
            lengths[k] = lengths[k - 1] + Vector2.Distance(last, here);
            last = here;
        }
    }

    protected override Vector2 ValueAt(float progress)
    {
        // An incremental loop lays the path again from its end; otherwise an overshooting ease stops at the ends.
        var offset = Vector2.Zero;
        if (loopMode == LoopMode.Incremental)
        {
            float whole = MathF.Floor(progress);
            offset = (End - Start) * whole;
            progress -= whole;
        }
        return offset + PointAtDistance(Math.Clamp(progress, 0, 1) * lengths[^1]);
    }

    Vector2 PointAtDistance(float distance)
    {
        if (lengths[^1] <= 0) return nodes[^1];
        int k = Array.BinarySearch(lengths, distance);
        if (k < 0) k = ~k - 1;
        k = Math.Clamp(k, 0, lengths.Length - 2);
        float span = lengths[k + 1] - lengths[k];
        float within = span > 0 ? (distance - lengths[k]) / span : 0;
        return PointAt((k + within) / steps);
    }

    /// <summary>The point at <paramref name="along"/> segments from the start.</summary>
    Vector2 PointAt(float along)
    {
        int i = Math.Clamp((int)along, 0, nodes.Length - 2);
        float u = along - i;
        var p1 = nodes[i];
        var p2 = nodes[i + 1];
        if (kind == PathKind.Straight) return Vector2.Lerp(p1, p2, u);

        // Past either end the curve bends as if the path went on straight.
        var p0 = i > 0 ? nodes[i - 1] : 2 * p1 - p2;
        var p3 = i + 2 < nodes.Length ? nodes[i + 2] : 2 * p2 - p1;
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2 * p1 + (p2 - p0) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2 + (3 * p1 - p0 - 3 * p2 + p3) * u3);
    }
}
