namespace Pexlo.Engine;

/// <summary>
/// Plays sounds from an object: its clip once or on a loop, and one-shots over it. Whatever it plays stops when the
/// object is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<SoundVoice> shots = [];
    SoundVoice? voice;
    float volume = 1, pitch = 1;
    bool isMuted;

    [Setting(IsMain = true)]
    public SoundClip? Clip { get; set; }

    [Setting]
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0, value);
            Apply();
        }
    }

    [Setting]
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (voice is not null) voice.Pitch = value;
        }
    }

    [Setting]
    public bool Loop { get; set; }

    [Setting]
    public bool PlayOnEnable { get; set; }

    /// <summary>Silenced, though what plays keeps its time and is still playing.</summary>
    [Setting]
    public bool Mute
    {
        get => isMuted;
        set
        {
            isMuted = value;
            Apply();
        }
    }

    /// <summary>Whether its own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Plays the clip from its start, replacing what this source was playing of it.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = null;
        if (Clip is null || !IsActiveAndEnabled) return;
        voice = Game.Audio.Play(Clip, Loudness(1), pitch, Loop);
    }

    /// <summary>Plays a clip (this source's own when none is given) over whatever plays already.</summary>
    public void PlayOneShot(SoundClip? clip = null, float volumeScale = 1)
    {
        clip ??= Clip;
        if (clip is null || !IsActiveAndEnabled) return;
        shots.RemoveAll(shot => !shot.IsPlaying);
        shots.Add(Game.Audio.Play(clip, Loudness(volumeScale), pitch));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        foreach (var shot in shots) shot.Stop();
        shots.Clear();
    }

    protected internal override void Enable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void Disable() => Stop();

    float Loudness(float scale) => isMuted ? 0 : volume * scale;

    void Apply()
    {
        if (voice is not null) voice.Volume = Loudness(1);
    }
}
