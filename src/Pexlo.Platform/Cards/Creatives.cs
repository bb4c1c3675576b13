namespace Pexlo.Platform;

/// <summary>
/// What the simulated adverts advertise: the game itself, its rooms, coins, boosters and puzzles, each a template in
/// <c>templates/platform/creatives</c>, taken in turn so that the player sees them all.
/// </summary>
/// <remarks>
/// A creative holds its picture as <c>art</c>, drawn at its own size and scaled to cover the card's window, and its
/// <c>headline</c>, <c>body</c> and <c>app-icon</c> as hidden objects whose term and picture the card takes for its own.
/// </remarks>
sealed class Creatives(AssetStore assets)
{
    public const string Folder = "platform/creatives/";

    string[]? names;
    int next;

    /// <summary>The next creative's built template; none when content has none.</summary>
    public SceneObject? Next()
    {
        names ??= assets.Names<Template>().Where(n => n.StartsWith(Folder, StringComparison.Ordinal)).ToArray();
        if (names.Length == 0) return null;
        return assets.Get<Template>(names[next++ % names.Length]).Prototype;
    }
}
