namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupUpdate>? popupUpdate;

    IPopupHandler? popupUpdateHandler;

    /// <summary>The new version's popup; <paramref name="actionClose"/> hears whether the player asked not to see it again.</summary>
    public void ShowPopupUpdate(Action<bool> actionClose, string strDescription, string strVersionUpdate) =>
        Display(popupUpdate, ref popupUpdateHandler, p => p.Initialize(actionClose, strDescription, strVersionUpdate));
}
