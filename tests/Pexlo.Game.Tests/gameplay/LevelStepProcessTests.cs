/*
 * Checks the step bar on a bare canvas: where CreateItem puts its items, and which of them
 * UpdateItemCurrent lights and marks. Init comes first, then CreateItem, then the update of the
 * current stage.
 */
using Zelvo.Quon.Tests.level;

namespace Zelvo.Quon.Tests.gameplay;

public sealed class LevelStepProcessTests
{
    /// <summary>
    /// The bar is 300 wide, so its ends lie at -150 and 150 and three items stand 150 apart.
    /// </summary>
    const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - id: screen
            Canvas: {}
            UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
            children:
              - { use: hud/step-bar, id: bar, size: [300, 40] }
        """;

    [Theory]
    [InlineData(3, new[] { -150f, 0, 150 })]
    [InlineData(2, new[] { -150f, 150 })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new float[0])]
    public void ItemsSpreadFromEndToEndAndALoneOneStandsInTheMiddle(int count, float[] xs)
    {
        using var field = new Playfield(Scene);
        var bar = field.Find<LevelStepProcess>("bar");
        bar.Init();

        // Five items are made first so that the second call has some to replace; any left over
        // would show in the count of live children below.
        bar.CreateItem(5);
        bar.CreateItem(count);
        field.Frames();

        Assert.Equal(xs, bar.Items.Select(i => i.GetComponent<UiRect>()!.Position.X));
        Assert.Equal(count, field.Named("items").Children.Count(c => c.IsAlive));
        Assert.All(bar.Items, i => Assert.False(i.IsActive || i.IsCurrent));
    }

    /// <summary>
    /// With four stages, those before the index are lit and the one at it is lit and marked. Index
    /// 4 is past the last stage: all are lit and none is marked.
    /// </summary>
    [Theory]
    [InlineData(0, "c---")]
    [InlineData(1, "ac--")]
    [InlineData(3, "aaac")]
    [InlineData(4, "aaaa")]
    public void TheStagesReachedAreLitAndTheOnePlayedIsMarked(int index, string expected)
    {
        using var field = new Playfield(Scene);
        var bar = field.Find<LevelStepProcess>("bar");
        bar.Init();
        bar.CreateItem(4);

        bar.UpdateItemCurrent(index);

        // c: lit and marked, a: lit, -: neither.
        Assert.Equal(expected, string.Concat(bar.Items.Select(i => i.IsActive ? (i.IsCurrent ? 'c' : 'a') : (i.IsCurrent ? '?' : '-'))));
    }
}
