using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.GameMenu.UI;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Chapters;

/// <summary>The chapter list, the menu's first page, played by pointer on the real menu over a house of test chapters.</summary>
public sealed class ChapterListTests
{
    [Theory]
    [InlineData(2, "06 05 04 03 02 01", 4)]
    [InlineData(10, "010 09 08 07 06 05 04 03 02 01", 0)]
    public void EveryChapterHasACellUnderComingSoonCellsUpToSix(int chapters, string numbersFromTheTop, int comingSoon)
    {
        using var run = Chapters(chapters);

        var cells = Cells(run);
        Assert.Equal(numbersFromTheTop, string.Join(' ', cells.Select(c => Child(c.Object, "number").GetComponent<Label>()!.Shown)));
        Assert.Equal(comingSoon, cells.Count(c => Child(c.Object, "soon").ActiveSelf));
        Assert.All(cells.Take(comingSoon), c => Assert.False(Child(c.Object, "desc").ActiveSelf));
        Assert.Equal(["unlock", .. Enumerable.Repeat("lock", chapters - 1)], cells.Reverse().Take(chapters).Select(Look));
    }

    [Fact]
    public void AChapterFinishedInItsRoomIsShownCompletedOnceAndOpensTheNext()
    {
        using var run = Chapters(3, () => Finish(0));

        // The completion plays, then the list scrolls to the next chapter and opens it.
        run.Run(1.2f);
        Assert.True(PrefsAdapter.GetBool("c0is_showed", false));
        run.Run(2.5f);
        Assert.True(PrefsAdapter.GetBool("c1is_unlocked", false));
        Assert.Equal(["complete", "unlock", "lock"], Cells(run).Reverse().Take(3).Select(Look));
        Assert.False(PrefsAdapter.GetBool("c2is_unlocked", false));

        // Back on the page, nothing plays again.
        run.Click("tab-home");
        run.Run(0.5f);
        run.Click("tab-chapters");
        run.Run(3);
        Assert.All(Cells(run), c => Assert.Null(c.GetComponent<Animator>()!.State));
        Assert.False(PrefsAdapter.GetBool("c2is_unlocked", false));
    }

    [Fact]
    public void ThePageCannotBeClosedWhileTheNextChapterOpens()
    {
        using var run = Chapters(2, () => Finish(0));
        var page = Page(run);
        run.Run(2);
        Assert.True(page.IsTransition);

        page.Close();
        Assert.True(page.Object.ActiveSelf);

        run.Run(2.5f);
        Assert.False(page.IsTransition);
    }

    // Left while the completion played, a chapter finished earlier opens its successor the next time the list is built.
    [Fact]
    public void AChapterWhoseSuccessorNeverOpenedOpensItWhenTheListIsBuiltAgain()
    {
        using var run = Chapters(2, () =>
        {
            Finish(0);
            PrefsAdapter.SetBool("c0is_showed", true);
        });

        run.Run(3);
        Assert.True(PrefsAdapter.GetBool("c1is_unlocked", false));
        Assert.Equal("unlock", Look(Cells(run)[^2]));
    }

    [Fact]
    public void TheLastChapterCompletesWithNothingAfterItToOpen()
    {
        using var run = Chapters(2, () =>
        {
            Opened(0);
            Finish(1);
        });

        run.Run(4);
        Assert.True(PrefsAdapter.GetBool("c1is_showed", false));
        Assert.False(Page(run).IsTransition);
        Assert.Equal(["complete", "complete"], Cells(run).Reverse().Take(2).Select(Look));
    }

    [Fact]
    public void OpeningTheNewChapterMakesItTheMenusRoomAndGoesHome()
    {
        using var run = Chapters(2, () => Opened(0));

        run.Click(Child(Cells(run)[^2].Object, "open"));
        run.Click(Child(Cells(run)[^2].Object, "open"));
        run.Run(1);

        Assert.Equal(1, GameData.RoomIndex);
        Assert.Null(run.Named("bar").GetComponent<ViewUI>()!.PopupCurrent);
    }

