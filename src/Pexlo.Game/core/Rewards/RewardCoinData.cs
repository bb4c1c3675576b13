using Zelvo.Quon.Data;

/// <summary>Coins, paid into the saved balance.</summary>
public class RewardCoinData : RewardData
{
    public override void Collect(int count) => GameData.AddCoin(count);
}
