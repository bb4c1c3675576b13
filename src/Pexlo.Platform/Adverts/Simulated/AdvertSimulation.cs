namespace Pexlo.Platform;

/// <summary>
/// What the simulated advert services share: the stage their cards show on, and how a request is answered, after the
/// settings' delay and as they say for the advert's kind. It all happens in the window; nothing is asked of a network.
/// </summary>
sealed class AdvertSimulation(PlatformHost host, PlatformSettings settings, AdvertStage stage)
{
    /// <summary>The network every simulated advert says it came from.</summary>
    public const string Network = "Simulated";

    static readonly Dictionary<SimulatedAnswer, AdvertError> Refusals = new()
    {
        [SimulatedAnswer.Empty] = new(AdvertErrorCode.NoFill, "the simulated service has no advert to show"),
        [SimulatedAnswer.Fail] = new(AdvertErrorCode.ServiceFailed, "the simulated service was set to fail"),
    };

    public AdvertStage Stage => stage;

    public PlatformSettings Settings => settings;

    static readonly AdvertError NotStarted = new(AdvertErrorCode.NotInitialized, "the advert service has not started");

    /// <summary>
    /// Answers a load of that kind after the settings' delay: with success, or with the refusal they ask for. A load
    /// that needs its service started fails while <paramref name="isStarted"/> says it is not, as on a phone.
    /// </summary>
    public void Answer(AdvertKind kind, Action succeeded, Action<AdvertError> refused, Func<bool>? isStarted = null) =>
        host.After(settings.AnswerSeconds, () =>
        {
            if (isStarted?.Invoke() == false) refused(NotStarted);
            else if (Refusals.TryGetValue(settings.Answer(kind), out var refusal)) refused(refusal);
            else succeeded();
        });

    /// <summary>The refusal that a request of that kind meets, or none when it succeeds.</summary>
    public AdvertError? RefusalOf(AdvertKind kind) => Refusals.GetValueOrDefault(settings.Answer(kind));

    /// <summary>Runs a step on the next frame: what an advert says of itself comes after the call that caused it.</summary>
    public void Next(Action step) => host.After(0, step);

    public void After(float realSeconds, Action step) => host.After(realSeconds, step);
}
