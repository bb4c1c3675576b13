namespace Zelvo.Quon.Tests.level.GP1.Map;

/// <summary>
/// Lava in a level of two chambers: in the left one a pool of lava hangs on a pin over the hero, who reacts to no
/// contact (lava reaches him only through the level's rules); in the right one gold coins rest on a pin over a second
/// pool, which rests on a hatch over the vessel. Letting the lava into the vessel first, and the coins after it, wins.
/// </summary>
public sealed class LavaLevelTests
{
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
              - { use: characters/hero, id: hero, at: [-2, -7], scale: 0.8 }
              - { use: level/pin, id: floor, at: [0.4, 2], length: 4.6, PinNormal: { disMax: 7 } }
              - { id: coin-1, at: [1.2, 2.5], use: pieces/coin }
              - { id: coin-2, at: [2, 2.5], use: pieces/coin }
              - { id: coin-3, at: [2.8, 2.5], use: pieces/coin }
              - { use: level/pin, id: hatch, at: [0.4, -2], length: 4.6, PinNormal: { disMax: 7 } }
              - { use: pieces/pile, of: pieces/lava, area: [0.4, -1.7, 3.8, -0.6], count: 30 }
              - { id: vessel, at: [2, -6], use: test/vessel }
        proof: { win: [pull hatch, wait 3, pull floor], lose: [pull floor] }
        """;

    static readonly Vector2 Sluice = new(-4.3f, 2), Floor = new(0.6f, 2);

    static (Playfield Field, TargetGP1[] Coins, Func<(int Wins, int Losses)> Outcomes) Play(Vector2 pin)
    {
        var field = ChuteLevel.Start(Level);
        TargetGP1[] coins = [.. new[] { "coin-1", "coin-2", "coin-3" }.Select(field.Find<TargetGP1>)];
        int wins = 0, losses = 0;
        field.Manager().ActionGameWin += _ => wins++;
        field.Manager().ActionGameLose += _ => losses++;
        ChuteLevel.Pull(field, pin);
        field.Run(6);
        return (field, coins, () => (wins, losses));
    }

    [Fact]
    public void LavaLetDownOnTheHeroLeavesHimStandingAndDecidesNothing()
    {
        var (field, _, outcomes) = Play(Sluice);
        using var _ = field;

        Assert.True(field.Find<PlayerGP1>("hero").IsAlive);
        Assert.Equal((0, 0), outcomes());
    }

    [Fact]
    public void GoldDroppedIntoLavaBurnsUpAndTheLostCoinsLoseTheLevel()
    {
        var (field, coins, outcomes) = Play(Floor);
        using var _ = field;

        Assert.All(coins, coin => Assert.True(coin.IsUncomplete && !coin.Object.ActiveSelf));
        Assert.Equal((0, 1), outcomes());
    }
}
