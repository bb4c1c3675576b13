namespace Pexlo.Platform.Tests;

/// <summary>The repository's content folder, whose templates and art the advert cards are made of.</summary>
static class RepoContent
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "project.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No content folder with a project.yaml lies above " + AppContext.BaseDirectory);
    }
}
