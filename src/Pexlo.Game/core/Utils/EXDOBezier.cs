/// <summary>Flights along cubic Bézier curves, sampled into a path of straight steps that the object moves along.</summary>
public static class EXDOBezier
{
    /// <summary>The points of a sampled curve.</summary>
    public sealed class BezierPath
    {
        public List<Vector2> pathPoints = [];

        /// <summary>How many cubic pieces the control points make.</summary>
        public int segments;

        /// <summary>Samples over the whole path.</summary>
        public int pointCount = 50;

        /// <summary>
        /// Samples the curve through every four control points (each piece starting where the last ended): its
        /// start once more, then <see cref="pointCount"/> ÷ <see cref="segments"/> points a piece from its start. A
        /// piece's own end is not sampled, so the flight stops one step short of the last control point.
        /// </summary>
        public void Sample(IReadOnlyList<Vector2> controlPoints)
        {
            pathPoints.Clear();
            segments = controlPoints.Count / 3;
            if (segments == 0) return;
            int perSegment = pointCount / segments;
            for (int s = 0; s < controlPoints.Count - 3; s += 3)
            {
                var (p0, p1, p2, p3) = (controlPoints[s], controlPoints[s + 1], controlPoints[s + 2], controlPoints[s + 3]);
                if (s == 0) pathPoints.Add(Point(0, p0, p1, p2, p3));
                for (int k = 0; k < perSegment; k++) pathPoints.Add(Point((float)k / perSegment, p0, p1, p2, p3));
            }
        }

        static Vector2 Point(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
        {
            float u = 1 - t;
            return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
        }
    }

    /// <summary>Flies the object through world points along the curve over <paramref name="duration"/> seconds.</summary>
    public static Tween<Vector2> DOBezier(this SceneObject obj, Vector2[] controlPoints, float duration) =>
        obj.MoveAlong(SampledOrStay(obj.Position, controlPoints), duration);

    /// <summary>The same through points of the parent's space.</summary>
    public static Tween<Vector2> DOLocalBezier(this SceneObject obj, Vector2[] controlPoints, float duration) =>
        obj.MoveLocalAlong(SampledOrStay(obj.LocalPosition, controlPoints), duration);

    // Fewer than four control points make no curve: the flight then takes its time where the object is.
    static Vector2[] SampledOrStay(Vector2 here, Vector2[] controlPoints)
    {
        var path = new BezierPath();
        path.Sample(controlPoints);
        return path.pathPoints.Count > 0 ? [.. path.pathPoints] : [here];
    }
}
