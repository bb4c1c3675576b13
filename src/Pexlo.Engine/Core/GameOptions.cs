namespace Pexlo.Engine;

/// <summary>What a game is started with. Given the same seed, clock and input, a run repeats exactly.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public IClock Clock { get; init; } = new SystemClock();

    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();

    /// <summary>The content folder; none for a game built wholly in code.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>Sound is mixed only when something listens; headless runs skip the synthesis.</summary>
    public bool HasAudioDevice { get; init; }
}
