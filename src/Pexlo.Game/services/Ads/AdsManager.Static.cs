/*
 * Gives game code static calls that forward to the singleton's instance methods, so callers need
 * no reference to the manager. Config picks the adapter, records it in Ads and hands it to the
 * instance; Init then starts it and attaches the interstitial and rewarded callbacks, the order
 * Start follows. Requests and ready checks read the instance's adapter, not Ads.
 */
namespace Zelvo.Quon.Ads;

public sealed partial class AdsManager
{
    /// <summary>The adapter chosen at the start of this run.</summary>
    public static IAds? Ads { get => RunState<Chosen>.Current.ads; private set => RunState<Chosen>.Current.ads = value; }

    sealed class Chosen
    {
        public IAds? ads;
    }

    public static void ShowBanner() => Instance.ShowBannerAds();

    public static void HideBanner() => Instance.HideBannerAds();

    public static void DestroyBanner() => Instance.DestroyAdsBannerAds();

    public static void ShowAdsBannerInMenu() => Instance.ShowAdsBannerInMenuAds();

    public static void HideAdsBannerInMenu() => Instance.HideAdsBannerInMenuAds();

    public static void DestroyAdsBannerInMenu() => Instance.DestroyAdsBannerInMenuAds();

    public static void ShowInter(Action? actionClose = null, Action? actionOpen = null) => Instance.ShowInterAds(actionClose, actionOpen);

    /// <summary>
    /// With an adapter set and rewarded adverts removed, no advert plays: the open callback runs,
    /// then the close callback gets true, as if one had been watched.
    /// </summary>
    public static void ShowReard(Action<bool>? actionClose = null, Action? actionOpen = null) => Instance.ShowReardAds(actionClose, actionOpen);

    public static void ShowAppOpen() => Instance.ShowAppOpenAds();

    /// <summary>
    /// False until an adapter is set. The removal set by SetRemoveInter is not looked at here.
    /// </summary>
    public static bool IsInterAdsReady => Instance.ads?.IsInterReady() ?? false;

    public static bool IsRewardAdsReady => Instance.ads?.IsRewardReady() ?? false;

    public static void SetRemoveReward(bool isRemove) => Instance.SetRemoveRewardAds(isRemove);

    public static void SetRemoveInter(bool isRemove) => Instance.SetRemoveInterAds(isRemove);

    public static void SetRemoveBanner(bool isRemove) => Instance.SetRemoveBannerAds(isRemove);

    public static void SetRemoveAppOpen(bool isRemove) => Instance.SetRemoveAppOpenAds(isRemove);

    public static void SetShowAppOpen(bool isShow) => Instance.SetShowAppOpenAds(isShow);

    /// <summary>Replaces what runs after every rewarded advert watched to the end; the scene that starts last wins.</summary>
    public static Action? ActionRewardCompleted { set => Instance.ActionRewardAdsCompleted = value; }

    /// <summary>Chooses the adapter. There is one, whatever is asked for.</summary>
    public static void Config(bool isAdmob)
    {
        Ads = Instance.ConfigAds(isAdmob);
        Set(Ads);
    }

    /// <summary>
    /// Changes the instance's adapter alone: Ads keeps its value, and the adapter gets its
    /// callbacks only when Init runs.
    /// </summary>
    public static void Set(IAds? ads) => Instance.SetAds(ads);

    public static void Init() => Instance.InitAds();
}
