using System.Text.Json;
using Pexlo.Platform;

namespace Zelvo.Quon.Tests.level;

/// <summary>
/// A gameplay scene written by a test, over the repository's content and the test's own files, played by pointer
/// through the scene's <see cref="Zelvo.Quon.Input.TouchManager"/> as a player would. Analytics go to a data folder of
/// its own and can be read back. An error logged fails the test unless the test said it expects it.
/// </summary>
sealed class Playfield : IDisposable
{
    readonly CatalogueContent content;
    readonly IDisposable entered;
    readonly List<string> expectedErrors = [];

    public Playfield(string scene, (string name, string yaml)[]? files = null, IPreferenceStore? store = null)
    {
        var (clips, others) = (files ?? []).Partition(f => f.name.StartsWith("clips/", StringComparison.Ordinal));
        content = new CatalogueContent([("scenes/play", scene), .. others]);
        foreach (var (name, yaml) in clips)
        {
            var path = Path.Combine(content.Root, name + ".yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, yaml);
        }
        DataFolder = Directory.CreateTempSubdirectory("pexlo-playfield-").FullName;
        Game = new Game(new GameOptions { ContentRoot = content.Root, Store = store ?? new MemoryPreferenceStore() });
        entered = Game.Enter();
        PlatformServices.Start(Game, DataFolder);
        Game.LoadScene("play");
        // The scene arrives at the end of the first frame and starts in the second.
        Frames(2);
    }

    public Game Game { get; }

    public string DataFolder { get; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Game.Frame(1 / 60f);
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>The live object of that name; the first in tree order.</summary>
    public SceneObject Named(string name) =>
        Game.ActiveScene.AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"Nothing named '{name}' is live.");

    public T Find<T>(string name) where T : class =>
        Named(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public T Find<T>() where T : class =>
        Game.FindObjectOfType<T>() ?? throw new InvalidOperationException($"Nothing live is a {typeof(T).Name}.");

    /// <summary>Where a point of the world is on the view.</summary>
    public Vector2 ViewOf(Vector2 world) => Pexlo.Engine.Camera.Main!.WorldToView(world);

    public void MoveTo(Vector2 world) => Game.Pointer.MoveTo(ViewOf(world));

    /// <summary>Puts the finger down on a point of the world and keeps it there for a frame.</summary>
    public void Press(Vector2 world)
    {
        Game.Pointer.Press(ViewOf(world));
        Frames();
    }

    public void Release()
    {
        Game.Pointer.Release(Game.Pointer.Position);
        Frames();
    }

    /// <summary>Presses on a point, holds it still for <paramref name="frames"/> more frames, and lets go.</summary>
    public void Touch(Vector2 world, int frames = 3)
    {
        Press(world);
        Frames(frames);
        Release();
    }

    /// <summary>Holds the finger down while moving it from one point of the world to another, a step a frame.</summary>
    public void Sweep(Vector2 from, Vector2 to, int steps = 20)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Frames();
        }
    }

    /// <summary>The names of the analytics events sent so far, oldest first, each with its first parameter's value.</summary>
    public IReadOnlyList<string> Events()
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        if (!File.Exists(path)) return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        var events = new List<string>();
        foreach (var line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var root = JsonDocument.Parse(line).RootElement;
            if (!root.TryGetProperty("event", out var name)) continue;
            var first = root.GetProperty("params").EnumerateObject().FirstOrDefault();
            events.Add(first.Value.ValueKind == JsonValueKind.String ? $"{name.GetString()} {first.Value.GetString()}" : name.GetString()!);
        }
        return events;
    }

    /// <summary>An error the test causes on purpose: it must be logged, and does not fail the test.</summary>
    public void ExpectError(string partOfMessage) => expectedErrors.Add(partOfMessage);

    public void Dispose()
    {
        Game.Quit();
        var problems = Game.Problems.Select(p => p.ToString()).ToList();
        foreach (var expected in expectedErrors)
        {
            int found = problems.FindIndex(p => p.Contains(expected, StringComparison.Ordinal));
            Assert.True(found >= 0, $"Expected an error with \"{expected}\"");
            problems.RemoveAt(found);
        }
        entered.Dispose();
        Game.Dispose();
        content.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        Assert.True(problems.Count == 0, "Logged: " + string.Join("; ", problems));
    }
}

static class Partitioning
{
    /// <summary>The items that match, and those that do not.</summary>
    public static (T[] matching, T[] others) Partition<T>(this IEnumerable<T> items, Func<T, bool> match)
    {
        var all = items.ToArray();
        return ([.. all.Where(match)], [.. all.Where(i => !match(i))]);
    }
}
