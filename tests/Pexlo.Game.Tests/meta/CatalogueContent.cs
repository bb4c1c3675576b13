namespace Zelvo.Quon.Tests;

/// <summary>
/// The repository's content with files written for one test, so that a rule can be shown on data shaped for it: a
/// catalogue by its name (<c>RankData</c>, <c>frames/gold</c>), a template or scene by its path
/// (<c>templates/clock</c>). A file of the test replaces the repository's of that name. The folder holds links to the
/// repository's own files beside the test's, and is removed when the test ends.
/// </summary>
sealed class CatalogueContent : IDisposable
{
    public CatalogueContent(params (string name, string yaml)[] files)
    {
        Root = Directory.CreateTempSubdirectory("pexlo-catalogues-").FullName;
        Mirror(GameFixture.ContentRoot, Root);
        foreach (var (name, yaml) in files)
        {
            bool isCatalogue = name.Split('/')[0] is not ("templates" or "scenes" or "levels");
            var path = Path.Combine(Root, isCatalogue ? "catalogues/" + name : name) + ".yaml";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Delete(path);
            File.WriteAllText(path, yaml);
        }
    }

    public string Root { get; }

    public GameFixture Game(IClock? clock = null) => new(clock: clock, contentRoot: Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    static void Mirror(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
        foreach (var folder in Directory.GetDirectories(from)) Mirror(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
