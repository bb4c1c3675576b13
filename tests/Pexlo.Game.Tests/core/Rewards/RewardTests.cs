/*
 * Checks RewardCollectManager, which merges reward lines and pays out the cells that show them,
 * and the cell's own display. Granting builds a screen with one cell for each line, and Collect
 * then pays at once and, if given targets, sends copies of booster cells and coins flying. Coins,
 * booster counts and the time of the done callback are compared with and without those targets.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Rewards;

public sealed class RewardTests
{
    /// <summary>
    /// The inactive "cell" is the model that Granting copies into the "cells" row; "start" and the
    /// counter's icon serve as flight targets.
    /// </summary>
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: effects/coin-counter, id: coins, UiRect: { anchorMin: [0, 1], anchorMax: [0, 1], pivot: [0, 1] } }
          - { id: start, UiRect: { size: [300, 150], position: [0, -800] } }
          - { id: cells, UiRect: { size: [900, 300] }, RowLayout: { spacing: 20 } }
          - { use: effects/coin-flight, from: cells, to: coins/counter/icon }
          - { use: rewards/reward-cell, id: cell, active: false }
        """;

    /// <summary>
    /// Throws with the reward's name if the asset is not RewardData, so a mistyped name fails here
    /// and not later in a test.
    /// </summary>
    static RewardItemData Line(GameFixture game, string reward, int count) =>
        new(game.Game.Assets.Get<DataAsset>("rewards/" + reward) as RewardData ?? throw new InvalidOperationException(reward), count);

    static RewardCollectManager Manager(GameFixture game) => game.Game.Assets.Data<RewardCollectManager>();

    [Fact]
    public void LinesOfOneRewardMergeInOrderOfFirstAppearance()
    {
        using var game = new GameFixture();
        var manager = Manager(game);
        var lines = new List<RewardItemData> { Line(game, "coin", 10), Line(game, "booster-time", 1), Line(game, "coin", 5) };

        var merged = manager.ConvertReward(lines);

        Assert.Equal([("rewards/coin", 15), ("rewards/booster-time", 1)], merged.Select(l => (l.Data.AssetName, l.Count)));
        // Merging must not write into the caller's lines; an empty list is handed back as the same
        // object.
        Assert.Equal(10, lines[0].Count);
        var none = new List<RewardItemData>();
        Assert.Same(none, manager.ConvertReward(none));
    }

    [Fact]
    public void TheRoomChestShowsEachRewardOnceWithItsLinesSummed()
    {
        using var game = new GameFixture();
        var chest = game.Game.Assets.Get<DataAsset>("chests/room") as ChestData;
        var merged = Manager(game).ConvertReward(chest!.ListRewardItemData);
        Assert.Equal([("rewards/coin", 300), ("rewards/booster-time", 1), ("rewards/booster-tryagain", 1)],
            merged.Select(l => (l.Data.AssetName, l.Count)));
    }

    /// <summary>
    /// Builds the screen and a filled cell for each line. Copies are switched on because the model
    /// is inactive, and frames are run at the end so the row can be laid out before anything flies.
    /// The caller has to dispose of the returned Game.
    /// </summary>
    static (GameFixture Game, SceneObject Screen, List<RewardItemUI> Cells) Granting(params (string Reward, int Count)[] lines)
    {
        var game = ContentWith.Game(("templates/tests/grant.yaml", Screen));
        var screen = game.Game.Assets.Get<Template>("tests/grant").Create();
        var template = screen.Find("cell")!;
        var cells = new List<RewardItemUI>();
        foreach (var (reward, count) in lines)
        {
            var cell = template.Instantiate(screen.Find("cells"));
            cell.SetActive(true);
            cell.GetComponent<RewardItemUI>()!.UpdateUI(Line(game, reward, count));
            cells.Add(cell.GetComponent<RewardItemUI>()!);
        }
        game.Frames();
        return (game, screen, cells);
    }

    /// <summary>
    /// With a factor of 5, 100 coins pay 500 either way. Two boosters stay 2 when targets are given
    /// and become 10 without them.
    /// </summary>
    [Theory]
    [InlineData(true, 500, 2)]
    [InlineData(false, 500, 10)]
    public void CoinsAreMultipliedAlwaysAndBoostersOnlyWhenNothingFlies(bool withTargets, int coins, int boosters)
    {
        var (game, screen, cells) = Granting(("coin", 100), ("booster-move", 2));
        using var _ = game;
        var booster = game.Game.Assets.Get<DataAsset>("boosters/move") as BoosterData;
        bool done = false;

        Manager(game).Collect(cells, null, withTargets ? screen.Find("coins/counter/icon") : null,
            withTargets ? screen.Find("start") : null, 5, () => done = true);

        Assert.Equal(coins, GameData.CoinCurrent);
        Assert.Equal(boosters, booster!.Count);
        // Without targets done is called before Collect returns; with them it waits for a flight.
        Assert.Equal(!withTargets, done);
        Assert.Equal(boosters, game.Store.GetInt("booster_move_count"));
    }

    [Fact]
    public void TheGrantIsDoneAfterTheFirstFlightWhateverStillFlies()
    {
        var (game, screen, cells) = Granting(("booster-time", 1), ("booster-move", 1), ("booster-tryagain", 1), ("coin", 30));
        using var _ = game;
        var start = screen.Find("start")!;
        int done = 0;

        Manager(game).Collect(cells, null, screen.Find("coins/counter/icon"), start, 1, () => done++);
        var template = screen.Find("cell");
        // Flying copies are direct children of the screen, whereas the granted cells sit under
        // "cells"; the model is a direct child too and is left out by hand. Three boosters give
        // three copies, and the coin line gives none.
        var copies = screen.Children.Where(c => c.GetComponent<RewardItemUI>() is not null && c != template).ToList();
        Assert.Equal(3, copies.Count);
        Assert.All(cells, cell => Assert.True(cell.Object.IsAlive));

        // Done comes between 1.45 s and 1.55 s, when at least one copy is still alive; all copies
        // are gone by 1.95 s.
        game.Run(1.45f);
        Assert.Equal(0, done);
        game.Run(0.1f);
        Assert.Equal(1, done);
        Assert.Contains(copies, copy => copy.IsAlive);

        game.Run(0.4f);
        Assert.All(copies, copy => Assert.False(copy.IsAlive));
    }

    [Fact]
    public void ACellShowsItsRewardsPictureAndCount()
    {
        var (game, _, cells) = Granting(("coin", 80));
        using var _ = game;
        Assert.Equal("x80", cells[0].GetComponentInChildren<Label>()!.Text);
        Assert.Equal("icons/coin", cells[0].Object.Find("icon")!.GetComponent<Image>()!.Picture!.AssetName);
    }
}
