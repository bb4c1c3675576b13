/// <summary>The chapters of the house in play order; chapter i is room i of the menu scene.</summary>
public sealed class RoomSource : DataAsset
{
    [Setting] List<RoomData> listData = [];

    public int Count => listData.Count;

    public IReadOnlyList<RoomData> ListData => listData;

    /// <summary>The chapter at a 0-based index; a saved index past either end (a damaged save) is brought to the nearest.</summary>
    public RoomData GetDataByIndex(int index)
    {
        if (listData.Count == 0) throw new InvalidOperationException("The house has no chapters.");
        return listData[Math.Clamp(index, 0, listData.Count - 1)];
    }

    /// <summary>Chapters finished, in whatever order the player finished them.</summary>
    public int RoomCompleteCount => listData.Count(room => room.IsCompleted);
}
