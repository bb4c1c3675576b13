/*
 * Checks the tuning values read from the shipped content and the rule that opens the leagues. Both
 * tests need a live GameFixture, because GameConfig is static and takes its data from the running
 * game.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.core;

public sealed class GameConfigTests
{
    [Fact]
    public void TheShippedTuningIsReadWithItsLeague()
    {
        using var game = new GameFixture();
        Assert.Equal((75, 85), (GameConfig.WinPercent, GameConfig.WinChallengePercent));
        Assert.Equal((10, 16), (GameConfig.LevelShowUpdateCount, GameConfig.LevelShowWinStreak));
        Assert.Equal(2f, GameConfig.TimeStartFollowTargetInLevelLongMap);
        Assert.Same(game.Game.Assets.Data<RankData>(), GameConfig.RankData);
        Assert.Same(GameConfig.Instance, GameConfig.Instance);
    }

    /// <summary>
    /// The level limit is inclusive: with an unlock level of 50, level 50 is enough and 49 is not.
    /// A missing name or a league not started closes it at any level.
    /// </summary>
    [Theory]
    [InlineData("", 200, true, false)]
    [InlineData("Ada", 50, true, true)]
    [InlineData("Ada", 49, true, false)]
    [InlineData("Ada", 80, false, false)]
    public void LeaguesNeedANameTheirLevelAndTheirStart(string name, int level, bool isStart, bool expected)
    {
        using var game = new GameFixture();
        GameData.UserName = name;
        GameData.LevelCurrent = level;
        GameConfig.RankData.config.levelUnlock = 50;
        GameConfig.RankData.config.isStart = isStart;

        Assert.Equal(expected, GameConfig.IsLeaguesActive);
    }
}
