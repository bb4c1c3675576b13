/*
 * Runs one check for each sound recipe found in the content folder, so a new recipe is covered
 * without touching this code. FindContent locates the folder, Names lists the clips through a
 * short-lived game, and the test renders each one in a game of its own. Seam then judges the joins
 * of looping clips.
 */
namespace Pexlo.Engine.Tests.Audio;

/// <summary>Every recipe in content loads, renders within its peak, and starts, ends and loops without a click.</summary>
public sealed class SoundContentTests
{
    const int Rate = 48000;

    static readonly string contentRoot = FindContent();

    public static TheoryData<string> Names()
    {
        using var game = new Game(new GameOptions { ContentRoot = contentRoot });
        return [.. game.Assets.Names<SoundClip>()];
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void RendersSoftlyAndWithoutClicks(string name)
    {
        using var test = new TestGame(new GameOptions { ContentRoot = contentRoot });
        var clip = test.Game.Assets.Get<SoundClip>(name);
        var sound = clip.Render(Rate);
        var samples = sound.Samples;

        Assert.Equal(clip.Duration, sound.Duration, 0.01f);
        float peak = 0;
        double sum = 0;
        foreach (float s in samples)
        {
            Assert.True(float.IsFinite(s));
            peak = Math.Max(peak, MathF.Abs(s));
            sum += s;
        }
        Assert.InRange(peak, 0.05f, 1);
        // The mean should be near zero; a constant offset is not heard but uses up room below full
        // scale.
        Assert.InRange(sum / samples.Length, -0.002, 0.002);

        if (clip.Loops)
        {
            // The position one past the end wraps round, so this compares the last sample with the
            // first.
            Assert.True(Seam.IsSmooth(samples, samples.Length, Rate), "the loop clicks where it goes round");
            // FirstPass takes the place of the loop's opening samples in the first turn. It is
            // joined to the samples that follow to test the point where the two meet.
            Assert.True(Seam.IsSmooth([.. sound.FirstPass, .. samples[sound.FirstPass.Length..]], sound.FirstPass.Length, Rate),
                "the first pass clicks where it joins the loop");
        }
        else
        {
            Assert.InRange(MathF.Abs(samples[0]), 0, 1e-3f);
            Assert.InRange(MathF.Abs(samples[^1]), 0, 1e-3f);
        }
    }

    static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "sound"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the test binaries");
    }
}
