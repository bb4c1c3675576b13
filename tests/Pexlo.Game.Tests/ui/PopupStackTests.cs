/*
 * Checks how the popup manager stacks, closes and hides popups, and how a board springs open. A
 * showing puts the popup on the manager's stack and gives its canvas an order ten above the last,
 * so the count and the order are read together. Closing runs the popup's callback but leaves the
 * stack as it is, while `HideAll` empties the stack and runs no callback. `PausingPopup` supplies
 * a stopped clock and a pending timer for `HideAll` to clear.
 */
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.ui;

/// <summary>A popup that stops the game while it is up and sets a timer of its own, as an offer does.</summary>
public sealed class PausingPopup : UniPopup
{
    public void Initialize(Action later)
    {
        StopTime();
        // The timer belongs to the popup's object, and hiding the popup must keep it from firing.
        Object.Delay(1).Then(later);
    }
}

public sealed class PopupStackTests
{
    static PopupManager Manager(GameFixture game)
    {
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        game.Frames();
        // The manager just created must be the one reached through `PopupManager.Instance`.
        Assert.Same(manager, PopupManager.Instance);
        return manager;
    }

    [Fact]
    public void AShowWhileOpenIsDroppedAndAShowAfterClosingGoesAboveTheLastShown()
    {
        using var game = new GameFixture();
        var manager = Manager(game);
        var heard = new List<string>();

        manager.ShowPopupSetting(null, () => heard.Add("first"));
        var popup = manager.Get<PopupSetting>()!;
        Assert.Same(manager.Object.Find("root"), popup.Object.Parent);
        Assert.Equal(10, popup.Canvas.Order);

        // The callback is dropped with the showing: closing below reports "first" alone.
        manager.ShowPopupSetting(null, () => heard.Add("second"));
        Assert.Equal(1, manager.Popup.Count);
        popup.Back();
        Assert.Equal(["first"], heard);
        Assert.Null(manager.Get<PopupSetting>());

        // Closing never pops: the same popup goes on the stack again, above its own earlier showing.
        manager.ShowPopupSetting(null, () => heard.Add("third"));
        Assert.Same(popup, manager.Get<PopupSetting>());
        // The closed showing still counts, so the order goes from 10 to 20 and the count to 2,
        // although the root holds a single popup.
        Assert.Equal(20, popup.Canvas.Order);
        Assert.Equal(2, manager.Popup.Count);
        Assert.Single(manager.Object.Find("root")!.Children);
    }

    [Fact]
    public void HideAllHidesWithoutClosingAndStartsTheOrderAgain()
    {
        using var game = ContentWith.Game(("templates/tests/pausing.yaml", "use: popups/popup\nPausingPopup: {}\n"));
        var manager = Manager(game);
        var heard = new List<string>();
        manager.ShowPopupSetting(null, () => heard.Add("closed"));
        var pausing = game.Game.Assets.Get<Template>("tests/pausing").Create(manager.Object.Find("root")).GetComponent<PausingPopup>()!;
        manager.Popup.Show(pausing);
        pausing.Initialize(() => heard.Add("timer"));
        Assert.Equal(20, pausing.Canvas.Order);
        Assert.Equal(0, Time.Scale);

        manager.HideAll();
        // Outlasts the one-second timer, so an empty `heard` shows that it was cancelled and not
        // merely late.
        game.Run(1.5f);

        Assert.False(pausing.Object.ActiveSelf || manager.Object.Find("root/popup")!.ActiveSelf);
        Assert.Empty(heard);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0, manager.Popup.Count);
        manager.Popup.Show(pausing);
        Assert.Equal(10, pausing.Canvas.Order);
    }

    [Fact]
    public void ABoardSwellsOpenOnRealTimeAndSettlesAtItsRestingScale()
    {
        using var game = new GameFixture();
        var manager = Manager(game);
        // Stopped before the popup is shown, so movement seen below cannot come from game time.
        Time.Scale = 0;

        manager.ShowPopupSetting(null, null);
        var board = manager.Get<PopupSetting>()!.Object.Find("board")!;
        Assert.Equal(0.95f, board.LocalScale.X, 3);
        float widest = 0;
        // The peak falls between the start and the end, so the scale is sampled on each frame: it
        // goes from 0.95 up to about 1.05 and must rest at exactly 1 within thirty frames.
        for (int i = 0; i < 30; i++)
        {
            game.Frames();
            widest = Math.Max(widest, board.LocalScale.X);
        }

        Assert.Equal(1.05f, widest, 2);
        Assert.Equal(Vector2.One, board.LocalScale);
    }
}
