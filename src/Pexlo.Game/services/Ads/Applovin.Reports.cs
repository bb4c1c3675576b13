/*
 * Reports each paid impression to the game's tracking, the attribution service and analytics. The
 * banner, interstitial and rewarded handlers, attached when each format is set up, pass their
 * Format to one shared method, which counts the impression, sends the common report and logs the
 * per-format events. InitAppOpenAds attaches the common report directly, so app-open impressions
 * add to no counter here.
 */
using Pexlo.Platform;

namespace Zelvo.Quon.Ads;

public sealed partial class Applovin
{
    /// <summary>How one format's paid impressions are counted and named.</summary>
    sealed record Format(string Prefix, Func<EPlacementType> Placement, Action Count, Func<string> RevenuePlacement);

    /// <summary>
    /// Placements are functions, not values, because these fields are built once while the Tracking
    /// placement can change; each is read when an impression is paid.
    /// </summary>
    static readonly Format Banner = new("banner_", () => Tracking.BannerPlacementType, () => Tracking.BannerAdCount++,
        // Banners are booked to play whatever screen asked for them.
        () => nameof(EPlacementType.game_play));

    static readonly Format Inter = new("inter_", () => Tracking.InterPlacementType, () => Tracking.InterstitialAdCount++,
        () => Tracking.InterPlacementType.ToString());

    static readonly Format Reward = new("reward_", () => Tracking.RewardPlacementType, () => Tracking.RewardAdCount++,
        () => Tracking.RewardPlacementType.ToString());

    void OnBannerRevenuePaid(AdvertInfo info) => ReportRevenue(Banner, info);

    void OnInterRevenuePaid(AdvertInfo info) => ReportRevenue(Inter, info);

    void OnRewardRevenuePaid(AdvertInfo info) => ReportRevenue(Reward, info);

    static void ReportRevenue(Format format, AdvertInfo info)
    {
        // Counted first, so the counter already includes this impression when the Tracking calls
        // below run.
        format.Count();
        ReportRevenue(info);
        // For a banner whose placement is game_play this gives "banner_game_play".
        Tracking.LogAdComplete(format.Prefix + format.Placement());
        Tracking.LogAdRevenueSdk(LevelTracking.levelMode.ToString(), LevelTracking.level, format.RevenuePlacement(),
            info.Revenue, info.Format, info.Network);
    }

    /// <summary>What every paid impression of every format tells the attribution service and analytics.</summary>
    static void ReportRevenue(AdvertInfo info)
    {
        // Written with a decimal point in any language, so 0.0125 never becomes 0,0125.
        Log.Info("adinfo.Revenue: " + AdRevenue.Text(info.Revenue));
        var services = PlatformServices.Current;
        services.Attribution.ReportAdRevenue(new AdRevenueReport(AdRevenue.MediationSource, info.Revenue, AdRevenue.Currency)
        {
            Network = info.Network,
            Placement = info.Placement,
            AdUnit = info.AdUnitId,
        });
        // The revenue goes as a number, paired with the same fixed currency as the attribution
        // report above.
        services.Analytics.LogEvent("ad_impression",
            new AnalyticsParameter("value", info.Revenue),
            new AnalyticsParameter("ad_platform", AdRevenue.Platform),
            new AnalyticsParameter("ad_format", info.Format),
            new AnalyticsParameter("currency", AdRevenue.Currency),
            new AnalyticsParameter("ad_unit_name", info.AdUnitId),
            new AnalyticsParameter("ad_source", info.Network));
    }
}
