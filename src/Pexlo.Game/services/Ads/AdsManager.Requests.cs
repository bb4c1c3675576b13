using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Ads;

public sealed partial class AdsManager
{
    public void ShowInterAds(Action? actionClose, Action? actionOpen)
    {
        // A rewarded advert watched to the end spares the player the next interstitial, whatever asks for it.
        if (isRewardShowed)
        {
            isRewardShowed = false;
            actionOpen?.Invoke();
            actionClose?.Invoke();
            return;
        }
        if (!isRemoveInterAds && ads is not null && ads.IsInitialized() && ads.IsInterReady())
        {
            (actionInterAdsClose, actionInterAdsOpen) = (actionClose, actionOpen);
            // Read once for the request, so that a fetch while it shows cannot lose its close.
            isNativeAfterInter = RemoteConfig.IsShowNativeAdFullScreenAfterInter;
            ads.ShowInterAds();
            return;
        }
        actionOpen?.Invoke();
        actionClose?.Invoke();
    }

    void OnInterOpenAdsEvent()
    {
        // The native full-screen advert follows, and ends the request when it closes, or at once when it has none.
        if (isNativeAfterInter) ShowNativeFullScreen(actionInterAdsClose);
    }

    void ShowNativeFullScreen(Action? close)
    {
        if (nativeAdFullScreen is { } view) view.ShowAd(close);
        else close?.Invoke();
    }

    void OnInterCloseAdsEvent()
    {
        if (!isNativeAfterInter) actionInterAdsClose?.Invoke();
    }

    public void ShowReardAds(Action<bool>? actionClose, Action? actionOpen)
    {
        if (ads is null) return;
        if (isRemoveRewardAds)
        {
            actionOpen?.Invoke();
            actionClose?.Invoke(true);
            return;
        }
        (actionRewardAdsClose, actionRewardAdsOpen) = (actionClose, actionOpen);
        ads.ShowRewardAds();
    }

    void OnRewardAdsOpenEvent() => actionRewardAdsOpen?.Invoke();

    void OnRewardCloseAdsEvent(bool isWatched)
    {
        if (isWatched)
        {
            isRewardShowed = true;
            ActionRewardAdsCompleted?.Invoke();
        }
        actionRewardAdsClose?.Invoke(isWatched);
    }

    /// <summary>The facade's own app-open gate, for a scene that asks; returning to the game goes to the adapter directly.</summary>
    public void ShowAppOpenAds()
    {
        if (ads is null || isRemoveAppOpenAds || !isHaveAppOpen) return;
        if (!isShowAppOpenInFirstTime && !isFirstShowAppOpenCache)
        {
            isFirstShowAppOpenCache = true;
            return;
        }
        if (isShowAppOpen) ads.ShowAppOpenAds();
    }
}
