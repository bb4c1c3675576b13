namespace Pexlo.Engine.Tests.Content;

/// <summary>Loads every file of the game's content, of every kind that has a loader, and lists what is wrong.</summary>
public sealed class AllContentTests
{
    [Fact]
    public void AllContentLoads()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = ContentRoot() });
        var assets = test.Game.Assets;
        var problems = new List<string>();

        foreach (var kind in assets.Kinds.OrderBy(k => k.Name, StringComparer.Ordinal))
            foreach (var name in assets.Names(kind))
            {
                try
                {
                    var asset = assets.Get(kind, name);
                    // A template that needs parameters is checked through its uses; the rest are built whole.
                    if (asset is Template { RequiredParameters.Count: 0 } template) _ = template.Prototype;
                }
                catch (ContentException e) { problems.Add(e.Message); }
            }

        Assert.True(problems.Count == 0, "Content has mistakes:\n" + string.Join('\n', problems));
    }

    /// <summary>The repository's content folder, found above the test's output.</summary>
    internal static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "project.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No content folder with a project.yaml lies above " + AppContext.BaseDirectory);
    }
}
