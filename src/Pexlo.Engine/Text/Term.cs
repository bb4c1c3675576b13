namespace Pexlo.Engine;

/// <summary>
/// A text that content names by its key, such as <c>win/claim</c>, and that shows in the current language. Every
/// term of the English file is one; naming a key English lacks is a content error.
/// </summary>
public sealed class Term : Asset
{
    /// <summary>
    /// Terms are not files of their own: the localisation reads them from each language's file and adds them by key,
    /// so the store is given an ending that no file has, and finds only those.
    /// </summary>
    internal const string Extension = ".term";

    internal static Term Load(AssetStore.AssetFile file) =>
        throw new ContentException(file.Shown, 0, "terms are written in text/en.yaml and named by key, such as win/claim");

    public string Key => AssetName;

    /// <summary>The term in the running game's current language.</summary>
    public string Text => Game.Running.Text.Get(Key);

    public string Fill(IReadOnlyDictionary<string, string> parameters) => Game.Running.Text.Get(Key, parameters);

    /// <summary>The term of that key, for code; a key that English lacks is a fault.</summary>
    public static Term Of(string key) => Game.Running.Assets.Get<Term>(key);
}
