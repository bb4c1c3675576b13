/*
 * Plays a level through the shared gameplay scene to check that a burnt boss is counted once by
 * himself and once by the level. The test hooks both the manager's win event and the boss's death
 * callback before it pulls the sluice, then runs six seconds and compares the counts.
 */
using Zelvo.Quon.Tests.level.GP1.Map;

namespace Zelvo.Quon.Tests.level.GP1.Characters;

/// <summary>A level with the boss in one chamber under a pool of lava, and coins over a vessel in the other.</summary>
public sealed class VillainLevelTests
{
    /// <summary>
    /// The wall in the middle keeps the lava away from the coins, whose own pin is left in, so the
    /// win has to come from the boss.
    /// </summary>
    const string Level = """
        LevelMapGP1: { group: field }
        children:
          - id: field
            children:
              - { use: level/wall, points: [[-4.4, -7], [-4.4, 7], [-3.9, 7], [-3.9, -7]] }
              - { use: level/wall, points: [[3.9, -7], [3.9, 7], [4.4, 7], [4.4, -7]] }
              - { use: level/wall, points: [[-0.25, -7], [-0.25, 7], [0.25, 7], [0.25, -7]] }
              - { use: level/wall, points: [[-3.9, -7.4], [-3.9, -7], [3.9, -7], [3.9, -7.4]] }
              - { use: level/pin, id: sluice, at: [-4.6, 2], length: 4.6, PinNormal: { disMax: 7 } }
              - { use: pieces/pile, of: pieces/lava, area: [-3.8, 2.3, -0.4, 3.6], count: 40 }
              - { use: characters/boss, id: boss, at: [-2, -7], scale: 0.8 }
              - { use: level/pin, id: floor, at: [0.4, 2], length: 4.6, PinNormal: { disMax: 7 } }
              - { id: coin-1, at: [1.5, 2.5], use: test/coin }
              - { id: coin-2, at: [2.5, 2.5], use: test/coin }
              - { id: vessel, at: [2, -6], use: test/vessel }
        proof: { win: [pull sluice] }
        """;

    [Fact]
    public void LavaLetDownOnTheBossBurnsHimOnceAndWinsTheLevelOnce()
    {
        using var field = ChuteLevel.Start(Level);
        int wins = 0;
        field.Manager().ActionGameWin += _ => wins++;
        var boss = field.Find<EnemySkeleton>("boss");
        int deaths = 0;
        // The callback already on the boss is kept and called from the counter. Replacing it
        // outright would cut off whoever was waiting for the death, and no win would follow from
        // it.
        var level = boss.ActionDie;
        boss.ActionDie = () =>
        {
            deaths++;
            level?.Invoke();
        };

        ChuteLevel.Pull(field, new Vector2(-4.3f, 2));
        field.Run(6);

        // Forty pieces of lava can reach him, so one death and one win show that further contacts
        // count for nothing.
        Assert.Equal((1, 1), (deaths, wins));
        Assert.True(boss.IsDead);
        Assert.Equal("villain/die", field.Find<RigRenderer>("boss").AnimationState!.GetCurrent(0)!.Animation.Name);
    }
}
