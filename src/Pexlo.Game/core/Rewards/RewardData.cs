/// <summary>
/// Something the game can grant outside a level: coins, a booster, a profile item. Each kind grants itself; a list of
/// them with counts is a reward.
/// </summary>
public abstract class RewardData : DataAsset
{
    [Setting] protected Picture? model;

    /// <summary>The picture shown for the reward.</summary>
    public virtual Picture? Model => model;

    /// <summary>Grants <paramref name="count"/> of the reward.</summary>
    public abstract void Collect(int count);
}
