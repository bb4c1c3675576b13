namespace Pexlo.Engine.Tests.Ui;

/// <summary>The repository's own content folder, for tests that check what ships.</summary>
static class RepoContent
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "text"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content folder above the test's output.");
    }
}
