namespace Zelvo.Quon.Tests.menu;

public sealed class MenuWalkTests
{
    /// <summary>
    /// The presses that bring a screen up from the menu, the way out of it, and whether leaving goes back to the menu
    /// itself, for a screen that takes the place of the one it was opened from, rather than to the place before the
    /// last press.
    /// </summary>
    public static TheoryData<string, string, bool> Screens => new()
    {
        { "settings/button", "close", false },
        { "settings/button language", "catcher", false },
        { "profile", "close", false },
        { "profile edit", "close", true },
        { "profile edit create", "close", false },
        { "skins/button", "close", false },
        { "skins/button tab-pins gift-box", "close", false },
        { "skins/button tab-pins row-pin/c/buttons/daily", "close", false },
        { "daily/button", "close", false },
        { "skins/button ^grid gift-code", "close", false },
        { "skins/button ^grid gift-code social", "close", false },
        { "social/button", "close", false },
        { "social/button join", "close", false },
        { "no-ads/button", "cancel", false },
        { "tab-chapters", "tab-home", false },
        { "tab-leaderboard", "tab-home", false },
        { "tab-collection", "tab-home", false },
        // The shop is a page: the bar leads away from it, and it has no close button of its own.
        { "tab-shop", "tab-home", false },
        { "tab-shop rows/no-ads/content/buttons/buy", "cancel", false },
        { "tab-shop small/content/buttons/buy", "cancel", false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenOfTheMenuLeadsBackToWhereThePlayerCameFrom(string presses, string wayOut, bool backToMenu)
    {
        using var walk = new MenuWalk();
        int last = presses.LastIndexOf(' ') + 1;
        walk.Steps(presses[..last]);
        var before = walk.Place();

        walk.Press(presses[last..]);
        Assert.NotEqual(before, walk.Place());
        walk.Press(wayOut);
        Assert.Equal(backToMenu ? walk.Menu : before, walk.Place());

        // Whatever is still open closes, the bar leads home, and the menu answers as it did at first.
        for (int closes = 0; walk.Place() != walk.Menu; closes++)
        {
            Assert.True(closes < 4, "The player cannot get back to the menu.");
            walk.Press(walk.CanPress("close") ? "close" : "tab-home");
        }
        walk.Press("settings/button");
        Assert.NotEqual(walk.Menu, walk.Place());
        walk.Press("close");
        Assert.Equal(walk.Menu, walk.Place());
    }

    [Fact]
    public void TheShopPageHasNoCloseButton()
    {
        using var walk = new MenuWalk();
        walk.Press("tab-shop");
        Assert.False(walk.CanPress("close"));
    }
}
