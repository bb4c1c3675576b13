using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// The last stage of the mix: the master volume, then a limiter that looks a little ahead. When the sum is about to
/// pass the ceiling its gain eases down before the peak arrives, and recovers over a tenth of a second after, so that
/// many sounds at once grow quieter rather than crackle.
/// </summary>
sealed class Limiter(int sampleRate)
{
    const float Ceiling = 0.95f;

    /// <summary>How far ahead it looks, in samples (about a millisecond and a half); the mix is late by as much.</summary>
    public const int Lookahead = 64;

    readonly float[] waiting = new float[Lookahead];
    readonly float[] sizes = new float[Lookahead];
    readonly float duck = 1 - MathF.Exp(-5f / Lookahead);
    readonly float recover = 1 - MathF.Exp(-1 / (0.1f * sampleRate));
    readonly float follow = 1 - MathF.Exp(-1 / (0.02f * sampleRate));
    int at;
    float loudest;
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

            float leaving = sizes[at], size = MathF.Abs(x);
            float late = waiting[at];
            waiting[at] = x;
            sizes[at] = size;
            if (++at == Lookahead) at = 0;
            if (size >= loudest) loudest = size;
            else if (leaving >= loudest) loudest = Loudest();

            float target = loudest > Ceiling ? Ceiling / loudest : 1;
            gain += (target - gain) * (target < gain ? duck : recover);
            samples[i] = Math.Clamp(late * gain, -1, 1);
        }
    }

    float Loudest()
    {
        float most = 0;
        foreach (float size in sizes) most = Math.Max(most, size);
        return most;
    }
}
