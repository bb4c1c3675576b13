/*
 * Checks the garden and library stories, first alone on a bare canvas and then inside the launched
 * menu. The first two tests get their story from Open, start it with Run and count how often its
 * end callback fires. The last test enters a room from the menu and watches the room's hero while
 * the story plays and after it is skipped.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;
using Zelvo.Quon.Tests.loading;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class CutSceneTests
{
    /// <summary>
    /// Wraps the room's cutscene template in a full-screen canvas, written to a content folder for
    /// this test. The caller must dispose the returned ServiceTest, as the scene lives in its game.
    /// </summary>
    static (ServiceTest Test, SceneObject Scene) Open(string room)
    {
        var screen = $$"""
            Canvas: {}
            UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
            children:
              - { use: rooms/cutscene-{{room}}, id: scene }
            """;
        var test = new ServiceTest(contentRoot: ContentWith.Folder(($"templates/tests/cutscene-{room}.yaml", screen)));
        var root = test.Game.Assets.Get<Template>($"tests/cutscene-{room}").Create();
        test.Frames();
        return (test, root.Find("scene")!);
    }

    [Theory]
    [InlineData("garden", 4.8f)]
    [InlineData("library", 5.4f)]
    public void AStoryPlaysThroughOnceByItselfOfferingSkipOnlyAfterItsFirstSecond(string room, float length)
    {
        var (test, scene) = Open(room);
        using var _ = test;
        int ended = 0;
        scene.GetComponent<CutSceneRoom>()!.Run(() => ended++);

        // The waits add up: 0.9 is before the first second, 1.1 just after it, and the third wait
        // stops 0.1 short of the end (4.7 of 4.8 for the garden).
        test.Run(0.9f);
        Assert.False(scene.Find("skip")!.ActiveSelf);
        test.Run(0.2f);
        Assert.True(scene.Find("skip")!.ActiveSelf);
        test.Run(length - 1.2f);
        Assert.Equal(0, ended);
        test.Run(3);
        Assert.Equal(1, ended);
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void ADoubleClickOnSkipEndsTheStoryOnceAndItsEndLaterRunsNothing()
    {
        var (test, scene) = Open("garden");
        using var _ = test;
        int ended = 0;
        scene.GetComponent<CutSceneRoom>()!.Run(() => ended++);

        test.Run(1.5f);
        test.Click(scene.Find("skip")!);
        test.Click(scene.Find("skip")!);
        Assert.Equal(1, ended);
        // Five more seconds take the clock past the garden story's own end at about 4.8, which
        // must not call back again.
        test.Run(5);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(1, "garden")]
    [InlineData(4, "library")]
    public void TheRoomsHeroStandsAsideWhileTheFirstVisitsStoryBringsItsOwn(int chapter, string room)
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            // Set before the menu starts, so that the room button leads to the chosen chapter: 1
            // is the garden and 4 the library.
            GameData.IsShowedRoom = true;
            GameData.RoomIndex = chapter;
        });
        run.Run(1);
        var hero = run.Named("house").Find(room + "/hero")!;

        run.Click("room");
        run.Run(1.5f);
        Assert.NotNull(run.Named("story").Find("scene"));
        Assert.False(hero.ActiveInHierarchy);

        run.Click(run.Named("story").Find("scene/skip")!);
        run.Run(0.5f);
        Assert.Null(run.Named("story").Find("scene"));
        Assert.True(hero.ActiveInHierarchy);
    }
}
