using Zelvo.Quon.Popup;

/// <summary>
/// The base of the popups that show an item the player has just earned, over a flare that turns half a turn a
/// second for as long as the popup is up.
/// </summary>
public abstract class PopupNewItem : UniPopup
{
    const float HalfTurnSeconds = 1;

    [Setting] protected SceneObject? flare;

    Action? actionClose;

    protected void Keep(Action? actionClose) => this.actionClose = actionClose;

    protected override void Enable()
    {
        // Closing ends every tween of the popup, so the flare is set turning at each opening.
        flare?.RotateBy(180, HalfTurnSeconds).Ease(Ease.Linear).Loop(-1, LoopMode.Incremental).InRealTime();
    }

    /// <summary>The button that takes the item: tells the opener, then closes.</summary>
    public void Back()
    {
        Close();
        actionClose?.Invoke();
    }
}
