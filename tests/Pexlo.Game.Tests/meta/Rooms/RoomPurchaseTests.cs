/*
 * Plays purchases, replays and visits through the RoomStage house and checks stars, item levels,
 * saved keys and what the manager reports. A purchase runs from a button press through the star
 * flight to the paid level, then to speech and room completion where the level calls for them.
 * Each step takes clock time, so the tests press, run the stage and then look. Enter must come
 * before a purchase, since it brings up the upgrade buttons.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class RoomPurchaseTests
{
    [Fact]
    public void ALevelIsPaidOnceAsItsStarsLandAndAPressAtTheTopWithoutStarsOrInFlightStartsNothing()
    {
        using var stage = new RoomStage(stars: 3);
        int started = 0;
        EventStatic.ActionStartUpgradeRoomItem += (_, _) => started++;
        stage.Enter();
        // Three stars cover the walls (3) and the stove (1) taken singly, so both buttons are
        // bright although the balance cannot pay for both.
        Assert.True(stage.IsBright("walls"));
        Assert.True(stage.IsBright("stove"));

        // A double press, and the item or another one pressed while the stars fly, start one purchase.
        stage.Test.Click(stage.BuyButton("walls"));
        stage.Test.Click(stage.BuyButton("walls"));
        stage.Item("walls").Upgrade();
        stage.Item("stove").Upgrade();
        // Stops the clock in mid-flight: the purchase has started and the fade is up, but balance
        // and level are still untouched.
        stage.Test.Run(0.3f);
        Assert.Equal(1, started);
        Assert.Equal(3, GameData.StarCurrent);
        Assert.Equal(0, stage.Item("walls").Level);
        Assert.True(stage.Part("room-fade").ActiveSelf);

        stage.Test.Run(3);
        Assert.Equal(0, GameData.StarCurrent);
        Assert.Equal(1, stage.Item("walls").Level);
        Assert.Equal(0, stage.Item("stove").Level);
        Assert.False(stage.Part("room-fade").ActiveSelf);
        Assert.False(stage.Item("walls").Upgrader.Object.Find("content")!.ActiveSelf);
        // The 3 stars went on the walls, leaving 0, so items costing 1 go dark without the room
        // being entered again.
        Assert.False(stage.IsBright("stove"));
        Assert.False(stage.IsBright("table"));
        Assert.Single(stage.Test.Events(), e => e.Name == "spend_star_event");
        Assert.True(stage.Bar.ListItem[0].IsComplete);

        // At its top, and without the stars for it, an item's purchase never starts.
        stage.Item("walls").Upgrade();
        stage.Item("stove").Upgrade();
        stage.Test.Run(3);
        Assert.Equal(1, started);
        Assert.Equal(0, GameData.StarCurrent);
        Assert.Equal(0, stage.Item("stove").Level);
    }

    [Fact]
    public void StarsWonWhileInTheRoomLightTheButtonsTheyPayFor()
    {
        using var stage = new RoomStage(stars: 0);
        stage.Enter();
        Assert.False(stage.IsBright("stove"));

        // The buttons must follow the balance without a new Enter: 1 star pays for the stove's
        // first level but not for the walls at 3.
        GameData.AddStar(1);
        Assert.True(stage.IsBright("stove"));
        Assert.False(stage.IsBright("walls"));
        stage.Buy("stove");
        Assert.Equal(1, stage.Item("stove").Level);
    }

    [Fact]
    public void TheLastLevelCompletesTheRoomOnceOnlyAfterItsSpeechWhateverTheOptionalItem()
    {
        using var stage = new RoomStage(stars: 10);
        stage.Enter();
        // Leaves one counted level to buy, the stove's second, which is the one that carries
        // speech. The balance goes from 10 to 5 here (3 + 1 + 1), and the last level makes it the
        // 4 checked below.
        foreach (var item in new[] { "walls", "table", "stove" }) stage.Buy(item);
        Assert.Empty(stage.Heard);

        stage.Buy("stove");
        Assert.True(stage.IsSpeaking);
        Assert.Empty(stage.Heard);
        Assert.False(stage.Manager.RoomDataCurrent.IsCompleted);

        // The skip button appears some time after the bubble, so the test waits for it; closing
        // the speech is what lets completion go ahead.
        stage.Test.Until(() => stage.Part("dialog/content/skip").ActiveInHierarchy);
        stage.Test.Click(stage.Part("dialog/content/skip"));
        Assert.Equal(["room complete"], stage.Heard);
        // The shelf can be skipped, so its level 0 does not hold the room back.
        Assert.Equal(0, stage.Item("shelf").Level);
        Assert.True(stage.Manager.RoomDataCurrent.IsCompleted);
        Assert.Equal(1, GameData.RoomNextIndex);
        Assert.Same(stage.Manager.RoomDataCurrent, stage.Manager.ChestOwed());
        Assert.Equal(4, GameData.StarCurrent);

        // Asked again, by a late callback or by the next entry, the room is not completed twice.
        stage.Manager.CheckComplete();
        stage.Manager.OnNextRoom();
        Assert.Equal(["room complete"], stage.Heard);
        Assert.Equal(1, GameData.RoomNextIndex);

        // The panel comes up after its wait, and its button closes it once, the rating allowed before the menu moves on.
        GameDataCache.IsCanShowRate = false;
        bool rateAllowed = false;
        stage.Manager.ActionNextRoom += () => rateAllowed = GameDataCache.IsCanShowRate;
        stage.Test.Run(1.5f);
        Assert.False(stage.Part("complete/board").ActiveSelf);
        stage.Test.Until(() => stage.Part("complete/board/continue").ActiveInHierarchy);
        stage.Test.Click(stage.Part("complete/board/continue"));
        stage.Test.Click(stage.Part("complete/board/continue"));
        stage.Test.Frames(2);
        Assert.Equal(["room complete", "next room"], stage.Heard);
        Assert.True(rateAllowed);
        Assert.False(stage.Part("complete/board").ActiveSelf);
    }

    [Fact]
    public void AnOptionalItemIsFreeAndTheOptionButtonGoesOnceItsLevelIsBought()
    {
        using var stage = new RoomStage(stars: 1);
        stage.Enter();
        // The table's next level offers three looks and so has an option button; the stove's
        // levels offer none.
        Assert.True(stage.OptionButton("table").ActiveSelf);
        Assert.False(stage.OptionButton("stove").ActiveSelf);

        stage.Buy("shelf");
        Assert.Equal(1, stage.Item("shelf").Level);
        Assert.Equal(1, GameData.StarCurrent);
        Assert.DoesNotContain(stage.Test.Events(), e => e.Name == "spend_star_event");

        stage.Buy("table");
        Assert.True(stage.Item("table").IsMax);
        Assert.False(stage.OptionButton("table").ActiveSelf);

        // A press that reached the button as it went opens nothing and buys nothing.
        stage.Item("table").ShowOption();
        stage.Test.Run(3);
        Assert.False(stage.Item("table").Upgrader.Object.Find("content")!.ActiveSelf);
        // The popup layer is a sibling of the house, so the search starts from their common
        // parent.
        Assert.DoesNotContain(stage.Manager.Object.Parent!.SelfAndDescendants(), o => o.GetComponent<PopupRoomOption>() is { Object.ActiveInHierarchy: true });
        // The key is the item's id followed by "room_item_level", here "den_table" +
        // "room_item_level"; a value of 1 shows that the late press added no level.
        Assert.Equal(1, PrefsAdapter.GetInt("den_tableroom_item_level", 0));
    }

    [Fact]
    public void AReplayDrawsTheRoomFromShabbyItemByItemAndCallsBackOneStepAfterTheLast()
    {
        using var stage = new RoomStage();
        PrefsAdapter.SetInt("den_wallsroom_item_level", 1);
        PrefsAdapter.SetInt("den_stoveroom_item_level", 2);
        PrefsAdapter.SetInt("den_tableroom_item_level", 1);
        // Makes the attic the current room, so the replay below can be seen to show the den while
        // RoomCurrent stays on the attic.
        stage.Manager.UpdateView(1);
        bool done = false;

        stage.Manager.ViewRoom(0, () => done = true);
        Assert.True(stage.Room("den").Object.ActiveSelf);
        Assert.False(stage.Room("attic").Object.ActiveSelf);
        Assert.Same(stage.Room("attic"), stage.Manager.RoomCurrent);
        stage.Test.Frames(1);
        // The saved levels are 1, 2 and 1, yet the replay first puts every item back to its
        // default skin.
        Assert.Equal(["walls-0", "stove-0", "table-0", "shelf-0"], new[] { "walls", "stove", "table", "shelf" }.Select(stage.Worn));

        // The callback is pinned between about 2.4 and 2.6 seconds, so a change to the replay's
        // pace or its number of steps breaks this check.
        stage.Test.Run(2.4f);
        Assert.False(done);
        stage.Test.Run(0.2f);
        Assert.True(done);
        stage.Test.Run(1);
        // The table wears red because no look was chosen and the first option stands in; the shelf
        // has no saved level and keeps its default.
        Assert.Equal(["walls-1", "stove-2", "table-1-red", "shelf-0"], new[] { "walls", "stove", "table", "shelf" }.Select(stage.Worn));
    }

    [Theory]
    [InlineData(0, "den")]
    [InlineData(1, "attic")]
    [InlineData(7, "loft")]
    [InlineData(-2, "den")]
    public void AChapterPastEitherEndShowsItsNearestRoomAlone(int index, string shown)
    {
        // The stage has rooms 0 to 2, so 7 is held to 2 (loft) and -2 to 0 (den).
        using var stage = new RoomStage();
        stage.Manager.UpdateView(index);
        Assert.Same(stage.Room(shown), stage.Manager.RoomCurrent);
        Assert.Equal([shown], new[] { "den", "attic", "loft" }.Where(r => stage.Room(r).Object.ActiveSelf));
    }

    [Theory]
    [InlineData(0, "den", "")]
    [InlineData(1, "attic", "speech")]
    [InlineData(2, "loft", "story")]
    public void TheFirstVisitSavesItselfThenGreetsThePlayerAndOnlyAfterThatOffersTheUpgrades(int chapter, string room, string greeting)
    {
        using var stage = new RoomStage();
        // Looked up before the visit, as this panel's visibility tells whether the upgrades are on
        // offer yet.
        var item = stage.Room(room).ListRoomItem[0].Upgrader.Object.Find("content")!;
        var story = stage.Part("story");
        stage.Manager.UpdateView(chapter);

        stage.Enter();
        // The visit is saved while the greeting is still open, so quitting in the middle of it
        // does not bring it back.
        Assert.True(PrefsAdapter.GetBool(room + "is_first_show", false));
        Assert.Equal(greeting == "", item.ActiveSelf);
        Assert.Equal(greeting == "speech", stage.IsSpeaking);
        Assert.Equal(greeting == "story" ? 1 : 0, story.Children.Count);

        if (greeting == "speech")
        {
            stage.Test.Until(() => stage.Part("dialog/content/skip").ActiveInHierarchy);
            stage.Test.Click(stage.Part("dialog/content/skip"));
        }
        // The cutscene is a child of the story object and goes away by itself when it ends, so no
        // press is needed.
        if (greeting == "story") stage.Test.Until(() => story.Children.Count == 0);
        Assert.True(item.ActiveSelf);

        // The next visit goes straight to the upgrades.
        stage.Manager.OnOutRoom();
        Assert.False(item.ActiveSelf);
        stage.Enter();
        Assert.True(item.ActiveSelf);
        Assert.False(stage.IsSpeaking);
        Assert.Empty(story.Children);
    }
}
