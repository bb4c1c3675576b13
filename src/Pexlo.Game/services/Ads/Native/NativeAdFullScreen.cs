using Pexlo.Platform;
using Zelvo.Quon.Data;

/// <summary>
/// A native full-screen advert, shown after an interstitial. Its close callback runs once, when the player closes it,
/// or at once when there is nothing to show, so that the flow that asked never waits on it. It is replaced after a
/// while, but never while it is on screen.
/// </summary>
public sealed class NativeAdFullScreen : NativeAdView
{
    static readonly NativeAdMessages messages = new("Full Screen ad");

    [Setting] float timeRefeshAd = 300;

    INativeAdvert? _nativeFullScreen;
    Action? _onAdClose;
    float timeShowedCurrent;
    bool isShowing;

    protected override NativeFormat Format => NativeFormat.FullScreen;

    protected override NativeAdMessages Messages => messages;

    protected override INativeAdvert? Held => _nativeFullScreen;

    protected override void Enable()
    {
        NativeAdFullScreenEvent.ActionNativeFullScreenAdClosed += OnClosed;
        if (timeRefeshAd > 0) StartRoutine(Refresh());
    }

    protected override void Disable() => NativeAdFullScreenEvent.ActionNativeFullScreenAdClosed -= OnClosed;

    protected override void Destroyed() => _nativeFullScreen?.Destroy();

    public void LoadAd()
    {
        if (GameData.IsRemoveAds) return;
        DestroyAd();
        Request(advert =>
        {
            _nativeFullScreen = advert;
            advert.Closed += NativeFullScreenReceiver.FullScreenAdClosed;
        });
    }

    public void ShowAd(Action? actionClose)
    {
        if (_nativeFullScreen is null)
        {
            actionClose?.Invoke();
            LoadAd();
            return;
        }
        Log.Info(messages.Showing);
        _onAdClose = actionClose;
        isShowing = true;
        _nativeFullScreen.Show();
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnShow?.Invoke();
    }

    public void HideAd()
    {
        if (_nativeFullScreen is null) return;
        Log.Info(messages.Hiding);
        _nativeFullScreen.Hide();
    }

    public void DestroyAd()
    {
        if (_nativeFullScreen is null) return;
        Log.Info(messages.Destroying);
        _nativeFullScreen.Destroy();
        _nativeFullScreen = null;
    }

    void OnClosed()
    {
        Log.Info("Native Full Screen ad full screen content closed.");
        isShowing = false;
        NativeAdFullScreenEvent.ActionNateiveFullScreenOnClose?.Invoke();
        // Taken before it runs: a close that comes again must not end the same request twice.
        var close = _onAdClose;
        _onAdClose = null;
        close?.Invoke();
        LoadAd();
    }

    IEnumerator<object?> Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Replacing it on screen would take it away without a close, and the flow behind it would wait for ever.
            if (isShowing || ++timeShowedCurrent < timeRefeshAd) continue;
            timeShowedCurrent = 0;
            LoadAd();
        }
    }
}
