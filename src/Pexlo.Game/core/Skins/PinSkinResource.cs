/*
 * Ties the shared catalogue lookups to the pin id saved in GameData; wearing a pin stores only its
 * ID.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

/// <summary>The looks of the pins.</summary>
public sealed class PinSkinResource : SkinResourceBase<PinSkinResource>
{
    public override SkinData GetSkinCurrent() => GetSkinByID(GameData.IDPinSkinCurrent);

    public override void UpdateSkinCurrent(SkinData skinData) => GameData.IDPinSkinCurrent = skinData.ID;
}
