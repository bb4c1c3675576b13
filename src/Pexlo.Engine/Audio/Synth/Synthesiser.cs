using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// Renders a recipe: every event of a part into one buffer, each part brought to its gain, the room added, and the end
/// either faded to silence or, for a loop, folded back over the start so that the seam cannot be heard.
/// </summary>
static class Synthesiser
{
    /// <summary>The last moments of a sound that does not loop fade out, so that it never stops on a step.</summary>
    const float EndFade = 0.02f;

    public static SoundSamples Render(SoundRecipe recipe, int sampleRate, uint seed)
    {
        int length = Math.Max(1, (int)MathF.Ceiling(recipe.Length * sampleRate));
        float ringsOn = recipe.Parts.Max(p => p.End) + (recipe.Reverb > 0 ? SoundRecipe.ReverbTail : 0);
        int total = recipe.Loops ? Math.Max(length, (int)MathF.Ceiling(ringsOn * sampleRate) + 1) : length;

        var mix = new float[total];
        var part = new float[total];
        var noise = new Noise(seed);
        foreach (var p in recipe.Parts)
        {
            Array.Clear(part);
            foreach (var e in p.Events) Voice.Render(p, e, part, sampleRate, ref noise);
            float peak = Peak(part);
            if (peak == 0) continue;
            float scale = p.Gain / peak;
            for (int i = 0; i < total; i++) mix[i] += part[i] * scale;
        }
        if (recipe.Reverb > 0) Reverb.Apply(mix, recipe.Reverb, sampleRate);
        BlockDc(mix, sampleRate);

        float[] body, firstPass;
        if (recipe.Loops)
        {
            firstPass = mix[..Math.Min(total - length, length)];
            body = Fold(mix, length);
        }
        else
        {
            firstPass = [];
            body = mix;
            FadeEnd(body, (int)(EndFade * sampleRate));
        }

        float loudest = Math.Max(Peak(body), Peak(firstPass));
        float gain = loudest > 0 ? recipe.Peak / loudest : 0;
        Scale(body, gain);
        Scale(firstPass, gain);
        return new SoundSamples(body, firstPass, sampleRate, recipe.Loops);
    }

    /// <summary>
    /// Adds what rings past the loop's end back onto its start, as it would sound from the second turn on; the
    /// samples either side of the seam are then those of one continuous performance.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[] Fold(float[] mix, int length)
    {
        var body = mix[..length];
        for (int i = length; i < mix.Length; i++) body[i % length] += mix[i];
        return body;
    }

    /// <summary>Takes out any offset from zero, which would thump when the sound starts or stops.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlockDc(float[] samples, int sampleRate)
    {
        float r = 1 - MathF.Tau * 15 / sampleRate, x1 = 0, y1 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            samples[i] = y1 = x - x1 + r * y1;
            x1 = x;
        }
    }

    static void FadeEnd(float[] samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int i = 0; i < count; i++)
        {
            float left = i / (float)count;
            samples[samples.Length - 1 - i] *= left * left;
        }
    }

    static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
