namespace Pexlo.Engine;

/// <summary>
/// The resonances of the mouth that make a buzz sound like a vowel. A voice sweeping "uau" glides between them over
/// its length, which is what turns a tone into a bark or a cheer.
/// </summary>
static class Vowels
{
    public const string Letters = "aeiou";

    // Formant frequencies in hertz, lowest first, and the level each passes at.
    static readonly float[][] formants =
    [
        [730, 1090, 2440],
        [530, 1840, 2480],
        [300, 2200, 2950],
        [570, 840, 2410],
        [320, 870, 2240],
    ];

    static readonly float[] levels = [1, 0.6f, 0.3f];

    /// <summary>The resonance of each formant: narrow enough to read as a vowel, wide enough not to whistle.</summary>
    public static readonly float[] Q = [6, 9, 12];

    public static float Level(int formant) => levels[formant];

    /// <summary>Formant <paramref name="formant"/> at <paramref name="along"/> (0 to 1) through the vowels.</summary>
    public static float Frequency(string vowels, int formant, float along)
    {
        if (vowels.Length == 1) return formants[Letters.IndexOf(vowels[0], StringComparison.Ordinal)][formant];
        float at = Math.Clamp(along, 0, 1) * (vowels.Length - 1);
        int i = Math.Min((int)at, vowels.Length - 2);
        float from = formants[Letters.IndexOf(vowels[i], StringComparison.Ordinal)][formant];
        float to = formants[Letters.IndexOf(vowels[i + 1], StringComparison.Ordinal)][formant];
        return from * MathF.Pow(to / from, at - i);
    }
}