    [Fact]
    public void AFinishedChapterIsDecoratedAgainOverTheMenuAndTheWayBackShowsTheRoomOfNow()
    {
        using var run = Chapters(2, () =>
        {
            Opened(0);
            GameData.RoomIndex = 1;
        });
        var house = run.Named("house").GetComponent<RoomManager>()!;
        string[] Shown() => [.. house.Rooms.Where(r => r.Object.ActiveSelf).Select(r => r.Id)];
        string[] RoomOf(int chapter) => house.Rooms.Count == 0 ? [] : [house.Rooms[Math.Min(chapter, house.Rooms.Count - 1)].Id];
        var back = Child(Page(run).Object, "back");
        bool BarInView() => UiSpace.ViewRect(run.Named("tab-home")).Center.Y < 1920;

        // The list opens on the chapter of now; the first lies below, under the bar, until the list is drawn up.
        var pointer = run.Game.Pointer;
        var from = new Vector2(540, 1500);
        pointer.Press(from);
        for (int i = 1; i <= 20; i++)
        {
            pointer.MoveTo(from - new Vector2(0, 40 * i));
            run.Frames();
        }
        pointer.Release(from - new Vector2(0, 800));
        run.Run(1);
        run.Click(Child(Cells(run)[^1].Object, "replay"));
        run.Run(0.6f);
        Assert.Equal(RoomOf(0), Shown());
        Assert.False(BarInView());
        run.Until(() => back.ActiveInHierarchy);

        run.Click(back);
        run.Run(1);
        Assert.Equal(RoomOf(1), Shown());
        Assert.True(BarInView());
        Assert.Equal(1, GameData.RoomIndex);
    }

    /// <summary>The menu on its chapter list, over a house of <paramref name="count"/> chapters c0, c1, ...</summary>
    static LaunchRun Chapters(int count, Action? before = null)
    {
        var house = "listData:\n" + string.Concat(Enumerable.Range(0, count).Select(i =>
            $"  - {{ id: c{i}, desc: rooms/kitchen/desc, view: rooms/locked, viewOld: rooms/locked, viewLock: rooms/locked, completeIconUI: icons/home, isUnlockDefault: {(i == 0 ? "true" : "false")}, chestData: chests/room }}\n"));
        var run = new LaunchRun(scene: "menu", before: () =>
        {
            // Past the room's first spotlight, which holds the page bar until the room button is pressed.
            GameData.IsShowedRoom = true;
            before?.Invoke();
        }, files: [("RoomSource", house)]);
        run.Run(0.7f);
        // A finished chapter earns a theme of the profile, whose popup greets the menu; it is not what is tested here.
        PopupManager.Instance.HideAll();
        run.Click("tab-chapters");
        run.Run(0.5f);
        return run;
    }

    // As a finished room leaves a chapter: completed, and the next one the one to open.
    static void Finish(int chapter)
    {
        PrefsAdapter.SetBool($"c{chapter}is_completed", true);
        GameData.RoomNextIndex = chapter + 1;
    }

    // Finished, its completion shown, and the chapter after it opened by the list.
    static void Opened(int chapter)
    {
        Finish(chapter);
        PrefsAdapter.SetBool($"c{chapter}is_showed", true);
        PrefsAdapter.SetBool($"c{chapter + 1}is_unlocked", true);
    }

    static PopupTaskView Page(LaunchRun run) => run.Named("popup-chapters").GetComponent<PopupTaskView>()!;

    /// <summary>The cells from the top of the list down.</summary>
    static TaskViewItemUI[] Cells(LaunchRun run) =>
        [.. Page(run).ListItemUI.OrderBy(c => c.Object.SiblingIndex)];

    static string Look(TaskViewItemUI cell) =>
        new[] { "lock", "unlock", "complete", "soon" }.Single(look => Child(cell.Object, look).ActiveSelf);

    static SceneObject Child(SceneObject parent, string name) => parent.SelfAndDescendants().First(o => o.Name == name);
}
