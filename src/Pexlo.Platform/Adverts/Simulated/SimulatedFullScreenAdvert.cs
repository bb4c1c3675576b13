namespace Pexlo.Platform;

/// <summary>
/// An interstitial or app-open advert: a card over the whole window that holds the game and can be closed at once.
/// It loads as the settings say, shows only once loaded, and must be loaded again after each showing.
/// </summary>
class SimulatedFullScreenAdvert(AdvertSimulation simulation, Func<bool> isStarted, AdvertKind kind, string unitId, string template)
    : IFullScreenAdvert
{
    enum State { Empty, Loading, Ready, Showing }

    static readonly Dictionary<AdvertKind, string> Formats = new()
    {
        [AdvertKind.Interstitial] = "interstitial",
        [AdvertKind.AppOpen] = "app_open",
        [AdvertKind.Rewarded] = "rewarded",
        [AdvertKind.Banner] = "banner",
    };

    State state;

    protected AdvertSimulation Simulation => simulation;

    protected AdvertInfo Info { get; } = new(unitId, FormatOf(kind), AdvertSimulation.Network, "", 0);

    public bool IsReady => state == State.Ready;

    public event Action<AdvertInfo>? Loaded;

    public event Action<AdvertError>? LoadFailed;

    public event Action<AdvertError, AdvertInfo>? DisplayFailed;

    public event Action<AdvertInfo>? Displayed;

    public event Action<AdvertInfo>? Clicked;

    public event Action<AdvertInfo>? Hidden;

    public event Action<AdvertInfo>? RevenuePaid;

    public void Load()
    {
        if (state != State.Empty) return;
        state = State.Loading;
        simulation.Answer(kind,
            () =>
            {
                state = State.Ready;
                Loaded?.Invoke(Info);
            },
            error =>
            {
                state = State.Empty;
                LoadFailed?.Invoke(error);
            },
            isStarted);
    }

    public void Show()
    {
        if (state != State.Ready)
        {
            var error = new AdvertError(AdvertErrorCode.NotReady, "no advert has loaded");
            simulation.Next(() => DisplayFailed?.Invoke(error, Info));
            return;
        }

        var card = simulation.Stage.Open(template, isFullScreen: true);
        if (card is null)
        {
            state = State.Empty;
            var error = new AdvertError(AdvertErrorCode.DisplayFailed, "the advert could not be put on the screen");
            simulation.Next(() => DisplayFailed?.Invoke(error, Info));
            return;
        }

        state = State.Showing;
        card.Clicked += () => Clicked?.Invoke(Info);
        card.Closed += () =>
        {
            state = State.Empty;
            simulation.Next(() => Hidden?.Invoke(Info));
        };
        Showing(card);
        // Shown on screen, it counts as an impression, which earns nothing here.
        simulation.Next(() =>
        {
            Displayed?.Invoke(Info);
            RevenuePaid?.Invoke(Info);
        });
    }

    /// <summary>What a kind of advert adds once its card is on the screen.</summary>
    protected virtual void Showing(SimulatedCard card) { }

    /// <summary>The format an advert of the kind tells of itself.</summary>
    public static string FormatOf(AdvertKind kind) => Formats.GetValueOrDefault(kind) ?? SettingsReading.NameOf(kind);
}
