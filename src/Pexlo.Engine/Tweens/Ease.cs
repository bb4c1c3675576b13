namespace Pexlo.Engine;

/// <summary>
/// How a change is spread over its time. Each curve after <see cref="Linear"/> comes in three forms: in (slow start),
/// out (slow end) and in-out (both).
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>: each maps progress from 0 to 1, and back and elastic overshoot.</summary>
public static class Eases
{
    const float BackPull = 1.70158f;
    const float ElasticPeriod = 0.3f;

    // Only the "in" form of each family is written; the out and in-out forms are its mirror and its two halves.
    static readonly Func<float, float>[] ins =
    [
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)),
        t => t * t * ((BackPull + 1) * t - BackPull),
        t => t <= 0 || t >= 1 ? t
            : -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1 - ElasticPeriod / 4) * 2 * MathF.PI / ElasticPeriod),
        t => 1 - OutBounce(1 - t),
    ];

    /// <summary>The eased progress for <paramref name="t"/> from 0 to 1; the ends always map to 0 and 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (ease == Ease.Linear) return t;
        int index = (int)ease - 1;
        var curve = ins[index / 3];
        return (index % 3) switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
