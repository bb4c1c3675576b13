namespace Pexlo.Engine;

/// <summary>
/// How a key moves toward the next one: straight, held until the next key, or along a cubic curve from (0, 0) to
/// (1, 1) through two handles, the way keyframe editors draw them.
/// </summary>
public readonly record struct KeyCurve
{
    public static readonly KeyCurve Linear = new(CurveKind.Linear, 0, 0, 1, 1);
    public static readonly KeyCurve Stepped = new(CurveKind.Stepped, 0, 0, 1, 1);

    KeyCurve(CurveKind kind, float x1, float y1, float x2, float y2)
    {
        Kind = kind;
        X1 = x1;
        Y1 = y1;
        X2 = x2;
        Y2 = y2;
    }

    public CurveKind Kind { get; }

    public float X1 { get; }

    public float Y1 { get; }

    public float X2 { get; }

    public float Y2 { get; }

    /// <summary>A cubic curve through handles (x1, y1) and (x2, y2); their x is kept within 0..1 so that time runs forward.</summary>
    public static KeyCurve Bezier(float x1, float y1, float x2, float y2) =>
        new(CurveKind.Bezier, Math.Clamp(x1, 0, 1), y1, Math.Clamp(x2, 0, 1), y2);

    /// <summary>How far from this key's value toward the next, at the fraction <paramref name="t"/> of the time between them.</summary>
    public float Evaluate(float t)
    {
        if (Kind == CurveKind.Linear) return t;
        if (Kind == CurveKind.Stepped) return t >= 1 ? 1 : 0;
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return Cubic(Y1, Y2, SolveForX(t));
    }

    // The curve's x grows with its parameter, so bisection always finds it; a few Newton steps first make it quick.
    float SolveForX(float x)
    {
        float s = x;
        for (int i = 0; i < 6; i++)
        {
            float error = Cubic(X1, X2, s) - x;
            if (MathF.Abs(error) < 1e-5f) return s;
            float slope = CubicSlope(X1, X2, s);
            if (MathF.Abs(slope) < 1e-4f) break;
            s -= error / slope;
        }
        float low = 0, high = 1;
        s = x;
        for (int i = 0; i < 30 && high - low > 1e-6f; i++)
        {
            if (Cubic(X1, X2, s) < x) low = s;
            else high = s;
            s = (low + high) / 2;
        }
        return s;
    }

    static float Cubic(float a, float b, float s)
    {
        float u = 1 - s;
        return 3 * u * u * s * a + 3 * u * s * s * b + s * s * s;
    }

    static float CubicSlope(float a, float b, float s)
    {
        float u = 1 - s;
        return 3 * u * u * a + 6 * u * s * (b - a) + 3 * s * s * (1 - b);
    }
}

public enum CurveKind
{
    Linear,
    Stepped,
    Bezier,
}
