/// <summary>A reward and how many of it: one line of a chest, a calendar day or a tier.</summary>
public class RewardItemData
{
    [Setting] RewardData data = null!;
    [Setting] int count;

    public RewardItemData() { }

    public RewardItemData(RewardData data, int count)
    {
        this.data = data;
        this.count = count;
    }

    public RewardData Data => data;

    public int Count => count;

    /// <summary>Grants the line, <paramref name="multiply"/> times over.</summary>
    public virtual void Collect(int multiply) => data.Collect(multiply * count);

    public void AddCount(int n) => count += n;
}
