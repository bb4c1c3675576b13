// The game keeps its running state in static holders, as one app does; tests of it take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelvo.Quon.Tests;

/// <summary>A game stepped by hand over an empty store, with the repository's content; logged errors fail the test.</summary>
sealed class GameFixture : IDisposable
{
    readonly IDisposable entered;

    public GameFixture(IPreferenceStore? store = null, IClock? clock = null, string? contentRoot = null, string? systemLanguage = null)
    {
        Game = new Game(new GameOptions
        {
            ContentRoot = contentRoot ?? ContentRoot,
            Store = store ?? new MemoryPreferenceStore(),
            Clock = clock ?? new SystemClock(),
            SystemLanguage = systemLanguage,
        });
        entered = Game.Enter();
    }

    public static string ContentRoot { get; } = FindContent();

    public Game Game { get; }

    public IPreferenceStore Store => Game.Store;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Game.Frame(1 / 60f);
    }

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-5f; t += 1 / 60f) Game.Frame(1 / 60f);
    }

    public void Dispose()
    {
        var problems = Game.Problems.ToArray();
        entered.Dispose();
        Game.Dispose();
        Assert.True(problems.Length == 0, "Logged: " + string.Join("; ", problems.Select(p => p.ToString())));
    }

    static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "project.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No content folder lies above " + AppContext.BaseDirectory);
    }
}
