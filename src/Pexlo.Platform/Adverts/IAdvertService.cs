namespace Pexlo.Platform;

/// <summary>
/// The advert service: banners, interstitials, rewarded adverts and app-open adverts, each loaded for its advert
/// unit. Every answer comes on a later frame, on the game thread.
/// </summary>
public interface IAdvertService
{
    bool IsInitialized { get; }

    /// <summary>Raised once the service has started.</summary>
    event Action? Initialized;

    /// <summary>
    /// Starts the service with the key the settings give; calling it again does nothing more. Adverts asked for
    /// before it has started fail to load.
    /// </summary>
    void Initialize();

    /// <summary>Makes a banner for the unit and starts loading it; it shows when asked, once it has loaded.</summary>
    IBannerAdvert CreateBanner(string unitId, BannerPosition position);

    /// <summary>The interstitial of the unit: one for each unit, however often it is asked for.</summary>
    IFullScreenAdvert Interstitial(string unitId);

    IFullScreenAdvert AppOpen(string unitId);

    IRewardedAdvert Rewarded(string unitId);
}

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>A strip along the edge of the screen that shows while asked to.</summary>
public interface IBannerAdvert
{
    /// <summary>The colour around the advert.</summary>
    Color Background { get; set; }

    bool IsLoaded { get; }

    bool IsShowing { get; }

    event Action<AdvertInfo>? Loaded;

    event Action<AdvertError>? LoadFailed;

    event Action<AdvertInfo>? RevenuePaid;

    event Action<AdvertInfo>? Clicked;

    /// <summary>Shows the banner, once it has loaded; one that failed to load is loaded again.</summary>
    void Show();

    void Hide();

    /// <summary>Takes the banner away for good; it raises nothing more.</summary>
    void Destroy();
}

/// <summary>An advert over the whole screen, loaded first and shown when the game chooses.</summary>
public interface IFullScreenAdvert
{
    /// <summary>An advert has loaded and waits to be shown.</summary>
    bool IsReady { get; }

    event Action<AdvertInfo>? Loaded;

    event Action<AdvertError>? LoadFailed;

    /// <summary>Raised when a show was asked for and could not happen.</summary>
    event Action<AdvertError, AdvertInfo>? DisplayFailed;

    event Action<AdvertInfo>? Displayed;

    event Action<AdvertInfo>? Clicked;

    /// <summary>The player closed it, and the game is back.</summary>
    event Action<AdvertInfo>? Hidden;

    event Action<AdvertInfo>? RevenuePaid;

    /// <summary>Loads an advert, unless one is loading, waiting or showing.</summary>
    void Load();

    /// <summary>Shows the loaded advert; with none, the show fails.</summary>
    void Show();
}

/// <summary>A full-screen advert that grants a reward when it has been watched to the end.</summary>
public interface IRewardedAdvert : IFullScreenAdvert
{
    /// <summary>Raised when it has run its time, before the player closes it; never for one left early.</summary>
    event Action<AdvertReward, AdvertInfo>? RewardReceived;
}
