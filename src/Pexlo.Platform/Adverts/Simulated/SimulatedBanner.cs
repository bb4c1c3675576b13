/*
 * Keeps what the game asks for (isWanted) apart from what has loaded (IsLoaded), so Show may come
 * before or after the answer. The constructor starts the load; whichever of Show and the load's
 * success comes last calls Appear, which opens a card or brings back the hidden one. Hide keeps
 * the card for the next Show, while Destroy removes it and makes later calls to Show and Load do
 * nothing.
 */
namespace Pexlo.Platform;

/// <summary>
/// A banner: a card along the top or bottom edge that shows while the game asks, once it has loaded. It holds
/// nothing; only its own strip takes presses. Each time it comes on screen is an impression.
/// </summary>
sealed class SimulatedBanner : IBannerAdvert
{
    const string Template = "platform/banner";

    readonly AdvertSimulation simulation;
    readonly Func<bool> isStarted;
    readonly BannerPosition position;
    readonly AdvertInfo info;
    Color background = Color.FromBytes(0x1A, 0x10, 0x30);
    SimulatedCard? card;
    bool isLoading;
    bool isWanted;
    bool isDestroyed;

    public SimulatedBanner(AdvertSimulation simulation, Func<bool> isStarted, string unitId, BannerPosition position)
    {
        this.simulation = simulation;
        this.isStarted = isStarted;
        this.position = position;
        info = new AdvertInfo(unitId, SimulatedFullScreenAdvert.FormatOf(AdvertKind.Banner), AdvertSimulation.Network, "", 0);
        Load();
    }

    public Color Background
    {
        get => background;
        set
        {
            background = value;
            if (card is not null) card.Background = value;
        }
    }

    public bool IsLoaded { get; private set; }

    public bool IsShowing => card is { IsAlive: true } && card.Object.ActiveSelf;

    public event Action<AdvertInfo>? Loaded;

    public event Action<AdvertError>? LoadFailed;

    public event Action<AdvertInfo>? RevenuePaid;

    public event Action<AdvertInfo>? Clicked;

    public void Show()
    {
        if (isDestroyed) return;
        isWanted = true;
        // After a refusal nothing is loading, so this asks again; while a load is pending, Load
        // returns at once and its answer shows the banner.
        if (IsLoaded) Appear();
        else Load();
    }

    public void Hide()
    {
        isWanted = false;
        if (card is { IsAlive: true }) card.Object.SetActive(false);
    }

    public void Destroy()
    {
        isDestroyed = true;
        isWanted = false;
        card?.Remove();
        card = null;
    }

    void Load()
    {
        if (isLoading || isDestroyed) return;
        isLoading = true;
        simulation.Answer(AdvertKind.Banner,
            () =>
            {
                isLoading = false;
                // A pending answer still arrives after Destroy, so it is dropped here, before it
                // raises an event or opens a card.
                if (isDestroyed) return;
                IsLoaded = true;
                Loaded?.Invoke(info);
                if (isWanted) Appear();
            },
            error =>
            {
                isLoading = false;
                if (!isDestroyed) LoadFailed?.Invoke(error);
            },
            isStarted);
    }

    void Appear()
    {
        if (IsShowing) return;
        if (card is { IsAlive: true }) card.Object.SetActive(true);
        else if (simulation.Stage.Open(Template, isFullScreen: false, place: Place) is { } made) card = made;
        else return;
        // Reached when a hidden card comes back too: Show, Hide, Show on a loaded banner raises
        // RevenuePaid twice, each with a revenue of 0.
        simulation.Next(() => RevenuePaid?.Invoke(info));
    }

    void Place(SimulatedCard made)
    {
        made.Background = background;
        made.Clicked += () => Clicked?.Invoke(info);
        BannerEdge.Pin(made.Object, position == BannerPosition.TopCenter);
    }
}
