namespace Pexlo.Engine;

/// <summary>The running game's sound, for game code: effects, music, and the volumes a player sets.</summary>
public static class Audio
{
    static AudioMixer Mixer => Game.Running.Audio;

    /// <summary>Plays an effect once; none plays nothing, so that an optional setting needs no check.</summary>
    public static SoundVoice? Play(SoundClip? clip, float volume = 1, float pitch = 1) =>
        clip is null ? null : Mixer.Play(clip, volume, pitch);

    /// <summary>Fades into a track, which loops until another replaces it; the one playing carries on.</summary>
    public static void PlayMusic(SoundClip? clip) => Mixer.PlayMusic(clip);

    public static void StopMusic() => Mixer.StopMusic();

    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = value;
    }

    public static float MusicVolume
    {
        get => Mixer.MusicVolume;
        set => Mixer.MusicVolume = value;
    }

    public static float EffectsVolume
    {
        get => Mixer.EffectsVolume;
        set => Mixer.EffectsVolume = value;
    }
}
