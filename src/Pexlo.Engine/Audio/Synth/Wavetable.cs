namespace Pexlo.Engine;

/// <summary>
/// One cycle of a spectrum, stored at several harmonic limits so that a high note reads a table with fewer harmonics
/// and never folds any above half the sample rate back down as noise.
/// </summary>
sealed class Wavetable
{
    public const int Size = 2048;

    static readonly Dictionary<float[], Wavetable> made = new(ReferenceEqualityComparer.Instance);

    readonly float[][] levels;
    readonly int[] limits;

    Wavetable(float[] harmonics)
    {
        var limitList = new List<int>();
        for (int limit = 1; limit < harmonics.Length; limit *= 2) limitList.Add(limit);
        limitList.Add(harmonics.Length);
        limits = limitList.ToArray();
        levels = limits.Select(limit => Cycle(harmonics, limit)).ToArray();

        // One scale for every level, taken from the fullest, so that a sweep across levels keeps its loudness.
        float peak = levels[^1].Max(MathF.Abs);
        foreach (var level in levels)
            for (int i = 0; i < level.Length; i++) level[i] /= peak;
    }

    public static Wavetable Of(float[] harmonics)
    {
        lock (made)
        {
            if (!made.TryGetValue(harmonics, out var table)) made[harmonics] = table = new Wavetable(harmonics);
            return table;
        }
    }

    /// <summary>The fullest level whose harmonics all stay below the limit at <paramref name="highestHertz"/>.</summary>
    public float[] For(float highestHertz, int sampleRate)
    {
        int allowed = (int)(0.45f * sampleRate / Math.Max(highestHertz, 1));
        var best = levels[0];
        for (int i = 0; i < limits.Length && limits[i] <= allowed; i++) best = levels[i];
        return best;
    }

    /// <summary>Reads a cycle at a phase from 0 to 1, between its stored points.</summary>
    public static float Read(float[] cycle, double phase)
    {
        double at = phase * Size;
        int i = (int)at;
        float frac = (float)(at - i);
        i &= Size - 1;
        return cycle[i] + (cycle[(i + 1) & (Size - 1)] - cycle[i]) * frac;
    }

    static float[] Cycle(float[] harmonics, int limit)
    {
        var cycle = new float[Size + 1];
        for (int n = 1; n <= limit; n++)
        {
            float level = harmonics[n - 1];
            if (level == 0) continue;
            for (int i = 0; i < Size; i++) cycle[i] += level * MathF.Sin(MathF.Tau * n * i / Size);
        }
        cycle[Size] = cycle[0];
        return cycle;
    }

    /// <summary>A plain sine, for partials sounded one by one.</summary>
    public static readonly float[] Sine = Of([1]).levels[0];
}
