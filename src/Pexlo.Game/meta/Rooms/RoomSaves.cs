using System.Globalization;
using Zelvo.Quon.Adapter;

/// <summary>
/// What the rooms of the menu save beside their chapters: whether a room has been entered, how far each decor item
/// has been bought, which level changes have been played, and which segments of a room's bar are filled. Numbers in
/// keys are written the same way whatever the player's language.
/// </summary>
public static class RoomSaves
{
    public static bool IsFirstShow(string roomId) => PrefsAdapter.GetBool(roomId + "is_first_show", false);

    public static void SetFirstShow(string roomId, bool value) => PrefsAdapter.SetBool(roomId + "is_first_show", value);

    /// <summary>Levels bought of an item that has <paramref name="levelCount"/> levels; a saved count past them reads as all.</summary>
    public static int ItemLevel(string itemId, int levelCount) =>
        Math.Clamp(PrefsAdapter.GetInt(itemId + "room_item_level", 0), 0, Math.Max(levelCount, 0));

    public static void SetItemLevel(string itemId, int level) => PrefsAdapter.SetInt(itemId + "room_item_level", level);

    public static bool IsItemLevelShowed(string itemId, int level) => PrefsAdapter.GetBool(ItemShowedKey(itemId, level), false);

    public static void SetItemLevelShowed(string itemId, int level, bool value) => PrefsAdapter.SetBool(ItemShowedKey(itemId, level), value);

    public static bool IsSegmentFilled(string roomId, int segment) => PrefsAdapter.GetBool(SegmentKey(roomId, segment), false);

    public static void SetSegmentFilled(string roomId, int segment, bool value) => PrefsAdapter.SetBool(SegmentKey(roomId, segment), value);

    /// <summary>A finished chapter's chest waits to be claimed: saved with the completion, cleared with the claim.</summary>
    public static bool IsChestOwed(string roomId) => PrefsAdapter.GetBool(roomId + "is_chest_owed", false);

    public static void SetChestOwed(string roomId, bool value) => PrefsAdapter.SetBool(roomId + "is_chest_owed", value);

    static string ItemShowedKey(string itemId, int level) => itemId + "room_item_is_showed" + level.ToString(CultureInfo.InvariantCulture);

    static string SegmentKey(string roomId, int segment) => roomId + segment.ToString(CultureInfo.InvariantCulture);
}
