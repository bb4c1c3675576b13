namespace Zelvo.Quon.Popup;

/// <summary>The second chances offered as a level is about to be lost: more time, more moves, another go at a stage.</summary>
public sealed partial class PopupManager
{
    [Setting] Template<PopupLoseTimeSupport>? popupLoseTimeSupport;
    [Setting] Template<PopupLoseMovesSupport>? popupLoseMovesSupport;
    [Setting] Template<PopupTryAgain>? popupTryAgain;

    IPopupHandler? popupLoseTimeSupportHandler;
    IPopupHandler? popupLoseMovesSupportHandler;
    IPopupHandler? popupTryAgainHandler;

    /// <summary>
    /// Offers <paramref name="count"/> more seconds, at the price of the <paramref name="number"/>th coin purchase.
    /// <paramref name="actionComplete"/> grants them, told whether coins paid; <paramref name="actionClose"/> lets the
    /// level be lost.
    /// </summary>
    public void ShowPopupLoseTimeSupport(int count, int number, Action<bool>? actionComplete, Action? actionClose) =>
        Display(popupLoseTimeSupport, ref popupLoseTimeSupportHandler, p => p.Initialize(count, number, actionComplete, actionClose));

    /// <summary>Offers <paramref name="count"/> more moves, as <see cref="ShowPopupLoseTimeSupport"/> offers seconds.</summary>
    public void ShowPopupLoseMovesSupport(int count, int number, Action<bool>? actionComplete, Action? actionClose) =>
        Display(popupLoseMovesSupport, ref popupLoseMovesSupportHandler, p => p.Initialize(count, number, actionComplete, actionClose));

    /// <summary>Whether this scene's popups include the offer of another go at a stage.</summary>
    public bool CanShowPopupTryAgain => popupTryAgain is not null;

    /// <summary>Offers another go at the stage just lost, priced by <paramref name="number"/> earlier coin purchases.</summary>
    public void ShowPopupTryAgain(int number, Action<bool>? actionComplete, Action? actionClose) =>
        Display(popupTryAgain, ref popupTryAgainHandler, p => p.Initialize(number, actionComplete, actionClose));
}
