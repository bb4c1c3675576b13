using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// Traces where a field's sum crosses its threshold as closed loops, one pixel's width at a time (marching squares),
/// and bends them into a smooth path: each crossing is placed where the sum crosses along its pixel edge, and the path
/// curves through the middles of the steps between crossings, so that no corner of the grid shows. Besides the whole
/// mass, it keeps each part's outer loop on its own (a pool, a stream, a lone drop), without the holes in it.
/// </summary>
sealed class LiquidOutline : IDisposable
{
    // Which edges of a cell each of its sixteen cases joins, from and to, and the corner each piece cuts off, which
    // tells the way round that keeps the inside on one side. Edges: 0 top, 1 right, 2 bottom, 3 left. Corners: 0 top
    // left, 1 top right, 2 bottom right, 3 bottom left. The two saddles (5 and 10) are settled by the cell's middle.
    static readonly (int From, int To, int Corner)[][] Pieces =
    [
        [], [(3, 0, 0)], [(0, 1, 1)], [(3, 1, 0)], [(1, 2, 2)], [], [(0, 2, 1)], [(3, 2, 3)],
        [(2, 3, 3)], [(0, 2, 0)], [], [(1, 2, 2)], [(3, 1, 3)], [(0, 1, 1)], [(3, 0, 0)], [],
    ];
    static readonly (int From, int To, int Corner)[] SaddleJoined5 = [(3, 2, 3), (0, 1, 1)];
    static readonly (int From, int To, int Corner)[] SaddleApart5 = [(3, 0, 0), (1, 2, 2)];
    static readonly (int From, int To, int Corner)[] SaddleJoined10 = [(3, 0, 0), (1, 2, 2)];
    static readonly (int From, int To, int Corner)[] SaddleApart10 = [(0, 1, 1), (2, 3, 3)];

    int[] next = [];
    int[] stamps = [];
    float[] pointX = [];
    float[] pointY = [];
    int stamp;
    readonly List<int> starts = [];
    readonly List<SKPoint> loop = [];
    readonly List<(SKPath Path, SKRect Bounds)> parts = [];

    /// <summary>The whole mass, holes and all, from the last trace.</summary>
    public SKPath Mass { get; private set; } = new();

    /// <summary>The outer loop of each part of the mass from the last trace, and the box around it on the canvas.</summary>
    public IReadOnlyList<(SKPath Path, SKRect Bounds)> Parts => parts;

    /// <summary>
    /// Traces the loops around every part of the field at or above <paramref name="threshold"/>, in the field's pixels
    /// (x right, y down, a pixel's middle at +0.5), mapped by <paramref name="toCanvas"/>. Beyond the grid counts as
    /// empty, so that a part cut by its edge still closes.
    /// </summary>
    public void Trace(ReadOnlySpan<float> sums, int width, int height, float threshold, SKMatrix toCanvas)
    {
        Prepare(width, height);
        int stride = width + 2;
        for (int j = -1; j < height; j++)
        {
            for (int i = -1; i < width; i++)
            {
                float a = At(sums, width, height, i, j), b = At(sums, width, height, i + 1, j);
                float c = At(sums, width, height, i + 1, j + 1), d = At(sums, width, height, i, j + 1);
                int shape = (a >= threshold ? 1 : 0) | (b >= threshold ? 2 : 0) | (c >= threshold ? 4 : 0) | (d >= threshold ? 8 : 0);
                if (shape is 0 or 15) continue;
                bool joined = (a + b + c + d) / 4 >= threshold;
                var pieces = shape switch
                {
                    5 => joined ? SaddleJoined5 : SaddleApart5,
                    10 => joined ? SaddleJoined10 : SaddleApart10,
                    _ => Pieces[shape],
                };
                Span<float> corners = [a, b, c, d];
                foreach (var (from, to, corner) in pieces)
                    Join(EdgeId(i, j, from, stride), EdgeId(i, j, to, stride), Crossing(i, j, from, corners, threshold),
                        Crossing(i, j, to, corners, threshold), Corner(i, j, corner), corners[corner] >= threshold);
            }
        }
        Bend(toCanvas);
    }

