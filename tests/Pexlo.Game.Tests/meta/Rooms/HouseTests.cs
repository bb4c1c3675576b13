using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class HouseTests
{
    /// <summary>
    /// A finished room replayed from the chapter list is only looked at: back from it, the house shows the room being
    /// decorated now, and its buttons are the ones the room button opens.
    /// </summary>
    [Fact]
    public void BackFromTheReplayOfAFinishedRoomTheRoomBeingDecoratedShowsAgain()
    {
        using var visit = new HouseVisit(() => GameData.AddStar(40));
        visit.EnterRoom();
        visit.Furnish();
        visit.CloseRoomComplete();
        visit.ClaimChest();
        visit.OpenNextChapter();
        var current = visit.Room;
        Assert.Equal(1, GameData.RoomIndex);

        visit.ReplayChapter(0);
        Assert.True(visit.House.Rooms[0].Object.ActiveInHierarchy);
        Assert.False(current.Object.ActiveInHierarchy);
        visit.Play.Click("room-view/back");
        visit.Play.Wait(1);

        Assert.Same(current, visit.Room);
        Assert.True(current.Object.ActiveInHierarchy);
        Assert.False(visit.House.Rooms[0].Object.ActiveInHierarchy);
        visit.Play.Click("tab-home");
        visit.Play.Wait(1);
        visit.EnterRoom();
        var item = current.ListRoomItem.First(i => !i.IsCanSkip);
        Assert.True(visit.IsOnScreen(item.Object.Path + "/upgrade/content/buy"));
    }

    /// <summary>
    /// Quitting at any moment of the purchase that finishes a room, of its celebration or of its chest, and coming
    /// back, leaves the stars spent once, a look's coins spent once, the room completed once and its chest paid once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "")]         // the stars set off
    [InlineData(1.5f, "")]         // they land, and the item changes
    [InlineData(2.4f, "")]         // the sparkle flies to the bar
    [InlineData(0.1f, "look")]     // a look bought with coins, and the stars set off for its level
    [InlineData(4, "speech")]      // the level bought has its say
    [InlineData(5, "")]            // the room's panel is up
    [InlineData(5, "close")]       // the chest comes in
    [InlineData(5, "open")]        // the chest is open, its rewards unclaimed
    [InlineData(5, "claim")]       // the rewards fly to their counters
    public void QuittingAnywhereAroundARoomsLastPurchaseLosesNothingAndPaysNothingTwice(float quitAfter, string then)
    {
        using var visit = new HouseVisit(() =>
        {
            GameData.AddStar(20);
            GameData.AddCoin(1000);
        });
        visit.EnterRoom();
        var counted = visit.Room.ListRoomItem.Where(i => !i.IsCanSkip).ToList();
        // The purchase that finishes the room is of the item the step needs, the last one otherwise.
        var last = then switch
        {
            "look" => counted.First(i => i.ListUpgrade[^1].ListOption.Any(o => o.Price > 0)),
            "speech" => counted.First(i => i.ListUpgrade[^1].IsSpeech),
            _ => counted[^1],
        };
        foreach (var item in counted.Where(i => i != last))
            while (item.IsCanUpgrade) visit.Buy(item);
        while (last.Level < last.LevelMax - 1) visit.Buy(last);
        int stars = GameData.StarCurrent - last.DataCurrent.Star, coins = GameData.CoinCurrent;
        var data = visit.Chapter;
        string itemId = last.Id;
        var look = then == "look" ? last.DataCurrent.ListOption.First(o => o.Price > 0) : null;

        if (look is not null)
        {
            visit.ChooseLook(last, look);
            coins -= look.Price;
        }
        else visit.Press(last);
        visit.Play.Wait(quitAfter);
        if (then == "speech") Assert.True(visit.IsOnScreen("dialog/content/bubble"));
        if (then is "close" or "open" or "claim") visit.CloseRoomComplete();
        if (then is "open" or "claim") visit.OpenChest();
        if (then == "claim") visit.Play.Click("chest/board/claim");
        visit.Quit();

        // Back in the menu, the player finishes whatever is left: the purchase, the panel, the chest.
        if (visit.Room.ListRoomItem.Single(i => i.Id == itemId) is { IsMax: false } unbought)
        {
            visit.EnterRoom();
            visit.Buy(unbought);
        }
        visit.Play.Wait(4);
        if (visit.IsOnScreen("complete/board/continue")) visit.CloseRoomComplete();
        visit.Play.Wait(1.5f);
        if (visit.IsOnScreen("chest/board")) visit.ClaimChest();

        Assert.True(data.IsCompleted);
        Assert.Equal(1, GameData.RoomNextIndex);
        if (look is not null) Assert.Equal(look.Id, visit.Room.ListRoomItem.Single(i => i.Id == itemId).ListUpgrade[^1].IdRoomIemOptionSellect);
        Assert.Equal(stars, GameData.StarCurrent);
        Assert.Equal(coins + HouseVisit.CoinsOf(data.ChestData), GameData.CoinCurrent);
        // And nothing more is offered on the next start.
        visit.Quit();
        visit.Play.Wait(4);
        Assert.False(visit.IsOnScreen("chest/board") || visit.IsOnScreen("complete/board/continue"));
        Assert.Equal(coins + HouseVisit.CoinsOf(data.ChestData), GameData.CoinCurrent);
    }
}
