/// <summary>What a tier of the league gives when it is claimed, and the gift box it comes in.</summary>
public sealed class RankRewardData : DataAsset
{
    [Setting] Picture? giftIcon;
    [Setting] List<RewardItemData> listRankReward = [];

    public Picture? GiftIcon => giftIcon;

    public IReadOnlyList<RewardItemData> ListRankReward => listRankReward;
}

/// <summary>A list of the league's rewards, for screens that show them all.</summary>
public sealed class RankRewardSource : DataAsset
{
    [Setting] List<RankRewardData> listReward = [];

    public IReadOnlyList<RankRewardData> ListReward => listReward;
}
