namespace Pexlo.Playtest;

/// <summary>What a headless run starts from. The same options and steps give the same run, frame for frame.</summary>
public sealed record PlaytestOptions
{
    /// <summary>The local time the game's clock starts at, when none is given.</summary>
    public static readonly DateTime DefaultNow = new(2026, 6, 1, 9, 0, 0);

    /// <summary>The player's data folder, kept after the run; with none, a fresh folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local time the game's clock starts at; it moves on a 60th of a second each frame.</summary>
    public DateTime Now { get; init; } = DefaultNow;

    /// <summary>The content folder; the one beside or above the program by default.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>Asks for an empty scene, for a run that builds what it plays in code.</summary>
    public const string NoScene = "";

    /// <summary>The scene to open; the project's first scene by default.</summary>
    public string? Scene { get; init; }

    /// <summary>The language the game shows, by its code; the one it would choose for itself by default.</summary>
    public string? Language { get; init; }

    /// <summary>Plays as a developer does, with the game's developer buttons shown.</summary>
    public bool Developer { get; init; }
}
