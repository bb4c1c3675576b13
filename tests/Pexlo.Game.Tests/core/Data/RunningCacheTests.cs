/*
 * Checks the static values that last for one run of the game only. They outlive any single object,
 * so what matters is that a new GameFixture finds them at their initial values.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.core;

public sealed class RunningCacheTests
{
    [Fact]
    public void EachRunStartsFromTheInitialValues()
    {
        // The first game is disposed at the end of this block, before the next is made, so the two
        // runs never overlap.
        using (new GameFixture())
        {
            GameDataCache.InterAdCountCurrent = 3;
            GameDataCache.LevelHomeModeJustPlay = 9;
            GameDataCache.TimeAtInterShowWin = new DateTime(2026, 1, 1);
            GameDataCache.ListLiquidCache.Add(new SceneObject("puddle"));
        }

        using var next = new GameFixture();
        // The initial values are not all zero: the level starts at 1.
        Assert.Equal((0, 1), (GameDataCache.InterAdCountCurrent, GameDataCache.LevelHomeModeJustPlay));
        Assert.Equal(DateTime.MinValue, GameDataCache.TimeAtInterShowWin);
        Assert.Empty(GameDataCache.ListLiquidCache);
    }

    [Fact]
    public void WatchingAnAdvertPushesBothInterstitialTimesOn()
    {
        using var game = new GameFixture();
        // The argument is in seconds: 60 moves both times one minute on from DateTime.MinValue,
        // their value in a new run.
        GameDataCache.AddTimeShowInter(60);
        Assert.Equal(DateTime.MinValue.AddMinutes(1), GameDataCache.TimeAtInterShowWin);
        Assert.Equal(DateTime.MinValue.AddMinutes(1), GameDataCache.TimeAtInterShowLose);
    }

    [Fact]
    public void ResettingTheStepSendsTheNextTryBackToTheFirstStep()
    {
        using var game = new GameFixture();
        (GameDataCache.TryagianCount, GameDataCache.StepCount) = (2, 3);
        GameDataCache.ResetStep();
        Assert.Equal((0, 0), (GameDataCache.TryagianCount, GameDataCache.StepCount));
    }
}
