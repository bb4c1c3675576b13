namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

public sealed class RescueTests
{
    // Two cells that slide in one after the other, each with its captive behind a gate, two coins on a pin over a
    // vessel, and the first cell's wall; the hero stands outside both.
    static string Cell(int n) => $$"""
              - id: cell-{{n}}
                LevelRecuse: { group: cell-{{n}}, isMove: true, gate: gate-{{n}}, slave: captive-{{n}}, wall: {{(n == 1 ? "wall" : "~")}} }
                children:
                  - { use: level/wall, points: [[-2.4, -6.4], [-2.4, -6], [2.4, -6], [2.4, -6.4]] }
                  - { use: level/pin, id: pin-{{n}}, at: [-2.9, 1], length: 5.2, PinNormal: { disMax: 7 } }
                  - { id: coin-{{n}}a, at: [-1, 1.5], use: test/coin }
                  - { id: coin-{{n}}b, at: [1, 1.5], use: test/coin }
                  - { id: vessel-{{n}}, at: [0, -5], use: test/vessel }
                  - { use: level/gate, id: gate-{{n}}, at: [-3.6, 3] }
                  - { use: level/captive, id: captive-{{n}}, at: [-3.6, 3] }

        """;

    static readonly string Level = $$"""
        LevelMapGP1: { group: field, listLevelStep: [cell-1, cell-2] }
        children:
          - id: field
            children:
              - { id: wall, at: [4, 0] }
              - { use: characters/hero, id: hero, at: [3.4, -6.4] }
        {{Cell(1)}}{{Cell(2)}}
        proof: { win: [pull pin-1] }
        """;

    [Fact]
    public void AStageIsWonOnlyOnceItsCaptiveIsOutAndThenTheNextCellSlidesIn()
    {
        using var field = ChuteLevel.Start(Level);
        var level = field.Level();
        var door = field.Named("gate-1").Find("door")!;
        var captive = field.Named("captive-1");
        var wall = field.Named("wall");

        field.Pull(ChuteLevel.Floor);
        field.Run(3);
        // The coins are in: the gate is open, the captive is on her way, and the stage is not won yet.
        Assert.False(door.ActiveSelf);
        Assert.Equal(0, level.StepCurrent);

        field.Run(5);
        Assert.Equal(1, level.StepCurrent);
        Assert.True(captive.Position.X < -10, $"the captive stopped at {captive.Position}");
        Assert.Equal(2, wall.Position.X, 0.01f);
        Assert.Equal(Vector2.Zero, field.Named("cell-2").Position);
        Assert.True(field.Named("gate-2").Find("door")!.ActiveSelf);
    }
}
