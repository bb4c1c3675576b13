/*
 * Tests the audio icon advert that plays during a level: who hears its show and close events,
 * which level its revenue is booked to, and what happens when the service cannot start. Icon
 * creates the component and waits for the service and its placement; the tests then show and
 * remove the icon, running frames so that the events come through.
 */
namespace Zelvo.Quon.Tests.services.Ads;

public sealed class OdeeoAdsTests
{
    static OdeeoAds Icon(ServiceTest test)
    {
        var icon = test.Game.Assets.Get<Template>("services/audio-icon").Create().GetComponent<OdeeoAds>()!;
        // Both conditions matter: the service may have started before its placement has an advert,
        // and showing too early would test nothing.
        test.Until(() => test.Services.AudioIcons.IsInitialized && test.Services.AudioIcons.Placement("") is { IsAvailable: true });
        return icon;
    }

    [Fact]
    public void EachGameplaySceneHearsItsOwnAdvertsOnceWhoeverStartedTheService()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        var heard = new List<string>();
        // The service is already running when the second scene makes its icon. Its handlers must
        // still be called, and the first scene's must not be called again.
        foreach (var scene in new[] { "first", "second" })
        {
            test.Game.LoadScene(scene, new SceneObject(scene));
            test.Frames();
            var icon = Icon(test);
            icon.ActionOnAdShow += () => heard.Add(scene + " playing");
            icon.ActionOnAdClose += () => heard.Add(scene + " quiet");

            icon.ShowIconAd();
            test.Frames(2);
            icon.RemoveAd();
            test.Frames(2);
        }

        Assert.Equal(["first playing", "first quiet", "second playing", "second quiet"], heard);
    }

    [Fact]
    public void AnImpressionIsBookedToTheLevelBeingPlayed()
    {
        using var test = new ServiceTest(AdsFixture.Quick);
        // The level and mode are set before the icon is shown, since the revenue event takes them
        // from there.
        LevelTracking.Set(7, ELevelMode.normal);
        Icon(test).ShowIconAd();
        test.Frames(2);

        Assert.Equal(
            "ad_revenue_sdk(play_mode=normal, level=7, placement_type=game_play, value=0, ad_format=audio_icon, ad_network=audio_icon)",
            Assert.Single(test.Events()).ToString());
    }

    [Fact]
    public void AServiceThatFailsToStartLeavesNoIconToShow()
    {
        using var test = new ServiceTest(AdsFixture.Quick + "answers: { audioIcon: fail }");
        var icon = test.Game.Assets.Get<Template>("services/audio-icon").Create().GetComponent<OdeeoAds>()!;
        // Waits for the failure to be reported, so that the icon is asked for after the outcome is
        // known.
        test.Until(() => test.Logged.Contains("Audio icon: init ads fail"));

        icon.ShowIconAd();
        test.Frames(2);

        Assert.Empty(test.Cards);
        Assert.False(test.Services.AudioIcons.PlacementExists(""));
    }
}
