namespace Pexlo.Engine;

/// <summary>A timeline of numbers that ease from key to key: one to four values a key, each key with its own curve.</summary>
public abstract class CurveTimeline : Timeline
{
    readonly float[] values;
    readonly ClipCurve[] curves;

    protected CurveTimeline(float[] times, float[] values, ClipCurve[] curves, int width) : base(times)
    {
        if (values.Length != times.Length * width || curves.Length != times.Length)
            throw new ArgumentException("Each key needs its values and its curve.", nameof(values));
        this.values = values;
        this.curves = curves;
        Width = width;
    }

    /// <summary>Values a key: one for a turn, two for a move or a scale, four for a colour.</summary>
    public int Width { get; }

    /// <summary>The eased value at <paramref name="time"/>, written into <paramref name="result"/>.</summary>
    protected void Sample(float time, Span<float> result)
    {
        int key = KeyAt(time);
        var from = values.AsSpan(key * Width, Width);
        if (key + 1 >= Times.Length || time <= Times[key])
        {
            from.CopyTo(result);
            return;
        }
        var to = values.AsSpan((key + 1) * Width, Width);
        float span = Times[key + 1] - Times[key];
        float t = curves[key].Evaluate(span <= 0 ? 1 : (time - Times[key]) / span);
        for (int i = 0; i < Width; i++) result[i] = from[i] + (to[i] - from[i]) * t;
    }
}
