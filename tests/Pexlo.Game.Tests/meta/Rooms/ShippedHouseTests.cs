using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class ShippedHouseTests
{
    static RoomManager House(LaunchRun run) =>
        run.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<RoomManager>(includeInactive: true)).First(m => m is not null)!;

    static int Stars(Room room) => room.ListRoomItem.Where(item => !item.IsCanSkip).Sum(item => item.ListUpgrade.Sum(level => level.Star));

    /// <summary>
    /// The house of the menu keeps what each room, item and look saves apart: a room's bar is saved under its id and
    /// a segment's number, so no id of a room or chapter ends in a digit, and no two items or levels share an id.
    /// </summary>
    [Fact]
    public void EveryRoomItemAndLevelOfTheHouseSavesUnderKeysOfItsOwn()
    {
        using var run = new LaunchRun(scene: "menu");
        var house = House(run);
        var items = house.Rooms.SelectMany(r => r.ListRoomItem).ToList();

        Assert.NotEmpty(house.Rooms);
        Assert.InRange(house.Rooms.Count, 1, house.RoomSource.Count);
        string[] rooms = [.. house.Rooms.Select(r => r.Id), .. house.RoomSource.ListData.Select(c => c.ID)];
        Assert.All(rooms, id => Assert.False(id == "" || char.IsAsciiDigit(id[^1]), $"room id \"{id}\""));
        Assert.Equal(house.Rooms.Count, house.Rooms.Select(r => r.Id).Distinct().Count());

        string[] keys = [.. items.Select(i => i.Id), .. items.SelectMany(i => i.ListUpgrade).Where(l => l.IsHaveOption).Select(l => l.Id)];
        Assert.DoesNotContain("", keys);
        Assert.Equal([], keys.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    /// <summary>
    /// One room to a chapter, in the chapters' order, each with a chest, furnished in stars so that the house is done
    /// near the hundredth win: the first purchase costs one star.
    /// </summary>
    [Fact]
    public void EachChapterHasItsRoomAndTheHouseCostsAWinAStarUpToTheHundredthLevel()
    {
        using var run = new LaunchRun(scene: "menu");
        var house = House(run);

        Assert.Equal(house.RoomSource.ListData.Select(chapter => chapter.ID), house.Rooms.Select(room => room.Id));
        Assert.Equal([6, 12, 16, 19, 22, 24], house.Rooms.Select(Stars));
        Assert.Equal(1, house.Rooms[0].ListRoomItem.Where(item => !item.IsCanSkip).Min(item => item.ListUpgrade[0].Star));
        Assert.All(house.RoomSource.ListData, chapter => Assert.NotEmpty(chapter.ChestData.ListRewardItemData));
    }

    /// <summary>Every room counts five items or more, no level costs more than four stars, and a choice of looks
    /// offers its first look free and the others for 100 to 300 coins.</summary>
    [Fact]
    public void EveryRoomIsFurnishedByEnoughCountedItemsAtFairPrices()
    {
        using var run = new LaunchRun(scene: "menu");
        foreach (var room in House(run).Rooms)
        {
            Assert.True(room.RoomTotalCount >= 5, $"{room.Id} has {room.RoomTotalCount} counted items");
            foreach (var item in room.ListRoomItem)
            {
                Assert.All(item.ListUpgrade, level => Assert.InRange(level.Star, item.IsCanSkip ? 0 : 1, item.IsCanSkip ? 0 : 4));
                foreach (var options in item.ListUpgrade.Where(level => level.IsHaveOption).Select(level => level.ListOption))
                {
                    Assert.True(options[0].Price <= 0, $"{item.Id}: the first look is free");
                    Assert.All(options.Skip(1), option => Assert.InRange(option.Price, 100, 300));
                }
            }
        }
    }

    /// <summary>Every look an item can wear is a skin of its room's rig that draws that item alone, every animation a
    /// level names is in the rig, and every level and look has its icon.</summary>
    [Fact]
    public void EveryLookOfEveryItemIsASkinOfItsRoomsRigThatShowsThatItemAlone()
    {
        using var run = new LaunchRun(scene: "menu");
        foreach (var item in House(run).Rooms.SelectMany(room => room.ListRoomItem))
        {
            var rig = item.Object.GetComponentInChildren<RigGraphic>(includeInactive: true)!.Rig!;
            var skins = item.ListUpgrade.SelectMany(level => level.IsHaveOption ? level.ListOption.Select(o => o.SkinName) : [level.Skiname])
                .Prepend(item.DataDefault.Skiname);
            foreach (var name in skins)
            {
                var skin = rig.FindSkin(name) ?? throw new Xunit.Sdk.XunitException($"{item.Id}: the rig has no skin '{name}'");
                Assert.Single(skin.Attachments.Select(a => a.SlotIndex).Distinct());
            }
            foreach (var level in item.ListUpgrade.Prepend(item.DataDefault))
                Assert.All(new[] { level.AnimIdle, level.AnimTransition }.Where(a => !string.IsNullOrEmpty(a)), a => Assert.NotNull(rig.FindAnimation(a)));
            Assert.All(item.ListUpgrade, level => Assert.NotNull(level.Icon));
            Assert.All(item.ListUpgrade.SelectMany(level => level.ListOption), option => Assert.NotNull(option.Icon));
        }
    }
}
