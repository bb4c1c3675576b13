namespace Pexlo.Engine;

/// <summary>
/// Data that rules read: tuning, skins, rooms, rewards. A catalogue file under <c>catalogues/</c> is one data asset,
/// of the class its file is named after (<c>GameConfig.yaml</c>) or that its <c>type</c> names; its fields and
/// properties marked <see cref="SettingAttribute"/> are its keys. A data asset written in place inside a catalogue
/// with an <c>id</c> is named from anywhere as <c>File#id</c>.
/// </summary>
public abstract class DataAsset : Asset
{
    internal static DataAsset Load(AssetStore.AssetFile file)
    {
        var root = YamlText.Read(file.ReadText(), file.Shown);
        if (root is not Mapping map) throw root.Source.Error($"a catalogue is a mapping of its settings, not {root.Shown}");
        if (map.KeyOf("id") is { } id) throw id.Source.Error("a catalogue is named by its file; only data assets inside it take an id");
        var type = map["type"] is not null ? typeof(DataAsset) : TypeIndex.Find(file.Name.Split('/')[^1], typeof(DataAsset), map.Source);
        var context = new BuildContext(file.Store);
        var asset = (DataAsset)ValueReader.ReadCatalogue(map, type, new ReadPlace(context, null, null, file.Name, file.Name));
        context.Settle();
        return asset;
    }
}
