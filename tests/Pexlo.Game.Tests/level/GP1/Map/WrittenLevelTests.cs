/*
 * Plays one complete level built from the game's ready-made pieces, once to a win and once to a
 * loss, by the same pulls its proof section lists. It has its own pin positions because its layout
 * differs from the chute used by the other tests.
 */
namespace Zelvo.Quon.Tests.level.GP1.Map;

/// <summary>The level the content guide shows, made of the game's own pieces, played by pointer.</summary>
public sealed class WrittenLevelTests
{
    /// <summary>
    /// The sluice at 4.5 holds 60 pieces of lava and the floor at 1 holds 20 coins. Below them two
    /// slanting walls leave an opening from -1.3 to 1.3, which leads what falls to the barrel at 0.
    /// </summary>
    const string Level = """
        LevelMapGP1: { group: field, listPinTutorial: [floor] }
        children:
          - { use: level/backdrop, picture: backdrops/tower }
          - id: field
            children:
              - { use: level/back, points: [[-4.4, -7], [-4.4, 7], [4.4, 7], [4.4, -7]] }
              - { use: level/wall, points: [[-4.4, -7], [-4.4, 7], [-3.9, 7], [-3.9, -7]] }
              - { use: level/wall, points: [[3.9, -7], [3.9, 7], [4.4, 7], [4.4, -7]] }
              - { use: level/wall, points: [[-3.9, -7.4], [-3.9, -7], [3.9, -7], [3.9, -7.4]] }
              - { use: level/pin, id: sluice, at: [-4.6, 4.5], length: 8.8 }
              - { use: pieces/pile, of: pieces/lava, area: [-3.6, 4.8, 3.6, 6.5], count: 60 }
              - { use: level/pin, id: floor, at: [-4.6, 1], length: 8.8 }
              - { use: pieces/pile, of: pieces/coin, area: [-2, 1.3, 2, 3], count: 20, heap: true }
              - { use: level/wall, points: [[-3.9, -2], [-3.9, -1.4], [-1.3, -4.2], [-1.3, -4.6]] }
              - { use: level/wall, points: [[1.3, -4.6], [1.3, -4.2], [3.9, -1.4], [3.9, -2]] }
              - { use: containers/barrel, id: barrel, at: [0, -7] }
              - { use: characters/hero, id: hero, at: [-2.8, -7] }
        proof:
          win: [pull floor]
          lose: [pull sluice, wait 1, pull floor]
        """;

    /// <summary>
    /// Each point lies on its pin, 0.3 in from the left end at -4.6. Moving a pin in the text above
    /// means moving its point here.
    /// </summary>
    static readonly Vector2 Floor = new(-4.3f, 1), Sluice = new(-4.3f, 4.5f);

    [Fact]
    public void TheGoldPulledDownFillsTheBarrel()
    {
        using var field = ChuteLevel.Start(Level);
        int wins = 0;
        field.Manager().ActionGameWin += _ => wins++;

        field.Pull(Floor);
        field.Run(7);

        Assert.Equal(1, wins);
        Assert.Equal(EContainerStatus.CORRECT, field.Level().Container!.Status);
    }

    [Fact]
    public void LavaLetDownOntoTheGoldBurnsThroughTheBarrel()
    {
        using var field = ChuteLevel.Start(Level);
        int wins = 0, losses = 0;
        field.Manager().ActionGameWin += _ => wins++;
        field.Manager().ActionGameLose += _ => losses++;

        field.Pull(Sluice);
        // The same wait as in the proof: it gives the lava time to come down on the gold before
        // the floor opens.
        field.Run(1);
        field.Pull(Floor);
        field.Run(7);

        // No win may slip in before the loss, even if some coins reach the barrel first.
        Assert.Equal((0, 1), (wins, losses));
    }
}
