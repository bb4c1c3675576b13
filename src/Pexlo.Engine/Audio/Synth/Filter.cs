namespace Pexlo.Engine;

/// <summary>
/// A two-pole state-variable filter that stays stable while its frequency moves every few samples, which sweeps,
/// vowels and closing tones all do.
/// </summary>
struct Filter
{
    float a1, a2, a3, k;
    float ic1, ic2;

    /// <summary>Sets the corner or centre frequency and the resonance; call it as often as the sweep needs.</summary>
    public void Tune(float hertz, float q, int sampleRate)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 0.45f * sampleRate) / sampleRate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float LowPass(float x)
    {
        Step(x, out _, out float low);
        return low;
    }

    /// <summary>A band-pass whose peak passes at unit gain, whatever its resonance.</summary>
    public float BandPass(float x)
    {
        Step(x, out float band, out _);
        return band * k;
    }

    void Step(float x, out float band, out float low)
    {
        float v3 = x - ic2;
        band = a1 * ic1 + a2 * v3;
        low = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * band - ic1;
        ic2 = 2 * low - ic2;
    }
}
