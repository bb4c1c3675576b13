using Pexlo.Platform;
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.Ads;

/// <summary>
/// The advert adapter behind <see cref="AdsManager"/>: one banner, interstitials, rewarded adverts and app-open
/// adverts from the mediation service. It keeps interstitials and rewarded adverts loaded, retrying a failed load
/// after a back-off that doubles up to a minute, turns the service's events into the facade's four callbacks, and
/// keeps an app-open advert from following straight on another advert.
/// </summary>
/// <remarks>The service's key and the four units are account settings: the units may be set here, and otherwise,
/// like the key, come from the platform's settings. Neither is ever written to the log.</remarks>
public sealed partial class Applovin : Component, IAds
{
    [Setting] BannerPosition bannerPos = BannerPosition.BottomCenter;
    [Setting] string bannerAdUnitId = "";
    [Setting] string interAdUnitId = "";
    [Setting] string rewardAdUnitId = "";
    [Setting] string appOpenAdUnitId = "";

    int interstitialRetryAttempt;
    int rewardedRetryAttempt;
    bool isCanShowAppOpen;
    bool isWatched;
    bool isWaitingForStart;

    IBannerAdvert? banner;
    IFullScreenAdvert? inter;
    IRewardedAdvert? reward;
    IFullScreenAdvert? appOpen;

    public Action? ActionCloseInterstitialAd { get; set; }

    public Action<bool>? ActionCloseRewardedAd { get; set; }

    public Action? ActionOnRewardAdDisplayed { get; set; }

    public Action? ActionOpenInterstitialAd { get; set; }

    static IAdvertService Service => PlatformServices.Current.Adverts;

    static string UnitOr(string unitId, AdvertKind kind) => unitId.Length > 0 ? unitId : PlatformServices.Current.Settings.Unit(kind);

    public void InitAds()
    {
        if (!Service.IsInitialized && !isWaitingForStart)
        {
            isWaitingForStart = true;
            Service.Initialized += OnInitialized;
        }
        Service.Initialize();
    }

    void OnInitialized()
    {
        Service.Initialized -= OnInitialized;
        Log.Info("[Adverts] init completed!");
        InitBannerAds();
        InitInterAds();
        InitRewardAds();
    }

    public bool IsInitialized() => Service.IsInitialized;

    public void InitBannerAds()
    {
        LoadBannerAds();
        banner!.RevenuePaid += OnBannerRevenuePaid;
        banner.RevenuePaid += _ => FirebaseAnalytic.LogAdsBannerImpression();
        Log.Info("[Adverts] banner init!");
    }

    public void LoadBannerAds()
    {
        banner = Service.CreateBanner(UnitOr(bannerAdUnitId, AdvertKind.Banner), bannerPos);
        banner.Background = Color.Black;
    }

    public void ShowBannerAds()
    {
        if (!IsInitialized()) return;
        Log.Info("[Adverts] banner show!");
        banner?.Show();
        FirebaseAnalytic.LogAdsBannerRequest();
        Tracking.LogAdRequest("banner_" + Tracking.BannerPlacementType);
    }

    public void HideBannerAds()
    {
        if (IsInitialized()) banner?.Hide();
    }

    public bool IsInterReady() => inter?.IsReady ?? false;

    public void InitInterAds()
    {
        inter = Service.Interstitial(UnitOr(interAdUnitId, AdvertKind.Interstitial));
        inter.Loaded += _ => OnLoaded("Interstitial loaded", ref interstitialRetryAttempt);
        inter.LoadFailed += error => RetryAfterFailure("Interstitial failed to load with error code: ", error, ref interstitialRetryAttempt, LoadInterAds);
        inter.DisplayFailed += OnInterDisplayFailed;
        inter.Displayed += _ => ActionOpenInterstitialAd?.Invoke();
        inter.Hidden += OnInterHidden;
        inter.RevenuePaid += OnInterRevenuePaid;
        LoadInterAds();
    }

    public void LoadInterAds()
    {
        FirebaseAnalytic.LogAdsInterRequest();
        Tracking.LogAdRequest("inter_" + Tracking.InterPlacementType);
        inter?.Load();
    }

    public void ShowInterAds()
    {
        if (!IsInterReady()) return;
        isCanShowAppOpen = false;
        inter!.Show();
        FirebaseAnalytic.LogAdsInterImpression();
    }

    public bool IsRewardReady() => reward?.IsReady ?? false;

