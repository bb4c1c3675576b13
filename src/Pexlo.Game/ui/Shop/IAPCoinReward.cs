using Zelvo.Quon.Data;
using Zelvo.Quon.IAP;

/// <summary>Coins, paid into the balance when the purchase is granted; the shop only flies them to its counter.</summary>
public class IAPCoinReward : IAPRewardData
{
    [Setting] int value;

    public int Value => value;

    public override void Grant() => GameData.AddCoin(value);
}
