namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupHomeMode>? popupHomeMode;
    [Setting] Template<PopupPlay>? popupPlay;

    IPopupHandler? popupHomeModeHandler;
    IPopupHandler? popupPlayHandler;

    /// <summary>The home-mode levels; <paramref name="actionClose"/> runs once a level has been picked.</summary>
    public void ShowPopupHomeMode(Action? actionClose) =>
        Display(popupHomeMode, ref popupHomeModeHandler, p => p.Initialize(actionClose), initializeFirst: true);

    /// <summary>The offer to play the next level: <paramref name="actionPlay"/> on play, then <paramref name="actionClose"/>.</summary>
    public void ShowPopupPlay(Action? actionClose, Action? actionPlay) =>
        Display(popupPlay, ref popupPlayHandler, p => p.Initialize(actionClose, actionPlay));
}
