namespace Zelvo.Quon.Tests;

/// <summary>
/// A content folder of the repository's project, scenes, pictures and text with catalogues written for one test, so that a
/// rule can be shown on data shaped for it. Removed when the test ends.
/// </summary>
sealed class CatalogueContent : IDisposable
{
    public CatalogueContent(params (string name, string yaml)[] catalogues)
    {
        Root = Directory.CreateTempSubdirectory("pexlo-catalogues-").FullName;
        File.Copy(Path.Combine(GameFixture.ContentRoot, "project.yaml"), Path.Combine(Root, "project.yaml"));
        foreach (var folder in Directory.GetDirectories(GameFixture.ContentRoot))
            if (Path.GetFileName(folder) != "catalogues") Directory.CreateSymbolicLink(Path.Combine(Root, Path.GetFileName(folder)), folder);
        foreach (var (name, yaml) in catalogues)
        {
            var path = Path.Combine(Root, "catalogues", name + ".yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, yaml);
        }
    }

    public string Root { get; }

    public GameFixture Game(IClock? clock = null) => new(clock: clock, contentRoot: Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
