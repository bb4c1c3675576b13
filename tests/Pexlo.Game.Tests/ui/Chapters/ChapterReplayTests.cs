/*
 * Replays a finished first room from the chapter list and checks that the menu gives way to it and
 * then returns to the current room. Progress is written before the menu loads, and each timed run
 * lets a transition finish before the next click or check.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Chapters;

/// <summary>Watching a finished room decorated again from the chapter list, on the real menu and its house.</summary>
public sealed class ChapterReplayTests
{
    [Fact]
    public void AFinishedRoomIsDecoratedAgainOverTheMenuAndTheCurrentRoomComesBackAfter()
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            // The ID comes from the game's own room data, as the preference keys are built from
            // it.
            var first = Game.Running.Assets.Get<RoomSource>("RoomSource").GetDataByIndex(0);
            PrefsAdapter.SetBool(first.ID + "is_completed", true);
            PrefsAdapter.SetBool(first.ID + "is_showed", true);
            // The second room is made current, so showing the first can only come from the replay.
            GameData.RoomNextIndex = 1;
            GameData.RoomIndex = 1;
        });
        run.Run(0.7f);
        PopupManager.Instance.HideAll();
        run.Click("tab-chapters");
        run.Run(1.5f);
        var page = run.Named("popup-chapters");
        var house = run.Named("house").GetComponent<RoomManager>()!;
        var first = page.GetComponent<PopupTaskView>()!.ListItemUI[0];

        run.Click(first.Object.SelfAndDescendants().First(o => o.Name == "replay"));
        run.Run(0.5f);
        Assert.False(run.IsShown("well"));
        Assert.False(run.IsShown("back"));
        Assert.Equal([true, false], house.Rooms.Take(2).Select(r => r.Object.ActiveSelf));

        // Allows half a second per item of the room plus one: 8 items would give 5 seconds, or 300
        // frames.
        run.Run(house.Rooms[0].Count * 0.5f + 1);
        Assert.True(run.IsShown("back"));
        // View Y grows downwards, so a top edge past 1920 puts the bar below the screen.
        Assert.True(UiSpace.ViewRect(run.Named("tab-chapters")).Y > 1920, "The page bar stays away while the room is replayed.");

        run.Click("back");
        run.Run(1);
        Assert.True(run.IsShown("well"));
        Assert.Equal([false, true], house.Rooms.Take(2).Select(r => r.Object.ActiveSelf));
        Assert.Same(house.Rooms[1], house.RoomCurrent);
        Assert.True(UiSpace.ViewRect(run.Named("tab-chapters")).Y < 1920);
    }
}
