/*
 * Runs the menu scene with the developer tools and checks level jumps, who sees the panel and what
 * its buttons change; a second class checks the shipped level table that such jumps depend on.
 * LaunchRun starts the scene, and the tests act through GameDebug or by clicking panel objects by
 * name. Results are read from static game data, so each run must stay open until the assertions
 * are done.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Debug;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.debug;

public sealed class GameDebugTests
{
    [Theory]
    [InlineData(2, true)]   // the last row of the level table
    [InlineData(1, true)]
    [InlineData(0, false)]  // there is no level 0
    [InlineData(-1, false)]
    [InlineData(3, false)]
    public void ALevelJumpTakesOnlyLevelsOfTheTable(int level, bool taken)
    {
        using var run = new LaunchRun(scene: "menu", before: () => GameDebug.IsHomeModeActive = true);
        // Level 5 is outside the two-row table, so a refused jump shows by leaving it untouched,
        // and a jump taken cannot be mistaken for the starting value.
        GameData.LevelCurrent = 5;

        var jump = GameDebug.TestLevel(level);
        run.Frames(2);

        Assert.True(jump.IsCompletedSuccessfully);
        Assert.Equal(taken ? level : 5, GameData.LevelCurrent);
        Assert.Equal(taken ? $"levels/launch/{level}" : null, GameDataCache.LevelObjCache?.AssetName);
        // A jump that is taken turns the home mode off; a refused one leaves it on.
        Assert.Equal(!taken, GameDebug.IsHomeModeActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeveloperPanelIsOnTheMenuOnlyForADeveloper(bool developer)
    {
        using var run = new LaunchRun(scene: "menu", developer: developer);

        Assert.True(run.IsShown("start"));
        Assert.Equal(developer, run.IsShown("developer"));
    }

    [Fact]
    public void ThePanelGrantsCoinsAndStarsSwitchesDeveloperModeAndFinishesTheCollection()
    {
        using var run = new LaunchRun(scene: "menu", developer: true);
        // The panel's buttons are used only after it has been opened and given half a second.
        run.Click("open");
        run.Run(0.5f);

        run.Click("add-coins");
        run.Click("add-stars");
        Assert.Equal(1000, GameData.CoinCurrent);
        // Coins from the panel are also counted by Tracking as achieved, not just added to the
        // balance.
        Assert.Equal(1000, Tracking.AchieveCoin);
        Assert.Equal(50, GameData.StarCurrent);

        run.Click("switch");
        Assert.True(GameDebug.IsDebug);

        // The pieces are gathered into an array before the click, so the same objects are checked
        // afterwards, and the failure message names the piece.
        var pieces = CollectionResource.Instance!.collectionDatas.SelectMany(c => c.Puzzles).ToArray();
        run.Click("complete-collection");
        Assert.All(pieces, piece => Assert.True(piece.IsHas, piece.ID));
    }

    [Fact]
    public void PlayingALevelFromThePanelOpensItInTheGameplayScene()
    {
        using var run = new LaunchRun(scene: "menu", developer: true);
        run.Click("open");
        run.Run(0.5f);

        // One step up selects level 2, the last of the test table. Three frames then let the scene
        // change before it is read.
        run.Click("level-up");
        run.Click("play-level");
        run.Frames(3);

        Assert.Equal("gameplay", run.Scene);
        Assert.Equal(2, GameData.LevelCurrent);
        Assert.Equal("levels/launch/2", GameDataCache.LevelObjCache?.AssetName);
    }
}

/// <summary>
/// Uses a plain GameFixture with no test content passed in, unlike the tests above, whose levels
/// come from the launch table.
/// </summary>
public sealed class ShippedLevelTableTests
{
    /// <summary>
    /// The developer's jump reaches only levels of the table, so each level of the first pass needs its row: one a
    /// level from 1 on, each type's assets in their order, and every normal level among them.
    /// </summary>
    [Fact]
    public void TheLevelTableHasARowForEveryLevelOfTheFirstPass()
    {
        using var game = new GameFixture();
        var rows = GameLoadDataResource.ListLevelInfoData;

        // Comparing with a plain count from 1 catches gaps, repeats and rows out of order in one
        // step.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.LevelCurrent));
        foreach (var kind in rows.GroupBy(r => r.LevelType))
        {
            var data = GameLoadDataResource.GetLevelDataCurrent(kind.Key)!;
            // GroupBy keeps the row order, so each type must number its own levels 1, 2, 3 as they
            // appear in the table, whatever other types stand between them.
            Assert.Equal(Enumerable.Range(1, kind.Count()), kind.Select(r => r.LevelReal));
            // LevelReal counts from 1 and IndexLevelReal from 0, so level 1 has index 0. The
            // stored name must equal the address the type's data works out.
            Assert.All(kind, r => Assert.Equal((data.AddressOf(r.LevelReal), r.LevelReal - 1), (r.LevelRealName, r.IndexLevelReal)));
        }
        var normal = GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!;
        // The checks above would pass if the last normal levels were missing, so their number is
        // compared with the type's own maximum.
        Assert.Equal(normal.LevelMax, rows.Count(r => r.LevelType == ELevelLoadType.LEVEL_NORMAL));
    }
}
