/*
 * Turns one part of a sound's recipe, a YAML mapping, into a SoundPart with its timed SoundEvents.
 * Part checks the mapping and reads the tone settings, then lays out events in one of two ways:
 * from a line of notes parsed by NoteSequence, or as plain repeats at the part's own pitch.
 * Mistakes are thrown as errors tied to the node or line at fault. Scattered repeats draw from the
 * reader's shared scatter generator, so the order of parts and of draws affects what each one
 * gets.
 */
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

sealed partial class RecipeReader
{
    /// <summary>
    /// A setting that Part reads must be listed here too, since CheckKeys judges the mapping by
    /// this list.
    /// </summary>
    static readonly string[] partKeys =
    [
        "wave", "pitch", "notes", "step", "length", "at", "attack", "decay", "release", "gain",
        "band", "muffle", "vowels", "vibrato", "tremolo", "repeat", "every", "scatter",
    ];

    /// <summary>
    /// Bounds in hertz for pitch, band and muffle; note names are bounded by their octave, 0 to 9,
    /// instead.
    /// </summary>
    const float Lowest = 20, Highest = 20000;

    /// <summary>A part with its events, and how long one turn of its notes lasts, for filling a loop.</summary>
    readonly record struct ReadPart(SoundPart Part, float Cycle, YamlNode Node);

    ReadPart Part(YamlNode node, float? soundStep)
    {
        if (node is not YamlMappingNode map) throw Error(node, "a part is a mapping such as { wave: bell, pitch: [880] }");
        CheckKeys(map, partKeys, "a part");

        var wave = Wave(map);
        string vowels = Text(map, "vowels") ?? "";
        if (vowels.Any(c => !Vowels.Letters.Contains(c, StringComparison.Ordinal)))
            throw Error(Child(map, "vowels")!, $"vowels are letters among {Vowels.Letters}, as uau");
        var vibrato = Numbers(map, "vibrato", 0, 100, 2);
        var tremolo = Numbers(map, "tremolo", 0, 100, 2);
        if (tremolo.Length == 2 && tremolo[1] > 1) throw Error(Child(map, "tremolo")!, "a tremolo's depth runs from 0 to 1");

        var part = new SoundPart
        {
            Wave = wave,
            Pitch = Numbers(map, "pitch", Lowest, Highest),
            Band = Numbers(map, "band", Lowest, Highest),
            Muffle = Numbers(map, "muffle", Lowest, Highest),
            Vowels = vowels,
            // Never quite instant: a sound that starts or stops in one sample clicks.
            Attack = Math.Max(Number(map, "attack", wave.Attack, 0, 10), 0.002f),
            Decay = Number(map, "decay", wave.Decay, 0.001f, 100),
            Release = Math.Max(Number(map, "release", wave.Release, 0, 10), 0.01f),
            Gain = Number(map, "gain", 1, 0, 4),
            Vibrato = vibrato.Length == 2 ? (vibrato[0], vibrato[1]) : default,
            Tremolo = tremolo.Length == 2 ? (tremolo[0], tremolo[1]) : default,
        };

        float at = Number(map, "at", 0, 0, 600);
        float? length = Number(map, "length", 0.001f, 600);
        int repeat = (int)Number(map, "repeat", 1, 1, 1000);
        float? every = Number(map, "every", 0.001f, 600);
        float spread = Number(map, "scatter", 0, 0, 24);
        // The code below relies on this check: any repeat after the first can take every as
        // present.
        if (repeat > 1 && every is null) throw Error(Child(map, "repeat")!, "a repeated part needs every: the seconds between repeats");

        // Noise counts as pitched because its oscillator ignores frequency, so it can be hit
        // without a pitch.
        var pitched = part.Pitch.Length > 0 || wave.IsNoise;
        float cycle;
        if (Child(map, "notes") is { } notesNode)
        {
            // The part's own step wins over the sound's.
            float step = Number(map, "step", 0.01f, 10) ?? soundStep
                ?? throw Error(notesNode, "notes need a step: the seconds each takes, on the part or the sound");
            var (notes, steps) = Notes(notesNode);
            if (!pitched && notes.Any(n => n.Frequencies.Length == 0))
                throw Error(notesNode, "an x hits the part's own pitch, and this part has none");
            // Rests count towards the turn: at a step of 0.25, "C4 . E4 -" gives C4 at 0 for 0.5
            // s, E4 at 0.5 for 0.25 s, and a cycle of 1 s.
            cycle = steps * step;
            for (int r = 0; r < repeat; r++)
            {
                float start = at + r * (every ?? cycle);
                foreach (var note in notes)
                {
                    // A length on the part overrides how long every note is held, dots included.
                    float held = length ?? note.Held * step;
                    // Frequency 0 stands for the part's own pitch; a chord instead adds one event
                    // per note, all at the same start.
                    if (note.Frequencies.Length == 0) part.Events.Add(new SoundEvent(start + note.Step * step, held, 0));
                    foreach (float hz in note.Frequencies) part.Events.Add(new SoundEvent(start + note.Step * step, held, hz));
                }
            }
        }
        else
        {
            if (length is null) throw Error(map, "a part without notes needs a length in seconds");
            if (!pitched) throw Error(map, $"a {WaveName(map)} part needs a pitch, or notes");
            for (int r = 0; r < repeat; r++)
            {
                // A scattered repeat lands a little late, a little off pitch and a little softer, as real bubbles do.
                bool scattered = spread > 0;
                // The first repeat stays on time. Later ones slip by up to a fifth of every, so
                // they keep their order: at 0.5 s, by up to 0.1 s.
                float late = scattered && r > 0 ? (float)scatter.NextDouble() * 0.2f * every!.Value : 0;
                // Scatter is in semitones either way: 12 gives a factor between 0.5 and 2. Without
                // scatter nothing is drawn, leaving the generator where it was for later parts.
                float shift = scattered ? MathF.Pow(2, ((float)scatter.NextDouble() * 2 - 1) * spread / 12) : 1;
                float level = scattered ? 0.7f + 0.3f * (float)scatter.NextDouble() : 1;
                part.Events.Add(new SoundEvent(at + r * (every ?? 0) + late, length.Value, 0, shift, level));
            }
            cycle = part.End;
        }
        return new ReadPart(part, cycle, node);
    }

    Waveform Wave(YamlMappingNode map)
    {
        string name = WaveName(map);
        // Waveform.Default must be a key of All: with no wave written, there would be no node to
        // pin the error on.
        return Waveform.All.TryGetValue(name, out var wave) ? wave
            : throw Error(Child(map, "wave")!, $"there is no wave '{name}'; the waves are {string.Join(", ", Waveform.All.Keys)}");
    }

    string WaveName(YamlMappingNode map) => Text(map, "wave") ?? Waveform.Default;

    (List<NoteSequence.Note>, int) Notes(YamlNode node)
    {
        if (node is not YamlScalarNode { Value: { } value } scalar) throw Error(node, "notes are text, as C4 E4 G4 . - C5");
        // NoteSequence knows only the index of the bad token, so it is turned into a line of the
        // recipe here.
        try { return NoteSequence.Parse(value); }
        catch (NoteSequence.Mistake mistake) { throw new ContentException(file, LineOfToken(scalar, mistake.Token), mistake.Message); }
    }
}
