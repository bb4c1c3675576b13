/*
 * Tests the popup in which a player picks a look for a room item and pays for the level with stars
 * and coins. Each test builds its own RoomOptionStage, sets the stars and coins it needs before
 * opening, then clicks cells and buttons and reads what the item was told, what was stored and
 * which events were logged. Opening saves the first look when none was chosen; a look picked later
 * is only shown until OK confirms it.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class RoomOptionTests
{
    [Fact]
    public void TheFirstLookIsChosenSavedAndShownWhenNothingWasChosen()
    {
        using var stage = new RoomOptionStage();
        stage.Open();

        Assert.True(stage.IsOpen);
        Assert.Equal(["view table-1-red"], stage.Heard);
        Assert.Equal("test_red", stage.Test.Store.GetString("test_table_1_id_room_item_option_sellect", ""));
        Assert.Equal([true, false, false], stage.Popup.ListOptionItemUI.Select(c => c.Object.Find("chosen/on")!.ActiveSelf));
        // Takes the first visible label in each cell, which is its price; a price of 0 reads
        // "FREE".
        Assert.Equal(["FREE", "100", "300"], stage.Popup.ListOptionItemUI.Select(c => c.Object.SelfAndDescendants()
            .Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Label>()).First(l => l is not null)!.Shown));

        // Choosing the look already chosen shows nothing again; another one shows, and is not yet kept.
        stage.Test.Click(stage.Cell(0));
        stage.Test.Click(stage.Cell(2));
        Assert.Equal(["view table-1-red", "view table-1-mint"], stage.Heard);
        // The mint look is on show, but the store still holds red because OK was not pressed.
        Assert.Equal("test_red", stage.Test.Store.GetString("test_table_1_id_room_item_option_sellect", ""));
    }

    /// <summary>
    /// The table's level costs 2 stars, so 1 hides OK and 2 shows it. The shelf can be skipped, so
    /// OK shows even with no stars.
    /// </summary>
    [Theory]
    [InlineData("table", 1, false)]
    [InlineData("table", 2, true)]
    [InlineData("shelf", 0, true)]
    public void OKShowsWhenTheStarsCoverTheLevelOrTheItemIsOptional(string item, int stars, bool shown)
    {
        using var stage = new RoomOptionStage();
        GameData.StarCurrent = stars;
        stage.Open(item);
        Assert.Equal(shown, stage.Part("confirm").ActiveSelf);
    }

    /// <summary>
    /// The looks cost 0, 100 and 300 coins, so 150 coins less the second look leave 50, and 1000
    /// less the third leave 700. The second row has exactly the price, which is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 100, 0, true)]
    [InlineData(1, 150, 50, true)]
    [InlineData(2, 1000, 700, true)]
    public void ADoubleClickOnOKBuysTheChosenLookOnceKeepsItAndStartsTheLevel(int option, int coins, int left, bool spends)
    {
        using var stage = new RoomOptionStage();
        GameData.StarCurrent = 5;
        GameData.CoinCurrent = coins;
        stage.Open();
        stage.Test.Click(stage.Cell(option));
        var chosen = stage.Popup.ListOptionItemUI[option].Data;

        stage.Click("confirm");
        // This click falls after the purchase has gone through; a second charge would show in the
        // coins, the callbacks and the event count below.
        stage.Click("confirm");

        Assert.Equal(left, GameData.CoinCurrent);
        Assert.True(chosen.IsUnlock);
        Assert.Equal(chosen.Id, stage.Test.Store.GetString("test_table_1_id_room_item_option_sellect", ""));
        // The "view" entries are left out because their number depends on which cell was clicked;
        // confirm must come before close.
        Assert.Equal(["confirm", "close"], stage.Heard.Where(h => !h.StartsWith("view", StringComparison.Ordinal)));
        Assert.False(stage.IsOpen);
        Assert.Single(stage.Test.Events(), e => e.Name == "purchase_item");
        // A free look still logs purchase_item, but no spend_resource, since no coins left the
        // purse.
        Assert.Equal(spends ? [$"spend_resource(source=room_option, source_id=purchase_option, resource_id=coin, value={coins - left})"] : [],
            stage.Test.Events().Where(e => e.Name == "spend_resource").Select(e => e.ToString()));
    }

    [Fact]
    public void ALookBoughtBeforeIsConfirmedWithoutCoinsAndWithoutASecondCharge()
    {
        using var stage = new RoomOptionStage();
        GameData.StarCurrent = 5;
        // Marks the blue look as owned under its option id, before opening, so that its cell shows
        // the badge.
        PrefsAdapter.SetBool("test_blue_is_room_item_option_unlock", true);
        stage.Open();
        Assert.True(stage.Cell(1).Find("owned/owned-badge")!.ActiveSelf);

        stage.Test.Click(stage.Cell(1));
        stage.Click("confirm");

        // No coins are given in this test, so the look priced at 100 could be confirmed only
        // because it is owned.
        Assert.Equal(0, GameData.CoinCurrent);
        Assert.Contains("confirm", stage.Heard);
        Assert.Equal("test_blue", stage.Test.Store.GetString("test_table_1_id_room_item_option_sellect", ""));
        Assert.DoesNotContain(stage.Test.Events(), e => e.Name is "purchase_item" or "spend_resource");
    }

    [Fact]
    public void WithoutCoinsEnoughTheNoticeRisesOnceFromItsRestPlaceEveryTime()
    {
        using var stage = new RoomOptionStage();
        GameData.StarCurrent = 5;
        GameData.CoinCurrent = 99;
        stage.Open();
        var notice = stage.Part("notice");
        // The place is read before the first press, while the notice is still at rest; the heights
        // below are measured from it.
        var rest = notice.GetComponent<UiRect>()!.Position;
        stage.Test.Click(stage.Cell(1));

        stage.Click("confirm");
        stage.Test.Run(0.4f);
        Assert.True(notice.ActiveSelf);
        float risen = notice.GetComponent<UiRect>()!.Position.Y;
        // The notice must be on its way at 0.4 seconds: at least 8 above its rest place and no
        // more than 49.
        Assert.InRange(risen, rest.Y + 8, rest.Y + 49);

        // Pressed again while it rises, it goes on rising; then it goes.
        stage.Click("confirm");
        Assert.True(notice.GetComponent<UiRect>()!.Position.Y > risen);
        // About a second after the first press the notice is gone. The second press neither
        // restarted the rise nor prolonged it.
        stage.Test.Run(0.6f);
        Assert.False(notice.ActiveSelf);
        Assert.Equal(99, GameData.CoinCurrent);
        Assert.True(stage.IsOpen);
        Assert.DoesNotContain("confirm", stage.Heard);

        // Closed halfway up, it starts from its rest place at the next opening, and rises again.
        stage.Click("confirm");
        stage.Test.Run(0.4f);
        stage.Click("close");
        stage.Open();
        Assert.False(notice.ActiveSelf);
        Assert.Equal(rest, notice.GetComponent<UiRect>()!.Position);
        // Blue was never confirmed, so the popup reopens on the saved red look, which is free.
        // Without choosing blue again, OK would buy red and no notice would rise.
        stage.Test.Click(stage.Cell(1));
        stage.Click("confirm");
        Assert.True(notice.ActiveSelf);
        // Read straight after the click, so the notice has hardly left its rest place; a rise
        // continued from the last time would be higher.
        Assert.InRange(notice.GetComponent<UiRect>()!.Position.Y, rest.Y, rest.Y + 10);
    }

    [Fact]
    public void ClosingLetsTheRoomAndTheMenuBackAndNothingOpensForAnItemWithNoChoiceLeft()
    {
        using var stage = new RoomOptionStage();
        var told = new List<string>();
        EventStatic.ActionRoomOptionOpen += () => told.Add("open");
        EventStatic.ActionHideAllUpgradeRoom += () => told.Add("hide");
        EventStatic.ActionRoomOptionClose += () => told.Add("close");
        EventStatic.ActionShowAllUpgradeRoom += () => told.Add("show");

        stage.Open();
        stage.Click("close");
        Assert.Equal(["open", "hide", "close", "show"], told);
        Assert.Equal(["view table-1-red", "close"], stage.Heard);

        // The table has a single level, so level 1 leaves nothing to choose. The key is the item's
        // id with the suffix joined on directly.
        PrefsAdapter.SetInt("test_tableroom_item_level", 1);
        stage.Open();
        Assert.False(stage.IsOpen);
        // The four calls are those of the first visit: a refused opening raises none of the
        // events, so the room and menu are not hidden with no popup to bring them back.
        Assert.Equal(4, told.Count);
    }

    [Fact]
    public void TheItemsOptionButtonShowsEachLookOnTheItemAndClosingPutsItsOwnLookBack()
    {
        using var stage = new RoomOptionStage();
        var table = stage.Item("table");
        // Reads the skin from the rig each time it is called, so it tells what the item wears now.
        string Worn() => table.Object.Find("model")!.GetComponent<RigGraphic>()!.SkinName!;
        Assert.Equal("table-0", Worn());

        // The option button floats beside the upgrade button, shown as the player enters the room.
        table.ShowUpgrade();
        stage.Test.Frames(1);
        stage.Test.Click(table.Object.Find("upgrade/content/option")!);
        stage.Test.Run(0.5f);
        Assert.True(stage.IsOpen);
        Assert.Equal("table-1-red", Worn());
        stage.Test.Click(stage.Cell(2));
        Assert.Equal("table-1-mint", Worn());

        stage.Click("close");
        // The mint look was only tried on, so closing brings back the skin of the level the table
        // is really at.
        Assert.Equal("table-0", Worn());
    }
}
