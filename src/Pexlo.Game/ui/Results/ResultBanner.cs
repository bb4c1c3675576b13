using Zelvo.Quon.Ads;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Popup;

/// <summary>The collapsible banner that a result popup may carry of its own.</summary>
static class ResultBanner
{
    /// <summary>
    /// When the remote switch asks for an extra banner in play, the popup's own banner refreshes at the remote pace
    /// and, being collapsible, takes the place of the usual one. With the switch off no advert is touched.
    /// </summary>
    public static void ShowIfAsked(NativeAdBannerCollapse? banner)
    {
        if (!RemoteConfig.IsShowExtraBannerInGamePlay || banner is null) return;
        banner.SetTimeRefresh(RemoteConfig.TimeRefreshExtraBannerInGamePlay);
        if (!banner.IsCollapsible()) return;
        AdsManager.HideBanner();
        banner.ShowAd();
    }
}
