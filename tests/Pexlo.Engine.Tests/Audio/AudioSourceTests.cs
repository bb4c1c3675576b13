/*
 * Tests AudioSource inside a TestGame, checking both the source's own IsPlaying and the voices the
 * game's audio lists as playing. Source builds a speaker object with a short clip, and each test
 * then sets its options, runs or switches the object, and looks at both.
 */
namespace Pexlo.Engine.Tests.Audio;

/// <summary>An object's sound: played on enable, stopped with the object, muted, and one-shots over it.</summary>
public sealed class AudioSourceTests
{
    /// <summary>
    /// The length of 0.45 lies between the 0.4 and 0.6 seconds the theory runs, so an unlooped clip
    /// is still playing at the first and over by the second.
    /// </summary>
    static readonly SoundClip half = SoundClip.Parse("parts:\n  - { pitch: [440], length: 0.45 }");

    static AudioSource Source(TestGame test, bool active = true)
    {
        var obj = test.Scene.Add("speaker");
        obj.SetActive(active);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = half;
        return source;
    }

    [Theory]
    [InlineData(false, 0.4f, true)]
    [InlineData(false, 0.6f, false)]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 5f, true)]
    public void PlaysOnEnableForItsLengthOrOnALoop(bool loop, float seconds, bool playing)
    {
        // The object starts inactive so that Loop and PlayOnEnable are set before the activation
        // that should start the sound.
        using var test = new TestGame();
        var source = Source(test, active: false);
        source.Loop = loop;
        source.PlayOnEnable = true;
        Assert.False(source.IsPlaying);

        source.Object.SetActive(true);
        test.Run(seconds);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingTheObjectStopsEverythingItPlays()
    {
        using var test = new TestGame();
        var source = Source(test);
        // A loop cannot run out, so silence later must come from disabling the object.
        source.Loop = true;
        source.Play();
        source.PlayOneShot();
        Assert.Equal(2, test.Game.Audio.Playing.Count);

        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(test.Game.Audio.Playing);

        source.Object.SetActive(true);
        source.Play();
        source.Object.DestroyNow();
        Assert.Empty(test.Game.Audio.Playing);
    }

    [Fact]
    public void OneShotsPlayOverTheClipAndMuteSilencesWithoutStopping()
    {
        using var test = new TestGame(new GameOptions { HasAudioDevice = true });
        var source = Source(test);
        source.Play();
        source.PlayOneShot(volumeScale: 0.5f);
        // The clip's voice comes first and the one-shot second, which is why the mute check below
        // reads index 0.
        Assert.Equal([1f, 0.5f], test.Game.Audio.Playing.Select(v => v.Volume));

        source.Mute = true;
        Assert.True(source.IsPlaying);
        Assert.Equal(0, test.Game.Audio.Playing[0].Volume);
        source.Stop();
        Assert.False(source.IsPlaying);
    }
}
