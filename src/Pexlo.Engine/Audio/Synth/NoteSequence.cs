namespace Pexlo.Engine;

/// <summary>
/// Reads a line of music: one token a step. A note name (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>) sounds, <c>x</c> hits the
/// part's own pitch, <c>+</c> joins notes into a chord, <c>.</c> holds what sounds for another step, <c>-</c> rests
/// and <c>|</c> marks a bar, which must be as long as the others.
/// </summary>
static class NoteSequence
{
    /// <summary>A chord or hit at a step, held for some steps. No frequencies means a hit.</summary>
    public readonly record struct Note(int Step, int Held, float[] Frequencies);

    /// <summary>A mistake at the token of that index.</summary>
    public sealed class Mistake(int token, string message) : Exception(message)
    {
        public int Token { get; } = token;
    }

    static readonly int[] semitones = [9, 11, 0, 2, 4, 5, 7];   // A B C D E F G, from C

    public static (List<Note> Notes, int Steps) Parse(string text)
    {
        var notes = new List<Note>();
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        int step = 0, barStart = 0, barLength = -1;
        bool sounding = false;
        for (int i = 0; i < tokens.Length; i++)
        {
            string token = tokens[i];
            switch (token)
            {
                case "|":
                    CheckBar(i, step - barStart, ref barLength);
                    barStart = step;
                    continue;
                case ".":
                    if (!sounding) throw new Mistake(i, "'.' holds a note, but none sounds here");
                    notes[^1] = notes[^1] with { Held = notes[^1].Held + 1 };
                    break;
                case "-":
                    sounding = false;
                    break;
                case "x":
                    notes.Add(new Note(step, 1, []));
                    sounding = true;
                    break;
                default:
                    notes.Add(new Note(step, 1, token.Split('+').Select(name => Frequency(name, i)).ToArray()));
                    sounding = true;
                    break;
            }
            step++;
        }
        if (step > barStart && barLength >= 0) CheckBar(tokens.Length - 1, step - barStart, ref barLength);
        if (step == 0) throw new Mistake(0, "the notes are empty");
        return (notes, step);
    }

    /// <summary>The frequency of a note name in equal temperament, A4 being 440 hertz.</summary>
    public static float Frequency(string name, int token = 0)
    {
        int letter = name.Length > 0 ? "ABCDEFG".IndexOf(name[0], StringComparison.Ordinal) : -1;
        int at = 1, shift = 0;
        if (name.Length > 1 && name[1] is '#' or 'b')
        {
            shift = name[1] == '#' ? 1 : -1;
            at = 2;
        }
        if (letter < 0 || !int.TryParse(name.AsSpan(at), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave) || octave is < 0 or > 9)
            throw new Mistake(token, $"'{name}' is not a note: write a letter A-G, then # or b if sharp or flat, then an octave 0-9, as C4 or F#5");
        int midi = 12 * (octave + 1) + semitones[letter] + shift;
        return 440 * MathF.Pow(2, (midi - 69) / 12f);
    }

    static void CheckBar(int token, int length, ref int barLength)
    {
        if (length == 0) return;
        if (barLength < 0) barLength = length;
        else if (length != barLength) throw new Mistake(token, $"this bar has {length} steps where the first has {barLength}");
    }
}
