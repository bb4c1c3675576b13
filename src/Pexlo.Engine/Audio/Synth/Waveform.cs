namespace Pexlo.Engine;

/// <summary>
/// A voice the synthesiser can sound: its spectrum, how its tone darkens or opens over a note, and the envelope it has
/// when a recipe gives none. Every voice is band-limited and rounded off, so that nothing sounds like a raw oscillator.
/// </summary>
sealed class Waveform
{
    /// <summary>Levels of the harmonics 1, 2, 3..., for a voice read from a table.</summary>
    public float[] Harmonics { get; init; } = [];

    /// <summary>Inharmonic partials (bells, bars): frequency ratio, level, and how many times faster than the note it fades.</summary>
    public (float Ratio, float Level, float Fade)[] Partials { get; init; } = [];

    public bool IsNoise { get; init; }

    /// <summary>Detuned copies sounded together, for width.</summary>
    public int Unison { get; init; } = 1;

    public float DetuneCents { get; init; }

    /// <summary>A low-pass as multiples of the pitch, moving from the first figure to the second; zero leaves it open.</summary>
    public float BrightStart { get; init; }

    public float BrightEnd { get; init; }

    public float BrightTime { get; init; } = 0.1f;

    /// <summary>How much air is mixed into the tone, before its low-pass.</summary>
    public float Breath { get; init; }

    public float Attack { get; init; } = 0.004f;

    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.03f;

    public bool HasTone => BrightStart > 0;

    /// <summary>The low-pass, as a multiple of the pitch, <paramref name="seconds"/> into a note.</summary>
    public float Brightness(float seconds) => BrightEnd + (BrightStart - BrightEnd) * MathF.Exp(-seconds / BrightTime);

    internal Wavetable Table => table ??= Wavetable.Of(Harmonics.Length == 0 ? [1] : Harmonics);

    Wavetable? table;

    /// <summary>The voice a part sounds when it names none.</summary>
    public const string Default = "sine";

    public static readonly IReadOnlyDictionary<string, Waveform> All = new Dictionary<string, Waveform>(StringComparer.Ordinal)
    {
        ["sine"] = new() { Harmonics = [1] },
        ["triangle"] = new() { Harmonics = Series(15, n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1 : -1) / (float)(n * n)) },
        ["pluck"] = new() { Harmonics = Series(20, n => MathF.Pow(n, -1.2f)), BrightStart = 10, BrightEnd = 2.5f, BrightTime = 0.15f, Decay = 0.4f, Release = 0.05f },
        ["bass"] = new() { Harmonics = [1, 0.45f, 0.18f, 0.08f, 0.04f], BrightStart = 6, BrightEnd = 2.5f, BrightTime = 0.12f, Release = 0.04f },
        ["pad"] = new() { Harmonics = Series(14, n => 1f / n), Unison = 3, DetuneCents = 8, BrightStart = 3.5f, BrightEnd = 3.5f, Attack = 0.2f, Release = 0.4f },
        ["brass"] = new() { Harmonics = Series(16, n => 1f / n), BrightStart = 1.5f, BrightEnd = 5, BrightTime = 0.08f, Attack = 0.02f, Release = 0.08f },
        ["flute"] = new() { Harmonics = [1, 0.3f, 0.12f, 0.05f], Breath = 0.06f, BrightStart = 5, BrightEnd = 5, Attack = 0.03f, Release = 0.06f },
        ["reed"] = new() { Harmonics = Series(48, n => MathF.Pow(n, -1.1f)), BrightStart = 14, BrightEnd = 14, Attack = 0.015f, Release = 0.04f },
        ["marimba"] = new() { Partials = [(1, 1, 1), (3.93f, 0.3f, 4), (9.2f, 0.06f, 10)], Decay = 0.25f, Release = 0.04f },
        ["bell"] = new() { Partials = [(1, 1, 1), (2, 0.35f, 1.6f), (2.76f, 0.3f, 2.2f), (5.4f, 0.12f, 3.5f), (8.93f, 0.05f, 5)], Decay = 0.6f, Release = 0.15f },
        ["noise"] = new() { IsNoise = true },
    };

    static float[] Series(int count, Func<int, float> level) => Enumerable.Range(1, count).Select(level).ToArray();
}
