/// <summary>What a chest holds; one reward may stand on several lines, which are shown as one.</summary>
public sealed class ChestData : DataAsset
{
    [Setting] List<RewardItemData> listRewardItemData = [];

    public List<RewardItemData> ListRewardItemData => listRewardItemData;
}
