namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupRate>? popupRate;
    [Setting] Template<PopupFaceBook>? popupFaceBook;

    IPopupHandler? popupRateHandler;
    IPopupHandler? popupFaceBookHandler;

    /// <summary>The request for a rating; <paramref name="actionClose"/> runs however the player answers.</summary>
    public void ShowPopupRate(Action? actionClose) =>
        Display(popupRate, ref popupRateHandler, p => p.Initialize(actionClose));

    /// <summary>The invitation to the game's community page.</summary>
    public void ShowPopupFaceBook(Action? actionClose) =>
        Display(popupFaceBook, ref popupFaceBookHandler, p => p.Initialize(actionClose));
}
