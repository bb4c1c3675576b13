namespace Zelvo.Quon.Tests.core;

/// <summary>A content folder of a few files written by a test, for scenes that set what only content sets.</summary>
sealed class StagedContent : IDisposable
{
    public StagedContent(params (string file, string text)[] files)
    {
        Root = Directory.CreateTempSubdirectory("content-").FullName;
        foreach (var (file, text) in files)
        {
            var path = Path.Combine(Root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
