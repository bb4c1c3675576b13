namespace Zelvo.Quon.Popup;

/// <summary>The popups that end a normal level: won and lost.</summary>
public sealed partial class PopupManager
{
    [Setting] Template<PopupWin>? popupWin;
    [Setting] Template<PopupLose>? popupLose;

    IPopupHandler? popupWinHandler;
    IPopupHandler? popupLoseHandler;

    /// <summary>
    /// Opens the win popup with the level's bonus coins. It calls <paramref name="actionNextLevel"/> once the coins
    /// paid have flown to the counter, <paramref name="actionBackToHome"/> when the player goes home, and
    /// <paramref name="actionProcessFull"/> with whether its gift bar is full.
    /// </summary>
    public void ShowPopupWin(Action? actionBackToHome, Action? actionNextLevel, Action<bool>? actionProcessFull, int coinBonus) =>
        Display(popupWin, ref popupWinHandler, p => p.Initialize(actionBackToHome, actionNextLevel, actionProcessFull, coinBonus));

    /// <summary>Opens the lose popup: replay, skip for an advert (when <paramref name="isShowSkip"/>), or home.</summary>
    public void ShowPopupLose(Action? actionBackToHome, Action? actionReplayLevel, Action? actionSkipLevel, bool isShowSkip) =>
        Display(popupLose, ref popupLoseHandler, p => p.Initialize(actionBackToHome, actionReplayLevel, actionSkipLevel, isShowSkip));
}
