using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// Sounds one event of a part: the wave at its swept pitch, through the wave's own tone, the part's band, muffle and
/// vowels, shaped by the envelope and the tremolo. Slow things are worked out every few samples; the wave every sample.
/// </summary>
static class Voice
{
    const int ControlEvery = 16;

    /// <summary>
    /// A band is two passes of a gentle band-pass: steep enough that a hiss centred on a frequency has no fizz far
    /// above it, broad enough (about an octave) to sound like air rather than a whistle.
    /// </summary>
    const float BandQ = 0.9f;

    /// <summary>A level this far down (eighty decibels) is silence: a decaying note is not rendered past it.</summary>
    const float Silent = 1e-4f;

    // Each clip renders once, too few times for the runtime to warm this up by itself: it is compiled optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(SoundPart part, SoundEvent e, float[] into, int sampleRate, ref Noise noise)
    {
        var wave = part.Wave;
        int start = (int)MathF.Round(e.Start * sampleRate);
        int held = Math.Max(1, (int)MathF.Round(e.Length * sampleRate));
        int releasing = Math.Max(1, (int)MathF.Round(part.Release * sampleRate));
        int attacking = Math.Max(1, (int)MathF.Round(part.Attack * sampleRate));
        int count = held + releasing;
        if (float.IsFinite(part.Decay)) count = Math.Min(count, (int)(part.Decay * -MathF.Log(Silent) * sampleRate) + 1);
        count = Math.Min(count, into.Length - start);
        if (count <= 0) return;

        float vibratoRatio = MathF.Pow(2, part.Vibrato.Depth / 12);
        float highest = (e.Frequency > 0 ? e.Frequency : Sweep.Highest(part.Pitch)) * e.Shift * vibratoRatio;
        var oscillator = new Oscillator(wave, highest, sampleRate);

        Filter tone = default, band = default, bandAgain = default, muffle = default;
        Span<Filter> formants = stackalloc Filter[3];
        Span<float> raw = stackalloc float[ControlEvery];
        var leveller = new VowelLeveller();
        float decayStep = float.IsFinite(part.Decay) ? MathF.Exp(-1 / (part.Decay * sampleRate)) : 1;
        float level = e.Level;
        double increment = 0;
        float tremolo = 1;

        for (int block = 0; block < count; block += ControlEvery)
        {
            float t = block / (float)sampleRate;
            float along = t / e.Length;
            float hz = (e.Frequency > 0 ? e.Frequency : part.Pitch.Length > 0 ? Sweep.At(part.Pitch, along) : 0) * e.Shift;
            if (part.Vibrato.Depth > 0) hz *= MathF.Pow(vibratoRatio, MathF.Sin(MathF.Tau * part.Vibrato.Rate * t));
            increment = hz / sampleRate;
            if (wave.HasTone) tone.Tune(hz * wave.Brightness(t), 0.707f, sampleRate);
            if (part.Band.Length > 0)
            {
                float centre = Sweep.At(part.Band, along) * e.Shift;
                band.Tune(centre, BandQ, sampleRate);
                bandAgain.Tune(centre, BandQ, sampleRate);
            }
            if (part.Muffle.Length > 0) muffle.Tune(Sweep.At(part.Muffle, along) * e.Shift, 0.707f, sampleRate);
            if (part.Vowels.Length > 0)
                for (int f = 0; f < 3; f++) formants[f].Tune(Vowels.Frequency(part.Vowels, f, along), Vowels.Q[f], sampleRate);
            if (part.Tremolo.Depth > 0) tremolo = 1 - part.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * part.Tremolo.Rate * t));

            int end = Math.Min(block + ControlEvery, count);
            var sound = raw[..(end - block)];
            for (int j = 0; j < sound.Length; j++)
            {
                float x = oscillator.Next(increment, ref noise);
                if (wave.HasTone) x = tone.LowPass(x);
                if (part.Band.Length > 0) x = bandAgain.BandPass(band.BandPass(x));
                if (part.Muffle.Length > 0) x = muffle.LowPass(x);
                if (part.Vowels.Length > 0)
                {
                    float voiced = 0;
                    for (int f = 0; f < 3; f++) voiced += formants[f].BandPass(x) * Vowels.Level(f);
                    x = voiced;
                }
                sound[j] = x;
            }
            if (part.Vowels.Length > 0) leveller.Level(sound, sampleRate);

            for (int i = block; i < end; i++)
            {
                float envelope = level;
                level *= decayStep;
                if (i < attacking) envelope *= Eased(i / (float)attacking);
                if (i >= held) envelope *= 1 - Eased(Math.Min(1, (i - held) / (float)releasing));
                into[start + i] += sound[i - block] * envelope * tremolo;
            }
        }
    }

    /// <summary>A smooth rise from 0 to 1 that starts and ends flat, so that neither end of a ramp clicks.</summary>
    static float Eased(float u) => u * u * (3 - 2 * u);
}
