using System.Globalization;

namespace Zelvo.Quon.Tests.level.GP1.Objects;

public sealed class NumberGateTests
{
    // Coins dropped one after another down a narrow chute, through a gate across it.
    static string Scene(string gate, int coins) => $$"""
        children:
          - { id: camera, Camera: {} }
          - { use: level/wall, points: [[-1.4, -6], [-1.4, 9], [-1, 9], [-1, -6]] }
          - { use: level/wall, points: [[1, -6], [1, 9], [1.4, 9], [1.4, -6]] }
          - { use: level/wall, points: [[-1.4, -6.4], [-1.4, -6], [1.4, -6], [1.4, -6.4]] }
          - { use: {{gate}}, id: gate, at: [0, 0], width: 2 }
        {{string.Concat(Enumerable.Range(0, coins).Select(Coin))}}
        """;

    static string Coin(int i) => string.Create(CultureInfo.InvariantCulture,
        $"  - {{ id: coin-{i}, at: [0, {2 + 2.5f * i}], layer: Piece, Body: {{ freezeRotation: true }}, CircleCollider: {{ radius: 0.3 }}, Sprite: pieces/coin, TargetGP1: {{ type: TARGET_COIN }} }}\n");

    [Theory]
    [InlineData("gates/plus", 1, 2)]        // one copy fewer than the +2 it shows
    [InlineData("gates/plus, value: 3", 2, 4)]  // the first becomes three; the gate is gone for the second
    [InlineData("gates/minus", 3, 1)]       // two are taken, the third passes as the gate goes
    [InlineData("gates/multiply, value: 3", 2, 6)]  // each becomes three; its copies are not multiplied again
    public void AGateChangesHowManyTargetsComeOut(string gate, int dropped, int expected)
    {
        using var field = new Playfield(Scene(gate, dropped));

        field.Run(4);

        var below = field.Game.ActiveScene.AllObjects()
            .Count(o => o.ActiveInHierarchy && o.GetComponent<TargetGP1>() is not null && o.Position.Y < 0);
        Assert.Equal(expected, below);
    }

    [Theory]
    [InlineData("gates/plus", "+2", "+1", false)]
    [InlineData("gates/minus", "-2", "-1", true)]
    [InlineData("gates/multiply", "X2", "X2", true)]
    public void AGateCountsDownOnItsPlate(string gate, string before, string after, bool stays)
    {
        using var field = new Playfield(Scene(gate, 1));
        var label = field.Find<WorldText>("label");
        Assert.Equal(before, label.Text);

        field.Run(4);

        Assert.Equal((after, stays), (label.Text, label.Object.ActiveInHierarchy));
    }
}
