using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// The last stage of the mix: the master volume, then a gain that drops at once when the sum would pass the ceiling
/// and recovers over a tenth of a second, so that many sounds at once get quieter rather than crackle.
/// </summary>
sealed class Limiter(int sampleRate)
{
    const float Ceiling = 0.95f;

    readonly float recover = 1 - MathF.Exp(-1 / (0.1f * sampleRate));
    readonly float follow = 1 - MathF.Exp(-1 / (0.02f * sampleRate));
    float gain = 1;
    float master = -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples, float masterVolume)
    {
        if (master < 0) master = masterVolume;
        for (int i = 0; i < samples.Length; i++)
        {
            master += (masterVolume - master) * follow;
            float x = samples[i] * master;
            if (!float.IsFinite(x)) x = 0;
            float size = MathF.Abs(x);
            if (size * gain > Ceiling) gain = Ceiling / size;
            samples[i] = Math.Clamp(x * gain, -1, 1);
            gain += (1 - gain) * recover;
        }
    }
}
