namespace Pexlo.Platform;

/// <summary>Native adverts simulated in the window, loaded as the settings say for each format's kind.</summary>
sealed class SimulatedNativeAdvertService(AdvertSimulation simulation) : INativeAdvertService
{
    bool isStarting;
    int loads;

    public bool IsStarted { get; private set; }

    public void Start(Action? completed = null)
    {
        if (IsStarted)
        {
            simulation.Next(() => completed?.Invoke());
            return;
        }
        isStarting = true;
        simulation.After(simulation.Settings.AnswerSeconds, () =>
        {
            IsStarted = true;
            isStarting = false;
            completed?.Invoke();
        });
    }

    public void Load(NativeFormat format, string unitId, Action<INativeAdvert?, AdvertError?> answer)
    {
        int number = ++loads;
        simulation.Answer(SimulatedNativeAdvert.KindOf(format),
            () => answer(new SimulatedNativeAdvert(simulation, format, number), null),
            error => answer(null, error));
    }

    public override string ToString() => isStarting ? "starting" : IsStarted ? "started" : "not started";
}
