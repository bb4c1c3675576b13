/*
 * Checks how the coin and star counters on screen follow the saved balance. A change made through
 * GameData starts a count from the number shown to the new balance, and the tests read the label
 * at chosen moments along the way. Most go through Shown, which saves a balance and then creates
 * the screen, so the counter opens on that number without counting.
 */
using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Effects;

public sealed class CounterTests
{
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: effects/coin-counter, id: coins }
          - { use: effects/star-counter, id: stars, UiRect: { position: [0, -200] } }
        """;

    /// <summary>
    /// The balance is written before the template is created, because the counter takes its first
    /// number from it. The caller disposes the game.
    /// </summary>
    static (GameFixture Game, CoinDisplay Coins, Label Number) Shown(int balance)
    {
        var game = ContentWith.Game(("templates/tests/counters.yaml", Screen));
        GameData.CoinCurrent = balance;
        var screen = game.Game.Assets.Get<Template>("tests/counters").Create();
        var coins = screen.GetComponentInChildren<CoinDisplay>()!;
        return (game, coins, coins.Text);
    }

    [Fact]
    public void ACounterShowsTheBalanceAndCountsEvenlyToAChange()
    {
        var (game, coins, number) = Shown(100);
        using var _ = game;
        int completed = 0;
        coins.ActionCompleted = () => completed++;
        Assert.Equal("100", number.Text);

        GameData.AddCoin(50);
        game.Run(0.5f);
        // Halfway through a count of one second the label should read 100 + 50 × 0.5 = 125; two
        // either way allows for frame steps.
        Assert.InRange(int.Parse(number.Text, CultureInfo.InvariantCulture), 123, 127);
        Assert.Equal(0, completed);
        game.Run(0.55f);
        Assert.Equal("150", number.Text);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ACounterWithADelayHoldsItsNumberUntilThenAndStillEndsOnTheBalance()
    {
        // The count runs from 0.5 to 1.0 seconds: at 0.45 the label still reads 100, at 0.75 it is
        // partway, and at 1.05 it has ended.
        var game = ContentWith.Game(("templates/tests/late.yaml", """
            Canvas: {}
            UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
            children: [{ use: effects/coin-counter, id: coins, CoinDisplay: { delayChangeValue: 0.5, timeChangeValue: 0.5 } }]
            """));
        using var _ = game;
        GameData.CoinCurrent = 100;
        var number = game.Game.Assets.Get<Template>("tests/late").Create().GetComponentInChildren<CoinDisplay>()!.Text;

        GameData.AddCoin(50);
        game.Run(0.45f);
        Assert.Equal("100", number.Text);
        game.Run(0.3f);
        Assert.InRange(int.Parse(number.Text, CultureInfo.InvariantCulture), 101, 149);
        game.Run(0.3f);
        Assert.Equal("150", number.Text);
    }

    /// <summary>
    /// About 125 shows when the balance changes again, so the rows cover counting back down to 100,
    /// a little up to 130 and far up to 200.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(130)]
    [InlineData(200)]
    public void AChangeDuringACountCountsOnFromWhatShowsToTheNewestBalance(int then)
    {
        var (game, coins, number) = Shown(100);
        using var _ = game;
        int completed = 0;
        coins.ActionCompleted = () => completed++;

        GameData.AddCoin(50);
        game.Run(0.5f);
        int shown = int.Parse(number.Text, CultureInfo.InvariantCulture);
        GameData.CoinCurrent = then;
        GameData.AddCoin(0);
        game.Frames();
        // Catches a jump on the next frame: starting over from 100 would fall below the range for
        // 200, and going on towards 150 would leave it for 100.
        Assert.InRange(int.Parse(number.Text, CultureInfo.InvariantCulture), Math.Min(shown, then), Math.Max(shown, then));

        game.Run(1.1f);
        Assert.Equal(then.ToString(CultureInfo.InvariantCulture), number.Text);
        // The count that was cut short must not report completion, only the one that reaches the
        // newest balance.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AHiddenCounterLetsTheBalanceGoAndShowsItAgainWhenShown()
    {
        var (game, coins, number) = Shown(10);
        using var _ = game;
        coins.Object.SetActive(false);
        GameData.AddCoin(5);
        game.Run(1.2f);
        // The hidden label keeps its old number even after a full count's time.
        Assert.Equal("10", number.Text);

        coins.Object.SetActive(true);
        // Read with no time run in between, so the label must be set as the counter is shown, not
        // counted up.
        Assert.Equal("15", number.Text);
        GameData.AddStar(2);
        game.Run(1.1f);
        Assert.Equal("2", coins.Object.Parent!.Find("stars")!.GetComponent<StarDisplay>()!.Text.Text);
    }
}
