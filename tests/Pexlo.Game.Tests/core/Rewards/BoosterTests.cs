/*
 * Checks the booster button: Init shows or hides it from the stored count, and a press spends one
 * booster and reports it. ServiceTest supplies the game, the store and the recorded events. Init
 * has to run again after the store is changed from outside, as the first test does.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.core.Rewards;

public sealed class BoosterTests
{
    /// <summary>
    /// Puts the canvas into the scene before the button is created on it, and leaves Init to the
    /// test, which first sets up the store.
    /// </summary>
    static BoosterButtonUse Button(ServiceTest test)
    {
        var screen = new SceneObject("screen");
        screen.AddComponent<Canvas>();
        test.Game.ActiveScene.Add(screen);
        return test.Game.Assets.Get<Template>("rewards/booster-button").Create(screen).GetComponent<BoosterButtonUse>()!;
    }

    [Fact]
    public void AButtonShowsOnlyWhileABoosterIsOwned()
    {
        using var test = new ServiceTest();
        var button = Button(test);
        button.Init();
        Assert.False(button.Object.ActiveSelf);

        test.Store.SetInt("booster_time_count", 3);
        button.Init();
        Assert.True(button.Object.ActiveSelf);
        Assert.Equal("1 (3)", button.Object.Find("label")!.GetComponent<Label>()!.Text);
        Assert.Equal("boosters/time", button.Object.Find("icon")!.GetComponent<Image>()!.Picture!.AssetName);
    }

    /// <summary>
    /// The flag changes only the name of the use event; the amount spent and the spend_resource
    /// event are the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "booster_time_use_event")]
    [InlineData(true, "start_booster_time_use_event")]
    public void APressSpendsOneAndReportsItOnce(bool offeredAtStart, string useEvent)
    {
        using var test = new ServiceTest();
        test.Store.SetInt("booster_time_count", 3);
        GameData.LevelCurrent = 8;
        GameDataCache.IsShowLoseSupportWhenStart = offeredAtStart;
        var button = Button(test);
        button.Init();

        button.GetComponent<Button>()!.Click();

        Assert.Equal(2, test.Store.GetInt("booster_time_count"));
        var events = test.Events();
        var spend = Assert.Single(events, e => e.Name == "spend_resource");
        // The value is the amount spent, 1, and not the 2 that remain.
        Assert.Equal(("popup_lose_time", "btn_booster", "booster_time", "1"),
            (spend["source"], spend["source_id"], spend["resource_id"], spend["value"]));
        Assert.Single(events, e => e.Name == useEvent);
        Assert.Equal("booster_time", button.BoosterName);
    }
}
