using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.meta.Rooms;

public sealed class ShippedHouseTests
{
    /// <summary>
    /// The house of the menu keeps what each room, item and look saves apart: a room's bar is saved under its id and
    /// a segment's number, so no id of a room or chapter ends in a digit, and no two items or levels share an id.
    /// </summary>
    [Fact]
    public void EveryRoomItemAndLevelOfTheHouseSavesUnderKeysOfItsOwn()
    {
        using var run = new LaunchRun(scene: "menu");
        var house = run.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<RoomManager>(includeInactive: true)).First(m => m is not null)!;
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
}
