/*
 * Hands out simulated adverts that share one AdvertSimulation, which times their answers and opens
 * their cards. Initialize sets IsInitialized after the settings' delay, and each advert reads that
 * through IsStarted when its load is answered, not when it is asked for. Full-screen adverts are
 * kept by kind and unit, so a caller gets the same object and state again, while each CreateBanner
 * call makes a new banner.
 */
namespace Pexlo.Platform;

/// <summary>
/// The advert service simulated in the window: it starts on a later frame without a connection, and each advert
/// loads as the settings say for its kind. Nothing is bought and nothing is sent.
/// </summary>
sealed class SimulatedAdvertService(AdvertSimulation simulation) : IAdvertService
{
    readonly Dictionary<(AdvertKind, string), SimulatedFullScreenAdvert> adverts = [];
    bool isStarting;

    public bool IsInitialized { get; private set; }

    public event Action? Initialized;

    public void Initialize()
    {
        // isStarting stays true once set, so a second call during the delay cannot schedule
        // another start or raise Initialized twice.
        if (IsInitialized || isStarting) return;
        isStarting = true;
        simulation.After(simulation.Settings.AnswerSeconds, () =>
        {
            IsInitialized = true;
            var key = simulation.Settings.AdvertKey.Length > 0 ? "with its key" : "without a key, which a desktop does not need";
            Log.Info($"The simulated advert service started {key}.");
            Initialized?.Invoke();
        });
    }

    public IBannerAdvert CreateBanner(string unitId, BannerPosition position) =>
        new SimulatedBanner(simulation, IsStarted, unitId, position);

    public IFullScreenAdvert Interstitial(string unitId) =>
        Advert(AdvertKind.Interstitial, unitId, () => new(simulation, IsStarted, AdvertKind.Interstitial, unitId, "platform/interstitial"));

    public IFullScreenAdvert AppOpen(string unitId) =>
        Advert(AdvertKind.AppOpen, unitId, () => new(simulation, IsStarted, AdvertKind.AppOpen, unitId, "platform/app-open"));

    /// <summary>
    /// The cast holds because only this method stores adverts under the Rewarded kind.
    /// </summary>
    public IRewardedAdvert Rewarded(string unitId) =>
        (IRewardedAdvert)Advert(AdvertKind.Rewarded, unitId, () => new SimulatedRewardedAdvert(simulation, IsStarted, unitId));

    bool IsStarted() => IsInitialized;

    SimulatedFullScreenAdvert Advert(AdvertKind kind, string unitId, Func<SimulatedFullScreenAdvert> make)
    {
        if (!adverts.TryGetValue((kind, unitId), out var advert)) adverts[(kind, unitId)] = advert = make();
        return advert;
    }
}
