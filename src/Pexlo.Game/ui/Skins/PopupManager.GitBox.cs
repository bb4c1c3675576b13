/*
 * Opens the gift-box notice through Display, handing the caller's close action to its Initialize.
 */
namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupGitBox>? popupGitBox;

    /// <summary>
    /// Passed by ref, so Display can replace it.
    /// </summary>
    IPopupHandler? popupGitBoxHandler;

    /// <summary>Tells where gift-box skins come from.</summary>
    public void ShowPopupGitBox(Action? actionClose) =>
        Display(popupGitBox, ref popupGitBoxHandler, p => p.Initialize(actionClose));
}
