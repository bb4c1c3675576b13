/// <summary>
/// The panel behind the native full-screen advert: it comes up a moment after the advert shows and goes the moment
/// the advert closes. Its close button closes the advert as the device side does.
/// </summary>
public sealed class NativeAdFullScreenDefault : Component
{
    [Setting] SceneObject content = null!;

    protected override void Create() => content.SetActive(false);

    protected override void Enable()
    {
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnShow += OnShow;
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnClose += OnClose;
    }

    protected override void Disable()
    {
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnShow -= OnShow;
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnClose -= OnClose;
    }

    public void Active() => content.SetActive(true);

    /// <summary>Hides the panel; named apart from the step that runs when the component is disabled.</summary>
    public void DeActive() => content.SetActive(false);

    public void Close() => NativeAdFullScreenEvent.ActionNativeFullScreenAdClosed?.Invoke();

    // In real time: the advert holds the game's time while it shows.
    void OnShow() => Object.Delay(0.5f).InRealTime().Then(Active);

    void OnClose()
    {
        Object.KillTweens();
        DeActive();
    }
}
