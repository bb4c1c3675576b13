/// <summary>What one place of the race earns.</summary>
public sealed class RaceRewardData : DataAsset
{
    [Setting] bool isCoin = true;
    [Setting] int coinValue;

    public bool IsCoin => isCoin;

    public int CoinValue => coinValue;
}
