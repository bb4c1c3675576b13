namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupLogin>? popupLogin;

    IPopupHandler? popupLoginHandler;

    /// <summary>The name popup; <paramref name="actionClose"/> runs only once a name is confirmed.</summary>
    public void ShowPopupLogin(Action? actionClose) =>
        Display(popupLogin, ref popupLoginHandler, p => p.Initialize(actionClose));
}
