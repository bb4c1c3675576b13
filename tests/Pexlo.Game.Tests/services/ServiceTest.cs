using System.Diagnostics;
using System.Text.Json;
using Pexlo.Platform;

namespace Zelvo.Quon.Tests.services;

/// <summary>
/// A game with the platform's services over a data folder of its own, stepped by hand on a clock that moves with its
/// frames. It keeps what the game logs and reads back what analytics recorded; an error logged fails the test unless
/// the test said it expects it.
/// </summary>
sealed class ServiceTest : IDisposable
{
    public static readonly DateTime Start = new(2025, 6, 3, 21, 15, 42, 800);

    readonly IDisposable entered;
    readonly LogLines lines;
    readonly List<string> expectedErrors = [];

    public ServiceTest(string? settings = null, IPreferenceStore? store = null, string? contentRoot = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("pexlo-services-").FullName;
        if (settings is not null) File.WriteAllText(Path.Combine(DataFolder, PlatformSettings.FileName), settings);
        Clock = new ManualClock(Start);
        Game = new Game(new GameOptions { Clock = Clock, ContentRoot = contentRoot ?? GameFixture.ContentRoot, Store = store ?? new MemoryPreferenceStore() });
        entered = Game.Enter();
        lines = new LogLines(Game);
        Log.AddGlobalSink(lines);
        Services = PlatformServices.Start(Game, DataFolder);
    }

    public Game Game { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public PlatformServices Services { get; }

    public IPreferenceStore Store => Game.Store;

    /// <summary>What the game logged, info and above, oldest first.</summary>
    public IReadOnlyList<string> Logged => lines.All;

    public IReadOnlyList<string> Warnings => lines.Warnings;

    /// <summary>The simulated adverts' cards on the screen now, oldest first.</summary>
    public IReadOnlyList<SceneObject> Cards =>
        [.. Game.KeptScene.Roots.Single(r => r.Name == "platform").SelfAndDescendants()
            .Where(o => o.IsAlive && o.ActiveInHierarchy && o.Components.Any(c => c.GetType().Name == "SimulatedCard"))];

    /// <summary>Closes a card as the player does, with its close button, once it has sprung open.</summary>
    public void Close(SceneObject card)
    {
        Run(0.5f);
        Click(card.SelfAndDescendants().First(o => o.Name == "close"));
    }

    /// <summary>Presses and lets go at the middle of an object, as the player would.</summary>
    public void Click(SceneObject target)
    {
        var at = UiSpace.ViewRect(target).Center;
        Game.Pointer.Press(at);
        Frames();
        Game.Pointer.Release(at);
        Frames();
    }

    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(DataFolder, name), text);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            Game.Frame(1 / 60f);
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>
    /// Steps frames until the condition holds. Work off the game thread takes real time, so the frames wait a little
    /// between them; the guard only stops a test that would otherwise hang.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        var guard = Stopwatch.StartNew();
        while (!condition())
        {
            if (guard.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("The condition never came true.");
            Thread.Sleep(1);
            Frames();
        }
    }

    /// <summary>An error the test causes on purpose; it must be logged, and does not fail the test.</summary>
    public void ExpectError(string startOfMessage) => expectedErrors.Add(startOfMessage);

    /// <summary>The events analytics recorded, oldest first, with their parameters as text.</summary>
    public IReadOnlyList<Recorded> Events() => [.. Records().Where(r => r.Name != "")];

    /// <summary>The user properties each event was sent with, as the service last held them before it.</summary>
    public IReadOnlyList<(string name, Dictionary<string, string> properties)> EventsWithProperties()
    {
        var properties = new Dictionary<string, string>(StringComparer.Ordinal);
        var events = new List<(string, Dictionary<string, string>)>();
        foreach (var record in Records())
        {
            foreach (var (name, value) in record.User) properties[name] = value;
            if (record.Name != "") events.Add((record.Name, new(properties)));
        }
        return events;
    }

    IEnumerable<Recorded> Records()
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        if (!File.Exists(path)) yield break;
        string[] text;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        using (var reader = new StreamReader(stream))
            text = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (var line in text)
        {
            var root = JsonDocument.Parse(line).RootElement;
            yield return new Recorded(
                root.TryGetProperty("event", out var name) ? name.GetString()! : "",
                root.TryGetProperty("params", out var p) ? Texts(p) : [],
                root.TryGetProperty("user", out var u) ? Texts(u) : []);
        }
    }

    static List<(string, string)> Texts(JsonElement map) =>
        [.. map.EnumerateObject().Select(p => (p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText()))];

    public void Dispose()
    {
        Game.Quit();
        var problems = Game.Problems.Select(p => p.ToString()).ToList();
        foreach (var expected in expectedErrors)
        {
            int found = problems.FindIndex(p => p.StartsWith("Error: " + expected, StringComparison.Ordinal));
            Assert.True(found >= 0, $"Expected an error starting \"{expected}\"");
            problems.RemoveAt(found);
        }
        Log.RemoveGlobalSink(lines);
        entered.Dispose();
        Game.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        Assert.True(problems.Count == 0, "Logged: " + string.Join("; ", problems));
    }

    /// <summary>One line of analytics: an event with its parameters, or the user properties that changed before one.</summary>
    public sealed record Recorded(string Name, List<(string name, string value)> Parameters, List<(string name, string value)> User)
    {
        public string this[string parameter] => Parameters.Single(p => p.name == parameter).value;

        public override string ToString() => $"{Name}({string.Join(", ", Parameters.Select(p => $"{p.name}={p.value}"))})";
    }

    sealed class LogLines(Game game) : ILogSink
    {
        readonly List<LogEntry> entries = [];

        public IReadOnlyList<string> All
        {
            get { lock (entries) return [.. entries.Select(e => e.Message)]; }
        }

        public IReadOnlyList<string> Warnings
        {
            get { lock (entries) return [.. entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message)]; }
        }

        public void Write(LogEntry entry)
        {
            if (Game.Current != game || entry.Level < LogLevel.Info) return;
            lock (entries) entries.Add(entry);
        }
    }
}
