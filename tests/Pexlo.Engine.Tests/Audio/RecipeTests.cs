/*
 * Feeds small YAML recipes to the reader and checks the notes, lengths and mistakes that come
 * back. Mistakes go through SoundClip.Parse, which must throw a ContentException carrying file and
 * line. Layout is checked on the events that RecipeReader.Read returns, before any sound is
 * rendered, and the total length on the Duration of parsed clips.
 */
namespace Pexlo.Engine.Tests.Audio;

/// <summary>Reading recipes: what their notes lay out, and mistakes that name their line.</summary>
public sealed class RecipeTests
{
    [Theory]
    [InlineData("parts:\n  - { wave: kazoo, pitch: [440], length: 0.1 }", 2, "no wave 'kazoo'")]
    [InlineData("peak: 0.5\nparts:\n  - { pitch: [440], lenght: 0.1 }", 3, "a part has no key 'lenght'")]
    [InlineData("peak: 2\nparts:\n  - { pitch: [440], length: 0.1 }", 1, "peak is 2, outside")]
    [InlineData("parts:\n  - { pitch: [440, loud], length: 0.1 }", 2, "pitch is a number")]
    [InlineData("parts:\n  - { pitch: [440] }", 2, "needs a length")]
    [InlineData("parts:\n  - { wave: bell, length: 0.1 }", 2, "a bell part needs a pitch")]
    [InlineData("parts:\n  - { wave: marimba, notes: x - x, step: 0.1 }", 2, "has none")]
    [InlineData("parts:\n  - { wave: pluck, notes: C4 D4 }", 2, "notes need a step")]
    [InlineData("step: 0.1\nparts:\n  - { notes: . C4 }", 3, "none sounds here")]
    [InlineData("step: 0.1\nparts:\n  - wave: pluck\n    notes: >\n      C4 D4 E4 F4 |\n      G4 A4 H4 C5 |", 6, "'H4' is not a note")]
    [InlineData("step: 0.1\nparts:\n  - wave: pluck\n    notes: >\n      C4 D4 E4 F4 |\n      G4 A4 C5 |", 6, "this bar has 3 steps where the first has 4")]
    [InlineData("loop: true\nstep: 0.1\nparts:\n  - { notes: C4 D4 E4 F4 }\n  - { wave: noise, band: [7000], notes: x x x }", 5, "does not fit a whole number")]
    [InlineData("parts:\n  - { pitch: [440], length: 0.1, tremolo: [8, 2] }", 2, "depth runs from 0 to 1")]
    [InlineData("parts:\n  - { pitch: [440], length: 0.1, vowels: oy }", 2, "vowels are letters")]
    [InlineData("parts:\n  - { pitch: [440], length: 0.1, repeat: 3 }", 2, "needs every")]
    [InlineData("peak: 0.4\nreverb: 0.2\n  parts: 3", 3, "")]
    [InlineData("peak: 0.4", 1, "needs its parts")]
    public void AMistakeNamesItsFileAndLine(string recipe, int line, string problem)
    {
        var mistake = Assert.Throws<ContentException>(() => SoundClip.Parse(recipe, "sound/test.yaml"));
        Assert.Equal("sound/test.yaml", mistake.File);
        Assert.Equal(line, mistake.Line);
        Assert.Contains(problem, mistake.Problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// A semitone multiplies the frequency by the twelfth root of two. C4 lies nine semitones below
    /// A4, 440 * 2^(-9/12) = 261.63, and A0 four octaves below, 440 / 16 = 27.5.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb3", 233.08)]
    [InlineData("Db3", 138.59)]
    [InlineData("A0", 27.5)]
    public void NoteNamesAreEqualTemperedFromA440(string name, float hertz) =>
        Assert.Equal(hertz, NoteSequence.Frequency(name), 0.01f);

    [Fact]
    public void NotesHoldRestAndChordOnTheirSteps()
    {
        var recipe = RecipeReader.Read("step: 0.25\nparts:\n  - { wave: pluck, notes: A4 . - C5+E5 | }", "test");
        var events = recipe.Parts[0].Events.Select(e => (e.Start, e.Length, MathF.Round(e.Frequency))).ToArray();
        // A dot holds the note for another step, so A4 lasts 0.5 seconds. The dash rests from 0.5
        // to 0.75, and the chord becomes two events with the same start.
        Assert.Equal([(0f, 0.5f, 440f), (0.75f, 0.25f, 523f), (0.75f, 0.25f, 659f)], events);
    }

    [Fact]
    public void AShortPartRepeatsToFillTheLoop()
    {
        var recipe = RecipeReader.Read(
            "loop: true\nstep: 0.2\nparts:\n  - { wave: pluck, notes: C4 D4 E4 F4 G4 A4 B4 C5 }\n  - { wave: noise, band: [7000], length: 0.05, notes: \"- x\" }",
            "test");
        Assert.Equal(1.6f, recipe.Length, 1e-4f);
        // Eight steps of 0.2 make a loop of 1.6 seconds. The noise part covers two steps, 0.4
        // seconds, so it is laid down four times, sounding on its second step. Its own length of
        // 0.05 replaces the step as the duration.
        Assert.Equal([0.2f, 0.6f, 1.0f, 1.4f], recipe.Parts[1].Events.Select(e => MathF.Round(e.Start, 3)));
        Assert.All(recipe.Parts[1].Events, e => Assert.Equal(0.05f, e.Length));
    }

    [Fact]
    public void AOneShotLastsUntilItsLastReleaseAndItsRoomFallQuiet()
    {
        var dry = SoundClip.Parse("parts:\n  - { pitch: [440], length: 0.3, release: 0.1, repeat: 2, every: 0.5 }");
        var wet = SoundClip.Parse("reverb: 0.2\nparts:\n  - { pitch: [440], length: 0.3, release: 0.1 }");
        // The second repeat starts at 0.5 and ends at 0.5 + 0.3 + 0.1 = 0.9.
        Assert.Equal(0.9f, dry.Duration, 1e-4f);
        Assert.Equal(0.4f + SoundRecipe.ReverbTail, wet.Duration, 1e-4f);
    }
}
