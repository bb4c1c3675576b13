using Pexlo.Platform;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.loading;

/// <summary>
/// The game as the window starts it, over a fresh store and a data folder of its own, on the repository's content
/// with a test's files laid over it: two normal levels in the level table and a gameplay scene that only says where
/// the player landed. An error logged fails the test unless the test said it expects it.
/// </summary>
sealed class LaunchRun : IDisposable
{
    public const string Levels = """
        listLevelLoadData:
          - { levelType: LEVEL_NORMAL, pathLevel: "levels/launch/{0}", levelName: normal, levelMax: 2, id: n_ }
        listLevelInfo:
          - { levelCurrent: 1, levelRealName: levels/launch/1, levelType: LEVEL_NORMAL, levelReal: 1, indexLevelReal: 0 }
          - { levelCurrent: 2, levelRealName: levels/launch/2, levelType: LEVEL_NORMAL, levelReal: 2, indexLevelReal: 1 }
        """;

    static readonly (string, string)[] Files =
    [
        ("GameLoadDataResource", Levels),
        ("levels/launch/1", "LevelTest:\nproof: { win: [wait 1] }"),
        ("levels/launch/2", "LevelTest:\nproof: { win: [wait 1] }"),
        ("scenes/gameplay", "children: [{ id: gameplay-scene }]"),
    ];

    readonly CatalogueContent content;
    readonly IDisposable entered;
    readonly List<string> expectedErrors = [];

    /// <param name="before">Runs in the game before the scene opens, as an earlier run would have left the store.</param>
    /// <param name="remoteValues">The remote values the fetch at launch brings, as JSON.</param>
    /// <param name="files">Files of the test, over the two levels and the gameplay scene; a null text leaves one of those out.</param>
    /// <param name="isIntroShown">The first run's intro has been seen already, as after any earlier run.</param>
    public LaunchRun(string scene = "loading", bool developer = false, Action? before = null, string? remoteValues = null,
        bool isIntroShown = true, params (string name, string? yaml)[] files)
    {
        var left = files.Where(f => f.yaml is null).Select(f => f.name).ToHashSet();
        content = new CatalogueContent([.. Files.Where(f => !left.Contains(f.Item1)), .. files.Where(f => f.yaml is not null).Select(f => (f.name, f.yaml!))]);
        DataFolder = Directory.CreateTempSubdirectory("pexlo-launch-").FullName;
        if (remoteValues is not null) File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), remoteValues);
        Game = new Game(new GameOptions { ContentRoot = content.Root, Developer = developer, Store = new MemoryPreferenceStore() });
        entered = Game.Enter();
        PlatformServices.Start(Game, DataFolder);
        GameData.IsShowedIntro = isIntroShown;
        before?.Invoke();
        Game.LoadScene(scene);
        Frames(2);
    }

    public Game Game { get; }

    public string DataFolder { get; }

    public string Scene => Game.ActiveScene.Name;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Game.Frame(1 / 60f);
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>
    /// Steps frames until the condition holds. The remote values are read off the game thread, in real time, so the
    /// frames wait a little between them; the guard only stops a test that would otherwise hang.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (guard.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("The condition never came true.");
            Thread.Sleep(1);
            Frames();
        }
    }

    /// <summary>The live object of that name, in either scene; the first in tree order.</summary>
    public SceneObject Named(string name) =>
        Game.Scenes.SelectMany(s => s.AllObjects()).FirstOrDefault(o => o.Name == name)
        ?? throw new InvalidOperationException($"Nothing named '{name}' is live.");

    public bool IsShown(string name) =>
        Game.Scenes.SelectMany(s => s.AllObjects(includeInactive: true)).Any(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>Presses and lets go at the middle of the named thing, as the player would.</summary>
    public void Click(string name) => Click(Named(name));

    /// <summary>Presses and lets go at the middle of the thing, as the player would.</summary>
    public void Click(SceneObject target)
    {
        var at = UiSpace.ViewRect(target).Center;
        Game.Pointer.Press(at);
        Frames();
        Game.Pointer.Release(at);
        Frames();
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
            Assert.True(found >= 0, $"Expected an error with \"{expected}\"; logged: {string.Join("; ", problems)}");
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
