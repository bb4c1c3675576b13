/*
 * Checks the sheet that stands between a link and the browser. Links.Open answers true only for a
 * well-formed https address, and then shows a card and holds the game. The page is passed to the
 * browser when the player presses the card's action part, while its close part removes the card
 * and opens nothing. Presses count only once the sheet has sprung open, so tests that press run a
 * second first.
 */
namespace Pexlo.Platform.Tests.Links;

public sealed class LinkSheetTests
{
    /// <summary>
    /// Records the pages it is given instead of launching anything, so a test can check both what
    /// was opened and that nothing was.
    /// </summary>
    sealed class Browser : IBrowser
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri page) => Opened.Add(page);
    }

    /// <summary>
    /// Refused are null and empty text, other schemes, plain paths and file names, https without a
    /// host, and otherwise good addresses holding a space or a line break, even a leading space
    /// that could have been trimmed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://example.org/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("calc.exe")]
    [InlineData("market://details?id=com.zelvo.pexlo")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://")]
    [InlineData(" https://example.org/")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/\n--new-window")]
    public void AnythingButAnHttpsPageOffersNothing(string? address)
    {
        var browser = new Browser();
        using var test = new PlatformTest(browser: browser);

        Assert.False(test.Services.Links.Open(address));
        // Two frames give a card that came up late the time to appear before the stage is checked.
        test.Frames(2);

        Assert.Empty(test.Cards);
        Assert.Empty(browser.Opened);
        Assert.False(test.Services.IsHoldingGame);
        Assert.Single(test.Warnings);
    }

    [Fact]
    public void ThePageIsNamedAndOpensOnlyOnThePlayersPress()
    {
        var browser = new Browser();
        using var test = new PlatformTest(browser: browser);
        // The braces look like a text placeholder. AbsoluteUri escapes them to %7BVALUE%7D, and
        // the label must show exactly that, with nothing filled in.
        const string page = "https://example.org/pexlo/{VALUE}?id=1&from=game";

        Assert.True(test.Services.Links.Open(page));
        test.Run(1);

        var card = test.Card;
        Assert.Equal(new Uri(page).AbsoluteUri, PlatformTest.Part(card, "address").GetComponent<Label>()!.Shown);
        Assert.True(test.Services.IsHoldingGame);
        Assert.Empty(browser.Opened);

        var open = PlatformTest.Part(card, "action");
        test.Click(open);
        Assert.Equal([new Uri(page)], browser.Opened);
        Assert.Empty(test.Cards);
        Assert.False(test.Services.IsHoldingGame);
    }

    [Fact]
    public void ASheetTakesNoPressWhileItSpringsOpen()
    {
        // The second click of a double click on whatever opened the sheet lands on it at once.
        var browser = new Browser();
        using var test = new PlatformTest(browser: browser);
        test.Services.Links.Open("https://example.org/");
        test.Frames(1);

        // Each click steps two frames, so both are over within five frames of opening, about 0.08
        // s.
        test.Click(PlatformTest.Part(test.Card, "action"));
        test.Click(PlatformTest.Part(test.Card, "close"));
        Assert.Empty(browser.Opened);
        Assert.Single(test.Cards);

        test.Run(1);
        test.Click(PlatformTest.Part(test.Card, "action"));
        Assert.Single(browser.Opened);
    }

    [Fact]
    public void StayingInTheGameOpensNothing()
    {
        var browser = new Browser();
        using var test = new PlatformTest(browser: browser);

        test.Services.Links.Open("https://example.org/");
        test.Run(1);
        test.Click(PlatformTest.Part(test.Card, "close"));

        Assert.Empty(test.Cards);
        Assert.Empty(browser.Opened);
    }

    [Fact]
    public void WithoutABrowserThePressOpensNothing()
    {
        // With no browser given, the press still closes the sheet, and no warning is logged.
        using var test = new PlatformTest();

        test.Services.Links.Open("https://example.org/");
        test.Run(1);
        test.Click(PlatformTest.Part(test.Card, "action"));

        Assert.Empty(test.Cards);
        Assert.Empty(test.Warnings);
    }
}
