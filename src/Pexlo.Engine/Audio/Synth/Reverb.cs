using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// A small warm room: four damped echoes fed back on themselves and smeared by two all-passes. It rings for about a
/// second and loses its highs as it goes, so that a tail never hisses.
/// </summary>
static class Reverb
{
    static readonly float[] echoMilliseconds = [29.7f, 37.1f, 41.1f, 43.7f];
    static readonly float[] smearMilliseconds = [5.0f, 1.7f];

    /// <summary>Seconds for the echoes to fall by sixty decibels.</summary>
    const float RingSeconds = 1.1f;

    const float Damping = 0.4f;
    const float PreDelayMilliseconds = 12;
    const float WetLevel = 0.3f;

    /// <summary>Adds the room to <paramref name="samples"/>: <paramref name="amount"/> 0 is dry, 1 is a large wet room.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] samples, float amount, int sampleRate)
    {
        var wet = new float[samples.Length];
        int preDelay = (int)(PreDelayMilliseconds * sampleRate / 1000);
        foreach (float ms in echoMilliseconds)
        {
            var line = new float[(int)(ms * sampleRate / 1000)];
            float feedback = MathF.Pow(10, -3 * line.Length / (RingSeconds * sampleRate));
            float damped = 0;
            for (int n = 0, at = 0; n < samples.Length; n++)
            {
                float echo = line[at];
                damped = echo * (1 - Damping) + damped * Damping;
                line[at] = (n >= preDelay ? samples[n - preDelay] : 0) + damped * feedback;
                wet[n] += echo;
                if (++at == line.Length) at = 0;
            }
        }
        foreach (float ms in smearMilliseconds)
        {
            var line = new float[(int)(ms * sampleRate / 1000)];
            for (int n = 0, at = 0; n < wet.Length; n++)
            {
                float held = line[at];
                line[at] = wet[n] + held * 0.5f;
                wet[n] = held - wet[n];
                if (++at == line.Length) at = 0;
            }
        }
        float level = amount * WetLevel / echoMilliseconds.Length;
        for (int n = 0; n < samples.Length; n++) samples[n] += wet[n] * level;
    }
}
