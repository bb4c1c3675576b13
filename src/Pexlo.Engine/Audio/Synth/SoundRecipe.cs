namespace Pexlo.Engine;

/// <summary>
/// A sound as its recipe lays it out: parts that each sound a wave through filters and an envelope, at the times their
/// notes or repeats give. Reading a recipe fixes every event, so that its length is known before anything is rendered.
/// </summary>
sealed record SoundRecipe(IReadOnlyList<SoundPart> Parts, float Peak, float Reverb, bool Loops, float Length)
{
    /// <summary>How long the reverb rings on after the last note, in seconds.</summary>
    public const float ReverbTail = 1.2f;
}

/// <summary>One voice of a recipe: how it sounds, and when.</summary>
sealed class SoundPart
{
    public required Waveform Wave { get; init; }

    /// <summary>Frequencies swept over each event's length; empty where notes name their own.</summary>
    public float[] Pitch { get; init; } = [];

    /// <summary>Centres of a band-pass swept over the length; empty for none.</summary>
    public float[] Band { get; init; } = [];

    /// <summary>Cut-offs of a low-pass swept over the length; empty for none.</summary>
    public float[] Muffle { get; init; } = [];

    /// <summary>Vowels passed through over the length, as the letters a, e, i, o and u.</summary>
    public string Vowels { get; init; } = "";

    public float Attack { get; init; }

    /// <summary>Seconds for the level to fall by a factor of e while the note holds; infinity holds it level.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>Rate in hertz and depth in semitones.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>Rate in hertz and depth from 0 (none) to 1 (down to silence).</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    public List<SoundEvent> Events { get; } = [];

    /// <summary>When the last event has faded out.</summary>
    public float End => Events.Count == 0 ? 0 : Events.Max(e => e.Start + e.Length + Release);
}

/// <summary>
/// One sounding of a part. <see cref="Frequency"/> is a named note's; zero sweeps the part's own pitch. A scattered
/// repeat moves its pitch and filters by <see cref="Shift"/> and its level by <see cref="Level"/>.
/// </summary>
readonly record struct SoundEvent(float Start, float Length, float Frequency, float Shift = 1, float Level = 1);
