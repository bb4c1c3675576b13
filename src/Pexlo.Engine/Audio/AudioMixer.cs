using System.Collections.Concurrent;

namespace Pexlo.Engine;

/// <summary>
/// Plays sounds and music: one-shots and loops over one another, and one music track that fades into the next. The
/// game thread starts and stops them; the audio device's thread asks <see cref="Mix"/> for samples. With no device
/// nothing is rendered or mixed, but every voice keeps its time, so the game runs the same.
/// </summary>
public sealed partial class AudioMixer : IDisposable
{
    /// <summary>The rate everything is rendered and mixed at; the device is opened at it.</summary>
    public const int Rate = 48000;

    /// <summary>How long one track takes to fade into the next.</summary>
    public const float MusicFade = 0.6f;

    /// <summary>Effects beyond this many at once stop the oldest, which a burst of coins would otherwise pile up.</summary>
    public const int MaxVoices = 48;

    readonly Game game;
    readonly List<SoundVoice> playing = [];
    readonly ConcurrentQueue<SoundVoice> starting = new();
    readonly HashSet<SoundClip> preparing = [];
    volatile float volume = 1, musicVolume = 1, effectsVolume = 1;
    volatile bool isDisposed;
    SoundVoice? music;

    public AudioMixer(Game game) => this.game = game;

    public int SampleRate => Rate;

    /// <summary>Whether sound is rendered at all: only when an audio device listens.</summary>
    public bool IsSynthesising => game.Options.HasAudioDevice && !isDisposed;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Math.Clamp(value, 0, 1);
    }

    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The track playing, or none.</summary>
    public SoundClip? Music => music?.Clip;

    /// <summary>Every voice still playing, oldest first.</summary>
    public IReadOnlyList<SoundVoice> Playing => playing;

    /// <summary>Plays an effect. A clip that loops goes round until its voice is stopped.</summary>
    public SoundVoice Play(SoundClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        int effects = 0;
        SoundVoice? oldest = null;
        foreach (var voice in playing)
            if (!voice.IsMusic && effects++ == 0) oldest = voice;
        if (effects >= MaxVoices) oldest!.Stop();
        return Start(new SoundVoice(this, clip, volume, pitch, loop || clip.Loops, isMusic: false, fadeIn: 0));
    }

    /// <summary>Fades from the track playing into <paramref name="clip"/>; the same track carries on undisturbed.</summary>
    public void PlayMusic(SoundClip? clip, float fade = MusicFade)
    {
        if (clip is not null && music is { IsPlaying: true } && music.Clip == clip) return;
        music?.Stop(fade);
        music = clip is null ? null : Start(new SoundVoice(this, clip, 1, 1, loops: true, isMusic: true, fadeIn: fade));
    }

    public void StopMusic(float fade = MusicFade) => PlayMusic(null, fade);

    public void StopAll()
    {
        for (int i = playing.Count - 1; i >= 0; i--) playing[i].Stop();
        music = null;
    }

    /// <summary>Renders a clip away from the game thread, so that it is ready when first played; a loading screen calls it.</summary>
    public void Prepare(SoundClip clip)
    {
        if (!IsSynthesising || clip.IsRendered) return;
        lock (preparing)
            if (!preparing.Add(clip)) return;
        _ = Task.Run(() =>
        {
            try { clip.Render(Rate); }
            // Nothing waits on this task, so a fault would vanish unless it is logged here.
            catch (Exception e) { Log.Exception(e, $"rendering {clip}"); }
            finally { lock (preparing) preparing.Remove(clip); }
        });
    }

    SoundVoice Start(SoundVoice voice)
    {
        playing.Add(voice);
        if (!IsSynthesising) return voice;
        // Rendering takes from a fraction of a millisecond to a few tenths of a second for a whole tune: never on the
        // game thread. The mixer holds the voice, silent, until its samples are ready.
        Prepare(voice.Clip);
        starting.Enqueue(voice);
        return voice;
    }

    internal void Forget(SoundVoice voice) => playing.Remove(voice);

    /// <summary>Moves every voice's time on by the frame's real time; paused (minimised), nothing moves.</summary>
    internal void Update()
    {
        if (game.IsPaused) return;
        float seconds = game.Time.RealDelta;
        for (int i = playing.Count - 1; i >= 0; i--)
            if (i < playing.Count) playing[i].Advance(seconds);
    }

    public void Dispose()
    {
        isDisposed = true;
        playing.Clear();
        music = null;
    }
}
