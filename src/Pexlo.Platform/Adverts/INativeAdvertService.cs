namespace Pexlo.Platform;

/// <summary>
/// Native adverts: an advert's parts drawn in the game's own look, as a banner, a collapsible banner, a full-screen
/// card or an overlay inside one of the game's screens. Every answer comes on a later frame, on the game thread.
/// </summary>
public interface INativeAdvertService
{
    bool IsStarted { get; }

    /// <summary>Starts the service; <paramref name="completed"/> runs once it has.</summary>
    void Start(Action? completed = null);

    /// <summary>Loads an advert of that format for the unit; the answer is the advert, or the error, never both.</summary>
    void Load(NativeFormat format, string unitId, Action<INativeAdvert?, AdvertError?> answer);
}

public enum NativeFormat
{
    Banner,

    /// <summary>Opens large over the bottom of the screen until the player folds it away.</summary>
    CollapsibleBanner,

    /// <summary>Covers the screen, holding the game, until the player closes it.</summary>
    FullScreen,

    /// <summary>Drawn over an area of one of the game's screens, and moving with it.</summary>
    Overlay,
}

/// <summary>One loaded native advert.</summary>
public interface INativeAdvert
{
    NativeFormat Format { get; }

    /// <summary>A description of where the advert came from, for the log.</summary>
    string ResponseInfo { get; }

    bool IsShowing { get; }

    bool IsDestroyed { get; }

    /// <summary>What its first impression earned.</summary>
    event Action<AdvertValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>The player closed a full-screen advert or folded a collapsible banner away; it is hidden by then.</summary>
    event Action? Closed;

    /// <summary>Shows the advert in its format's place; an overlay shows again where it last was.</summary>
    void Show();

    /// <summary>Shows an overlay over <paramref name="area"/>, which it then fills and moves with.</summary>
    void ShowIn(SceneObject area);

    void Hide();

    /// <summary>Takes the advert away for good; it raises nothing more.</summary>
    void Destroy();
}
