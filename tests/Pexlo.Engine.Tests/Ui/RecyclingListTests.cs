/*
 * Tests a list of 1000 items that keeps cells for just the rows near the window and reuses them as
 * it scrolls. The fixture wires a scroll view, a template cell and an item source to a
 * RecyclingList; each test then scrolls or reloads, runs frames, and reads back through Shown
 * which items have cells and where.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class RecyclingListTests
{
    /// <summary>
    /// Names each cell after its item, so a test can tell from the tree what a reused cell
    /// currently holds.
    /// </summary>
    sealed class Numbers : Component, IListSource
    {
        public int ItemCount { get; set; } = 1000;

        public int SetUps;

        public void SetUpCell(SceneObject cell, int index)
        {
            cell.Name = $"item{index}";
            SetUps++;
        }
    }

    /// <summary>
    /// Shown reads the item number from the fifth character of the name on, so an active child
    /// still called "cell" would fail to parse: the template must be inactive by then.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiTest Ui = new();
        public readonly ScrollView Scroll;
        public readonly RecyclingList List;
        public readonly Numbers Source;

        // A 400 x 600 window; cells 180 x 100 in two columns, 20 apart, under a padding of 10.
        public Fixture()
        {
            var window = UiTest.Box(Ui.Root, "window", 400, 600);
            window.AddComponent<RectMask>();
            var content = UiTest.Rect(window.Object, "content", 0, 0);
            var cell = UiTest.Box(content.Object, "cell", 180, 100);
            Scroll = window.AddComponent<ScrollView>();
            Scroll.Content = content;
            Source = window.AddComponent<Numbers>();
            List = window.AddComponent<RecyclingList>();
            (List.Cell, List.Source, List.Columns, List.Spacing, List.Padding) = (cell.Object, Source, 2, new Vector2(20), new Padding(10));
            Ui.Test.Frames(2);
        }

        /// <summary>The items whose cells are shown, and where each one's cell is, in the window's space.</summary>
        public IEnumerable<(string name, Rect at)> Shown() =>
            Scroll.Content!.Object.Children.Where(c => c.ActiveSelf).OrderBy(c => int.Parse(c.Name[4..], System.Globalization.CultureInfo.InvariantCulture))
                .Select(c => (c.Name, c.GetComponent<UiRect>()!.Rect.Transformed(c.WorldMatrix * Inverse(Scroll.Object.WorldMatrix))));

        public void Dispose() => Ui.Dispose();

        /// <summary>
        /// Turns the window's matrix round so Shown can go from cell to world to window, multiplied
        /// in that order. A matrix without an inverse is returned as it is.
        /// </summary>
        static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var i) ? i : m;
    }

    [Fact]
    public void OnlyTheRowsInViewHaveCellsEachSetUpForTheItemAtItsPlace()
    {
        using var f = new Fixture();
        // 500 rows of 120: 60,000 tall with the padding.
        Assert.Equal(60000 - 20 + 20, f.Scroll.Content!.Height);
        var shown = f.Shown().ToArray();
        // Row 5 starts 10 + 5 x 120 = 610 below the top, just past the window's 600, yet its two
        // cells are expected too: six rows, twelve items.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"item{i}"), shown.Select(s => s.name));
        Assert.Equal(new Rect(-190, 190, 180, 100), shown[0].at);
        Assert.Equal(new Rect(10, 190, 180, 100), shown[1].at);
        Assert.Equal(new Rect(-190, 70, 180, 100), shown[2].at);
    }

    [Fact]
    public void ScrollingReusesCellsAndTheEndShowsTheLastItems()
    {
        using var f = new Fixture();
        for (int i = 0; i < 40; i++)
        {
            // 1 is the top and 0 the end. A step moves about 59,400 / 40 = 1485, over two window
            // heights, so the shown items change completely.
            f.Scroll.NormalizedPosition = new Vector2(0, 1 - i / 40f);
            f.Ui.Test.Frames(1);
        }
        f.List.ScrollToIndex(999, 10);
        f.Ui.Test.Run(0.2f);

        var shown = f.Shown().ToArray();
        Assert.Equal("item999", shown[^1].name);
        // The last cell rests on the bottom padding: -300 + 10.
        Assert.Equal(-290, shown[^1].at.Y, 2);
        // The number made follows the window's height, not the 1000 items or the distance
        // scrolled.
        Assert.InRange(f.List.CellsMade, 12, 16);
    }

    [Fact]
    public void ReloadingWithFewerItemsShrinksTheContentAndHidesTheCellsOfItemsGone()
    {
        using var f = new Fixture();
        f.Source.ItemCount = 3;
        // The new count is put to use by this call. Two rows remain, shorter than the window, so
        // the view must sit at the top.
        f.List.Reload();
        f.Ui.Test.Frames(1);

        Assert.Equal(["item0", "item1", "item2"], f.Shown().Select(s => s.name));
        Assert.Equal(1f, f.Scroll.NormalizedPosition.Y);
        Assert.Equal(10 + 100 + 20 + 100 + 10, f.Scroll.Content!.Height);
    }
}
