namespace Zelvo.Quon.Tests.menu;

public sealed class MenuWalkTests
{
    /// <summary>
    /// The presses that bring a screen up from the menu, the way out of it, and where leaving goes: back to the place
    /// before the last press, where a double click on that press opens the same screen (<c>back</c>); there too, for a
    /// list that a second press folds again (<c>fold</c>); or to the menu itself, for a screen that takes the place of
    /// the one it was opened from (<c>menu</c>). The link sheet stands for the device's own, whose presses are the
    /// device's: it is only left (<c>sheet</c>).
    /// </summary>
    public static TheoryData<string, string, string> Screens => new()
    {
        { "settings/button", "close", "back" },
        { "settings/button language", "catcher", "fold" },
        { "profile", "close", "back" },
        { "profile edit", "close", "menu" },
        { "profile edit create", "close", "back" },
        { "profile edit create country/header", "country/header", "fold" },
        { "skins/button", "close", "back" },
        { "skins/button tab-pins gift-box", "close", "back" },
        { "skins/button tab-pins row-pin/c/buttons/daily", "close", "back" },
        { "daily/button", "close", "back" },
        { "skins/button ^grid gift-code", "close", "back" },
        { "skins/button ^grid gift-code social", "close", "sheet" },
        { "social/button", "close", "back" },
        { "social/button join", "close", "sheet" },
        { "no-ads/button", "cancel", "back" },
        { "tab-chapters", "tab-home", "back" },
        { "tab-leaderboard", "tab-home", "back" },
        { "tab-collection", "tab-home", "back" },
        { "tab-collection treasures", "close", "back" },
        { "tab-collection treasures crown", "close", "back" },
        // Below the level that opens them, the home-mode levels can still be looked at, each locked.
        { "home-mode/locked/button", "close", "back" },
        // An item whose price the stars do not cover offers the next level.
        { "room/button walls/upgrade/content/buy/off", "close", "back" },
        // The shop is a page: the bar leads away from it, and it has no close button of its own.
        { "tab-shop", "tab-home", "back" },
        { "tab-shop rows/no-ads/content/buttons/buy", "cancel", "back" },
        { "tab-shop small/content/buttons/buy", "cancel", "back" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenOfTheMenuLeadsBackToWhereThePlayerCameFrom(string presses, string wayOut, string leadsTo)
    {
        using var walk = new MenuWalk();
        int last = presses.LastIndexOf(' ') + 1;
        walk.Steps(presses[..last]);
        var before = walk.Place();

        walk.Press(presses[last..]);
        var opened = walk.Place();
        Assert.NotEqual(before, opened);
        walk.Press(wayOut);
        Assert.Equal(leadsTo == "menu" ? walk.Menu : before, walk.Place());

        // A hasty double click opens the same screen, and its second click presses nothing on it.
        if (leadsTo == "back")
        {
            walk.Press(presses[last..], twice: true);
            Assert.Equal(opened, walk.Place());
            walk.Press(wayOut);
            Assert.Equal(before, walk.Place());
        }

        // Whatever is still open closes, the bar or the room's way back leads home, and the menu answers as at first.
        for (int closes = 0; walk.Place() != walk.Menu; closes++)
        {
            Assert.True(closes < 4, "The player cannot get back to the menu.");
            walk.Press(walk.CanPress("close") ? "close" : walk.CanPress("tab-home") ? "tab-home" : "room-bar/back");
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
