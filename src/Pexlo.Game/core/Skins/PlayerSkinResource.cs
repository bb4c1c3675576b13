using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

/// <summary>The hero's skins, on the person rig. The shop leaves the default skin out once another is worn.</summary>
public sealed class PlayerSkinResource : SkinResourceBase<PlayerSkinResource>
{
    [Setting] RigData dataAsset = null!;

    public RigData DataAsset => dataAsset;

    public static PlayerSkinResource? InstanceT => Instance;

    public static RigData? SkeletonDataAsset => Instance?.dataAsset;

    public override List<SkinData> GetAllSkin()
    {
        if (GameData.IDPlayerSkinCurrent == SkinDefaut.ID) return ListSkinData;
        var list = new List<SkinData>(ListSkinData);
        list.Remove(SkinDefaut);
        return list;
    }

    public override SkinData GetSkinCurrent() => GetSkinByID(GameData.IDPlayerSkinCurrent);

    public override void UpdateSkinCurrent(SkinData skinData) => GameData.IDPlayerSkinCurrent = skinData.ID;
}
