/*
 * Renders short recipes at 48 kHz and measures the samples instead of comparing them with stored
 * sound. Render parses and renders in one go, and Signal supplies pitch, loudness and brightness,
 * mostly over a slice chosen to fall in one phase of the note. The loop test keeps the rendered
 * sound itself, because it needs both the first pass and the repeating samples.
 */
namespace Pexlo.Engine.Tests.Audio;

/// <summary>What the synthesiser renders: the pitch asked for, shaped envelopes, filters that dull, loops that join.</summary>
public sealed class SynthesisTests
{
    const int Rate = 48000;

    static float[] Render(string recipe) => SoundClip.Parse(recipe).Render(Rate).Samples.ToArray();

    [Theory]
    [InlineData("sine", 440)]
    [InlineData("triangle", 220)]
    [InlineData("pluck", 330)]
    [InlineData("bass", 110)]
    [InlineData("pad", 220)]
    [InlineData("brass", 392)]
    [InlineData("flute", 660)]
    [InlineData("reed", 300)]
    [InlineData("marimba", 523)]
    [InlineData("bell", 880)]
    public void EveryToneSoundsThePitchAskedFor(string wave, float hertz)
    {
        var samples = Render($"parts:\n  - {{ wave: {wave}, pitch: [{hertz}], length: 0.4, decay: 2 }}");
        // The first 50 ms are skipped to leave out the attack, and the next 200 ms are measured.
        // Two percent is about a third of a semitone.
        Assert.Equal(hertz, Signal.Pitch(samples.AsSpan(Rate / 20, Rate / 5), Rate), hertz * 0.02f);
    }

    [Fact]
    public void APitchListSweepsOverTheLength()
    {
        var samples = Render("parts:\n  - { pitch: [200, 800], length: 1 }");
        // Swept by ratio, as the ear hears it: halfway from 200 to 800 is 400.
        foreach (float at in (float[])[0.025f, 0.5f, 0.975f])
        {
            float expected = 200 * MathF.Pow(4, at);
            // The 50 ms window is centred on the moment asked for. The outer moments, 0.025 and
            // 0.975, are the furthest out at which it still fits into the one second swept.
            Assert.Equal(expected, Signal.Pitch(samples.AsSpan((int)((at - 0.025f) * Rate), Rate / 20), Rate), expected * 0.02f);
        }
    }

    [Fact]
    public void TheEnvelopeRisesDecaysAndReleasesToSilence()
    {
        var samples = Render("peak: 0.8\nparts:\n  - { pitch: [440], length: 0.5, attack: 0.05, decay: 0.2, release: 0.1, repeat: 2, every: 1 }");
        float Level(float at) => Signal.Rms(samples.AsSpan((int)(at * Rate), Rate / 100));
        Assert.True(Level(0) < Level(0.05f) / 3, "the attack rises from quiet");
        // The two windows are 0.2 seconds apart, exactly the decay, so the decay is the time in
        // which the level falls to 1/e, about 0.37.
        Assert.Equal(MathF.Exp(-1), Level(0.3f) / Level(0.1f), 0.05f);
        Assert.True(Level(0.55f) < Level(0.45f) / 2, "the release falls away");
        // The release ends at 0.5 + 0.1 = 0.6, and the repeat starts only at 1, so the stretch
        // between them has to be silent.
        Assert.True(Level(0.6f) < 1e-4f && Level(0.9f) < 1e-4f, "nothing is left after the release");
        Assert.Equal(0.8f, samples.Max(MathF.Abs), 1e-4f);
    }

    [Fact]
    public void MuffleDullsAndBandSelects()
    {
        float open = Signal.Brightness(Render("parts:\n  - { wave: noise, length: 0.3 }"));
        float muffled = Signal.Brightness(Render("parts:\n  - { wave: noise, muffle: [400], length: 0.3 }"));
        float high = Signal.Brightness(Render("parts:\n  - { wave: noise, band: [8000], length: 0.3 }"));
        Assert.True(muffled < open / 5, $"muffled {muffled} against open {open}");
        Assert.True(high > muffled * 5, $"high band {high} against muffled {muffled}");
    }

    [Fact]
    public void ANoteRingingPastTheEndOfALoopCarriesOverItsSeam()
    {
        var sound = SoundClip.Parse("loop: true\nstep: 0.25\nreverb: 0.3\nparts:\n  - { wave: pad, notes: A3+E4 . . ., release: 0.6 }").Render(Rate);
        // Four steps of 0.25 make one second, and the 0.6 second release does not lengthen the
        // loop. What rings past the end is added to the start of the repeating samples, but not to
        // FirstPass, since nothing has sounded before it.
        Assert.Equal(Rate, sound.Samples.Length);
        Assert.True(Seam.IsSmooth(sound.Samples, 0, Rate), "the seam clicks");
        Assert.True(Signal.Rms(sound.Samples[..(Rate / 50)]) > 0.01f, "the second turn starts with the first one's ring");
        Assert.True(Signal.Rms(sound.FirstPass[..(Rate / 50)]) < 0.01f, "the first turn starts from quiet");
    }

    [Fact]
    public void TheSameRecipeRendersTheSameSamples()
    {
        const string recipe = "parts:\n  - { wave: noise, band: [900], length: 0.1, repeat: 4, every: 0.1, scatter: 5 }";
        // Each call parses the recipe anew, so the noise and the scattered repeats must come out
        // the same both times.
        Assert.Equal(Render(recipe), Render(recipe));
    }
}
