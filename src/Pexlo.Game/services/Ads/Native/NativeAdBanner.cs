using Pexlo.Platform;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// A native banner that replaces itself after a while on screen. The advert it replaces stays in use until the new
/// one arrives, so the banner is never empty; one that fails to arrive leaves the old one where it is.
/// </summary>
public sealed class NativeAdBanner : NativeAdView
{
    static readonly NativeAdMessages messages = new("banner ad");

    /// <summary>Seconds on screen after which the advert is replaced; none when 0.</summary>
    [Setting] float timeRefeshAd = 300;

    INativeAdvert? _nativeAdBanner;
    INativeAdvert? _nativeAdBannerCache;
    readonly List<INativeAdvert> _listNativeAdBannerCache = [];
    float timeShowedCurrent;
    bool isShowing;

    /// <summary>A load has started.</summary>
    public Action? OnAdLoad;

    /// <summary>An advert has arrived and is now the one in use.</summary>
    public Action? OnAdLoadComplete;

    protected override NativeFormat Format => NativeFormat.Banner;

    protected override NativeAdMessages Messages => messages;

    protected override INativeAdvert? Held => _nativeAdBanner;

    protected override void Enable()
    {
        if (timeRefeshAd > 0) StartRoutine(Refresh());
    }

    protected override void Destroyed() => DestroyAd();

    public void LoadAd()
    {
        if (GameData.IsRemoveAds) return;
        _nativeAdBannerCache = _nativeAdBanner;
        OnAdLoad?.Invoke();
        Request(advert =>
        {
            _nativeAdBanner = advert;
            _listNativeAdBannerCache.Add(advert);
            _nativeAdBannerCache?.Destroy();
            OnAdLoadComplete?.Invoke();
            if (isShowing) ShowAd();
        });
    }

    /// <summary>Shows the advert in use, or loads one to show when it arrives.</summary>
    public void ShowAd()
    {
        isShowing = true;
        if (_nativeAdBanner is null)
        {
            LoadAd();
            return;
        }
        Log.Info(messages.Showing);
        _nativeAdBanner.Show();
    }

    public void HideAd()
    {
        if (_nativeAdBanner is not null)
        {
            Log.Info(messages.Hiding);
            _nativeAdBanner.Hide();
        }
        isShowing = false;
    }

    /// <summary>Destroys every advert the view ever received, the replaced ones too.</summary>
    public void DestroyAd()
    {
        if (_nativeAdBanner is not null)
        {
            Log.Info(messages.Destroying);
            _nativeAdBanner.Destroy();
            _nativeAdBanner = null;
        }
        _nativeAdBannerCache?.Destroy();
        _nativeAdBannerCache = null;
        foreach (var advert in _listNativeAdBannerCache) advert.Destroy();
        _listNativeAdBannerCache.Clear();
        isShowing = false;
    }

    IEnumerator<object?> Refresh()
    {
        while (true)
        {
            // Counted only while shown, under the game-play banner's switch, for both of the facade's banners.
            if (RemoteConfig.IsShowNativeAdBannerInGamePlay && isShowing && ++timeShowedCurrent >= timeRefeshAd)
            {
                LoadAd();
                timeShowedCurrent = 0;
            }
            yield return Wait.Seconds(1);
            yield return Wait.Frame;
        }
    }
}
