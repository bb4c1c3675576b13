namespace Pexlo.Engine;

/// <summary>
/// A sound effect or a piece of music, written as a synthesiser recipe in <c>sound/</c>. Reading it checks the recipe
/// and fixes its length; the samples are rendered on first use, at the mixer's rate, and kept.
/// </summary>
public sealed class SoundClip : Asset
{
    readonly SoundRecipe? recipe;
    readonly uint seed;
    readonly Lock rendering = new();
    volatile SoundSamples? rendered;

    SoundClip(SoundRecipe recipe, uint seed)
    {
        this.recipe = recipe;
        this.seed = seed;
        Duration = recipe.Length;
        Loops = recipe.Loops;
    }

    SoundClip(SoundSamples samples)
    {
        rendered = samples;
        Duration = samples.Duration;
        Loops = samples.Loops;
    }

    /// <summary>Seconds from start to silence; for a loop, the length of one turn.</summary>
    public float Duration { get; }

    /// <summary>Music that goes round: it plays on until stopped.</summary>
    public bool Loops { get; }

    /// <summary>Rendered already, so that mixing it costs nothing more.</summary>
    public bool IsRendered => rendered is not null;

    internal static SoundClip Load(AssetStore.AssetFile file) => Parse(file.ReadText(), file.Shown);

    /// <summary>Reads a recipe; a mistake in it is a <see cref="ContentException"/> that names <paramref name="file"/>.</summary>
    public static SoundClip Parse(string recipe, string file = "sound") =>
        new(RecipeReader.Read(recipe, file), Noise.SeedOf(recipe));

    /// <summary>A clip of samples made in code, played as they are.</summary>
    public static SoundClip FromSamples(float[] samples, int sampleRate, bool loops = false) =>
        new(new SoundSamples(samples, [], sampleRate, loops));

    /// <summary>The samples at <paramref name="sampleRate"/>, rendered now if they are not yet. Safe from any thread.</summary>
    public SoundSamples Render(int sampleRate)
    {
        if (rendered is { } done && (done.SampleRate == sampleRate || recipe is null)) return done;
        lock (rendering)
        {
            if (rendered is { } raced && raced.SampleRate == sampleRate) return raced;
            return rendered = Synthesiser.Render(recipe!, sampleRate, seed);
        }
    }

    /// <summary>The samples if they are ready; never waits. The mixing thread asks this.</summary>
    internal SoundSamples? Ready => rendered;
}
