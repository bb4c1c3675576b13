/// <summary>
/// A clip and how loud to play it: what every play call of the game takes. Content writes one as the clip's name
/// alone (<c>soundOpen: ui/pop</c>) or with its volume (<c>{ audio: ui/pop, volume: 0.6 }</c>).
/// </summary>
public sealed class Sound
{
    [Setting(IsMain = true)] SoundClip? audio;
    [Setting] float volume = 1;

    public Sound() { }

    public Sound(SoundClip? audio, float volume = 1)
    {
        this.audio = audio;
        this.volume = volume;
    }

    /// <summary>The clip; a sound without one plays nothing.</summary>
    public SoundClip? Audio => audio;

    /// <summary>The scale of a sound played once, or the loudness of a background loop.</summary>
    public float Volume => volume;

    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{audio?.AssetName ?? "no clip"} at {volume:0.##}");
}
