/// <summary>
/// The weekly league. For now it holds only its settings: whether it runs and the level it opens at.
/// </summary>
public sealed class RankData : DataAsset
{
    [Setting] public RankConfig config = new();
}
