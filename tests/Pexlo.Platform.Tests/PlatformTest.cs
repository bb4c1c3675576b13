using System.Diagnostics;

namespace Pexlo.Platform.Tests;

/// <summary>
/// A game with its platform services over a data folder of its own, stepped by hand on a clock that moves with its
/// frames. Warnings it logs are kept for the test to read; an error fails the test when it ends.
/// </summary>
sealed class PlatformTest : IDisposable
{
    public static readonly DateTime Start = new(2025, 6, 3, 21, 15, 42, 800);

    readonly IDisposable entered;
    readonly LogLines lines;

    public PlatformTest(string? settings = null, IPreferenceStore? store = null, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("pexlo-platform-").FullName;
        if (settings is not null) File.WriteAllText(Path.Combine(DataFolder, PlatformSettings.FileName), settings);
        Clock = new ManualClock(Start);
        Game = new Game(new GameOptions
        {
            Clock = Clock,
            ContentRoot = RepoContent.Root,
            Store = store ?? new MemoryPreferenceStore(),
        });
        entered = Game.Enter();
        lines = new LogLines(Game);
        Log.AddGlobalSink(lines);
        Services = PlatformServices.Start(Game, DataFolder);
    }

    public Game Game { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public PlatformServices Services { get; }

    /// <summary>Warnings and worse logged by this game, oldest first.</summary>
    public IReadOnlyList<string> Warnings => lines.Warnings;

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60));
            Game.Frame(1 / 60f);
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>
    /// Steps frames until the task has its answer. Work off the game thread takes real time, so the frames wait a
    /// little between them; the guard only stops a test that would otherwise hang.
    /// </summary>
    public T Answer<T>(Task<T> task)
    {
        var guard = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            if (guard.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("The task never got its answer.");
            Thread.Sleep(1);
            Frames();
        }
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Game.Quit();
        var problems = Game.Problems.ToArray();
        Log.RemoveGlobalSink(lines);
        entered.Dispose();
        Game.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        Assert.True(problems.Length == 0, "Logged: " + string.Join("; ", problems.Select(p => p.ToString())));
    }

    /// <summary>The lines one game logs, told apart from those of games running beside it in other tests.</summary>
    sealed class LogLines(Game game) : ILogSink
    {
        readonly List<string> warnings = [];

        public IReadOnlyList<string> Warnings
        {
            get { lock (warnings) return warnings.ToArray(); }
        }

        public void Write(LogEntry entry)
        {
            if (Game.Current != game || entry.Level < LogLevel.Warning) return;
            lock (warnings) warnings.Add(entry.Message);
        }
    }
}
