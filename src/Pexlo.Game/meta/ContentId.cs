/// <summary>
/// The id of a data asset as content names it: <c>RoomSource#kitchen</c> is <c>kitchen</c>, and a catalogue of its
/// own, <c>rooms/kitchen</c>, is <c>kitchen</c> too. Saved keys are built from it, so it is written once, where the
/// asset is defined.
/// </summary>
public static class ContentId
{
    public static string Of(DataAsset asset)
    {
        var name = asset.AssetName;
        int cut = Math.Max(name.LastIndexOf('#'), name.LastIndexOf('/'));
        return name[(cut + 1)..];
    }
}
