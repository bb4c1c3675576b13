using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup.Skin;

// The kinds of cell: a picture for a pin, a dressed figure for a character. The shop tells a hero from a princess by
// the cell's class.

/// <summary>A cell that shows its skin's picture, greyed while the skin is not owned.</summary>
public class NormalSkinItem : SkinItem
{
    [Setting] Image model = null!;

    public override void UpdateUI()
    {
        model.Picture = SkinData.IsHas ? SkinData.IconUI : SkinData.IconUIDisable;
        model.SetNativeSize();
        base.UpdateUI();
    }
}

/// <summary>A pin's cell.</summary>
public sealed class PinSkinItem : NormalSkinItem;

/// <summary>A cell that shows its skin on a rigged figure.</summary>
public class SkeletonSkinItem : SkinItem
{
    [Setting] SkinComponent playerSkin = null!;

    public override void Init(SkinData skinData)
    {
        base.Init(skinData);
        playerSkin.Init();
        UpdateSkin();
    }

    public void UpdateSkin() => playerSkin.UpdateSkin(SkinData.SkinName);
}

/// <summary>A hero's cell.</summary>
public sealed class PlayerSkinItem : SkeletonSkinItem;

/// <summary>A princess's cell.</summary>
public sealed class PrincessSkinItem : SkeletonSkinItem;

/// <summary>A row of the shop's grid, and its cells in order.</summary>
public sealed class GroupSkinItem : Component
{
    [Setting] List<SkinItem> listSkinItem = [];

    public IReadOnlyList<SkinItem> ListSkinItem => listSkinItem;
}
