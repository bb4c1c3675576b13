/*
 * Tests a level where a falling boulder throws the hero, and where the order of the two pulls
 * decides how far. The level remembers the pin the boulder last came from, and only the highest
 * one, the sluice, leads to the ledge.
 */
namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

public sealed class JumpTests
{
    // A boulder rests on the top pin over a second pin and the vessel; the hero is thrown to the ledge or past it.
    static readonly string Level = ChuteLevel.Level(
        root: "LevelJump: { group: field, pinHighest: sluice, posJumpComplete: ledge, posJumpFail: beyond }",
        coins: """
                  - { use: targets/boulder, id: boulder, at: [0, 4.6] }
                  - { use: characters/hero, id: hero, at: [3.4, -6.4] }
                  - { id: ledge, at: [3.4, 2] }
                  - { id: beyond, at: [8, 4] }
            """,
        ember: false);

    [Theory]
    [InlineData(true, ELevelState.LEVEL_WIN)]
    [InlineData(false, ELevelState.LEVEL_LOSE)]
    public void OnlyABoulderDroppedFromTheTopPinThrowsTheHeroOntoTheLedge(bool clearTheWayFirst, ELevelState expected)
    {
        using var field = ChuteLevel.Start(Level);
        var hero = field.Named("hero");

        // With the floor gone first, the boulder falls from the sluice without a stop. Otherwise
        // it lands on the floor pin, gets two seconds to settle there, and starts its last fall
        // from the lower pin.
        if (clearTheWayFirst)
        {
            field.Pull(ChuteLevel.Floor);
            field.Run(1);
            field.Pull(ChuteLevel.Sluice);
        }
        else
        {
            field.Pull(ChuteLevel.Sluice);
            field.Run(2);
            field.Pull(ChuteLevel.Floor);
        }
        field.Run(7);

        Assert.Equal(expected, field.Level().State);
        Assert.Equal(clearTheWayFirst ? "sluice" : "floor", ((LevelJump)field.Level()).PinColliision?.Object.Name);
        // A win ends on the ledge at (3.4, 2); a loss ends below -6.4, the height the hero started
        // from.
        if (clearTheWayFirst) Assert.True(Vector2.Distance(new Vector2(3.4f, 2), hero.Position) < 0.01f, $"the hero landed at {hero.Position}");
        else Assert.True(hero.Position.Y < -6.4f, $"the hero came down at {hero.Position}");
    }
}
