using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Ads;

/// <summary>
/// The one way the game asks for adverts: the game-play banner, the extra banner, interstitials, rewarded adverts and
/// the app-open advert, over the adapter behind <see cref="IAds"/> and the native views. Each kind can be removed.
/// A request that shows nothing still ends for its caller: an interstitial that cannot show runs its open and close
/// callbacks at once, and one is spared after every rewarded advert watched to the end.
/// </summary>
/// <remarks>A rewarded advert that is not loaded runs no callback at all: callers look at <see cref="IsRewardAdsReady"/> first.</remarks>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    [Setting] Applovin? applovin;
    [Setting] bool isHaveAppOpen = true;
    [Setting] bool isShowAppOpenInFirstTime;
    [Setting] NativeAdFullScreen? nativeAdFullScreen;
    [Setting] NativeAdBanner? nativeAdBanner;
    [Setting] NativeAdBanner? nativeAdBannerInMenu;
    [Setting] NativeAdBannerCollapse? nativeAdBannercollapseInMenu;

    IAds? ads;
    Action? actionInterAdsClose;
    Action? actionInterAdsOpen;
    Action? actionRewardAdsOpen;
    Action<bool>? actionRewardAdsClose;
    bool isRemoveRewardAds;
    bool isRemoveInterAds;
    bool isRemoveBannerAds;
    bool isRemoveAppOpenAds;
    bool isShowAppOpen;
    bool isFirstShowAppOpenCache;
    bool isRewardShowed;

    /// <summary>Whether the interstitial under way hands its end to the native full-screen advert, as it was when asked.</summary>
    bool isNativeAfterInter;

    /// <summary>Run after every rewarded advert watched to the end.</summary>
    public Action? ActionRewardAdsCompleted { get; set; }

    public bool IsNativeAdBannerLoaded { get; private set; }

    public bool IsNativeAdBannerLoadedInMenu { get; private set; }

    public NativeAdBanner? NativeAdBanner => nativeAdBanner;

    public NativeAdBannerCollapse? NativeAdBannercollapseInMenu => nativeAdBannercollapseInMenu;

    protected override void Enable()
    {
        if (GameData.IsRemoveAds) return;
        nativeAdFullScreen?.LoadAd();
        // Listened to whatever the remote switches say now: they may turn on with the fetch, and a native banner
        // that arrived unheard would leave the adapter's banner showing under it.
        Listen(true);
        nativeAdBannercollapseInMenu?.LoadAd();
    }

    protected override void Disable() => Listen(false);

    void Listen(bool on)
    {
        Listen(nativeAdBanner, OnNativeBannerAdLoad, OnNativeBannerAdLoadComplete, on);
        Listen(nativeAdBannerInMenu, OnNativeBannerInMenuAdLoad, OnNativeBannerInMenuAdLoadComplete, on);
    }

    static void Listen(NativeAdBanner? banner, Action load, Action loaded, bool on)
    {
        if (banner is null) return;
        banner.OnAdLoad -= load;
        banner.OnAdLoadComplete -= loaded;
        if (!on) return;
        banner.OnAdLoad += load;
        banner.OnAdLoadComplete += loaded;
    }

    protected override void Start()
    {
        if (!CheckInstance()) return;
        Config(false);
        Init();
    }

    /// <summary>Coming back to the game may show an app-open advert, as the adapter's own rule allows.</summary>
    protected override void Pause(bool isPaused)
    {
        if (!isPaused) ads?.ShowAppOpenAds();
    }

    public IAds? ConfigAds(bool isAdmob) => applovin;

    public void SetAds(IAds? ads) => this.ads = ads;

    public void InitAds()
    {
        isShowAppOpen = true;
        if (ads is null) return;
        ads.InitAds();
        HideBannerAds();
        ads.ActionCloseInterstitialAd = OnInterCloseAdsEvent;
        ads.ActionOpenInterstitialAd = OnInterOpenAdsEvent;
        ads.ActionOnRewardAdDisplayed = OnRewardAdsOpenEvent;
        ads.ActionCloseRewardedAd = OnRewardCloseAdsEvent;
    }

    public void ShowBannerAds()
    {
        if (ads is null || isRemoveBannerAds) return;
        if (RemoteConfig.IsShowNativeAdBannerInGamePlay) nativeAdBanner?.ShowAd();
        if (!IsNativeAdBannerLoaded) ads.ShowBannerAds();
    }

    public void HideBannerAds()
    {
        nativeAdBanner?.HideAd();
        ads?.HideBannerAds();
    }

    /// <summary>Destroys the native banner; the adapter's banner is only hidden.</summary>
    public void DestroyAdsBannerAds()
    {
        nativeAdBanner?.DestroyAd();
        ads?.HideBannerAds();
    }

    public void ShowAdsBannerInMenuAds()
    {
        if (GameData.IsRemoveAds || !RemoteConfig.IsShowExtraBanner) return;
        nativeAdBannerInMenu?.ShowAd();
        if (!IsNativeAdBannerLoadedInMenu) ads?.ShowBannerAds();
    }

    public void HideAdsBannerInMenuAds()
    {
        nativeAdBannerInMenu?.HideAd();
        ads?.HideBannerAds();
    }

    public void DestroyAdsBannerInMenuAds()
    {
        nativeAdBannerInMenu?.DestroyAd();
        ads?.HideBannerAds();
    }

    public void SetShowAppOpenAds(bool isShow) => isShowAppOpen = isShow;

    public void SetRemoveRewardAds(bool isRemove) => isRemoveRewardAds = isRemove;

    public void SetRemoveInterAds(bool isRemove) => isRemoveInterAds = isRemove;

    public void SetRemoveAppOpenAds(bool isRemove) => isRemoveAppOpenAds = isRemove;

    public void SetRemoveBannerAds(bool isRemove) => isRemoveBannerAds = isRemove;

    void OnNativeBannerAdLoad() => IsNativeAdBannerLoaded = false;

    void OnNativeBannerAdLoadComplete()
    {
        IsNativeAdBannerLoaded = true;
        applovin?.HideBannerAds();
    }

    void OnNativeBannerInMenuAdLoad() => IsNativeAdBannerLoadedInMenu = false;

    void OnNativeBannerInMenuAdLoadComplete()
    {
        IsNativeAdBannerLoadedInMenu = true;
        applovin?.HideBannerAds();
    }
}
