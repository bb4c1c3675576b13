using Zelvo.Quon.Popup;

/// <summary>
/// The base of the popups that show an item the player has just earned, over a flare that turns half a turn a
/// second for as long as the popup is up.
/// </summary>
public abstract class PopupNewItem : UniPopup
{
    const float HalfTurnSeconds = 1;

    /// <summary>
    /// Real seconds from its opening before the popup takes its button. Items earned together are told one after the
    /// other, each popup springing open where the last one's button was, so the second click of a double click must
    /// not send the next item away unseen.
    /// </summary>
    public const float ArmSeconds = 0.35f;

    [Setting] protected SceneObject? flare;

    Action? actionClose;
    float shownFor;

    protected void Keep(Action? actionClose) => this.actionClose = actionClose;

    protected override void Enable()
    {
        shownFor = 0;
        // Closing ends every tween of the popup, so the flare is set turning at each opening.
        flare?.RotateBy(180, HalfTurnSeconds).Ease(Ease.Linear).Loop(-1, LoopMode.Incremental).InRealTime();
    }

    protected override void Update() => shownFor += Game.Time.RealDelta;

    /// <summary>The button that takes the item: tells the opener, then closes.</summary>
    public void Back()
    {
        if (shownFor < ArmSeconds) return;
        Close();
        actionClose?.Invoke();
    }
}
