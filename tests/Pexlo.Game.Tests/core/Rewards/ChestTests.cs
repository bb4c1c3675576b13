/*
 * Follows one chest through its whole course: Show, Open, the burst that reveals the rewards,
 * Claim and the coin flight. The steps must come in that order, with game time run between them,
 * because the open and claim buttons appear only after their animations. The screen is built from
 * the Menu template, whose ids the test uses to find the flight's start and target.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Rewards;

public sealed class ChestTests
{
    const string Menu = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: effects/coin-counter, id: coins, UiRect: { anchorMin: [0, 1], anchorMax: [0, 1], pivot: [0, 1] } }
          - { id: start, UiRect: { size: [300, 150], position: [0, -800] } }
          - { id: middle, UiRect: { size: [10, 10] } }
          - { use: effects/coin-flight, from: middle, to: coins/counter/icon }
          - { use: rewards/chest-panel, id: chest }
        """;

    [Fact]
    public void AChestArrivesOpensAtItsBurstAndPaysWhenClaimed()
    {
        using var game = ContentWith.Game(("templates/tests/menu.yaml", Menu));
        var menu = game.Game.Assets.Get<Template>("tests/menu").Create();
        var panel = menu.Find("chest")!;
        var chest = panel.GetComponent<ChestRewardUI>()!;
        var (board, open, claim, rewards) = (panel.Find("board")!, panel.Find("board/open")!, panel.Find("board/claim")!, panel.Find("board/rewards")!);
        game.Frames();
        // The panel hides its board by itself, before Show is called.
        Assert.False(board.ActiveSelf);

        var heard = new List<string>();
        var room = (ChestData)game.Game.Assets.Get<DataAsset>("chests/room");
        // The first callback is heard as soon as Claim is called, the second only once the coins
        // have flown.
        chest.Show(room, null, menu.Find("coins/counter/icon"), menu.Find("start"), () => heard.Add("claimed"), () => heard.Add("paid"));
        Assert.True(board.ActiveSelf);
        Assert.False(open.ActiveSelf || claim.ActiveSelf);
        game.Run(1);
        Assert.True(open.ActiveSelf);

        chest.Open();
        Assert.False(open.ActiveSelf);
        // Measured from Open: no rewards at 0.3 s, all three at 0.5 s, and the claim button by 1.2
        // s.
        game.Run(0.3f);
        Assert.Empty(rewards.Children);
        game.Run(0.2f);
        Assert.Equal(["x300", "x1", "x1"], rewards.Children.Select(c => c.GetComponentInChildren<Label>()!.Text));
        Assert.False(claim.ActiveSelf);
        game.Run(0.7f);
        Assert.True(claim.ActiveSelf);

        chest.Claim();
        Assert.False(board.ActiveSelf);
        Assert.Equal(["claimed"], heard);
        // The balance and both boosters are already saved here, before the flight has run, so they
        // don't depend on the animation finishing.
        Assert.Equal(300, GameData.CoinCurrent);
        Assert.Equal(1, game.Store.GetInt("booster_time_count"));
        Assert.Equal(1, game.Store.GetInt("booster_tryagain_count"));
        game.Run(1.6f);
        Assert.Equal(["claimed", "paid"], heard);
    }
}
