namespace Pexlo.Platform;

/// <summary>
/// A native advert as a card of its format: a banner along the bottom, a collapsible card that opens over the bottom,
/// a full-screen card that holds the game, or an overlay inside an area of the game's own. Its first showing is its
/// impression, which earns nothing.
/// </summary>
sealed class SimulatedNativeAdvert(AdvertSimulation simulation, NativeFormat format, int number) : INativeAdvert
{
    /// <summary>Each format's kind, whose answer and unit the settings give, and its card.</summary>
    static readonly Dictionary<NativeFormat, (AdvertKind kind, string template)> Formats = new()
    {
        [NativeFormat.Banner] = (AdvertKind.NativeBanner, "platform/native-banner"),
        [NativeFormat.CollapsibleBanner] = (AdvertKind.NativeCollapsible, "platform/native-collapsible"),
        [NativeFormat.FullScreen] = (AdvertKind.NativeFullScreen, "platform/native-full-screen"),
        [NativeFormat.Overlay] = (AdvertKind.NativeOverlay, "platform/native-overlay"),
    };

    SimulatedCard? card;
    SceneObject? area;
    bool isImpressed;

    public NativeFormat Format => format;

    public string ResponseInfo => $"simulated {SettingsReading.NameOf(KindOf(format))} advert {number}, drawn on this machine";

    public bool IsShowing => card is { IsAlive: true } && card.Object.ActiveInHierarchy;

    public bool IsDestroyed { get; private set; }

    public event Action<AdvertValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Closed;

    public void Show()
    {
        if (IsDestroyed || IsShowing) return;
        if (card is { IsAlive: true })
        {
            card.Object.SetActive(true);
            return;
        }
        if (format == NativeFormat.Overlay && area is not { IsAlive: true }) return;
        if (simulation.Stage.Open(Formats[format].template, format == NativeFormat.FullScreen, area, isInApp: true) is not { } made) return;
        card = made;
        card.Clicked += () => Clicked?.Invoke();
        card.Closed += () => simulation.Next(() => Closed?.Invoke());
        if (!isImpressed)
        {
            isImpressed = true;
            simulation.Next(() =>
            {
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(new AdvertValue(0, "USD"));
            });
        }
    }

    public void ShowIn(SceneObject area)
    {
        if (format != NativeFormat.Overlay || IsDestroyed) return;
        if (this.area != area)
        {
            card?.Remove();
            card = null;
            this.area = area;
        }
        Show();
    }

    public void Hide()
    {
        if (card is { IsAlive: true }) card.Object.SetActive(false);
    }

    public void Destroy()
    {
        IsDestroyed = true;
        card?.Remove();
        card = null;
    }

    public static AdvertKind KindOf(NativeFormat format) => Formats[format].kind;
}
