/*
 * Checks when the native overlay draws its advert and how many adverts it asks for. Overlay builds
 * the advert service, a screen with a canvas and the overlay inside it; the tests then cover, hide
 * or remove it and run frames. IsDrawn reads the result from the scene and Requests counts it from
 * the log, so a second load is noticed even when the picture looks right.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.services.Ads;

public sealed class NativeAdCustomTests
{
    static (NativeAdCustom overlay, SceneObject visual) Overlay(ServiceTest test)
    {
        test.Game.Assets.Get<Template>("services/native-adverts").Create();
        var screen = test.Game.ActiveScene.Add("screen");
        screen.AddComponent<Canvas>();
        var made = test.Game.Assets.Get<Template>("services/native-overlay").Create(screen);
        return (made.GetComponent<NativeAdCustom>()!, made.Find("visual")!);
    }

    /// <summary>
    /// An active visual is not enough: it must also hold a living, active child, which is the drawn
    /// advert.
    /// </summary>
    static bool IsDrawn(SceneObject visual) =>
        visual.ActiveInHierarchy && visual.Children.Any(c => c.IsAlive && c.ActiveInHierarchy);

    static int Requests(ServiceTest test) => test.Logged.Count(l => l == "Loading native overlay ad.");

    [Fact]
    public void AnAdvertThatArrivesWhileItsOwnerCoversItIsDrawnWhenUncovered()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var (overlay, visual) = Overlay(test);
        // Covered before a frame has run, so the advert arrives while it may not be drawn.
        overlay.DisableAd(true);
        test.Until(() => test.Logged.Any(l => l.StartsWith("Native Overlay ad loaded", StringComparison.Ordinal)));
        test.Frames(2);
        Assert.False(IsDrawn(visual));

        overlay.DisableAd(false);
        test.Frames(2);

        Assert.True(IsDrawn(visual));
        // The advert that arrived under cover is the one drawn; uncovering sends no second
        // request.
        Assert.Equal(1, Requests(test));
    }

    [Fact]
    public void AnOverlayShownAgainDrawsTheAdvertItHasWithoutAskingForAnother()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var (overlay, visual) = Overlay(test);
        test.Until(() => IsDrawn(visual));

        overlay.Object.SetActive(false);
        test.Frames(2);
        Assert.False(IsDrawn(visual));
        overlay.Object.SetActive(true);
        test.Frames(2);

        Assert.True(IsDrawn(visual));
        Assert.Equal(1, Requests(test));
    }

    [Fact]
    public void APlayerWhoOwnsRemoveAdsSeesNoOverlay()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        // Must be set before the overlay is made, since the overlay switches itself off and sends
        // no request.
        GameData.IsRemoveAds = true;
        var (overlay, _) = Overlay(test);
        test.Run(1);

        Assert.False(overlay.Object.ActiveSelf);
        Assert.Equal(0, Requests(test));
    }
}
