using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupUnlockSkin>? popupUnlockSkin;

    IPopupHandler? popupUnlockSkinHandler;

    /// <summary>Presents a skin just unlocked, which is worn as the popup closes.</summary>
    public void ShowPopupUnlockSkin(SkinData? skinData, Action? actionClose) =>
        Display(popupUnlockSkin, ref popupUnlockSkinHandler, p => p.Initialize(skinData, actionClose));
}
