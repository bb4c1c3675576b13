/*
 * Times sound synthesis and mixing on the calling thread and answers six figures. Run first finds
 * the content folder, uses a game only to learn the names of the sounds, then reads their recipe
 * texts from disk before any timing. It renders them all several times over, and afterwards Mix
 * measures the mixer in a second game that needs no content, as its one clip is made from a
 * computed sine.
 */
using System.Diagnostics;
using Pexlo.Engine;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// Every sound in content rendered from its recipe, effects and music apart, and how many times faster than they play;
/// then the mixer with 32 looping voices and a track: the time of one 10 ms block, and what a block allocates.
/// </summary>
public sealed class SoundBench : IBench
{
    const int Rounds = 3;
    const int Blocks = 2000;

    public IEnumerable<Figure> Run()
    {
        var root = ContentRoot();
        using var game = new Game(new GameOptions { ContentRoot = root });
        var names = game.Assets.Names<SoundClip>();
        var recipes = names.Select(n => (Name: n, Text: File.ReadAllText(Path.Combine(root, "sound", n + ".yaml")))).ToArray();

        // The two minimums are taken apart, so effects and music may come from different rounds.
        // The played length is the same in each round, so it restarts at zero and the last sum
        // stands.
        double effects = double.MaxValue, music = double.MaxValue, played = 0;
        for (int round = 0; round < Rounds; round++)
        {
            double effectsMs = 0, musicMs = 0;
            played = 0;
            foreach (var (name, text) in recipes)
            {
                // Parsed afresh each round and before the watch starts, so that only Render is
                // timed.
                var clip = SoundClip.Parse(text, name);
                var watch = Stopwatch.StartNew();
                clip.Render(AudioMixer.Rate);
                double ms = watch.Elapsed.TotalMilliseconds;
                if (clip.Loops) musicMs += ms;
                else effectsMs += ms;
                played += clip.Duration;
            }
            effects = Math.Min(effects, effectsMs);
            music = Math.Min(music, musicMs);
        }

        var (blockMs, blockBytes) = Mix();
        // Speed is length over render time in seconds: 60 s of sound rendered in 200 + 300 ms
        // gives 60 / 0.5 = 120.
        return
        [
            new Figure("sound-count", recipes.Length, "recipes"),
            new Figure("sound-render-effects", effects, "ms"),
            new Figure("sound-render-music", music, "ms"),
            new Figure("sound-render-speed", played / ((effects + music) / 1000), "x real time"),
            new Figure("sound-mix-block", blockMs * 1000, "us/10 ms"),
            new Figure("sound-mix-alloc", blockBytes, "B/block"),
        ];
    }

    static (double Ms, double Bytes) Mix()
    {
        using var game = new Game(new GameOptions { HasAudioDevice = true });
        using var entered = game.Enter();
        var tone = Enumerable.Range(0, AudioMixer.Rate).Select(i => 0.1f * MathF.Sin(i * 0.05f)).ToArray();
        var clip = SoundClip.FromSamples(tone, AudioMixer.Rate, loops: true);
        // The last argument climbs from 0.5 to 2.4375 in steps of 1/16, so it differs for each
        // voice.
        for (int i = 0; i < 32; i++) game.Audio.Play(clip, 0.5f, 0.5f + i / 16f);
        game.Audio.PlayMusic(clip);

        // A hundredth of a second with two floats a frame: a rate of 48000 would give 960.
        var block = new float[2 * AudioMixer.Rate / 100];
        // A hundred blocks go unmeasured first, so that one-time costs stay out of the figures.
        for (int i = 0; i < 100; i++) game.Audio.Mix(block);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Blocks; i++) game.Audio.Mix(block);
        double ms = watch.Elapsed.TotalMilliseconds / Blocks;
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Blocks);
    }

    static string ContentRoot()
    {
        // Climbs from the program's own folder, and the nearest ancestor holding content/sound
        // wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "sound"))) return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("No content folder above " + AppContext.BaseDirectory);
    }
}
