namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupDaily>? popupDaily;

    IPopupHandler? popupDailyHandler;

    /// <summary>
    /// The daily reward calendar. Coins won fly to <paramref name="coinTo"/> and boosters to
    /// <paramref name="boosterTo"/>; with neither, everything is granted at once.
    /// </summary>
    public void ShowPopupDaily(Action? actionClose, SceneObject? coinTo, SceneObject? boosterTo) =>
        Display(popupDaily, ref popupDailyHandler, p => p.Initialize(actionClose, coinTo, boosterTo));
}
