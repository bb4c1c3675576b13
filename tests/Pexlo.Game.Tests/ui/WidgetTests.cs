/*
 * Checks two widgets, the slide and the button spotlight, in a running game whose templates are
 * the YAML texts held here. Each test registers its text under a path, creates the template by the
 * matching name and runs frames before reading positions. The slide test follows positions over
 * time, and the spotlight test follows the button's parent, its place in the row and the order of
 * the callbacks.
 */
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.ui;

public sealed class WidgetTests
{
    /// <summary>
    /// The down slider alone starts away from the origin, so that a slide measured from the start
    /// position can be told from one measured from zero.
    /// </summary>
    const string Sliders = """
        Canvas: {}
        children:
          - { id: up, UiRect: { size: 50 }, ObjMoveUI: { moveType: MOVE_UP, distane: 100 } }
          - { id: down, UiRect: { size: 50, position: [10, 10] }, ObjMoveUI: { moveType: MOVE_DOWN, distane: 100 } }
          - { id: left, UiRect: { size: 50 }, ObjMoveUI: { moveType: MOVE_LEFT, distane: 100 } }
          - { id: right, UiRect: { size: 50 }, ObjMoveUI: { moveType: MOVE_RIGHT, distane: 100 } }
        """;

    const string Menu = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - id: row
            UiRect: { size: [900, 150], position: [0, -600] }
            RowLayout: { spacing: 30 }
            children:
              - { use: kit/button, id: shop, term: kit/ok, size: [280, 150] }
              - { use: kit/button, id: play, term: kit/play, size: [280, 150] }
              - { use: kit/button, id: skins, term: kit/close, size: [280, 150] }
          - { use: widgets/spotlight, id: spotlight, button: play }
        """;

    [Fact]
    public void ASlideGoesItsDistanceItsWayAndOneCutShortStartsWhereItWasForTheFullTime()
    {
        using var game = ContentWith.Game(("templates/tests/sliders.yaml", Sliders));
        var screen = game.Game.Assets.Get<Template>("tests/sliders").Create();
        game.Frames();
        ObjMoveUI Slider(string name) => screen.Find(name)!.GetComponent<ObjMoveUI>()!;
        Vector2 At(string name) => screen.Find(name)!.GetComponent<UiRect>()!.Position;

        foreach (var name in new[] { "up", "down", "left", "right" }) Slider(name).Move();
        game.Run(0.5f);
        // Up adds to Y and down takes from it: the down slider goes from (10, 10) to (10, -90),
        // with X untouched.
        Assert.Equal([new(0, 100), new(10, -90), new(-100, 0), new(100, 0)], new[] { "up", "down", "left", "right" }.Select(At));

        var heard = 0;
        Slider("up").MoveBack();
        game.Run(0.25f);
        Slider("up").Move(actionCompleted: () => heard++);
        game.Run(0.25f);
        // Going back for 0.25 of 0.5 seconds leaves the slider at 50. The new move covers 50 to
        // 100 in a full 0.5 seconds, so halfway it is at 75 and not yet complete.
        Assert.Equal(75, At("up").Y, 1);
        Assert.Equal(0, heard);
        game.Run(0.25f);
        Assert.Equal((100f, 1), (At("up").Y, heard));

        Slider("down").Defaut();
        Assert.Equal(new Vector2(10, 10), At("down"));
    }

    [Fact]
    public void ASpotlightLiftsTheButtonOverItsBoardUntilPressedAndThenLetsItBe()
    {
        using var game = ContentWith.Game(("templates/tests/menu.yaml", Menu));
        var menu = game.Game.Assets.Get<Template>("tests/menu").Create();
        int presses = 0;
        menu.Find("row/play")!.GetComponent<Button>()!.OnClick.Add(() => presses++);
        game.Frames();
        var (row, play, spotlight) = (menu.Find("row")!, menu.Find("row/play")!, menu.Find("spotlight")!.GetComponent<ButtonTutorialUI>()!);
        var board = menu.Find("spotlight/board")!;
        // Read before the spotlight opens, as the place that the lifted button, the hand and the
        // restored button must all match.
        var resting = play.Position;
        var heard = new List<string>();
        spotlight.ActionComplete = () => heard.Add("complete");

        spotlight.Show(() => heard.Add("done"));
        game.Frames();
        Assert.True(board.ActiveSelf);
        Assert.Same(board, play.Parent);
        Assert.Equal(resting, play.Position);
        // The button now belongs to the board, yet the row still has a child named play in the
        // middle. That child keeps the gap, so shop and skins do not slide together.
        Assert.Equal(["shop", "play", "skins"], row.Children.Select(c => c.Name));
        Assert.Equal(resting, row.Children[1].Position);
        var hand = board.Children.Single(c => c != play);
        Assert.True(hand.ActiveSelf);
        Assert.Equal(resting, hand.Position);

        play.GetComponent<Button>()!.Click();
        game.Frames();
        Assert.False(board.ActiveSelf);
        Assert.Same(row, play.Parent);
        Assert.Equal(1, play.SiblingIndex);
        // Three children again means the one that kept the gap has gone and the real button has
        // taken its place at index 1.
        Assert.Equal(3, row.Children.Count);
        Assert.Equal(resting, play.Position);
        Assert.Equal(["done", "complete"], heard);

        play.GetComponent<Button>()!.Click();
        // The spotlight no longer listens after the first press, while the button's own handler
        // still counts both.
        Assert.Equal(["done", "complete"], heard);
        Assert.Equal(2, presses);
    }
}
