/*
 * Checks small helpers for indices, layout counts, lists, scene objects and colours, each against
 * values worked out by hand.
 */
namespace Zelvo.Quon.Tests.core;

public sealed class HelperTests
{
    /// <summary>
    /// The remainder operator alone would give -1 for both negative values. Wrapping lifts them
    /// into range: -9 + 12 = 3. A count of zero or less yields 0 instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1)]
    [InlineData(-1, 4, 3)]
    [InlineData(-9, 4, 3)]
    [InlineData(3, 0, 0)]
    [InlineData(3, -2, 0)]
    public void IndicesWrapIntoTheCount(int value, int count, int expected) =>
        Assert.Equal(expected, ObjectUtils.Repeat(value, count));

    /// <summary>
    /// A length of 100 with cells of 10 to 20 allows 5 to 10 cells. Seven fit at 14.3 each; three
    /// would be 33.3 wide, so the count rises to 5, and twelve would be 8.3, so it falls to 10.
    /// </summary>
    [Theory]
    [InlineData(7, true, 7)]
    [InlineData(3, false, 5)]
    [InlineData(12, false, 10)]
    public void AnIdealCountKeepsTheDefaultOnlyWhenItFits(int defaultCount, bool kept, int count)
    {
        Assert.Equal(kept, UtilEx.CalculateIdealCount(100, 10, 20, defaultCount, out int made, out float size));
        Assert.Equal((count, 100f / count), (made, size));
    }

    [Fact]
    public void ListsSplitIntoChunksWithAShortLastOne() =>
        Assert.Equal([[1, 2], [3, 4], [5]], new[] { 1, 2, 3, 4, 5 }.Split(2));

    [Fact]
    public void ClearingAContainerEmptiesItInTheSameFrame()
    {
        using var game = new GameFixture();
        var list = game.Game.ActiveScene.Add("list");
        var cells = Enumerable.Range(0, 3).Select(i => list.AddChild("cell" + i)).ToArray();
        list.Clear();
        // No frame runs between the clearing and these checks, so removal left for the end of the
        // frame would fail them.
        Assert.Empty(list.Children);
        Assert.All(cells, c => Assert.False(c.IsAlive));
    }

    [Fact]
    public void BoundsGrowOverEveryRendererAndAnEmptyBoxGivesWayToTheNext()
    {
        using var game = new GameFixture();
        var group = game.Game.ActiveScene.Add("group");
        group.AddComponent<Sprite>();
        var left = group.AddChild("left");
        left.LocalPosition = new Vector2(-2, 0);
        left.AddComponent<Sprite>().Size = new Vector2(1, 2);
        var right = group.AddChild("right");
        right.LocalPosition = new Vector2(3, 1);
        right.AddComponent<Sprite>().Size = new Vector2(2, 2);
        var hidden = group.AddChild("hidden");
        hidden.AddComponent<Sprite>().Size = new Vector2(20, 20);
        hidden.SetActive(false);

        // Boxes are centred on their objects: left spans x -2.5 to -1.5 and y -1 to 1, right spans
        // x 2 to 4 and y 0 to 2. The hidden 20 by 20 box covers both once inactive objects count.
        Assert.Equal(Rect.FromMinMax(new(-2.5f, -1), new(4, 2)), ObjectUtils.GetRendererBounds(group));
        Assert.Equal(new Rect(-10, -10, 20, 20), ObjectUtils.GetRendererBounds(group, includeInactive: true));
    }

    /// <summary>
    /// Shifts are in whole turns. From red, a third leads to green, minus a third wraps round to
    /// blue, and two full turns come back to red.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, 0, 1, 0)]
    [InlineData(-1f / 3, 0, 0, 1)]
    [InlineData(2, 1, 0, 0)]
    public void HueShiftsGoRoundTheCircle(float shift, float r, float g, float b)
    {
        var shifted = new Color(1, 0, 0, 0.5f).ShiftHSV(shift, 0, 0);
        // The colour channels are rounded because the trip through hue leaves float error; alpha
        // must stay exactly 0.5.
        Assert.Equal(new Color(r, g, b, 0.5f), shifted with { R = MathF.Round(shifted.R, 3), G = MathF.Round(shifted.G, 3), B = MathF.Round(shifted.B, 3) });
    }

    [Fact]
    public void NamedColoursWriteAsRichTextTags() => Assert.Equal("#FF69B4FF", ColorUtils.pink.RichTextTag());
}
