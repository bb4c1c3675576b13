namespace Zelvo.Quon;

/// <summary>
/// The base of one-instance catalogues: loaded from content on first use under the type's own name, and kept.
/// A load that fails keeps nothing, so the next use tries again.
/// </summary>
public abstract class ResourceObject<T> : DataAsset where T : ResourceObject<T>
{
    static (AssetStore store, T asset)? instance;

    public static T? Instance
    {
        get
        {
            var store = Game.Running.Assets;
            if (instance is { } held && held.store == store) return held.asset;
            if (store.Find<DataAsset>(typeof(T).Name) is not T loaded) return null;
            instance = (store, loaded);
            return loaded;
        }
    }
}