    public void InitRewardAds()
    {
        reward = Service.Rewarded(UnitOr(rewardAdUnitId, AdvertKind.Rewarded));
        reward.Loaded += _ => OnLoaded("Rewarded ad loaded", ref rewardedRetryAttempt);
        reward.LoadFailed += error => RetryAfterFailure("Rewarded ad failed to load with error code: ", error, ref rewardedRetryAttempt, LoadRewardAds);
        reward.DisplayFailed += OnRewardDisplayFailed;
        reward.Displayed += OnRewardDisplayed;
        reward.Clicked += _ => Log.Info("Rewarded ad clicked");
        reward.Hidden += OnRewardHidden;
        reward.RewardReceived += OnRewardReceived;
        reward.RevenuePaid += OnRewardRevenuePaid;
        LoadRewardAds();
    }

    public void LoadRewardAds()
    {
        FirebaseAnalytic.LogAdsRewardRequest();
        isWatched = false;
        reward?.Load();
    }

    public void ShowRewardAds()
    {
        if (!IsRewardReady()) return;
        isCanShowAppOpen = false;
        reward!.Show();
    }

    IFullScreenAdvert AppOpen => appOpen ??= Service.AppOpen(UnitOr(appOpenAdUnitId, AdvertKind.AppOpen));

    public bool IsAppOpenReady() => AppOpen.IsReady;

    public void InitAppOpenAds()
    {
        AppOpen.Hidden += _ => LoadAppOpenAds();
        AppOpen.RevenuePaid += ReportRevenue;
    }

    public void LoadAppOpenAds() => AppOpen.Load();

    /// <summary>
    /// Asked at every return to the game. The return that follows another advert shows nothing and arms the next,
    /// so that a player back from an advert does not meet a second one.
    /// </summary>
    public void ShowAppOpenAds()
    {
        if (!IsAppOpenReady())
        {
            LoadAppOpenAds();
            return;
        }
        if (isCanShowAppOpen) AppOpen.Show();
        else isCanShowAppOpen = true;
    }

    void OnInterHidden(AdvertInfo _)
    {
        ActionCloseInterstitialAd?.Invoke();
        LoadInterAds();
    }

    void OnInterDisplayFailed(AdvertError error, AdvertInfo _)
    {
        Log.Warning("Interstitial failed to display with error code: " + error.Code);
        LoadInterAds();
        // The facade ends the request as for an interstitial that was shown and closed.
        ActionOpenInterstitialAd?.Invoke();
        ActionCloseInterstitialAd?.Invoke();
    }

    void OnRewardDisplayed(AdvertInfo _)
    {
        ActionOnRewardAdDisplayed?.Invoke();
        Log.Info("Rewarded ad displayed");
    }

    void OnRewardReceived(AdvertReward reward, AdvertInfo _)
    {
        Log.Info("Rewarded ad received reward");
        isWatched = true;
        FirebaseAnalytic.LogAdsRewardImpression();
    }

    void OnRewardHidden(AdvertInfo _) => DelayTime(0.15f, () =>
    {
        // A reward that comes in the moment after the advert hides still counts.
        ActionCloseRewardedAd?.Invoke(isWatched);
        LoadRewardAds();
    });

    void OnRewardDisplayFailed(AdvertError error, AdvertInfo _)
    {
        Log.Warning("Rewarded ad failed to display with error code: " + error.Code);
        LoadRewardAds();
        // Closed at once and unwatched, so the screen that asked is not left waiting; it never opened, so nothing
        // that stopped game time for it has been given the chance to start it again, and a delay would never end.
        ActionCloseRewardedAd?.Invoke(false);
    }

    void OnLoaded(string message, ref int retryAttempt)
    {
        Log.Info(message);
        retryAttempt = 0;
    }

    void RetryAfterFailure(string message, AdvertError error, ref int retryAttempt, Action load)
    {
        retryAttempt++;
        float delay = MathF.Pow(2, Math.Min(6, retryAttempt));
        Log.Info(message + error.Code);
        DelayTime(delay, load);
    }

    /// <summary>Runs <paramref name="actionCompleted"/> after <paramref name="time"/> seconds of game time.</summary>
    public void DelayTime(float time, Action? actionCompleted) => StartRoutine(Delayed(time, actionCompleted));

    static IEnumerator<object?> Delayed(float time, Action? actionCompleted)
    {
        yield return Wait.Seconds(time);
        actionCompleted?.Invoke();
    }
}
