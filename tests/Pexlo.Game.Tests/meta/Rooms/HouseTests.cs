using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class HouseTests
{
    /// <summary>
    /// A player with the developer's stars decorates every room by pointer: every item to its top, each room's panel
    /// closed and its chest claimed, and the next chapter opened from the chapter list, until the last, after which
    /// nothing more opens.
    /// </summary>
    [Fact]
    public void APlayerFurnishesTheWholeHouseByPointer()
    {
        using var visit = new HouseVisit();
        // The first visit's spotlight is answered before anything else can be pressed.
        visit.EnterRoom();
        visit.LeaveRoom();
        int rooms = visit.House.Rooms.Count;
        Assert.Equal(visit.House.RoomSource.Count, rooms);
        int house = visit.House.Rooms.Sum(r => r.ListRoomItem.Where(i => !i.IsCanSkip).Sum(i => i.ListUpgrade.Sum(l => l.Star)));
        visit.GrantStars(house);
        int stars = GameData.StarCurrent;

        for (int chapter = 0; chapter < rooms; chapter++)
        {
            Assert.Equal(chapter, GameData.RoomIndex);
            var data = visit.Chapter;
            int cost = visit.Room.ListRoomItem.Where(i => !i.IsCanSkip).Sum(i => i.ListUpgrade.Sum(l => l.Star));
            visit.EnterRoom();
            visit.Furnish();

            Assert.True(visit.Room.IsUpgradeMax);
            Assert.True(data.IsCompleted);
            Assert.Equal(chapter + 1, GameData.RoomNextIndex);
            stars -= cost;
            Assert.Equal(stars, GameData.StarCurrent);

            int coins = GameData.CoinCurrent;
            visit.CloseRoomComplete();
            visit.ClaimChest();
            Assert.Equal(coins + HouseVisit.CoinsOf(data.ChestData), GameData.CoinCurrent);
            Assert.Null(visit.House.ChestOwed());
            // Every segment of the room's bar is filled.
            Assert.All(Enumerable.Range(0, visit.Room.RoomTotalCount), i => Assert.True(RoomSaves.IsSegmentFilled(visit.Room.Id, i)));
            if (chapter + 1 < rooms) visit.OpenNextChapter();
        }
        Assert.Equal(rooms, visit.House.RoomSource.RoomCompleteCount);
        Assert.All(visit.House.Rooms, room => Assert.True(room.IsUpgradeMax && room.IsFirstShow));

        // The chapter list plays the last completion, and there is no chapter after it to open.
        visit.Play.Wait(6);
        Assert.False(visit.IsOnScreen("unlock/open"));
        Assert.Equal(rooms - 1, GameData.RoomIndex);
        Assert.Equal(rooms, GameData.RoomNextIndex);
    }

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
