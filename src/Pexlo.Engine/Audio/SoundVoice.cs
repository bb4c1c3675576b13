namespace Pexlo.Engine;

/// <summary>
/// One sound playing: its volume and pitch can change while it plays, and it can be paused or stopped. The game
/// thread keeps its time, so that whether it is playing reads the same with or without an audio device.
/// </summary>
public sealed class SoundVoice
{
    /// <summary>How long a change of volume takes: quick, but slow enough not to click.</summary>
    internal const float Glide = 0.02f;

    readonly AudioMixer mixer;
    float volume, pitch;

    internal SoundVoice(AudioMixer mixer, SoundClip clip, float volume, float pitch, bool loops, bool isMusic, float fadeIn)
    {
        this.mixer = mixer;
        Clip = clip;
        Loops = loops;
        IsMusic = isMusic;
        this.volume = Math.Max(0, volume);
        this.pitch = Math.Clamp(pitch, MinPitch, MaxPitch);
        sharedPitch = this.pitch;
        targetGain = this.volume;
        glideSeconds = fadeIn > 0 ? fadeIn : Glide;
        gain = fadeIn > 0 ? 0 : this.volume;
    }

    public const float MinPitch = 0.25f, MaxPitch = 4;

    public SoundClip Clip { get; }

    public bool Loops { get; }

    public bool IsMusic { get; }

    /// <summary>Playing, paused or not: false once it has ended or been stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds of the clip played so far, counting every turn of a loop.</summary>
    public double Elapsed { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0, value);
            if (IsPlaying) GlideTo(volume, Glide);
        }
    }

    /// <summary>Speed of playback: 2 is an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set => sharedPitch = pitch = Math.Clamp(value, MinPitch, MaxPitch);
    }

    public void Pause() => sharedPaused = IsPaused = true;

    public void Resume() => sharedPaused = IsPaused = false;

    /// <summary>Fades out over <paramref name="fade"/> seconds and ends; it is no longer playing from now.</summary>
    public void Stop(float fade = Glide)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        GlideTo(0, Math.Max(fade, Glide));
        isStopping = true;
        mixer.Forget(this);
    }

    /// <summary>Moves its time on by a frame; a sound that does not loop ends with its clip.</summary>
    internal void Advance(float seconds)
    {
        if (IsPaused || !IsPlaying) return;
        Elapsed += seconds * pitch;
        if (!Loops && Elapsed >= Clip.Duration)
        {
            IsPlaying = false;
            mixer.Forget(this);
        }
    }

    void GlideTo(float gainTo, float seconds)
    {
        glideSeconds = seconds;
        targetGain = gainTo;
    }

    // Shared with the mixing thread, which reads them every block and never writes them.
    internal volatile float targetGain;
    internal volatile float glideSeconds;
    internal volatile float sharedPitch;
    internal volatile bool sharedPaused;
    internal volatile bool isStopping;

    // The mixing thread's own: where it has got to and how loud it is now.
    internal double position;
    internal bool isPastFirstPass;
    internal float gain;
}
