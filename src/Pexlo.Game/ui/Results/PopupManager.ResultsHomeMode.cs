namespace Zelvo.Quon.Popup;

/// <summary>The popups that end a home-mode level: won and lost.</summary>
public sealed partial class PopupManager
{
    [Setting] Template<PopupWinHomeMode>? popupWinHomeMode;
    [Setting] Template<PopupLoseHomeMode>? popupLoseHomeMode;

    IPopupHandler? popupWinHomeModeHandler;
    IPopupHandler? popupLoseHomeModeHandler;

    /// <summary>
    /// Opens the home-mode win popup with the level's bonus coins. Once the coins paid have flown it calls
    /// <paramref name="actionNextLevel"/>, or <paramref name="actionBackToHome"/> when there is no next level to play;
    /// <paramref name="actionProcessFull"/> is kept and never called, as a home-mode win fills no gift bar.
    /// </summary>
    public void ShowPopupWinHomeMode(Action? actionBackToHome, Action? actionNextLevel, Action<bool>? actionProcessFull, int coinBonus) =>
        Display(popupWinHomeMode, ref popupWinHomeModeHandler, p => p.Initialize(actionBackToHome, actionNextLevel, actionProcessFull, coinBonus), initializeFirst: true);

    /// <summary>Opens the home-mode lose popup: a replay (free a few times, then for an advert) or home; there is no skip.</summary>
    public void ShowPopupLoseHomeMode(Action? actionBackToHome, Action? actionReplayLevel, Action? actionSkipLevel, bool isShowSkip) =>
        Display(popupLoseHomeMode, ref popupLoseHomeModeHandler, p => p.Initialize(actionBackToHome, actionReplayLevel, actionSkipLevel, isShowSkip), initializeFirst: true);
}
