namespace Pexlo.Platform;

/// <summary>
/// One audio-icon placement: once an advert has loaded, showing it puts the icon on the screen for the settings'
/// audio time, with a ring that empties as it plays, and loads the next when it ends or is removed.
/// </summary>
sealed class SimulatedAudioIconPlacement(AdvertSimulation simulation, SimulatedAudioIconService service, string id)
    : IAudioIconPlacement
{
    const string Template = "platform/audio-icon";

    /// <summary>View pixels to one of the service's units, which are a phone's density-free pixels.</summary>
    const float PixelsPerUnit = 3;

    static readonly Dictionary<IconPosition, Vector2> Anchors = new()
    {
        [IconPosition.TopLeft] = new(0, 1),
        [IconPosition.TopCenter] = new(0.5f, 1),
        [IconPosition.TopRight] = new(1, 1),
        [IconPosition.CenterLeft] = new(0, 0.5f),
        [IconPosition.Centered] = new(0.5f, 0.5f),
        [IconPosition.CenterRight] = new(1, 0.5f),
        [IconPosition.BottomLeft] = new(0, 0),
        [IconPosition.BottomCenter] = new(0.5f, 0),
        [IconPosition.BottomRight] = new(1, 0),
    };

    SimulatedCard? card;
    IconPosition position;
    Vector2 offset;
    int size = 70;
    bool isLoading;
    AdvertError? refusal;

    public string Id => id;

    public bool IsAvailable { get; private set; }

    public bool IsPlaying => card is { IsAlive: true };

    public event Action<bool>? AvailabilityChanged;

    public event Action? Shown;

    public event Action<string, string>? ShowFailed;

    public event Action<string>? Closed;

    public event Action<double>? Impression;

    public void SetPosition(IconPosition position, int offsetX, int offsetY)
    {
        this.position = position;
        offset = new Vector2(offsetX, offsetY);
        if (card is { IsAlive: true }) Place(card.Object);
    }

    public void SetSize(int size)
    {
        this.size = Math.Max(1, size);
        if (card is { IsAlive: true }) Place(card.Object);
    }

    public void Show()
    {
        if (IsPlaying) return;
        if (!IsAvailable)
        {
            var (reason, description) = WhyNot();
            simulation.Next(() => ShowFailed?.Invoke(reason, description));
            return;
        }
        if (simulation.Stage.Open(Template, isFullScreen: false, place: made => Place(made.Object)) is not { } made)
        {
            simulation.Next(() => ShowFailed?.Invoke("error", "the icon could not be put on the screen"));
            return;
        }

        card = made;
        card.IsPaused = service.IsPaused;
        card.CountDown(simulation.Settings.AudioSeconds, () => End("finished"));
        SetAvailable(false);
        simulation.Next(() =>
        {
            Shown?.Invoke();
            Impression?.Invoke(0);
        });
    }

    public void Remove()
    {
        if (IsPlaying) End("removed");
    }

    public void SetPaused(bool isPaused)
    {
        if (card is { IsAlive: true }) card.IsPaused = isPaused;
    }

    /// <summary>Loads the next advert, as the settings say; called once the service has started and after each advert.</summary>
    public void Load()
    {
        if (isLoading || IsAvailable || !service.IsInitialized) return;
        isLoading = true;
        simulation.Answer(AdvertKind.AudioIcon,
            () =>
            {
                isLoading = false;
                refusal = null;
                SetAvailable(true);
            },
            error =>
            {
                isLoading = false;
                refusal = error;
            });
    }

    void End(string reason)
    {
        card?.Remove();
        card = null;
        simulation.Next(() => Closed?.Invoke(reason));
        Load();
    }

    void SetAvailable(bool available)
    {
        if (IsAvailable == available) return;
        IsAvailable = available;
        AvailabilityChanged?.Invoke(available);
    }

    (string reason, string description) WhyNot() =>
        service.HasFailed ? ("error", "the service did not start")
        : !service.IsInitialized ? ("not_initialized", "the service has not started")
        : refusal is { Code: AdvertErrorCode.NoFill } ? ("no_fill", refusal.Message)
        : refusal is { } other ? ("error", other.Message)
        : ("not_ready", "no advert has loaded yet");

    void Place(SceneObject icon)
    {
        if (icon.GetComponent<UiRect>() is not { } rect) return;
        var anchor = Anchors[position];
        (rect.Anchor, rect.Pivot) = (anchor, anchor);
        // Drawn at its template's size and scaled, so that its parts keep their proportions at every size.
        if (rect.Size.X > 0) icon.LocalScale = new Vector2(size * PixelsPerUnit / rect.Size.X);
        rect.Position = new Vector2(offset.X, -offset.Y) * PixelsPerUnit;
    }
}
