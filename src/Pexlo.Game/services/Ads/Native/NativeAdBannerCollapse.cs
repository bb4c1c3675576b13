using Pexlo.Platform;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// A native banner that opens large over the bottom of the screen until the player folds it away, shown from a level
/// on and at most once an interval; the extra banner stands in for it the rest of the time.
/// </summary>
public sealed class NativeAdBannerCollapse : NativeAdView
{
    static readonly NativeAdMessages messages = new("banner ad collapse");

    [Setting] float timeRefeshAd = 300;

    INativeAdvert? _nativeAdBannerCollapse;
    bool isShowWhenLoaded;

    /// <summary>When the banner was last refreshed; the earliest date-time before the first time.</summary>
    public DateTime TimeShowExtraBannerCache { get; private set; } = DateTime.MinValue;

    protected override NativeFormat Format => NativeFormat.CollapsibleBanner;

    protected override NativeAdMessages Messages => messages;

    protected override INativeAdvert? Held => _nativeAdBannerCollapse;

    public bool IsCanShowAd =>
        !GameData.IsRemoveAds && RemoteConfig.IsShowExtraBanner && GameData.LevelCurrent >= RemoteConfig.LevelShowExtraBannerCount;

    public bool IsCollapsible() => true;

    protected override void Enable() => NativeAdBannerCollapseEvent.ActionNativeBannerCollapseAdClosed += OnClosed;

    protected override void Disable() => NativeAdBannerCollapseEvent.ActionNativeBannerCollapseAdClosed -= OnClosed;

    protected override void Destroyed() => _nativeAdBannerCollapse?.Destroy();

    public void LoadAd()
    {
        if (!IsCanShowAd) return;
        // The old advert goes at once; the reference stays until the new one arrives.
        _nativeAdBannerCollapse?.Destroy();
        Request(advert =>
        {
            _nativeAdBannerCollapse = advert;
            advert.Closed += NativeFullScreenReceiver.CollapseAdClosed;
            if (!isShowWhenLoaded) return;
            isShowWhenLoaded = false;
            Show(advert);
        });
    }

    /// <summary>
    /// Shows the extra banner, and, once the interval has passed since the last time, a new collapsible advert over
    /// it as soon as that arrives.
    /// </summary>
    public void ShowAd()
    {
        if (!IsCanShowAd) return;
        AdsManager.ShowAdsBannerInMenu();
        var now = Clock.UtcNow;
        if ((now - TimeShowExtraBannerCache).TotalSeconds > timeRefeshAd)
        {
            TimeShowExtraBannerCache = now;
            // The advert held is destroyed by the load: the one shown is the one that comes.
            isShowWhenLoaded = true;
            LoadAd();
        }
        else if (_nativeAdBannerCollapse is null or { IsDestroyed: true }) LoadAd();
    }

    public void HideAd()
    {
        isShowWhenLoaded = false;
        AdsManager.HideAdsBannerInMenu();
        if (_nativeAdBannerCollapse is null) return;
        Log.Info(messages.Hiding);
        _nativeAdBannerCollapse.Hide();
    }

    public void DestroyAd()
    {
        isShowWhenLoaded = false;
        AdsManager.DestroyAdsBannerInMenu();
        if (_nativeAdBannerCollapse is null) return;
        Log.Info(messages.Destroying);
        _nativeAdBannerCollapse.Destroy();
        _nativeAdBannerCollapse = null;
    }

    /// <summary>Makes the next <see cref="ShowAd"/> refresh, whenever the last one was.</summary>
    public void Reset() => TimeShowExtraBannerCache = DateTime.MinValue;

    public void SetTimeRefresh(int seconds) => timeRefeshAd = seconds;

    void Show(INativeAdvert advert)
    {
        Log.Info(messages.Showing);
        advert.Show();
        AdsManager.HideAdsBannerInMenu();
    }

    void OnClosed()
    {
        AdsManager.ShowAdsBannerInMenu();
        LoadAd();
    }
}
