/// <summary>
/// A room's bar in segments, one for each counted item, each filling as an item reaches its top. Its counter moves
/// with the room's progress events and is held to the segments there are, so that the last purchases of a room, which
/// finish no further item, still find a segment to aim at.
/// </summary>
public sealed class RoomProcessViewUI : Component
{
    [Setting] SceneObject content = null!;
    [Setting] RoomProcessViewItemUI template = null!;
    [Setting] RoomProcessViewItemUI templateFirst = null!;
    [Setting] RoomProcessViewItemUI templateEnd = null!;
    [Setting] float timeDelay;

    readonly List<RoomProcessViewItemUI> listItem = [];
    int index;
    Room? room;

    public IReadOnlyList<RoomProcessViewItemUI> ListItem => listItem;

    /// <summary>The segment the counter stands at, or none before the bar is built.</summary>
    public int Index => index;

    protected override void Create() => EventStatic.ActionProcessRoomUpgrade += OnProcess;

    protected override void Destroyed() => EventStatic.ActionProcessRoomUpgrade -= OnProcess;

    public void Init(Room room)
    {
        index = 0;
        if (room == this.room) return;
        this.room = room;
        content.Clear();
        listItem.Clear();
        int total = room.RoomTotalCount;
        for (int i = 0; i < total; i++)
        {
            var from = i == total - 1 ? templateEnd : i == 0 ? templateFirst : template;
            var segment = from.Object.Instantiate(content).GetComponent<RoomProcessViewItemUI>()!;
            segment.Object.SetActive(true);
            segment.Init(room.Id, i);
            listItem.Add(segment);
            if (segment.IsComplete) index++;
        }
    }

    // Every segment up to the count fills, not only the last: a fill cut short by quitting is finished by the next
    // showing of the room, however many were cut short.
    void OnProcess(int completed, int total)
    {
        if (completed < 1) return;
        Object.Delay(timeDelay).Then(() =>
        {
            for (int i = 0; i < Math.Min(completed, listItem.Count); i++) listItem[i].Complete();
            index = Math.Min(index + 1, listItem.Count);
        });
    }

    /// <summary>The segment last reached, where an upgrade's sparkle flies; the first before any.</summary>
    public SceneObject? Item => listItem.Count == 0 ? null : listItem[Math.Clamp(index - 1, 0, listItem.Count - 1)].Object;
}
