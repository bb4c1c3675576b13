/*
 * Plays clips through the game's AudioMixer and checks the samples that come out. Most tests build
 * a TestGame with an audio device, start voices or music, then pull sound with Listen, which
 * stands in for the device by calling Mix. Mixing moves the mixer on, so the order and size of the
 * Listen calls decide what a later call hears. Two tests lean on game time or on the voice count
 * instead and never mix, and the last one mixes from a second thread while the game starts and
 * stops sounds.
 */
namespace Pexlo.Engine.Tests.Audio;

/// <summary>The mixer as the audio device hears it: voices, music, volumes and the limiter.</summary>
public sealed class MixerTests
{
    const int Rate = AudioMixer.Rate;

    static TestGame Listening() => new(new GameOptions { HasAudioDevice = true });

    /// <summary>
    /// The samples climb evenly from 0 towards 0.5, so a heard level tells which frame of the clip
    /// is playing: level v is frame 2 * v * length.
    /// </summary>
    static SoundClip Ramp(int length, bool loops = false) =>
        SoundClip.FromSamples(Enumerable.Range(0, length).Select(i => 0.5f * i / length).ToArray(), Rate, loops);

    static SoundClip Level(float level, float seconds = 1, bool loops = false) =>
        SoundClip.FromSamples(Enumerable.Repeat(level, (int)(seconds * Rate)).ToArray(), Rate, loops);

