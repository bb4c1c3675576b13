namespace Zelvo.Quon.Popup;

/// <summary>
/// The base of every popup: it sounds and springs open each time it is shown, over a shade that fades in, and shuts
/// at once. Whatever a popup sets going on itself (tweens, delays, a stopped clock) ends when its object goes
/// inactive, however that happens, so that a popup hidden with the rest never leaves work or a frozen game behind.
/// </summary>
public class UniPopup : UniPopupBase
{
    // The board swells just past its rest and settles back, on real time so that it opens over a stopped game.
    const float OpenScale = 0.95f;
    const float OvershootScale = 1.05f;
    const float SwellSeconds = 0.25f;
    const float SettleSeconds = 0.1f;
    const float DimSeconds = 0.2f;
    const float FadeSeconds = 0.1f;

    /// <summary>The part that springs open; a popup without one just appears.</summary>
    [Setting] protected SceneObject? broad;

    [Setting] protected Sound? soundOpen;

    /// <summary>The shade over the scene behind, faded in to its own colour at each show.</summary>
    [Setting] protected Image? dimmer;

    /// <summary>How long a popup springs open before a press is taken as meant for it, not for what opened it.</summary>
    public const float ReadySeconds = 0.35f;

    protected Vector2 scaleDefaut = Vector2.One;

    float opacityDefault = 1;
    Color dimRest;
    bool hasStoppedTime;
    double shownAt = double.NegativeInfinity;

    /// <summary>
    /// Whether the popup has been up long enough to take a press. Where one of its buttons sits where the button that
    /// opened it was, it asks this, so that the second click of a double click opens nothing more.
    /// </summary>
    public bool IsReadyForPress => Time.RealElapsed - shownAt >= ReadySeconds;

    /// <summary>Records the board's resting scale; a popup with creation work of its own calls this first.</summary>
    protected override void Create()
    {
        if (broad is not null) (scaleDefaut, opacityDefault) = (broad.LocalScale, broad.Opacity);
        if (dimmer is not null) dimRest = dimmer.Color;
    }

    public override void Show()
    {
        base.Show();
        shownAt = Time.RealElapsed;
        AudioPopup.Play(soundOpen);
        if (dimmer is { } shade)
        {
            shade.Object.KillTweens();
            shade.Color = dimRest.WithAlpha(0);
            shade.FadeTo(dimRest.A, DimSeconds).InRealTime();
        }
        if (broad is not { } board) return;
        board.KillTweens();
        board.LocalScale = scaleDefaut * OpenScale;
        board.Opacity = 0;
        board.FadeTo(opacityDefault, FadeSeconds).InRealTime();
        board.Sequence()
            .Append(board.ScaleTo(scaleDefaut * OvershootScale, SwellSeconds).Ease(Ease.InBack))
            .Append(board.ScaleTo(scaleDefaut, SettleSeconds))
            .InRealTime();
    }

    /// <summary>Stops the board where it is and hides the popup.</summary>
    public override void Close()
    {
        broad?.KillTweens();
        base.Close();
    }

    public override void UpdateSortingOrder(int sortingOrder) => base.UpdateSortingOrder(sortingOrder);

    /// <summary>Stops the game's clock while this popup is up; it runs again when the popup goes, however it goes.</summary>
    protected void StopTime()
    {
        hasStoppedTime = true;
        Time.Scale = 0;
    }

    /// <summary>Lets the game's clock run again, if this popup stopped it.</summary>
    protected void ResumeTime()
    {
        if (!hasStoppedTime) return;
        hasStoppedTime = false;
        Time.Scale = 1;
    }

    protected override void Disable()
    {
        ResumeTime();
        foreach (var part in Object.SelfAndDescendants()) part.KillTweens();
        if (broad is not null) (broad.LocalScale, broad.Opacity) = (scaleDefaut, opacityDefault);
        if (dimmer is not null) dimmer.Color = dimRest;
    }
}
