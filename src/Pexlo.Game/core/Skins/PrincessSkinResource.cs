/*
 * Resolves the worn princess skin from the id saved in GameData, and hands out the rig data set
 * beside the catalogue.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

/// <summary>The princess's skins, on the person rig.</summary>
public sealed class PrincessSkinResource : SkinResourceBase<PrincessSkinResource>
{
    [Setting] RigData dataAsset = null!;

    public RigData DataAsset => dataAsset;

    public static PrincessSkinResource? InstanceT => Instance;

    /// <summary>
    /// Gives null when there is no Instance, where the inherited static lookups throw.
    /// </summary>
    public static RigData? SkeletonDataAsset => Instance?.dataAsset;

    public override SkinData GetSkinCurrent() => GetSkinByID(GameData.IDPrincessSkinCurrent);

    public override void UpdateSkinCurrent(SkinData skinData) => GameData.IDPrincessSkinCurrent = skinData.ID;
}
