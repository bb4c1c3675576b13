namespace Pexlo.Platform;

/// <summary>
/// Native adverts simulated in the window, loaded as the settings say for each format's kind. Loading needs no start
/// first; starting only tells the game, on a later frame, that the service is there.
/// </summary>
sealed class SimulatedNativeAdvertService(AdvertSimulation simulation) : INativeAdvertService
{
    int loads;

    public bool IsStarted { get; private set; }

    public void Start(Action? completed = null) =>
        simulation.After(IsStarted ? 0 : simulation.Settings.AnswerSeconds, () =>
        {
            IsStarted = true;
            completed?.Invoke();
        });

    public void Load(NativeFormat format, string unitId, Action<INativeAdvert?, AdvertError?> answer)
    {
        int number = ++loads;
        simulation.Answer(SimulatedNativeAdvert.KindOf(format),
            () => answer(new SimulatedNativeAdvert(simulation, format, number), null),
            error => answer(null, error));
    }
}
