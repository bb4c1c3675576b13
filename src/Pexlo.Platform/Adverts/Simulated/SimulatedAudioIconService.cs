namespace Pexlo.Platform;

/// <summary>
/// Audio-icon adverts simulated in the window. The service starts, or fails to when the settings say so, and each
/// placement loads as they say; the adverts are silent, since a desktop build has nothing to play.
/// </summary>
sealed class SimulatedAudioIconService(AdvertSimulation simulation) : IAudioIconService
{
    readonly Dictionary<string, SimulatedAudioIconPlacement> placements = new(StringComparer.Ordinal);
    bool isStarting;

    public bool IsInitialized { get; private set; }

    /// <summary>The start failed; nothing loads until the next run.</summary>
    public bool HasFailed { get; private set; }

    public string PublisherUserId { get; set; } = "";

    public bool IsPaused { get; private set; }

    public bool IsAnyAdvertPlaying => placements.Values.Any(p => p.IsPlaying);

    public event Action? InitializationFinished;

    public event Action<string>? InitializationFailed;

    public void Initialize()
    {
        if (IsInitialized || isStarting) return;
        isStarting = true;
        simulation.After(simulation.Settings.AnswerSeconds, () =>
        {
            isStarting = false;
            if (simulation.RefusalOf(AdvertKind.AudioIcon) is { Code: AdvertErrorCode.ServiceFailed } refusal)
            {
                HasFailed = true;
                InitializationFailed?.Invoke(refusal.Message);
                return;
            }
            IsInitialized = true;
            InitializationFinished?.Invoke();
            foreach (var placement in placements.Values) placement.Load();
        });
    }

    public IAudioIconPlacement CreatePlacement(string placementId)
    {
        if (placements.TryGetValue(placementId, out var existing)) return existing;
        var placement = placements[placementId] = new SimulatedAudioIconPlacement(simulation, this, placementId);
        if (IsInitialized) placement.Load();
        return placement;
    }

    public bool PlacementExists(string placementId) => placements.ContainsKey(placementId);

    public IAudioIconPlacement? Placement(string placementId) => placements.GetValueOrDefault(placementId);

    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        foreach (var placement in placements.Values) placement.SetPaused(isPaused);
    }
}