    /// <summary>Mixes <paramref name="frames"/> frames in the uneven blocks a device asks for, as left channels.</summary>
    static float[] Listen(AudioMixer mixer, int frames)
    {
        // Whole blocks of 333 stereo frames are mixed until there are enough, and the surplus is
        // dropped although the mixer has moved past it. Asking for 1000 frames mixes four blocks,
        // 1332 frames, and the next call goes on from there.
        var left = new List<float>();
        var block = new float[2 * 333];
        while (left.Count < frames)
        {
            mixer.Mix(block);
            for (int i = 0; i < block.Length; i += 2)
            {
                // Left and right lie interleaved and must be equal, which is why keeping the left
                // channel alone loses nothing.
                Assert.Equal(block[i], block[i + 1]);
                left.Add(block[i]);
            }
        }
        return left.Take(frames).ToArray();
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 2f)]
    public void AVoicePlaysItsClipAtItsVolumeAndPitch(float volume, float pitch)
    {
        using var test = Listening();
        var clip = Ramp(2000);
        test.Game.Audio.Play(clip, volume, pitch);
        // The limiter looks ahead, so everything is heard that much late.
        var heard = Listen(test.Game.Audio, 3000)[Limiter.Lookahead..];
        var samples = clip.Render(Rate).Samples;
        // At pitch 2 the voice reads every second sample, so 900 frames reach sample 1798 of 2000
        // and stay inside the clip. The same clip is over after 1000 frames, and the next check
        // expects pure silence from frame 1001.
        for (int i = 0; i < 900; i++) Assert.Equal(samples[(int)(i * pitch)] * volume, heard[i], 1e-4f);
        Assert.All(heard[(int)(2000 / pitch + 1)..], s => Assert.Equal(0, s));
    }

    [Fact]
    public void ManyLoudVoicesAtOnceNeverPassFullScale()
    {
        using var test = Listening();
        // Fifteen voices at 0.9 and fifteen at 0.6 would add up to 22.5. The clips last a second
        // and only a quarter of it is heard, so none of them ends by itself during the check.
        for (int i = 0; i < 30; i++) test.Game.Audio.Play(Level(i % 2 == 0 ? 0.9f : 0.6f));
        var heard = Listen(test.Game.Audio, Rate / 4);
        Assert.All(heard, s => Assert.InRange(s, -1, 1));
        Assert.True(heard[^1] > 0.9f, "the limiter holds the level up rather than silencing it");
    }

    [Fact]
    public void StoppingFadesOutWithoutAClick()
    {
        using var test = Listening();
        var voice = test.Game.Audio.Play(Level(0.8f, loops: true));
        Listen(test.Game.Audio, 1000);
        voice.Stop();
        // The voice counts as stopped at once, while its sound is still fading in the mixes that
        // follow.
        Assert.False(voice.IsPlaying);
        var heard = Listen(test.Game.Audio, Rate / 10);
        // Falling from 0.8 in steps below 0.01 takes more than 80 frames, so a sudden cut fails
        // here. The clip loops, so the silence expected after 50 ms can only come from the stop.
        for (int i = 1; i < heard.Length; i++) Assert.True(MathF.Abs(heard[i] - heard[i - 1]) < 0.01f, $"a step at {i}");
        Assert.All(heard[(Rate / 20)..], s => Assert.Equal(0, s));
    }

    [Fact]
    public void MusicFadesFromOneTrackIntoTheNextAndLeavesTheSameTrackAlone()
    {
        using var test = Listening();
        var audio = test.Game.Audio;
        SoundClip first = Level(0.4f, loops: true), second = Level(0.2f, loops: true);
        audio.PlayMusic(first, fade: 0.1f);
        Listen(audio, Rate / 5);
        // Asking for the track that is already playing must change nothing; a restart or a new
        // fade would move the level away from 0.4.
        audio.PlayMusic(first);
        Assert.Equal(0.4f, Listen(audio, 10)[^1], 1e-4f);

        audio.PlayMusic(second, fade: 0.1f);
        var heard = Listen(audio, Rate / 5);
        // Halfway through the 0.1 second fade both tracks sound at half strength: 0.4 / 2 + 0.2 /
        // 2 = 0.3. The mix falls by 0.2 over the fade, so the tolerance of 0.02 allows for 10 ms
        // of delay.
        Assert.Equal(0.3f, heard[Rate / 20], 0.02f);
        Assert.Equal(0.2f, heard[^1], 1e-4f);
        Assert.Same(second, audio.Music);
        // The faded-out track must have left the list, not merely gone quiet.
        Assert.Single(audio.Playing);
    }

    [Fact]
    public void VolumesScaleTheirChannelAndTheMaster()
    {
        using var test = Listening();
        var audio = test.Game.Audio;
        audio.PlayMusic(Level(0.2f, loops: true), fade: 0.01f);
        audio.Play(Level(0.4f, loops: true));
        audio.MusicVolume = 0;
        audio.Volume = 0.5f;
        // The music is muted, which leaves the effect at 0.4 * 0.5 = 0.2. Reading the last frame
        // of a fifth of a second gives the volume changes time to settle.
        Assert.Equal(0.2f, Listen(audio, Rate / 5)[^1], 1e-3f);
        audio.EffectsVolume = 0.5f;
        audio.MusicVolume = 1;
        // Both channels sound now: (0.4 * 0.5 + 0.2 * 1) * 0.5 = 0.2. Leaving out the effects
        // volume would give 0.3.
        Assert.Equal(0.2f, Listen(audio, Rate / 5)[^1], 1e-3f);
    }

    [Fact]
    public void APausedVoiceHoldsItsPlaceAndAMinimisedGameIsSilent()
    {
        using var test = Listening();
        var audio = test.Game.Audio;
        var voice = audio.Play(Ramp(Rate));
        Listen(audio, 4800);
        voice.Pause();
        float held = Listen(audio, 4800)[^1];
        Assert.Equal(0, held);
        voice.Resume();
        var resumed = Listen(audio, 4800);
        // The level serves as a clock and puts the voice between frames 10000 and 11000 of its
        // ramp. Had the clip run on during the pause, which mixes 15 blocks, it would be thousands
        // of frames further.
        Assert.InRange(resumed[^1], 0.5f * 10000 / Rate, 0.5f * 11000 / Rate);

        test.Game.SetPaused(true);
        // Silence is expected from the first frame here, whereas the voice's own pause is checked
        // only at the end of its stretch.
        Assert.All(Listen(audio, 1000), s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVoiceEndsWithItsClipWhetherOrNotADeviceListens(bool device)
    {
        using var test = new TestGame(new GameOptions { HasAudioDevice = device });
        var clip = SoundClip.Parse("parts:\n  - { pitch: [440], length: 0.4, release: 0.1 }");
        var voice = test.Game.Audio.Play(clip);
        // The clip lasts 0.4 + 0.1 = 0.5 seconds with its release, so the voice is alive at 0.45
        // and gone at 0.55. Nothing calls Mix, so game time alone has to end it, with or without a
        // device.
        test.Run(0.45f);
        Assert.True(voice.IsPlaying);
        test.Run(0.1f);
        Assert.False(voice.IsPlaying);
        Assert.Empty(test.Game.Audio.Playing);
        if (!device) Assert.False(clip.IsRendered, "nothing is synthesised when nobody listens");
    }

    [Fact]
    public void ARecipeRendersAsideAndIsHeardFromItsStartOnceReady()
    {
        using var test = Listening();
        var clip = SoundClip.Parse("parts:\n  - { wave: pluck, pitch: [330], length: 0.3 }");
        test.Game.Audio.Play(clip);
        // Rendering happens away from this thread, so the test waits for it, up to ten seconds,
        // before it mixes anything.
        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, 10_000));
        var heard = Listen(test.Game.Audio, 4000);
        int first = Array.FindIndex(heard, s => s != 0);
        var samples = clip.Render(Rate).Samples;
        // The search finds the first sample that is not zero. The clip's sample 0 is silent and
        // can't be found that way, so the first one heard is matched with sample 1.
        for (int i = 0; i < 2000; i++) Assert.Equal(samples[i + 1], heard[first + i], 1e-5f);
    }

    [Fact]
    public void TooManyEffectsStopTheOldest()
    {
        using var test = new TestGame();
        var clip = Level(0.1f);
        var first = test.Game.Audio.Play(clip);
        // With the first voice this starts one more than MaxVoices, so exactly one has to give
        // way.
        for (int i = 0; i < AudioMixer.MaxVoices; i++) test.Game.Audio.Play(clip);
        Assert.False(first.IsPlaying);
        Assert.Equal(AudioMixer.MaxVoices, test.Game.Audio.Playing.Count);
    }

    [Fact]
    public void TheDeviceThreadMixesWhileTheGameStartsAndStopsSounds()
    {
        using var test = Listening();
        var audio = test.Game.Audio;
        var clips = new[] { Level(0.7f, 0.05f), Level(-0.7f, 0.02f, loops: true), Ramp(500) };
        bool done = false;
        int blocks = 0;
        float loudest = 0;
        Exception? failure = null;
        // An exception that escaped this thread would bring down the whole test run, so it is kept
        // in failure, which also ends the waits and the loop below.
        var device = new Thread(() =>
        {
            var block = new float[512];
            try
            {
                while (!Volatile.Read(ref done))
                {
                    audio.Mix(block);
                    foreach (float s in block) loudest = Math.Max(loudest, MathF.Abs(s));
                    Interlocked.Increment(ref blocks);
                }
            }
            catch (Exception e) { failure = e; }
        });
        device.Start();
        for (int i = 0; i < 3000 && failure is null; i++)
        {
            // Pitches run through 0.5, 1, 1.5 and 2. Some voices are stopped straight away, and
            // every 35th also has its volume set after the stop.
            var voice = audio.Play(clips[i % 3], 1, 0.5f + i % 4 * 0.5f);
            if (i % 5 == 0) voice.Stop();
            if (i % 7 == 0) voice.Volume = 0.3f;
            if (i % 50 == 0) audio.PlayMusic(clips[1], 0.01f);
            if (i % 10 == 0)
            {
                // Keep in step with the device, however the threads are scheduled, so that it mixes alongside.
                int seen = Volatile.Read(ref blocks);
                SpinWait.SpinUntil(() => Volatile.Read(ref blocks) > seen || failure is not null, 1000);
                test.Frames();
            }
        }
        // However the threads were scheduled above, a held sound must come through while the device keeps mixing.
        audio.Play(Level(0.5f, loops: true));
        test.Frames();
        int mixed = Volatile.Read(ref blocks);
        // A block may already be half mixed when the sound starts, so this waits for five more
        // blocks of 256 frames.
        SpinWait.SpinUntil(() => Volatile.Read(ref blocks) > mixed + 4 || failure is not null, 10_000);
        Volatile.Write(ref done, true);
        // Joining first guarantees that the device thread's last writes to loudest and failure are
        // seen by the checks below.
        device.Join();
        Assert.Null(failure);
        Assert.InRange(loudest, 0.01f, 1);
    }
}
