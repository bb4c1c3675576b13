/*
 * Puts a marker into the service keys and into the unit of each advert kind, uses the services
 * with them, and then searches the log for the marker. The closing checks also prove that logging
 * took place and that the marker really was in the settings, so an empty log cannot pass.
 */
namespace Pexlo.Platform.Tests.Adverts;

public sealed class SecrecyTests
{
    const string Secret = "s3cr3t";

    [Fact]
    public void NoKeyOrUnitIsEverLogged()
    {
        // Going through the enum's values gives a newly added kind a marked unit too.
        var units = string.Join(", ", Enum.GetValues<AdvertKind>().Select(k => $"{SettingsReading.NameOf(k)}: {Secret}-{k}"));
        using var test = new PlatformTest($"answerSeconds: 0\nkeys: {{ adverts: {Secret}-key, audioIcon: {Secret}-audio }}\nunits: {{ {units} }}");
        var services = test.Services;
        var settings = services.Settings;

        test.StartAdverts();
        services.AudioIcons.Initialize();
        var interstitial = services.Adverts.Interstitial(settings.Unit(AdvertKind.Interstitial));
        interstitial.Load();
        var banner = services.Adverts.CreateBanner(settings.Unit(AdvertKind.Banner), BannerPosition.BottomCenter);
        banner.Show();
        INativeAdvert? native = null;
        services.NativeAdverts.Load(NativeFormat.FullScreen, settings.Unit(AdvertKind.NativeFullScreen), (a, _) => native = a);
        test.Frames(2);
        interstitial.Show();
        native!.Show();
        var placement = services.AudioIcons.CreatePlacement(settings.Unit(AdvertKind.AudioIcon));
        test.Frames(2);
        placement.Show();
        services.Attribution.ReportAdRevenue(new AdRevenueReport("simulated", 0, "USD") { AdUnit = settings.Unit(AdvertKind.Interstitial) });
        // Writes the advert's own info as text, so its formatting is searched too. Subscribing
        // after the show works because the event comes on a later frame.
        interstitial.Displayed += info => Log.Info($"Shown: {info}");
        test.Frames(2);

        Assert.Contains(test.LogLines, l => l.StartsWith("Advert revenue", StringComparison.Ordinal));
        Assert.Equal(Secret + "-Interstitial", settings.Unit(AdvertKind.Interstitial));
        Assert.DoesNotContain(test.LogLines, l => l.Contains(Secret, StringComparison.Ordinal));
    }
}
