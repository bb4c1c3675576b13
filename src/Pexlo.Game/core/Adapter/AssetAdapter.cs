namespace Zelvo.Quon.Adapter;

/// <summary>Level templates by address. Nothing releases a template once loaded: it stays for the rest of the run.</summary>
public static class AssetAdapter
{
    /// <summary>
    /// The template stored under <paramref name="address"/>, handed back on the game thread. A load that fails ends the
    /// task with its failure, for the caller to deal with.
    /// </summary>
    public static Task<Template> GetAsset(string address) => Game.Running.Assets.LoadAsync<Template>(address);
}
