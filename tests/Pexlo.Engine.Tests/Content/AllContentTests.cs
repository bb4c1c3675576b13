namespace Pexlo.Engine.Tests.Content;

/// <summary>Loads every file of the game's content, of every kind that has a loader, and lists what is wrong.</summary>
public sealed class AllContentTests
{
    [Fact]
    public void AllContentLoads()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = ContentRoot() });

        var problems = test.Game.Assets.CheckAll();

        Assert.True(problems.Count == 0, "Content has mistakes:\n" + string.Join('\n', problems.Select(p => p.Message)));
    }

    [Fact]
    public void TheCheckListsEveryBrokenFileWithItsLine()
    {
        using var content = new ContentFixture(
            ("templates/good.yaml", "Caption: fine"),
            ("templates/needs.yaml", "params: { x: }\nCaption: $x"),
            ("templates/bad.yaml", "at: 0\nCaptin: {}"),
            ("catalogues/Tuning.yaml", "lives: many"),
            ("clips/wave.yaml", "length: 1\nevents: [[0.5, Wave]]"),
            ("templates/waver.yaml", "Animator: { clips: [wave] }"),
            ("swatches/odd.txt", "odd"));

        var problems = content.Assets.CheckAll();

        Assert.Equal(["Tuning.yaml:1", "bad.yaml:2", "wave.yaml:2"], problems.Select(p => $"{Path.GetFileName(p.File)}:{p.Line}"));
    }

    /// <summary>The repository's content folder, found above the test's output.</summary>
    internal static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "project.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No content folder with a project.yaml lies above " + AppContext.BaseDirectory);
    }
}
