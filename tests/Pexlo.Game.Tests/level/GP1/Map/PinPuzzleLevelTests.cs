/*
 * Plays the standard chute level through its three outcomes: the floor pin wins it, the sluice pin
 * loses it, and no pull leaves it open. The tests count the manager's win and lose events as well
 * as reading the level's state, so an outcome reported twice fails too.
 */
namespace Zelvo.Quon.Tests.level.GP1.Map;

public sealed class PinPuzzleLevelTests
{
    [Fact]
    public void PullingTheFloorDropsTheCoinsIntoTheContainerAndWinsOnce()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level());
        int wins = 0, losses = 0;
        field.Manager().ActionGameWin += _ => wins++;
        field.Manager().ActionGameLose += _ => losses++;
        var level = field.Level();
        Assert.Equal(3, level.targetCountLimit);

        field.Pull(ChuteLevel.Floor);
        field.Run(6);

        Assert.Equal((1, 0), (wins, losses));
        // The limit is a minimum: coins that land after the third may raise the count, but must
        // not raise a second win.
        Assert.True(level.Container!.Count >= 3);
        Assert.Equal(EContainerStatus.CORRECT, level.Container.Status);
        Assert.Equal(ELevelState.LEVEL_WIN, level.State);
    }

    [Fact]
    public void PullingTheSluiceBurnsTheCoinsAndLoses()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level());
        int wins = 0, losses = 0;
        field.Manager().ActionGameWin += _ => wins++;
        field.Manager().ActionGameLose += _ => losses++;

        field.Pull(ChuteLevel.Sluice);
        field.Run(3);
        // The loss has to be settled before the floor is pulled, or the pull would test a race
        // between the two outcomes.
        Assert.Equal(ELevelState.LEVEL_LOSE, field.Level().State);
        // Too late: what is left of the coins is no win.
        field.Pull(ChuteLevel.Floor);
        field.Run(5);

        Assert.Equal((0, 1), (wins, losses));
        Assert.Equal(EContainerStatus.ERROR, field.Level().Container!.Status);
    }

    [Fact]
    public void WithoutInputNothingIsDecided()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level());

        field.Run(8);

        Assert.Equal(ELevelState.LEVEL_PLAY, field.Level().State);
    }
}
