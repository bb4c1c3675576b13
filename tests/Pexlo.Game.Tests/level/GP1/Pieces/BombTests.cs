using static Zelvo.Quon.Tests.level.GP1.Pieces.PiecesField;

namespace Zelvo.Quon.Tests.level.GP1.Pieces;

public sealed class BombTests
{
    /// <summary>A floating bomb at the origin and a spy on a static body at <paramref name="spyAt"/>.</summary>
    static Playfield Bomb(float spyAt, string more = "") => Open($$"""
          - { use: bomb, id: bomb, Body: { gravityScale: 0 } }
          - { id: spy, at: [{{F(spyAt)}}, 0], layer: Piece, Body: Static, CircleCollider: { radius: 0.3 }, BlastSpy: {} }
        {{more}}
        """);

    [Theory]
    [InlineData(3, false, 1, 1)] // near and in the open: blown up and thrown back
    [InlineData(3, true, 0, 1)] // behind a wall: only thrown back
    [InlineData(5, false, 0, 1)] // beyond the blast, within the push
    [InlineData(7, false, 0, 0)] // beyond both
    public void TheBlastBlowsUpWhatIsNearUnlessAWallStandsBetweenAndPushesWhatIsFurther(float distance, bool walled, int blown, int pushed)
    {
        using var field = Bomb(distance, walled ? "  - { use: level/wall, points: [[1.4, -1], [1.4, 1], [1.8, 1], [1.8, -1]] }" : "");
        var spy = field.Find<BlastSpy>("spy");

        field.Find<Bomb>("bomb").DoExplode();
        field.Run(1.5f);

        Assert.Equal((blown, pushed), (spy.Explosions, spy.Pushes.Count));
        if (pushed > 0) Assert.Equal(Vector2.Zero, spy.Pushes[0].center);
    }

    [Fact]
    public void BombsNearEachOtherGoOffInAChainEachAfterItsOwnFuseAndEachOnce()
    {
        using var field = Open("""
              - { use: bomb, id: first, at: [-2.5, 0], Body: { gravityScale: 0 } }
              - { use: bomb, id: second, at: [2.5, 0], Body: { gravityScale: 0 } }
            """);
        var first = field.Find<Bomb>("first");
        var second = field.Find<Bomb>("second");
        var blasts = new List<string>();
        first.ActionVibration = _ => blasts.Add("first");
        second.ActionVibration = _ => blasts.Add("second");

        first.DoExplode();
        field.Run(1.2f);
        Assert.Equal(["first"], blasts);
        Assert.True(second.IsExploded);

        field.Run(1.5f);
        first.DoExplode();
        field.Run(1.5f);
        Assert.Equal(["first", "second"], blasts);
    }

    [Theory]
    [InlineData("Item", 1, true)] // what may set it off is blown up at once, and not again in the blast
    [InlineData("Wall", 0, false)]
    [InlineData("Pin", 0, false)]
    public void WhatTouchesTheFuseSetsItOffUnlessItIsAWallOrAPin(string layer, int blown, bool goesOff)
    {
        using var field = Open($$"""
              - { use: bomb, id: bomb, Body: { gravityScale: 0 } }
              - { id: spy, at: [0, 1.5], layer: {{layer}}, Body: { gravityScale: 0.5 }, CircleCollider: { radius: 0.3 }, BlastSpy: {} }
            """);
        var spy = field.Find<BlastSpy>("spy");
        var bomb = field.Find<Bomb>("bomb");

        field.Run(2.5f);

        Assert.Equal(goesOff, bomb.IsExploded);
        Assert.Equal(blown, spy.Explosions);
    }
}
