namespace Pexlo.Engine.Tests.Audio;

/// <summary>Measures of a stretch of samples, for checking what was rendered or mixed.</summary>
static class Signal
{
    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The fundamental, from the lag at which the stretch best matches itself (50 Hz to 2 kHz).</summary>
    public static float Pitch(ReadOnlySpan<float> samples, int sampleRate)
    {
        int shortest = sampleRate / 2000, longest = sampleRate / 50;
        var scores = new double[longest + 1];
        for (int lag = shortest; lag <= longest; lag++)
        {
            double sum = 0, energy = 0;
            for (int i = 0; i + lag < samples.Length; i++)
            {
                sum += samples[i] * samples[i + lag];
                energy += samples[i + lag] * samples[i + lag];
            }
            scores[lag] = sum / Math.Max(energy, 1e-12);
        }
        // The first lag that comes close to the best is the period; its multiples match as well.
        double best = scores.Max();
        int period = Array.FindIndex(scores, s => s > 0.9 * best);
        while (period < longest && scores[period + 1] > scores[period]) period++;
        double before = scores[period - 1], at = scores[period], after = scores[period + 1];
        double offset = 0.5 * (before - after) / (before - 2 * at + after);
        return (float)(sampleRate / (period + offset));
    }

    /// <summary>How much of the signal is in quick changes: the mean step against the mean level.</summary>
    public static float Brightness(ReadOnlySpan<float> samples)
    {
        double steps = 0, level = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            steps += Math.Abs(samples[i] - samples[i - 1]);
            level += Math.Abs(samples[i]);
        }
        return (float)(steps / Math.Max(level, 1e-12));
    }
}
