using System.Globalization;
using Pexlo.Platform;

namespace Zelvo.Quon.Ads;

/// <summary>How the game names the sources of advert earnings to the attribution service and to analytics.</summary>
public static class AdRevenue
{
    /// <summary>Interstitials, rewarded adverts, banners and app-open adverts, through the mediation adapter.</summary>
    public const string MediationSource = "mediation_sdk";

    /// <summary>Native adverts drawn in the game's own views.</summary>
    public const string NativeSource = "native_sdk";

    /// <summary>What analytics is told the impression's platform was.</summary>
    public const string Platform = "mediation";

    /// <summary>The audio adverts under the icon, as analytics names their format and network.</summary>
    public const string AudioIconFormat = "audio_icon";
    public const string AudioIconNetwork = "audio_icon";

    public const string Currency = "USD";

    /// <summary>The unit a native format loads for when its view sets none: the one the settings give.</summary>
    public static string UnitOf(NativeFormat format, string unitId) => unitId.Length > 0 ? unitId
        : PlatformServices.Current.Settings.Unit(format switch
        {
            NativeFormat.Banner => AdvertKind.NativeBanner,
            NativeFormat.CollapsibleBanner => AdvertKind.NativeCollapsible,
            NativeFormat.FullScreen => AdvertKind.NativeFullScreen,
            _ => AdvertKind.NativeOverlay,
        });

    /// <summary>A native impression, reported in whole units of the currency, counted in single precision.</summary>
    public static void ReportNative(AdvertValue value, string currency) =>
        PlatformServices.Current.Attribution.ReportAdRevenue(new AdRevenueReport(NativeSource, value.Micros / 1_000_000f, currency));

    public static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
