/*
 * These tests pin down the rectangles that the row, column and grid layouts give their children.
 * Each test builds a small tree under a UiTest root, sets the layout's properties, runs one frame
 * so the layout takes effect, and then reads RectInParent. A printed rectangle is its left and
 * bottom edges followed by width x height, with y growing upwards from the parent's centre.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class LayoutTests
{
    // The group is 300 x 200 around its centre (x -150..150, y -100..100), with children 60x40, 80x20 and 40x60.
    [Theory]
    [InlineData("row", "TopLeft", "", "[-140, 50, 60 x 40] [-75, 70, 80 x 20] [10, 30, 40 x 60]")]
    [InlineData("row", "Center", "", "[-95, -20, 60 x 40] [-30, -10, 80 x 20] [55, -30, 40 x 60]")]
    [InlineData("row", "BottomRight", "", "[-50, -90, 60 x 40] [15, -90, 80 x 20] [100, -90, 40 x 60]")]
    [InlineData("row", "TopLeft", "fillAcross", "[-140, -90, 60 x 180] [-75, -90, 80 x 180] [10, -90, 40 x 180]")]
    [InlineData("row", "TopLeft", "fillAlong", "[-140, 50, 90 x 40] [-45, 70, 90 x 20] [50, 30, 90 x 60]")]
    [InlineData("column", "TopLeft", "", "[-140, 50, 60 x 40] [-140, 25, 80 x 20] [-140, -40, 40 x 60]")]
    [InlineData("column", "Top", "fillAcross", "[-140, 50, 280 x 40] [-140, 25, 280 x 20] [-140, -40, 280 x 60]")]
    [InlineData("column", "Bottom", "", "[-30, 0, 60 x 40] [-40, -25, 80 x 20] [-20, -90, 40 x 60]")]
    public void LinesSpaceTheirChildrenInsideThePadding(string kind, string alignment, string fill, string expected)
    {
        // With the padding of 10 the inner area is 280 x 180. The children take 60 + 80 + 40 plus
        // two gaps of 5, so 190 across in a row. Centred, the spare 90 is halved and the first
        // child starts at -140 + 45 = -95. With fillAlong the widths are shared equally: (280 -
        // 10) / 3 = 90.
        using var ui = new UiTest();
        var group = UiTest.Rect(ui.Root, "group", 300, 200);
        LinearLayout layout = kind == "row" ? group.AddComponent<RowLayout>() : group.AddComponent<ColumnLayout>();
        layout.Padding = new Padding(10);
        layout.Spacing = 5;
        layout.Alignment = Enum.Parse<Alignment>(alignment);
        layout.FillAcross = fill == "fillAcross";
        layout.FillAlong = fill == "fillAlong";
        var children = new[] { (60, 40), (80, 20), (40, 60) }
            .Select((s, i) => UiTest.Rect(group.Object, $"c{i}", s.Item1, s.Item2)).ToArray();

        ui.Test.Frames(1);
        Assert.Equal(expected, string.Join(" ", children.Select(c => c.RectInParent.ToString())));
    }

    [Fact]
    public void AFittingColumnGrowsToHoldItsChildrenIncludingAFittingRowInside()
    {
        // The anchor and pivot are both at the top middle, so the column must grow downwards while
        // its top edge stays at 960, half the canvas's height of 1920. A single frame has to
        // settle both levels, since the column's height depends on the size the inner row works
        // out.
        using var ui = new UiTest();
        var column = UiTest.Rect(ui.Root, "column", 300, 10);
        column.Anchor = new Vector2(0.5f, 1);
        column.Pivot = new Vector2(0.5f, 1);
        var layout = column.AddComponent<ColumnLayout>();
        layout.FitContent = true;
        layout.Spacing = 10;
        layout.Padding = new Padding(20);
        UiTest.Rect(column.Object, "a", 100, 100);
        var row = UiTest.Rect(column.Object, "row", 10, 10);
        var inner = row.AddComponent<RowLayout>();
        inner.FitContent = true;
        UiTest.Rect(row.Object, "b", 30, 150);
        UiTest.Rect(row.Object, "c", 30, 50);
        // An inactive child takes no room: neither its 999 of height nor an extra gap of 10 may
        // show up in the total.
        UiTest.Rect(column.Object, "hidden", 100, 999).Object.SetActive(false);

        ui.Test.Frames(1);
        // 20 + 100 + 10 + (row: widths 60, as tall as its tallest child, 150) + 20.
        Assert.Equal(300, column.Height);
        Assert.Equal(new Vector2(60, 150), row.RectInParent.Size);
        Assert.Equal(960, column.RectInParent.Y + column.Height);
    }

    // The grid is as wide as given and 200 tall; cells are 100 x 60, 10 apart.
    [Theory]
    [InlineData(300, 2, "TopLeft", "[-150, 40, 100 x 60] [-40, 40, 100 x 60] [-150, -30, 100 x 60]")]
    [InlineData(300, 0, "TopLeft", "[-150, 40, 100 x 60] [-40, 40, 100 x 60] [-150, -30, 100 x 60]")]
    [InlineData(340, 3, "Top", "[-160, 40, 100 x 60] [-50, 40, 100 x 60] [60, 40, 100 x 60]")]
    [InlineData(340, 0, "Center", "[-160, 5, 100 x 60] [-50, 5, 100 x 60] [60, 5, 100 x 60]")]
    public void GridsFillRowsFromTheTopLeft(float width, int columns, string alignment, string expectedFirstThree)
    {
        // With Columns at 0 the count comes from the width: 340 holds three cells, as 3 x 100 + 2
        // x 10 = 320, while 300 holds two. The fourth cell is not compared but matters to the
        // centred case: it opens a second row, so the block is 130 tall, its top is at 65 and the
        // first cell's bottom at 5.
        using var ui = new UiTest();
        var group = UiTest.Rect(ui.Root, "grid", width, 200);
        var grid = group.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 60);
        grid.Spacing = new Vector2(10, 10);
        grid.Columns = columns;
        grid.Alignment = Enum.Parse<Alignment>(alignment);
        var cells = Enumerable.Range(0, 4).Select(i => UiTest.Rect(group.Object, $"cell{i}", 1, 1)).ToArray();

        ui.Test.Frames(1);
        Assert.Equal(expectedFirstThree, string.Join(" ", cells.Take(3).Select(c => c.RectInParent.ToString())));
    }
}
