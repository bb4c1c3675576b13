using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// The raw sound of a wave at a moving pitch: a table read at its phase (with detuned copies and breath), a handful of
/// fading sine partials, or noise.
/// </summary>
sealed class Oscillator
{
    readonly Waveform wave;
    readonly float[] cycle;
    readonly double[] phases;
    readonly double[] rates;
    readonly float[] levels;
    readonly float[] fades;

    public Oscillator(Waveform wave, float highestHertz, int sampleRate)
    {
        this.wave = wave;
        if (wave.Partials.Length > 0)
        {
            cycle = Wavetable.Sine;
            rates = wave.Partials.Select(p => (double)p.Ratio).ToArray();
            // A partial that would pass half the sample rate is left out rather than folded down.
            levels = wave.Partials.Select(p => p.Ratio * highestHertz < 0.45f * sampleRate ? p.Level : 0).ToArray();
            float reference = float.IsFinite(wave.Decay) ? wave.Decay : 0.5f;
            fades = wave.Partials.Select(p => MathF.Exp(-(p.Fade - 1) / (reference * sampleRate))).ToArray();
        }
        else
        {
            float spread = MathF.Pow(2, wave.DetuneCents / 1200);
            cycle = wave.Table.For(highestHertz * spread, sampleRate);
            rates = Enumerable.Range(0, wave.Unison).Select(u => wave.Unison == 1 ? 1 : Math.Pow(spread, u - (wave.Unison - 1) / 2.0)).ToArray();
            levels = Enumerable.Repeat(1f / wave.Unison, wave.Unison).ToArray();
            fades = [];
        }
        // Detuned copies start apart, so that a chord of them does not begin as one sharp peak.
        phases = rates.Select((_, i) => wave.Unison > 1 ? i / (double)wave.Unison : 0).ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double increment, ref Noise noise)
    {
        if (wave.IsNoise) return noise.Next();
        float x = 0;
        for (int i = 0; i < phases.Length; i++)
        {
            x += levels[i] * Wavetable.Read(cycle, phases[i]);
            double phase = phases[i] + increment * rates[i];
            phases[i] = phase - (int)phase;
        }
        for (int i = 0; i < fades.Length; i++) levels[i] *= fades[i];
        if (wave.Breath > 0) x += wave.Breath * noise.Next();
        return x;
    }
}
