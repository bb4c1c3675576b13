namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupTutorial>? popupTutorial;

    IPopupHandler? popupTutorialHandler;

    /// <summary>The tutorial popup, showing <paramref name="tutorial"/> until it closes, then <paramref name="actionClose"/>.</summary>
    public void ShowPopupTutorial(SceneObject tutorial, Action? actionClose) =>
        Display(popupTutorial, ref popupTutorialHandler, p => p.Initialize(tutorial, actionClose));
}
