namespace Pexlo.Platform;

/// <summary>
/// A rewarded advert: a full-screen card that counts down for the settings' reward time, grants its reward when the
/// count runs out, and may be closed at any moment, before then without the reward.
/// </summary>
sealed class SimulatedRewardedAdvert(AdvertSimulation simulation, Func<bool> isStarted, string unitId)
    : SimulatedFullScreenAdvert(simulation, isStarted, AdvertKind.Rewarded, unitId, "platform/rewarded"), IRewardedAdvert
{
    static readonly AdvertReward Reward = new("reward", 1);

    public event Action<AdvertReward, AdvertInfo>? RewardReceived;

    protected override void Showing(SimulatedCard card) =>
        card.CountDown(Simulation.Settings.RewardSeconds, () => RewardReceived?.Invoke(Reward, Info));
}
