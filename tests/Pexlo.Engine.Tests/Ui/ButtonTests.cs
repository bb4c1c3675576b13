/*
 * Drives buttons and toggles through the game's pointer, as a player would, and checks the clicks,
 * looks and events that follow. Pointer input is queued first and takes effect when frames run, so
 * each test runs a frame after building its controls and more after pressing or releasing. Looks
 * are read after half a second, once their animation has settled.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class ButtonTests
{
    [Theory]
    [InlineData("same", 1)]
    [InlineData("elsewhere", 0)]
    [InlineData("label", 1)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    public void AClickRunsTheStepsWhenPressAndReleaseBothLandOnTheButton(string how, int expected)
    {
        using var ui = new UiTest();
        var image = UiTest.Box(ui.Root, "button", 200, 100);
        var button = image.AddComponent<Button>();
        UiTest.Box(image.Object, "label", 150, 60);
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        if (how == "disabled") button.Interactable = false;
        // Added after the button and as large as the canvas, the dimmer takes the pointer although
        // it is half transparent.
        if (how == "covered") UiTest.Box(ui.Root, "dimmer", 1080, 1920).Color = new Color(0, 0, 0, 0.5f);
        ui.Test.Frames(1);

        // The label reaches 75 from the centre and the button 100: (40, 10) lands on the child
        // label, while (80, 0) touches the button alone.
        var at = how == "label" ? UiTest.View(40, 10) : UiTest.View(80, 0);
        ui.Game.Pointer.Press(at);
        ui.Test.Frames(1);
        ui.Game.Pointer.Release(how == "elsewhere" ? UiTest.View(300, 0) : at);
        ui.Test.Frames(1);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameStillClicksOnce()
    {
        using var ui = new UiTest();
        var button = UiTest.Box(ui.Root, "button", 200, 100).AddComponent<Button>();
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        ui.Test.Frames(1);

        ui.Game.Pointer.Press(UiTest.View(0, 0));
        ui.Game.Pointer.Release(UiTest.View(0, 0));
        // The extra frames would reveal a click that was counted again.
        ui.Test.Frames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ItGrowsUnderThePointerShrinksAndDarkensWhileHeldAndSettlesBack()
    {
        using var ui = new UiTest();
        var image = UiTest.Box(ui.Root, "button", 200, 100);
        image.Color = Color.Parse("#2C8BE8");
        var button = image.AddComponent<Button>();
        int presses = 0;
        button.OnPress.Add(() => presses++);
        ui.Test.Frames(1);

        ui.Game.Pointer.MoveTo(UiTest.View(0, 0));
        ui.Test.Run(0.5f);
        Assert.Equal(button.HoverScale, image.Object.LocalScale.X, 3);

        ui.Game.Pointer.Press(UiTest.View(0, 0));
        ui.Test.Run(0.5f);
        Assert.Equal(button.PressScale, image.Object.LocalScale.X, 3);
        // The tint multiplies the colour the image had before the press, and that colour must come
        // back after release.
        Assert.Equal(Color.Parse("#2C8BE8") * button.PressTint, image.Color);
        Assert.Equal(1, presses);

        ui.Game.Pointer.Release(UiTest.View(0, 0));
        // Without moving away, the button would stay at its hover scale.
        ui.Game.Pointer.MoveTo(UiTest.View(400, 0));
        ui.Test.Run(0.5f);
        Assert.Equal(Vector2.One, image.Object.LocalScale);
        Assert.Equal(Color.Parse("#2C8BE8"), image.Color);
    }

    [Fact]
    public void AToggleSwitchesOnClickShowsItsStateAndIsQuietWhenSetFromASave()
    {
        using var ui = new UiTest();
        var image = UiTest.Box(ui.Root, "switch", 170, 90);
        var on = UiTest.Box(image.Object, "on", 170, 90).Object;
        var off = UiTest.Box(image.Object, "off", 170, 90).Object;
        var toggle = image.AddComponent<Toggle>();
        (toggle.OnGraphic, toggle.OffGraphic) = (on, off);
        var heard = new List<bool>();
        toggle.Changed += heard.Add;
        ui.Test.Frames(1);
        // A toggle starts off, and exactly one of its two graphics is active.
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));

        ui.Click(UiTest.View(0, 0));
        Assert.True(toggle.IsOn);
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));

        toggle.SetWithoutNotify(false);
        ui.Click(UiTest.View(0, 0));
        // The quiet change to false is missing from the list, yet it did take effect, since the
        // next click switched the toggle on again.
        Assert.Equal([true, true], heard);
    }
}
