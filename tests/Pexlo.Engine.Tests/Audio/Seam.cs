namespace Pexlo.Engine.Tests.Audio;

/// <summary>Whether samples join smoothly at a point: a click is a jump far larger than the signal's own steps there.</summary>
static class Seam
{
    /// <summary>
    /// Compares the step across the join (from the sample before <paramref name="at"/>, wrapping round) with the
    /// largest step in the few milliseconds either side of it.
    /// </summary>
    public static bool IsSmooth(ReadOnlySpan<float> samples, int at, int sampleRate)
    {
        int window = sampleRate / 200;
        float around = 1e-4f;
        for (int i = at - window; i < at + window; i++)
            if (i != at) around = Math.Max(around, Step(samples, i));
        return Step(samples, at) <= 2 * around;
    }

    static float Step(ReadOnlySpan<float> samples, int i)
    {
        int n = samples.Length;
        return MathF.Abs(samples[((i % n) + n) % n] - samples[((i - 1) % n + n) % n]);
    }
}
