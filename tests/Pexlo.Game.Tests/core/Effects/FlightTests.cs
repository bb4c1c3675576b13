/*
 * Checks the coins, stars and amounts that fly across the screen after a win. The static Create
 * calls find the flights placed by the template, and each flight keeps its moving copies under a
 * child named copies, where the tests look for them. In the coin and star calls the first callback
 * is heard once per landed copy and the second once at the end of the run. Game code may wait on
 * these callbacks, so they must also come when nothing flies.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Effects;

public sealed class FlightTests
{
    /// <summary>
    /// The chest, where flights start, and the shop, used as another target, stand apart from each
    /// other and from the counters, so a position tells which place a copy belongs to.
    /// </summary>
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: effects/coin-counter, id: coins, UiRect: { anchorMin: [0, 1], anchorMax: [0, 1], pivot: [0, 1] } }
          - { use: effects/star-counter, id: stars, UiRect: { anchorMin: [1, 1], anchorMax: [1, 1], pivot: [1, 1] } }
          - { id: chest, UiRect: { size: [200, 200], position: [0, -300] } }
          - { id: shop, UiRect: { size: [200, 200], position: [300, -600] } }
          - { use: effects/coin-flight, id: coin-flight, from: chest, to: coins/counter/icon }
          - { use: effects/star-flight, id: star-flight, from: chest, to: stars/counter/icon }
          - { use: effects/amount-rise, id: rise, from: chest }
        """;

    static (GameFixture Game, SceneObject Screen) Shown()
    {
        var game = ContentWith.Game(("templates/tests/flights.yaml", Screen));
        var screen = game.Game.Assets.Get<Template>("tests/flights").Create();
        game.Frames();
        return (game, screen);
    }

    [Fact]
    public void APositiveCountFliesThatManyAndIsRememberedForTheRunsAfter()
    {
        var (game, _) = Shown();
        using var _ = game;
        var landed = new List<string>();

        CoinGeneration.Create(() => landed.Add("configured"), null);
        // Three seconds let a run finish before the next begins. The first uses the content's
        // count of 10, the second asks for 3, and the third, with no number, flies 3 again.
        game.Run(3);
        CoinGeneration.Create(() => landed.Add("three"), null, number: 3);
        game.Run(3);
        CoinGeneration.Create(() => landed.Add("remembered"), null);
        game.Run(3);

        Assert.Equal([10, 3, 3], new[] { "configured", "three", "remembered" }.Select(run => landed.Count(l => l == run)));
    }

    [Fact]
    public void ACountOfNoneFliesNothingAndCallsBackOnTheNextFrame()
    {
        var (game, screen) = Shown();
        using var _ = game;
        var heard = new List<string>();
        // Zero is not the same as leaving the number out. No copy is made, yet both callbacks come
        // once, and not inside the call, so a caller can finish its own work first.
        CoinGeneration.Create(() => heard.Add("one"), () => heard.Add("all"), number: 0);
        Assert.Empty(heard);
        Assert.Empty(screen.Find("coin-flight/copies")!.Children);

        game.Frames(2);
        Assert.Equal(["one", "all"], heard);
    }

    [Fact]
    public void EachRunCallsBackOnceAfterItsOwnLastCopyLandsOnItsOwnTarget()
    {
        var (game, screen) = Shown();
        using var _ = game;
        var copies = screen.Find("coin-flight/copies")!;
        var coinIcon = screen.Find("coins")!.Find("icon")!;
        var shop = screen.Find("shop")!;
        var heard = new List<string>();

        // A copy that has just landed is still under the root, at its target, until the frame ends.
        bool LandedOn(SceneObject target) => copies.Children.Any(c => Vector2.Distance(c.Position, target.Position) < 0.5f);
        // The check is made inside the callback, while the landed copy still exists. A copy at the
        // wrong target is recorded as stray and upsets the counts below.
        CoinGeneration.Create(() => heard.Add(LandedOn(coinIcon) ? "win popup coin" : "stray"), () => heard.Add("win popup paid"), number: 4);
        game.Run(0.1f);
        // Begins 0.1 seconds after the first run, so the two overlap. Its own target and callbacks
        // must not replace those of the coins already in the air.
        CoinGeneration.Create(() => heard.Add(LandedOn(shop) ? "shop coin" : "stray"), () => heard.Add("shop paid"), to: shop, number: 2);
        game.Run(3);

        Assert.Equal(4, heard.Count(h => h == "win popup coin"));
        Assert.Equal(2, heard.Count(h => h == "shop coin"));
        Assert.Equal(1, heard.Count(h => h == "win popup paid"));
        Assert.Equal(1, heard.Count(h => h == "shop paid"));
        Assert.True(heard.IndexOf("win popup paid") > heard.LastIndexOf("win popup coin"));
        // Four and two copies with one final callback per run make eight, so nothing else was
        // heard.
        Assert.Equal(6 + 2, heard.Count);
    }

    [Theory]
    [InlineData("coin-flight")]
    [InlineData("star-flight")]
    public void CopiesSetOffFromWhereTheyWereWonNotFromTheMiddleOfTheScreen(string flight)
    {
        var (game, screen) = Shown();
        using var _ = game;
        var chest = screen.Find("chest")!;
        if (flight == "coin-flight") CoinGeneration.Create(null, null, number: 3);
        else StarGeneration.Create(null, null, number: 1);

        // The first frames are watched one step at a time, since a copy that appears in the wrong
        // place for a moment would be missed by a single late look.
        for (int frame = 0; frame < 8; frame++)
        {
            game.Frames();
            foreach (var copy in screen.Find(flight + "/copies")!.Children)
                Assert.True(Vector2.Distance(copy.Position, chest.Position) < 100, $"a copy was at {copy.Position} on frame {frame}");
        }
        // Without this the loop above would pass even if no copy had ever been made.
        Assert.NotEmpty(screen.Find(flight + "/copies")!.Children);
    }

    [Fact]
    public void AFlightWithNothingToFlyStillCallsBack()
    {
        // There is no screen here and so no star flight. Three stars are asked for, but the copy
        // callback comes just once, followed by the final one.
        using var game = new GameFixture();
        var heard = new List<string>();
        StarGeneration.Create(() => heard.Add("one"), () => heard.Add("all"), number: 3);
        game.Run(2);
        Assert.Equal(["one", "all"], heard);
    }

    [Fact]
    public void StarsCurveOffToTheRightOfTheirWay()
    {
        var points = StarGeneration.CurveOf(new Vector2(0, 0), new Vector2(10, 0), range: 1);
        // The ends are kept and both inner points are the midpoint (5, 0) moved 10 to the right of
        // the way, which is downwards when heading along x.
        Assert.Equal([new(0, 0), new(5, -10), new(5, -10), new(10, 0)], points);
    }

    [Fact]
    public void AnAmountRisesAboveWhereItWasWonAndFades()
    {
        var (game, screen) = Shown();
        using var _ = game;
        var chest = screen.Find("chest")!;
        int landed = 0;
        TextGeneration.Create(50, null, () => landed++);
        // Single also proves that exactly one copy is made, and within the call itself.
        var copy = screen.Find("rise/copies")!.Children.Single();
        var label = copy.GetComponent<Label>()!;
        Assert.Equal("+50", label.Text);

        game.Run(0.6f);
        Assert.True(copy.Position.Y > chest.Position.Y + 100);
        Assert.True(label.Color.A < 1);
        game.Run(1);
        // By 1.6 seconds the rise is over: the callback has come once and the copy has been
        // removed.
        Assert.Equal(1, landed);
        Assert.Empty(screen.Find("rise/copies")!.Children);
    }
}
