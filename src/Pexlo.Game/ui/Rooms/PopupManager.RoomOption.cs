namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupRoomOption>? popupRoomOption;

    IPopupHandler? popupRoomOptionHandler;

    /// <summary>The choice of look for the next level of <paramref name="roomItem"/>, previewed through <paramref name="actionViewOption"/>.</summary>
    public void ShowPopupRoomOption(RoomItem roomItem, Action<string>? actionViewOption, Action? actionComfirm, Action? actionClose) =>
        Display(popupRoomOption, ref popupRoomOptionHandler, p => p.Initialize(roomItem, actionViewOption, actionComfirm, actionClose));
}
