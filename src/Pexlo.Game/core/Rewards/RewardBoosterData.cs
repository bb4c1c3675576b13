/// <summary>A booster, added to the number of it owned.</summary>
public sealed class RewardBoosterData : RewardData
{
    [Setting] BoosterData boosterData = null!;

    public BoosterData BoosterData => boosterData;

    public override void Collect(int count) => boosterData.Add(count);
}