    void Prepare(int width, int height)
    {
        int size = 2 * (width + 2) * (height + 2);
        if (next.Length < size)
        {
            next = new int[size];
            stamps = new int[size];
            pointX = new float[size];
            pointY = new float[size];
            stamp = 0;
        }
        // A new stamp forgets every link of the last trace without clearing the arrays.
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
        starts.Clear();
    }

    static float At(ReadOnlySpan<float> sums, int width, int height, int i, int j) =>
        i < 0 || j < 0 || i >= width || j >= height ? 0 : sums[j * width + i];

    /// <summary>A pixel edge by number: each node owns the edge to its right (even) and the one below it (odd).</summary>
    static int EdgeId(int i, int j, int edge, int stride) => edge switch
    {
        0 => ((j + 1) * stride + i + 1) * 2,
        1 => ((j + 1) * stride + i + 2) * 2 + 1,
        2 => ((j + 2) * stride + i + 1) * 2,
        _ => ((j + 1) * stride + i + 1) * 2 + 1,
    };

    static Vector2 Corner(int i, int j, int corner) => corner switch
    {
        0 => new(i + 0.5f, j + 0.5f),
        1 => new(i + 1.5f, j + 0.5f),
        2 => new(i + 1.5f, j + 1.5f),
        _ => new(i + 0.5f, j + 1.5f),
    };

    static Vector2 Crossing(int i, int j, int edge, ReadOnlySpan<float> corners, float threshold)
    {
        var (from, to) = edge switch { 0 => (0, 1), 1 => (1, 2), 2 => (3, 2), _ => (0, 3) };
        float t = Math.Clamp((threshold - corners[from]) / (corners[to] - corners[from]), 0, 1);
        return Vector2.Lerp(Corner(i, j, from), Corner(i, j, to), t);
    }

    /// <summary>Links two crossings, turned so that the inside always lies on the same side of the way round.</summary>
    void Join(int from, int to, Vector2 p, Vector2 q, Vector2 corner, bool cornerInside)
    {
        var along = q - p;
        var toCorner = corner - p;
        bool cornerOnLeft = along.X * toCorner.Y - along.Y * toCorner.X < 0;
        if (cornerOnLeft != cornerInside)
        {
            (from, to) = (to, from);
            (p, q) = (q, p);
        }
        next[from] = to;
        stamps[from] = stamp;
        pointX[from] = p.X;
        pointY[from] = p.Y;
        pointX[to] = q.X;
        pointY[to] = q.Y;
        starts.Add(from);
    }

    void Bend(SKMatrix toCanvas)
    {
        Dispose();
        using var whole = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (int start in starts)
        {
            if (stamps[start] != stamp) continue;
            loop.Clear();
            float area = 0;
            for (int at = start; stamps[at] == stamp; at = next[at])
            {
                stamps[at] = -stamp;
                loop.Add(new SKPoint(pointX[at], pointY[at]));
                int to = next[at];
                area += pointX[at] * pointY[to] - pointX[to] * pointY[at];
            }
            if (loop.Count < 3) continue;
            using var one = new SKPathBuilder();
            Curve(one, toCanvas);
            var path = one.Detach();
            whole.AddPath(path);
            // The way round tells a part from a hole in one: with y down, parts run one way and holes the other.
            if (area < 0) parts.Add((path, path.Bounds));
            else path.Dispose();
        }
        Mass = whole.Detach();
    }

    /// <summary>Through the middle of each step, curving about each crossing.</summary>
    void Curve(SKPathBuilder builder, SKMatrix toCanvas)
    {
        int n = loop.Count;
        var first = Mid(loop[n - 1], loop[0], toCanvas);
        builder.MoveTo(first);
        for (int i = 0; i < n; i++)
            builder.QuadTo(toCanvas.MapPoint(loop[i]), Mid(loop[i], loop[(i + 1) % n], toCanvas));
        builder.Close();
    }

    static SKPoint Mid(SKPoint a, SKPoint b, SKMatrix toCanvas) => toCanvas.MapPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    public void Dispose()
    {
        foreach (var (path, _) in parts) path.Dispose();
        parts.Clear();
        Mass.Dispose();
    }
}
