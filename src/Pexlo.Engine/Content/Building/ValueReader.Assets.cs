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
        // A kind with no loader of its own, such as terms, is what its system added to the store by name.
        return Named(store, store.KindOf(type) ?? type, type, node);
    }

    /// <summary>
    /// An asset of a kind the store loads, checked to be of the setting's type. A missing one is an error here, on the
    /// line that names it; a broken one is an error in its own file.
    /// </summary>
    static Asset Named(AssetStore store, Type kind, Type type, Node node)
    {
        var name = Scalar(node, type).Text;
        int inner = name.IndexOf('#', StringComparison.Ordinal);
        var file = inner < 0 ? name : name[..inner];
        if (!store.Exists(kind, file))
            throw node.Source.Error($"there is no {type.Name} named '{file}'{store.Expected(kind, file)}");
        var asset = store.Get(kind, file);
        if (inner >= 0 && !store.Exists(kind, name))
        {
            var ids = store.InnerNames(kind, file);
            throw node.Source.Error($"'{file}' defines nothing with the id '{name[(inner + 1)..]}'"
                + (ids.Count == 0 ? "" : $" (its ids: {string.Join(", ", ids)})"));
        }
        if (inner >= 0) asset = store.Get(kind, name);
        return type.IsInstanceOfType(asset)
            ? asset
            : throw node.Source.Error($"'{name}' is a {asset.GetType().Name}, and a {type.Name} is wanted here");
    }

    /// <summary>A catalogue's root: a data asset of the type its file names, or that its own <c>type</c> picks.</summary>
    public static object ReadCatalogue(Mapping map, Type type, ReadPlace place) => ReadSettingsObject(map, type, place);
}
