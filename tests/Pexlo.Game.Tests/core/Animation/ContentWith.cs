using System.Security.Cryptography;
using System.Text;

namespace Zelvo.Quon.Tests.core.Animation;

/// <summary>
/// The repository's content with a few files of a test's own beside it, for objects whose settings only content
/// sets. The content is copied afresh once a run, to one folder a checkout, so that runs leave no more than one copy
/// behind; each test's files go in it under names of their own.
/// </summary>
static class ContentWith
{
    static readonly Lazy<string> copy = new(() =>
    {
        var checkout = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(GameFixture.ContentRoot)))[..12];
        var root = Path.Combine(Path.GetTempPath(), "pexlo-content-with-" + checkout);
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        foreach (var file in Directory.EnumerateFiles(GameFixture.ContentRoot, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(GameFixture.ContentRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return root;
    });

    /// <summary>A game over the content and these files, named from the content root.</summary>
    public static GameFixture Game(params (string File, string Text)[] files) => new(contentRoot: Folder(files));

    /// <summary>The folder of the content with these files beside it, for a game of another kind.</summary>
    public static string Folder(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            var path = Path.Combine(copy.Value, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        return copy.Value;
    }
}
