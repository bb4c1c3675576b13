namespace Pexlo.Platform;

/// <summary>
/// Audio adverts behind a small icon: the icon shows where the game places it, an advert plays under it, and the
/// game lowers its own music meanwhile. Every answer comes on a later frame, on the game thread.
/// </summary>
public interface IAudioIconService
{
    bool IsInitialized { get; }

    event Action? InitializationFinished;

    event Action<string>? InitializationFailed;

    /// <summary>Starts the service with the key the settings give.</summary>
    void Initialize();

    /// <summary>Who the player is to the service: the advertising id.</summary>
    string PublisherUserId { get; set; }

    /// <summary>Whether any placement's advert is playing.</summary>
    bool IsAnyAdvertPlaying { get; }

    IAudioIconPlacement CreatePlacement(string placementId);

    bool PlacementExists(string placementId);

    IAudioIconPlacement? Placement(string placementId);

    /// <summary>The game was paused or resumed: a playing advert waits while it is paused.</summary>
    void SetPaused(bool isPaused);
}

/// <summary>One place for the icon, and the adverts that play under it.</summary>
public interface IAudioIconPlacement
{
    string Id { get; }

    /// <summary>An advert has loaded and would play if shown.</summary>
    bool IsAvailable { get; }

    bool IsPlaying { get; }

    event Action<bool>? AvailabilityChanged;

    event Action? Shown;

    /// <summary>The reason, and a description for the log.</summary>
    event Action<string, string>? ShowFailed;

    /// <summary>The advert ended or was removed; the reason says which.</summary>
    event Action<string>? Closed;

    /// <summary>What the impression earned, in US dollars.</summary>
    event Action<double>? Impression;

    /// <summary>Where the icon sits: a corner, an edge's middle or the centre, moved by whole units, x to the right, y down.</summary>
    void SetPosition(IconPosition position, int offsetX, int offsetY);

    /// <summary>The icon's size in the service's units, which are a phone's: three view pixels each.</summary>
    void SetSize(int size);

    void Show();

    /// <summary>Ends the advert playing, and takes the icon away.</summary>
    void Remove();
}

public enum IconPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
