namespace Zelvo.Quon.Tests;

/// <summary>
/// The repository's content with files written for one test, so that a rule can be shown on data shaped for it: a
/// catalogue by its name (<c>RankData</c>), anything else by its path (<c>templates/clock</c>). The folder holds
/// links to the repository's own files beside the test's; it is removed when the test ends.
/// </summary>
sealed class CatalogueContent : IDisposable
{
    public CatalogueContent(params (string name, string yaml)[] files)
    {
        Root = Directory.CreateTempSubdirectory("pexlo-catalogues-").FullName;
        File.Copy(Path.Combine(GameFixture.ContentRoot, "project.yaml"), Path.Combine(Root, "project.yaml"));
        foreach (var folder in Directory.GetDirectories(GameFixture.ContentRoot))
        {
            var mirror = Directory.CreateDirectory(Path.Combine(Root, Path.GetFileName(folder))).FullName;
            if (Path.GetFileName(folder) == "catalogues") continue;
            foreach (var entry in Directory.GetFileSystemEntries(folder))
                if (Directory.Exists(entry)) Directory.CreateSymbolicLink(Path.Combine(mirror, Path.GetFileName(entry)), entry);
                else File.CreateSymbolicLink(Path.Combine(mirror, Path.GetFileName(entry)), entry);
        }
        foreach (var (name, yaml) in files)
        {
            bool isCatalogue = name.Split('/')[0] is not ("templates" or "scenes" or "levels");
            var path = Path.Combine(Root, isCatalogue ? "catalogues/" + name : name) + ".yaml";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, yaml);
        }
    }

    public string Root { get; }

    public GameFixture Game(IClock? clock = null) => new(clock: clock, contentRoot: Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
