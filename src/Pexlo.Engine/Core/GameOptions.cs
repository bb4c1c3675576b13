namespace Pexlo.Engine;

/// <summary>What a game is started with. Given the same seed, clock and input, a run repeats exactly.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public IClock Clock { get; init; } = new SystemClock();

    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();

    /// <summary>Where the store and the host leave what the player must be told; shared so it can exist first.</summary>
    public Notices Notices { get; init; } = new();

    /// <summary>Started for development: the game may show its developer buttons.</summary>
    public bool Developer { get; init; }

    /// <summary>The content folder; none for a game built wholly in code.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>
    /// The language of the device's interface, as a culture name (<c>de-DE</c>): a player who has chosen no language
    /// yet is shown the closest one the game offers, or English.
    /// </summary>
    public string? SystemLanguage { get; init; }

    /// <summary>Sound is mixed only when something listens; headless runs skip the synthesis.</summary>
    public bool HasAudioDevice { get; init; }
}
