namespace Pexlo.Engine;

/// <summary>Where the game's content is: beside the program when it is installed, at the top of the source tree when
/// it runs from a build there.</summary>
public static class ContentFolder
{
    public const string Name = "content";

    /// <summary>The nearest <c>content</c> folder at or above <paramref name="start"/> (the program's folder by default).</summary>
    public static string? Find(string? start = null)
    {
        for (var folder = new DirectoryInfo(start ?? AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(content)) return content;
        }
        return null;
    }
}
