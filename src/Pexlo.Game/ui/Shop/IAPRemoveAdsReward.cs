using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.IAP;

/// <summary>
/// No more adverts: the three saved removal flags, and the advert facade told at once, so that a banner on screen
/// goes and no interstitial follows, in this run as in the next.
/// </summary>
public sealed class IAPRemoveAdsReward : IAPRewardData
{
    public override void Grant()
    {
        GameData.IsRemoveAds = true;
        GameData.IsRemoveBannerAds = true;
        GameData.IsRemoveInterAds = true;
        AdsManager.SetRemoveBanner(true);
        AdsManager.SetRemoveInter(true);
        AdsManager.HideBanner();
        AdsManager.HideAdsBannerInMenu();
    }
}
