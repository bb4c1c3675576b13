/*
 * Checks the menu's row of five pages and the tab bar under it: which page a swipe, a tab or a
 * call to ShowHome leads to, and which tab glows for it. Each test opens the menu through Menu,
 * moves with Swipe or a click, waits for the slide to end, and then compares Shown with
 * ChosenTabs. The wait matters, because Shown gives null while the pages are between two.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.GameMenu.UI;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.menu;

public sealed class PageBarTests
{
    /// <summary>
    /// From left to right, as a swipe meets them. Each name is also the page's object name and,
    /// after "tab-", that of its tab.
    /// </summary>
    static readonly string[] Pages = ["chapters", "leaderboard", "home", "collection", "shop"];

    [Fact]
    public void TheMenuOpensOnHomeWithItsTabChosen()
    {
        using var run = Menu();
        Assert.Equal("home", Shown(run));
        Assert.Equal(["tab-home"], ChosenTabs(run));
    }

    // The pointer moves the content with it: 150 view pixels to the left brings the next page in from the right.
    [Theory]
    [InlineData(-150, 0.2f, "collection")]
    [InlineData(150, 0.2f, "leaderboard")]
    [InlineData(-150, 0.4f, "home")]
    [InlineData(-60, 0.1f, "home")]
    [InlineData(-700, 0.2f, "collection")]
    [InlineData(-700, 0.8f, "collection")]
    [InlineData(-400, 0.8f, "home")]
    public void ASwipeTurnsOnePageWhenQuickAndOtherwiseSettlesOnTheNearest(float pixels, float seconds, string expected)
    {
        // The view is 1080 wide, so half a page is 540. A slow drag of 700 passes that and turns
        // the page, while one of 400 slides back. A quick 150 turns it well short of half, but a
        // quick 700 still turns only one.
        using var run = Menu();
        Swipe(run, pixels, seconds);
        Assert.Equal(expected, Shown(run));
        Assert.Equal(["tab-" + expected], ChosenTabs(run));
    }

    [Theory]
    [InlineData("tab-shop", -150, "shop")]
    [InlineData("tab-chapters", 150, "chapters")]
    public void AQuickSwipePastTheEndStaysOnTheLastPage(string tab, float pixels, string expected)
    {
        using var run = Menu();
        run.Click(tab);
        run.Run(0.3f);
        Assert.Equal(expected, Shown(run));

        Swipe(run, pixels, 0.2f);
        Assert.Equal(expected, Shown(run));
        Assert.Equal(["tab-" + expected], ChosenTabs(run));
    }

    [Fact]
    public void ATabPressedWhileAPageSlidesJumpsToItsOwnPage()
    {
        using var run = Menu();
        // Left unsettled, so the tab is clicked while the collection page is still sliding in.
        Swipe(run, -150, 0.2f, settle: false);
        run.Click("tab-chapters");
        run.Run(1);
        Assert.Equal("chapters", Shown(run));
    }

    [Fact]
    public void WhileASpotlightShowsTheBarNeitherSwipesNorTakesATab()
    {
        using var run = Menu();
        var screen = run.Named("screen").GetComponent<GameMenuUI>()!;
        screen.OnShowTutorial();
        Swipe(run, -150, 0.2f);
        run.Click("tab-shop");
        run.Run(0.5f);
        Assert.Equal("home", Shown(run));

        screen.OnCompleteTutorial();
        // The same swipe as before now turns the page, which shows that the spotlight was what
        // held it back.
        Swipe(run, -150, 0.2f);
        Assert.Equal("collection", Shown(run));
    }

    // Home is the one page without a popup of its own, so that a page sending the player home finds it.
    [Theory]
    [InlineData("tab-chapters")]
    [InlineData("tab-collection")]
    [InlineData("tab-shop")]
    public void APageSendsThePlayerHome(string from)
    {
        using var run = Menu();
        run.Click(from);
        run.Run(0.3f);

        // Called directly, the way a page sends the player home, with no press on the home tab.
        run.Named("bar").GetComponent<ViewUI>()!.ShowHome();
        run.Run(0.3f);

        Assert.Equal("home", Shown(run));
        Assert.Equal(["tab-home"], ChosenTabs(run));
        Assert.Null(run.Named("bar").GetComponent<ViewUI>()!.PopupCurrent);
    }

    static LaunchRun Menu()
    {
        var run = new LaunchRun(scene: "menu", before: () => GameData.IsShowedRoom = true);
        run.Run(0.7f);
        return run;
    }

    /// <summary>Drags across the middle of the screen, sideways by <paramref name="pixels"/> (negative: to the left).</summary>
    static void Swipe(LaunchRun run, float pixels, float seconds, bool settle = true)
    {
        // The drag is centred on x 540: for -150 it runs from 615 to 465, and even 700 pixels stay
        // inside the view.
        var from = new Vector2(540 - pixels / 2, 700);
        var to = from + new Vector2(pixels, 0);
        run.Game.Pointer.MoveTo(from);
        run.Frames();
        run.Game.Pointer.Press(from);
        run.Frames();
        // One move per frame at 60 frames a second, so 0.2 seconds makes 12 moves. At least one is
        // kept, so the division below never meets zero and the pointer reaches its end before the
        // release.
        int steps = Math.Max(1, (int)MathF.Round(seconds * 60));
        for (int i = 1; i <= steps; i++)
        {
            run.Game.Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            run.Frames();
        }
        run.Game.Pointer.Release(to);
        run.Frames();
        if (settle) run.Run(1);
    }

    /// <summary>The page that fills the screen now; none while the pages are between two.</summary>
    static string? Shown(LaunchRun run) =>
        Pages.SingleOrDefault(page => MathF.Abs(UiSpace.ViewRect(run.Named(page)).Center.X - 540) < 1);

    /// <summary>
    /// Gives every glowing tab, in page order, so a test comparing it with a single name also fails
    /// when two tabs glow or none does.
    /// </summary>
    static string[] ChosenTabs(LaunchRun run) =>
        [.. Pages.Select(page => "tab-" + page).Where(tab => run.Named(tab).Children.Single(c => c.Name == "glow").ActiveSelf)];
}
