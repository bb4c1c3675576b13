using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupUnlockGit>? popupUnlockGit;

    IPopupHandler? popupUnlockGitHandler;

    /// <summary>The gift of a full gift bar: a pin skin for an advert, or coins when <paramref name="skinData"/> is none.</summary>
    public void ShowPopupUnlockGit(SkinData? skinData, Action? actionClose) =>
        Display(popupUnlockGit, ref popupUnlockGitHandler, p => p.Initialize(skinData, actionClose));
}
