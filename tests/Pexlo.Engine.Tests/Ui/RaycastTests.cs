/*
 * Tests which objects a point on the screen hits. Boxes are laid out around the canvas's centre,
 * UiTest.View turns those coordinates into a view point, and the game's Ui answers with the
 * topmost target, the full list, or whether a click would reach a given object.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class RaycastTests
{
    [Theory]
    [InlineData(0, 0, "front")]
    [InlineData(80, 100, "back")]
    [InlineData(150, 0, "back")]
    [InlineData(-150, 0, "back")]
    [InlineData(150, 150, "popup")]
    [InlineData(0, -300, "cell")]
    [InlineData(0, -420, null)]
    [InlineData(-100, 100, "layer-box")]
    [InlineData(300, 0, null)]
    public void TheTopmostTargetIsWhatDrawsOnTop(float x, float y, string? expected)
    {
        // "ghost" is no raycast target and "off" is inactive, so points on them fall through to
        // "back". The cell spans y from -450 to -150, but its window's mask keeps only -350 to
        // -250: -300 hits it and -420 does not.
        using var ui = new UiTest();
        UiTest.Box(ui.Root, "back", 400, 400);
        UiTest.Box(ui.Root, "front", 100, 100);
        UiTest.Box(ui.Root, "ghost", 100, 100, 150, 0).RaycastTarget = false;
        UiTest.Box(ui.Root, "off", 100, 100, -150, 0).Object.SetActive(false);

        var window = UiTest.Rect(ui.Root, "window", 200, 100, 0, -300);
        window.AddComponent<RectMask>();
        UiTest.Box(window.Object, "cell", 100, 300);

        // A layer of the canvas draws above the canvas's own contents, even those after it in the tree.
        UiTest.Rect(ui.Root, "layer", 1080, 1920).AddComponent<Canvas>().Order = 1;
        UiTest.Box(ui.Root.Find("layer")!, "layer-box", 50, 50, -100, 100);
        UiTest.Box(ui.Root, "late", 50, 50, -100, 100);

        var high = ui.Test.Scene.Add("high").AddComponent<Canvas>();
        high.Order = 5;
        UiTest.Box(high.Object, "popup", 100, 100, 150, 150);
        // The sort layer counts before the order: this canvas lies below the others in spite of
        // its order of 10. Its backdrop fills the view and catches points that miss everything
        // else, which is what a null expectation stands for.
        var under = ui.Test.Scene.Add("under").AddComponent<Canvas>();
        (under.SortLayer, under.Order) = (SortLayer.World, 10);
        UiTest.Box(under.Object, "backdrop", 1080, 1920);
        UiTest.Box(under.Object, "far", 100, 100, 300, 0).RaycastTarget = false;

        var hit = ui.Game.Ui.Raycast(UiTest.View(x, y));
        Assert.Equal(expected ?? "backdrop", hit?.Name);
    }

    [Fact]
    public void EveryTargetUnderThePointIsListedTopmostFirstAndReachesTellsWhetherAClickGetsThrough()
    {
        using var ui = new UiTest();
        var panel = UiTest.Box(ui.Root, "panel", 400, 400);
        var button = UiTest.Box(panel.Object, "button", 200, 100);
        UiTest.Box(button.Object, "label", 100, 50).RaycastTarget = false;
        var cover = UiTest.Box(ui.Root, "cover", 100, 100, 200, 0);

        Assert.Equal(["button", "panel"], ui.Game.Ui.RaycastAll(UiTest.View(0, 0)).Select(o => o.Name));
        Assert.True(ui.Game.Ui.Reaches(button.Object, UiTest.View(0, 0)));
        // The button on top does not block its own ancestor, so the panel is still reached here.
        // The cover is no child of the panel and does block it at x = 180, where the two overlap.
        Assert.True(ui.Game.Ui.Reaches(panel.Object, UiTest.View(0, 0)));
        Assert.False(ui.Game.Ui.Reaches(button.Object, UiTest.View(0, 100)));
        Assert.False(ui.Game.Ui.Reaches(panel.Object, UiTest.View(180, 0)));
        Assert.True(ui.Game.Ui.Reaches(cover.Object, UiTest.View(180, 0)));
        Assert.True(ui.Game.Ui.IsPointerOverUi(UiTest.View(0, 150)));
        Assert.False(ui.Game.Ui.IsPointerOverUi(UiTest.View(0, 250)));
    }

    [Fact]
    public void ARotatedAndScaledTargetIsHitWhereItIsDrawn()
    {
        using var ui = new UiTest();
        // Doubled to 400 long and turned upright, the bar spans y from -200 to 200 and x from -10
        // to 10. The point (90, 0) would be inside only if the rotation were ignored.
        var bar = UiTest.Box(ui.Root, "bar", 200, 20);
        bar.Object.LocalRotation = 90;
        bar.Object.LocalScale = new Vector2(2, 1);

        Assert.Equal("bar", ui.Game.Ui.Raycast(UiTest.View(0, 190))?.Name);
        Assert.Null(ui.Game.Ui.Raycast(UiTest.View(90, 0)));
    }
}
