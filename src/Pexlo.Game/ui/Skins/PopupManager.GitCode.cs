using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupGitCode>? popupGitCode;

    IPopupHandler? popupGitCodeHandler;

    /// <summary>Asks for the gift code of a skin; <paramref name="actionEnterGitCodeSusscess"/> hears the right one.</summary>
    public void ShowPopupGitCode(SkinData? skinGitCode, Action? actionEnterGitCodeSusscess, Action? actionClose) =>
        Display(popupGitCode, ref popupGitCodeHandler, p => p.Initialize(skinGitCode, actionEnterGitCodeSusscess, actionClose));
}
