using System.Runtime.CompilerServices;

namespace Pexlo.Platform;

/// <summary>
/// The outside services a game gets from the device and its vendors, done here for a desktop: adverts shown as
/// simulated cards in the window, a store whose simulated sheet charges nothing, analytics written to the data folder, remote values from a file or an address,
/// network time, notifications that are only listed, and a vibration switch. No money moves and, with no address set,
/// no connection is opened.
/// </summary>
/// <remarks>
/// Every call is made on the game thread, and every answer comes back on it, on a later frame: network work runs
/// off the thread and is posted back through the game's synchronisation context.
/// </remarks>
public sealed class PlatformServices : IDisposable
{
    static readonly ConditionalWeakTable<Game, PlatformServices> Started = [];

    readonly PlatformHost host;
    readonly AdvertStage stage;
    readonly LocalAnalytics analytics;
    readonly DesktopNotifications notifications;
    readonly List<IDisposable> owned = [];
    bool isClosed;

    PlatformServices(Game game, string? dataFolder, IBrowser? browser)
    {
        DataFolder = dataFolder;
        Settings = SettingsFile.Read(dataFolder);

        var root = game.KeptScene.Add("platform");
        host = root.AddComponent<PlatformHost>();
        host.Services = this;

        analytics = new LocalAnalytics(host, dataFolder is null ? null : new AnalyticsFile(dataFolder));
        Attribution = new LocalAttribution(host);
        RemoteValues = new LocalRemoteValues(host, Own(Settings.RemoteValuesAddress is { } values
            ? new RemoteAddress(values, Settings.Timeout)
            : (IRemoteSource)new RemoteFile(dataFolder)));
        NetworkTime = Settings.TimeAddress is { } time
            ? Own(new HttpNetworkTime(time, Settings.Timeout))
            : new SystemNetworkTime(game.Clock);
        notifications = new DesktopNotifications(game.Clock);

        stage = new AdvertStage(root);
        var simulation = new AdvertSimulation(host, Settings, stage);
        Adverts = new SimulatedAdvertService(simulation);
        NativeAdverts = new SimulatedNativeAdvertService(simulation);
        AudioIcons = new SimulatedAudioIconService(simulation);
        Reviews = new ReviewSheet(host, Settings, stage);
        Links = new LinkSheet(stage, browser);
        Purchases = new SimulatedPurchaseService(host, Settings, stage, game.Store);
    }

    /// <summary>Where the player's data lives; none when the services keep nothing.</summary>
    public string? DataFolder { get; }

    public PlatformSettings Settings { get; }

    public IAdvertService Adverts { get; }

    public INativeAdvertService NativeAdverts { get; }

    public IAudioIconService AudioIcons { get; }

    /// <summary>The store, whose sheet shows in the window and charges nothing.</summary>
    public IPurchaseService Purchases { get; }

    /// <summary>
    /// A full-screen advert covers the game: game time is stopped, sound is quiet, and its shade takes every press
    /// that reaches the interface. Input that the game reads from the pointer itself should wait too.
    /// </summary>
    public bool IsHoldingGame => stage.IsHolding;

    public IAnalytics Analytics => analytics;

    public IAttribution Attribution { get; }

    public IRemoteValues RemoteValues { get; }

    public INetworkTime NetworkTime { get; }

    public ILocalNotifications Notifications => notifications;

    public IVibration Vibration { get; } = new DesktopVibration();

    /// <summary>The in-app review: a simulated sheet in the window that sends nothing.</summary>
    public IReviewService Reviews { get; }

    /// <summary>Offers web pages to the player, in a sheet that opens the browser only on the player's press.</summary>
    public ILinkOpener Links { get; }

    /// <summary>
    /// Starts the services of a game, reading <c>settings.yaml</c> in <paramref name="dataFolder"/>; with none, they
    /// read and write nothing. Pages the player chooses to open go to <paramref name="browser"/>; a host without one,
    /// such as the headless player, opens none. A game has one set of services: starting them again gives those
    /// already started.
    /// </summary>
    public static PlatformServices Start(Game game, string? dataFolder, IBrowser? browser = null)
    {
        if (Started.TryGetValue(game, out var running)) return running;
        using var _ = game.Enter();
        var services = new PlatformServices(game, dataFolder, browser);
        Started.Add(game, services);
        return services;
    }

    /// <summary>The services of a game, started without a data folder if its host did not start them.</summary>
    public static PlatformServices Of(Game game)
    {
        if (Started.TryGetValue(game, out var running)) return running;
        Log.Warning("The platform services were started without a data folder: analytics and remote values stay in memory.");
        return Start(game, null);
    }

    /// <summary>The services of the game running on this thread.</summary>
    public static PlatformServices Current => Of(Game.Running);

    T Own<T>(T service)
    {
        if (service is IDisposable disposable) owned.Add(disposable);
        return service;
    }

    /// <summary>What the services do every frame.</summary>
    internal void Tick() => notifications.DeliverDue();

    /// <summary>What the services do after the game's code each frame.</summary>
    internal void LateTick() => stage.LateUpdate();

    /// <summary>Closes the files and connections; the game does this as it quits.</summary>
    public void Dispose()
    {
        if (isClosed) return;
        isClosed = true;
        analytics.Dispose();
        foreach (var service in owned) service.Dispose();
    }
}
