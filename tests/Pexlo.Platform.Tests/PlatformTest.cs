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
    readonly LogRecord lines;

    public PlatformTest(string? settings = null, IPreferenceStore? store = null, string? dataFolder = null, IBrowser? browser = null)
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
        lines = new LogRecord(Game);
        Log.AddGlobalSink(lines);
        Services = PlatformServices.Start(Game, DataFolder, browser);
    }

    public Game Game { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public PlatformServices Services { get; }

    /// <summary>Warnings and worse logged by this game, oldest first.</summary>
    public IReadOnlyList<string> Warnings => lines.Warnings;

    /// <summary>Every line this game logged, of any level.</summary>
    public IReadOnlyList<string> LogLines => lines.All;

    /// <summary>The cards on the advert stage, oldest first.</summary>
    public IReadOnlyList<SceneObject> Cards =>
        Game.KeptScene.Roots.Single(r => r.Name == "platform").Find("adverts")!.Children.Where(c => c.IsAlive).ToArray();

    /// <summary>The one card on the stage.</summary>
    public SceneObject Card => Assert.Single(Cards);

    /// <summary>Presses and lets go at the middle of an object, as the player would.</summary>
    public void Click(SceneObject target) => Click(UiSpace.ViewRect(target).Center);

    public void Click(Vector2 view)
    {
        Game.Pointer.Press(view);
        Frames();
        Game.Pointer.Release(view);
        Frames();
    }

    /// <summary>A part of a card, found by its name anywhere below it.</summary>
    public static SceneObject Part(SceneObject card, string name) =>
        card.SelfAndDescendants().First(o => o.Name == name);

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

    /// <summary>Starts the advert service, as the game does before it asks for adverts.</summary>
    public IAdvertService StartAdverts()
    {
        var adverts = Services.Adverts;
        adverts.Initialize();
        for (int i = 0; i < 600 && !adverts.IsInitialized; i++) Frames();
        return adverts;
    }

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
    sealed class LogRecord(Game game) : ILogSink
    {
        readonly List<LogEntry> entries = [];

        public IReadOnlyList<string> Warnings => Where(e => e.Level >= LogLevel.Warning);

        public IReadOnlyList<string> All => Where(_ => true);

        public void Write(LogEntry entry)
        {
            if (Game.Current != game) return;
            lock (entries) entries.Add(entry);
        }

        string[] Where(Func<LogEntry, bool> keep)
        {
            lock (entries) return entries.Where(keep).Select(e => e.Message).ToArray();
        }
    }
}
