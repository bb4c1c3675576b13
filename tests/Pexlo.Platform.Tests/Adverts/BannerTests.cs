/*
 * Checks a simulated banner from its creation to its destruction: loading, showing, hiding,
 * failing, its place on the screen and the presses it takes. Creating a banner starts a load, and
 * a show made before the answer takes effect when the load succeeds. Events are gathered in lists
 * and compared after enough frames have run to deliver them.
 */
namespace Pexlo.Platform.Tests.Adverts;

public sealed class BannerTests
{
    [Fact]
    public void ABannerShowsOnceLoadedAndEachAppearanceIsAnImpression()
    {
        using var test = new PlatformTest("answerSeconds: 0.5");
        var banner = test.StartAdverts().CreateBanner("unit", BannerPosition.BottomCenter);
        var said = new List<string>();
        banner.Loaded += _ => said.Add("loaded");
        banner.RevenuePaid += i => said.Add($"paid {i.Revenue}");

        banner.Show();
        test.Frames(1);
        Assert.Empty(test.Cards);
        test.Run(0.5f);
        Assert.True(banner.IsShowing);
        test.Frames(1);
        banner.Hide();
        test.Frames(1);
        Assert.False(banner.IsShowing);
        banner.Show();
        // The second call finds the banner already asked for and adds no impression. The two
        // "paid" entries come from two appearances, before and after the hide, on a single load.
        banner.Show();
        test.Frames(1);

        Assert.Equal(["loaded", "paid 0", "paid 0"], said);
        Assert.Single(test.Cards);
        Assert.False(test.Services.IsHoldingGame);
    }

    /// <summary>
    /// The strip is 196 high on a 1920 high view, so at the bottom it begins at 1724.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.BottomCenter, 1920 - 196, 1920)]
    [InlineData(BannerPosition.TopCenter, 0, 196)]
    public void ABannerRunsAlongItsEdgeInTheColourAsked(BannerPosition position, float top, float bottom)
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var banner = test.StartAdverts().CreateBanner("unit", position);
        banner.Background = new Color(0, 0, 0);

        banner.Show();
        test.Run(0.5f);

        var strip = UiSpace.ViewRect(test.Card);
        Assert.Equal((0, 1080, top, bottom), (strip.X, strip.X + strip.Width, strip.Y, strip.Y + strip.Height));
        Assert.Equal(new Color(0, 0, 0), PlatformTest.Part(test.Card, "background").GetComponent<Image>()!.Color);
        // The strip takes the presses made on it, and no others.
        Assert.True(test.Game.Ui.Reaches(test.Card, new Vector2(540, top + 5)));
        // This point lies 5 pixels outside the strip's inner edge: 201 for the top banner, 1719
        // for the bottom one.
        Assert.False(test.Game.Ui.Reaches(test.Card, new Vector2(540, top == 0 ? bottom + 5 : top - 5)));
    }

    [Theory]
    [InlineData("empty", AdvertErrorCode.NoFill)]
    [InlineData("fail", AdvertErrorCode.ServiceFailed)]
    public void ABannerThatFailsToLoadIsLoadedAgainWhenNextShown(string answer, AdvertErrorCode code)
    {
        using var test = new PlatformTest($"answerSeconds: 0\nanswers: {{ banner: {answer} }}");
        var banner = test.StartAdverts().CreateBanner("unit", BannerPosition.BottomCenter);
        var failures = new List<AdvertErrorCode>();
        banner.LoadFailed += e => failures.Add(e.Code);

        test.Frames(1);
        banner.Show();
        test.Frames(1);

        // The first failure comes from the load begun at creation and the second from the one that
        // the show sets off.
        Assert.Equal([code, code], failures);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void ADestroyedBannerSaysNothingMore()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var banner = test.StartAdverts().CreateBanner("unit", BannerPosition.BottomCenter);
        int heard = 0;
        banner.Loaded += _ => heard++;
        banner.RevenuePaid += _ => heard++;

        banner.Show();
        // Destroying before any frame has run leaves the load unanswered, and its answer must then
        // reach no listener.
        banner.Destroy();
        test.Frames(2);
        banner.Show();
        test.Frames(2);

        Assert.Equal(0, heard);
        Assert.Empty(test.Cards);
    }
}
