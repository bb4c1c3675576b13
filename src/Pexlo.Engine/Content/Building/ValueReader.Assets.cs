namespace Pexlo.Engine;

static partial class ValueReader
{
    /// <summary>An asset by its name: a template, a data asset (or one defined in place), or any kind the store loads.</summary>
    static Asset ReadAsset(Node node, Type type, ReadPlace place)
    {
        var store = place.Context.Store;
        if (typeof(DataAsset).IsAssignableFrom(type))
            return node is Mapping inPlace ? (Asset)ReadSettingsObject(inPlace, type, place) : Named(store, typeof(DataAsset), type, node);
        if (type == typeof(Template)) return store.FindTemplate(Scalar(node, type).Text, node.Source);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))
            return store.FindTemplate(Scalar(node, type).Text, node.Source).As(type.GetGenericArguments()[0]);
        var kind = store.KindOf(type) ?? throw node.Source.Error($"no loader reads a {type.Name} from content");
        return Named(store, kind, type, node);
    }

    /// <summary>
    /// An asset of a kind the store loads, checked to be of the setting's type. A missing one is an error here, on the
    /// line that names it; a broken one is an error in its own file.
    /// </summary>
    static Asset Named(AssetStore store, Type kind, Type type, Node node)
    {
        var name = Scalar(node, type).Text;
        if (!store.Exists(kind, name))
            throw node.Source.Error($"there is no {type.Name} named '{name}'{store.Expected(kind, name)}");
        var asset = store.Get(kind, name);
        return type.IsInstanceOfType(asset)
            ? asset
            : throw node.Source.Error($"'{name}' is a {asset.GetType().Name}, and '{type.Name}' is wanted here");
    }

    /// <summary>A catalogue's root: a data asset of the type its file names, or that its own <c>type</c> picks.</summary>
    public static object ReadCatalogue(Mapping map, Type type, ReadPlace place) => ReadSettingsObject(map, type, place);
}
