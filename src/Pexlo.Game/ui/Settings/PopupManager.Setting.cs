namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupSetting>? popupSetting;

    IPopupHandler? popupSettingHandler;

    /// <summary>The settings popup of the menu; <paramref name="actionUpdateMusi"/> hears the music switched.</summary>
    public void ShowPopupSetting(Action<bool>? actionUpdateMusi, Action? actionClose) =>
        Display(popupSetting, ref popupSettingHandler, p => p.Initialize(actionUpdateMusi, actionClose));
}
