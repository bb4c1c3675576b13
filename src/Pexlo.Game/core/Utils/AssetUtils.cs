/// <summary>Everything of a kind that the game holds: the assets of content, and the components of the loaded scenes.</summary>
public static class AssetUtils
{
    /// <summary>Every asset of that kind in content, loaded as it is named.</summary>
    public static List<T> FindAllAssets<T>() where T : Asset
    {
        var assets = Game.Running.Assets;
        return [.. assets.Names<T>().Select(assets.Get<T>)];
    }

    /// <summary>Every <typeparamref name="T"/> on every object of the loaded scenes, inactive ones included.</summary>
    public static List<T> FindAllAssetComponents<T>() where T : class => [.. Game.Running.FindObjectsOfType<T>(includeInactive: true)];
}
