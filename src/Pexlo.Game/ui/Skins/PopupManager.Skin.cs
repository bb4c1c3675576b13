namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupSkin>? popupSkin;

    IPopupHandler? popupSkinHandler;

    /// <summary>The skin shop, on its hero tab; <paramref name="actionClose"/> hears it leave.</summary>
    public void ShowPopupSkin(Action? actionClose) =>
        Display(popupSkin, ref popupSkinHandler, p => p.Initialize(actionClose));
}
