/*
 * Checks native adverts in their formats: banner, collapsible banner, full screen and overlay.
 * Load asks the service for one and keeps the advert its callback hands over; Listen then records
 * the events as text. The formats differ in what they do to the game, as full screen holds it and
 * the collapsible banner does not, and in where they appear, as an overlay needs an area of the
 * game's own screen. Closing takes effect at once, while its event follows on a later frame.
 */
namespace Pexlo.Platform.Tests.Adverts;

public sealed class NativeAdvertTests
{
    /// <summary>
    /// Each format looks up its own answer. In the last row the banner is set to fail and the
    /// overlay still loads, because its own setting is untouched.
    /// </summary>
    [Theory]
    [InlineData(NativeFormat.Banner, "nativeBanner", "succeed", null)]
    [InlineData(NativeFormat.CollapsibleBanner, "nativeCollapsible", "empty", AdvertErrorCode.NoFill)]
    [InlineData(NativeFormat.FullScreen, "nativeFullScreen", "fail", AdvertErrorCode.ServiceFailed)]
    [InlineData(NativeFormat.Overlay, "nativeOverlay", "succeed", null)]
    [InlineData(NativeFormat.Overlay, "nativeBanner", "fail", null)]
    public void ALoadAnswersWithTheAdvertOrTheErrorAsTheSettingsSayForItsFormat(
        NativeFormat format, string kind, string answer, AdvertErrorCode? expected)
    {
        using var test = new PlatformTest($"answerSeconds: 0\nanswers: {{ {kind}: {answer} }}");
        var answers = new List<(INativeAdvert?, AdvertError?)>();

        test.Services.NativeAdverts.Load(format, "unit", (advert, error) => answers.Add((advert, error)));
        // The callback must not run inside the load call itself.
        Assert.Empty(answers);
        test.Frames(1);

        var (advert, error) = Assert.Single(answers);
        Assert.Equal(expected, error?.Code);
        Assert.Equal(expected is null, advert is not null);
        // When the load failed there is no advert, and the format is compared with itself, so this
        // checks only the successful rows.
        Assert.Equal(format, advert?.Format ?? format);
    }

    [Fact]
    public void AFullScreenNativeAdvertHoldsTheGameUntilClosedAndSaysSoLater()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Load(test, NativeFormat.FullScreen);
        var said = Listen(advert);

        advert.Show();
        test.Frames(1);
        Assert.True(test.Services.IsHoldingGame);
        test.Click(PlatformTest.Part(test.Card, "close"));
        // Checked before another frame runs: the press itself lets the game go, and only the
        // "closed" entry waits for the frame below.
        Assert.False(test.Services.IsHoldingGame || advert.IsShowing);
        test.Frames(1);

        Assert.Equal(["impression", "paid 0 USD", "closed"], said);
    }

    [Fact]
    public void ACollapsibleBannerFoldsAwayByItsTabWithoutHoldingTheGame()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Load(test, NativeFormat.CollapsibleBanner);
        var said = Listen(advert);

        advert.Show();
        test.Run(0.5f);
        // The card is up by now, so this shows that the banner leaves the game running while it is
        // open.
        Assert.False(test.Services.IsHoldingGame);
        test.Click(PlatformTest.Part(test.Card, "close"));
        test.Frames(1);

        Assert.Equal(["impression", "paid 0 USD", "closed"], said);
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void AnImpressionIsCountedOncePerAdvertHoweverOftenItShows()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Load(test, NativeFormat.Banner);
        var said = Listen(advert);

        advert.Show();
        test.Frames(1);
        advert.Hide();
        Assert.False(advert.IsShowing);
        // Showing again after a hide puts the banner back but adds no impression or payment,
        // unlike the plain banner, which counts each appearance.
        advert.Show();
        test.Frames(1);

        Assert.True(advert.IsShowing);
        Assert.Equal(["impression", "paid 0 USD"], said);
    }

    [Fact]
    public void AnOverlayFillsItsAreaMovesWithItAndGoesWithIt()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var screen = test.Game.ActiveScene.Add("popup");
        screen.AddComponent<Canvas>();
        var area = screen.AddChild("area");
        var rect = area.AddComponent<UiRect>();
        rect.Size = new Vector2(860, 320);
        rect.Position = new Vector2(0, -300);
        var advert = Load(test, NativeFormat.Overlay);

        // An overlay has no place of its own, so a plain show does nothing until it is given an
        // area.
        advert.Show();
        Assert.False(advert.IsShowing);
        advert.ShowIn(area);
        test.Run(0.5f);

        var card = Assert.Single(area.Children);
        Assert.Equal(UiSpace.ViewRect(area), UiSpace.ViewRect(card));
        // The card is a child of the area and must still match it after the move, with no further
        // call to the advert.
        rect.Position = new Vector2(0, 200);
        test.Frames(1);
        Assert.Equal(UiSpace.ViewRect(area), UiSpace.ViewRect(card));

        // The card goes with the screen that holds it. The show that follows finds no area left
        // and stays without effect.
        screen.DestroyNow();
        Assert.False(advert.IsShowing);
        advert.Show();
        Assert.False(advert.IsShowing);
    }

    [Fact]
    public void ADestroyedAdvertShowsNoMore()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Load(test, NativeFormat.Banner);
        advert.Show();

        advert.Destroy();
        // A show after the destroy must not bring back the card that was up before it.
        advert.Show();
        test.Frames(1);

        Assert.True(advert.IsDestroyed);
        Assert.Empty(test.Cards);
    }

    /// <summary>
    /// The error is dropped and the result is forced to be non-null, so use this only where the
    /// settings let the load succeed within one frame.
    /// </summary>
    static INativeAdvert Load(PlatformTest test, NativeFormat format)
    {
        INativeAdvert? loaded = null;
        test.Services.NativeAdverts.Load(format, "unit", (advert, _) => loaded = advert);
        test.Frames(1);
        return loaded!;
    }

    /// <summary>
    /// Attach it before the show, or the impression is missed. Clicks are recorded as well, so a
    /// close press wrongly counted as a click would break the expected lists.
    /// </summary>
    static List<string> Listen(INativeAdvert advert)
    {
        var said = new List<string>();
        advert.ImpressionRecorded += () => said.Add("impression");
        advert.Paid += v => said.Add($"paid {v.Micros} {v.Currency}");
        advert.Clicked += () => said.Add("clicked");
        advert.Closed += () => said.Add("closed");
        return said;
    }
}
