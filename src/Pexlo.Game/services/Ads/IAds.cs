namespace Zelvo.Quon.Ads;

/// <summary>
/// What the advert facade asks of an advert adapter. Readiness answers at once; a show happens only for a loaded
/// advert; the callbacks come on the game thread: an interstitial opens and then closes (both, when it cannot be
/// displayed), and a rewarded advert closes exactly once, saying whether it was watched to the end.
/// </summary>
public interface IAds
{
    void InitAds();

    bool IsInitialized();

    void InitBannerAds();

    void LoadBannerAds();

    void ShowBannerAds();

    void HideBannerAds();

    bool IsInterReady();

    void InitInterAds();

    void LoadInterAds();

    void ShowInterAds();

    bool IsRewardReady();

    void InitRewardAds();

    void LoadRewardAds();

    void ShowRewardAds();

    bool IsAppOpenReady();

    void InitAppOpenAds();

    void LoadAppOpenAds();

    void ShowAppOpenAds();

    Action<bool>? ActionCloseRewardedAd { get; set; }

    Action? ActionOnRewardAdDisplayed { get; set; }

    Action? ActionCloseInterstitialAd { get; set; }

    Action? ActionOpenInterstitialAd { get; set; }
}
