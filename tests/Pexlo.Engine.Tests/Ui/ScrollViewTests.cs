/*
 * Tests how a scroll view answers drags, flicks, the wheel and scripted scrolling. Most tests use
 * the List fixture, whose 2000 of content behind a 600 window leaves a scroll range of 1400; they
 * drive the pointer or the view, run frames, and compare Scrolled. The last test nests one view in
 * another to see which of them takes a drag.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class ScrollViewTests
{
    /// <summary>A 400 x 600 window at the canvas's centre onto a column of ten 400 x 200 rows, 2000 tall.</summary>
    sealed class List : IDisposable
    {
        public readonly UiTest Ui = new();
        public readonly ScrollView Scroll;
        public readonly UiRect Content;
        public readonly Button[] Rows;

        public List()
        {
            var window = UiTest.Box(Ui.Root, "window", 400, 600);
            window.AddComponent<RectMask>();
            Content = UiTest.Rect(window.Object, "content", 400, 0);
            // With anchor and pivot at the top middle, Position.Y is 0 at the top and grows as the
            // content moves up, so it reads directly as the distance scrolled.
            Content.Anchor = new Vector2(0.5f, 1);
            Content.Pivot = new Vector2(0.5f, 1);
            var column = Content.AddComponent<ColumnLayout>();
            column.FitContent = true;
            Rows = Enumerable.Range(0, 10).Select(i => UiTest.Box(Content.Object, $"row{i}", 400, 200).AddComponent<Button>()).ToArray();
            Scroll = window.AddComponent<ScrollView>();
            Scroll.Content = Content;
            Ui.Test.Frames(1);
        }

        /// <summary>How far the content has scrolled down from its top.</summary>
        public float Scrolled => Content.Position.Y;

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void ADragMovesTheContentWithThePointerAndPressesNothing()
    {
        using var list = new List();
        int clicks = 0;
        foreach (var row in list.Rows) row.OnClick.Add(() => clicks++);

        // The pointer stays down so that the distance is measured before any inertia can add to
        // it.
        list.Ui.Drag(UiTest.View(0, 0), UiTest.View(0, 300), frames: 20, release: false);
        Assert.Equal(300, list.Scrolled, 1);
        list.Ui.Game.Pointer.Release(UiTest.View(0, 300));
        list.Ui.Test.Frames(1);
        Assert.Equal(0, clicks);
        // The drag began on a row's button, so that button must have let go of its press once
        // scrolling took over.
        Assert.DoesNotContain(list.Rows, r => r.IsHeld);
    }

    [Fact]
    public void PulledPastTheTopItGivesLessThanThePointerAndSpringsBackWhenLetGo()
    {
        using var list = new List();
        list.Ui.Drag(UiTest.View(0, 200), UiTest.View(0, -200), frames: 10, release: false);
        // The pointer goes 400 down from the top end, where there is nothing left to scroll; the
        // content follows by only part of that, and Scrolled turns negative.
        Assert.InRange(-list.Scrolled, 50, 300);

        list.Ui.Game.Pointer.Release(UiTest.View(0, -200));
        list.Ui.Test.Run(1);
        Assert.Equal(0, list.Scrolled, 1);
    }

    [Fact]
    public void AFlickCarriesOnAfterTheReleaseSlowsAndStopsWithinTheRange()
    {
        using var list = new List();
        // Crossing 400 in four frames gives the release enough speed to carry the content at least
        // 50 further.
        list.Ui.Drag(UiTest.View(0, -250), UiTest.View(0, 150), frames: 4);
        float atRelease = list.Scrolled;
        list.Ui.Test.Run(0.2f);
        Assert.True(list.Scrolled > atRelease + 50, $"{list.Scrolled} after {atRelease}");

        list.Ui.Test.Run(5);
        // Velocity has to be exactly zero, not merely small, so the slowing must end in a full
        // stop.
        Assert.Equal(Vector2.Zero, list.Scroll.Velocity);
        Assert.InRange(list.Scrolled, 0, 1400.01f);
    }

    [Theory]
    [InlineData(0, -1, 90)]
    [InlineData(0, 1, 0)]
    [InlineData(1350, -1, 1400)]
    [InlineData(500, 2, 320)]
    public void TheWheelScrollsByStepsAndStopsAtTheEnds(float from, float steps, float expected)
    {
        using var list = new List();
        // The normalised position counts from the end, so a distance from the top is turned round:
        // 350 down would be 1 - 350 / 1400 = 0.75.
        list.Scroll.NormalizedPosition = new Vector2(0, 1 - from / 1400);
        // Scroll takes no position, so the pointer has to be over the window first. One step is
        // 90: from 500, two steps up give 320, and from 1350 one step down would give 1440 but
        // stops at 1400.
        list.Ui.Game.Pointer.MoveTo(UiTest.View(0, 0));
        list.Ui.Game.Pointer.Scroll(steps);
        list.Ui.Test.Frames(1);
        Assert.Equal(expected, list.Scrolled, 2);
    }

    [Theory]
    [InlineData(5, 0.5f, 800)]
    [InlineData(0, 1, 0)]
    [InlineData(9, 2, 1400)]
    public void ScrollingToARowCentresItWithinTheRangeOverOneOverSpeedRealSecondsEasingOut(int row, float speed, float expected)
    {
        // Row 5 has its centre at 1100, and 1100 - 300 puts it mid-window at 800. Row 0 would need
        // -200 and row 9 would need 1600, so they stop at 0 and 1400. The start is 700.
        using var list = new List();
        list.Scroll.NormalizedPosition = new Vector2(0, 0.5f);
        float start = list.Scrolled;
        // Stopped game time shows that the movement runs on real seconds.
        list.Ui.Game.Time.Scale = 0;
        bool done = false;

        list.Scroll.ScrollTo(list.Rows[row].Object, speed, () => done = true);
        list.Ui.Test.Run(0.5f / speed);
        Assert.False(done);
        // Out-quad: three quarters of the way at half the time.
        Assert.Equal(start + (expected - start) * 0.75f, list.Scrolled, 0);

        // The extra 0.02 seconds carries the run past the end, so frame rounding cannot leave it
        // just short.
        list.Ui.Test.Run(0.5f / speed + 0.02f);
        Assert.True(done);
        Assert.Equal(expected, list.Scrolled, 1);
    }

    [Fact]
    public void ASidewaysSwipeOnAListInsideAPagerMovesThePager()
    {
        using var ui = new UiTest();
        var pager = UiTest.Box(ui.Root, "pager", 600, 800);
        var pages = UiTest.Rect(pager.Object, "pages", 1800, 800);
        var swiper = pager.AddComponent<ScrollView>();
        (swiper.Content, swiper.Horizontal, swiper.Vertical, swiper.Inertia) = (pages, true, false, false);
        var list = UiTest.Box(pages.Object, "list", 600, 800);
        var column = UiTest.Rect(list.Object, "column", 600, 3000);
        var scroll = list.AddComponent<ScrollView>();
        (scroll.Content, scroll.Inertia) = (column, false);
        ui.Test.Frames(1);
        float across = pages.Position.X, down = column.Position.Y;

        ui.Drag(UiTest.View(100, 0), UiTest.View(-100, 10));
        // The drag's main direction picks the view: 200 sideways against 10 upwards goes to the
        // outer pager, and the small part is dropped instead of being passed to the inner list.
        Assert.Equal((-200f, 0f), (pages.Position.X - across, column.Position.Y - down));

        ui.Drag(UiTest.View(0, -100), UiTest.View(10, 100));
        Assert.Equal((0f, 200f), (pages.Position.X - across - -200, column.Position.Y - down));
    }
}
