using Pexlo.Engine;

namespace Pexlo.Playtest.Tests;

public sealed class RoomGalleryTests
{
    /// <summary>
    /// The gallery pictures every room of the menu's house from inside twice: shabby, every item in its first look
    /// with its upgrade button up, and finished, every item in its last look with no button left, that room alone in
    /// view each time.
    /// </summary>
    [Fact]
    public void EveryRoomIsPicturedShabbyAndFinished()
    {
        var pictured = new List<string>();
        var wrong = new List<string>();
        RoomManager? house = null;

        Screens.Visit(new PlaytestOptions(), "menu", new HashSet<string>(StringComparer.Ordinal), (play, name, _) =>
        {
            house ??= play.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<RoomManager>(includeInactive: true)).First(m => m is not null)!;
            if (!name.StartsWith("scenes/menu/rooms/", StringComparison.Ordinal)) return;
            pictured.Add(name["scenes/menu/rooms/".Length..]);
            bool finished = name.EndsWith("-after", StringComparison.Ordinal);
            var room = house!.Rooms.Single(r => name.Contains("/" + r.Id + "-", StringComparison.Ordinal));
            if (house.Rooms.Any(r => r.Object.ActiveInHierarchy != (r == room))) wrong.Add($"{name}: another room shows");
            foreach (var item in room.ListRoomItem)
            {
                var look = finished ? item.ListUpgrade[^1] : item.DataDefault;
                if (Worn(item) != look.Skiname) wrong.Add($"{name}: {item.Id} wears {Worn(item)}, not {look.Skiname}");
                if (IsButtonUp(item) == finished) wrong.Add($"{name}: {item.Id}'s upgrade button is {(finished ? "up" : "down")}");
            }
        });

        Assert.NotNull(house);
        Assert.NotEmpty(house.Rooms);
        Assert.Equal(house.Rooms.SelectMany(r => new[] { r.Id + "-before", r.Id + "-after" }), pictured);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    static string? Worn(RoomItem item) => item.GetComponentInChildren<RoomModel>()!.Object.GetComponent<RigGraphic>()!.SkinName;

    static bool IsButtonUp(RoomItem item) => item.Upgrader.Object.Children.Any(c => c.ActiveInHierarchy);
}
