/*
 * Drives a room's progress bar on a RoomStage, either by raising the static upgrade event with
 * made-up totals or by writing item levels to the prefs and rebuilding the view. The bar fills
 * over time, so a check means something only with the clock run placed before it. Filled segments
 * are saved, and a rebuilt bar starts from them.
 */
using Zelvo.Quon.Adapter;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class RoomBarTests
{
    static string[] Segments(RoomStage stage) => [.. stage.Bar.ListItem.Select(s => s.Object.Name + (s.Object.Find("done")!.ActiveSelf ? "+" : ""))];

    [Fact]
    public void EachCountedItemHasASegmentAndARoomOfOneHasOnlyTheLast()
    {
        using var stage = new RoomStage();
        Assert.Equal(["first", "middle", "last"], Segments(stage));

        stage.Manager.UpdateView(1);
        Assert.Equal(["last"], Segments(stage));
    }

    [Fact]
    public void ASegmentFillsOnceAndStaysFullWhileTheCounterStopsAtTheLast()
    {
        using var stage = new RoomStage();
        void Progress(int completed)
        {
            EventStatic.ActionProcessRoomUpgrade?.Invoke(completed, 3);
            stage.Test.Run(0.2f);
        }

        Progress(0);
        Assert.Equal(0, stage.Bar.Index);
        Progress(1);
        // The 0.2 seconds inside Progress are too short for the fill to show; it needs the further
        // run below.
        Assert.Equal(["first", "middle", "last"], Segments(stage));
        stage.Test.Run(0.5f);
        Assert.Equal(["first+", "middle", "last"], Segments(stage));
        Assert.True(PrefsAdapter.GetBool("den0", false));
        Assert.Equal(1, stage.Bar.Index);

        // A purchase that finishes no item still moves the counter, but never past the last segment.
        for (int i = 0; i < 5; i++) Progress(1);
        // From 1, five more raises would give 6, but the den has three segments, so the counter is
        // held at 3.
        Progress(9);
        Assert.Equal(3, stage.Bar.Index);
        Assert.Same(stage.Bar.ListItem[2].Object, stage.Bar.Item);

        // Built again, the bar shows what was filled and counts from there.
        stage.Test.Run(0.5f);
        stage.Manager.UpdateView(1);
        stage.Manager.UpdateView(0);
        Assert.Equal(["first+", "middle+", "last+"], Segments(stage));
        Assert.Equal(3, stage.Bar.Index);
    }

    [Fact]
    public void SegmentsLeftEmptyByQuittingFillAtTheNextShowingOfTheRoom()
    {
        using var stage = new RoomStage();
        // Levels written straight to the prefs raise no event, so two items are finished while no
        // segment is saved as filled.
        PrefsAdapter.SetInt("den_wallsroom_item_level", 1);
        PrefsAdapter.SetInt("den_tableroom_item_level", 1);
        stage.Manager.UpdateView(1);
        stage.Manager.UpdateView(0);
        Assert.Equal(["first", "middle", "last"], Segments(stage));

        stage.Test.Run(1);
        Assert.Equal(["first+", "middle+", "last"], Segments(stage));
    }
}
