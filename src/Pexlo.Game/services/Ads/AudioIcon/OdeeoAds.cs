using Pexlo.Platform;
using Zelvo.Quon.Ads;

/// <summary>
/// The audio advert behind a small icon in a level: it starts the service, places the icon, shows it when the level
/// asks and takes it away when the player leaves, and tells its owner when an advert starts and stops playing, so
/// that the game's music can wait. Each scene's copy sets its placement up once, whether the service was started by
/// it or by an earlier scene.
/// </summary>
/// <remarks>The service's key comes from the platform's settings, and is never logged.</remarks>
public sealed class OdeeoAds : Component
{
    [Setting] string ICON_PLACEMENT_ID = "";
    [Setting] int inconSize = 70;
    [Setting] IconPosition iconPosition = IconPosition.TopLeft;

    /// <summary>From the corner, in the service's units; each coordinate loses its fraction.</summary>
    [Setting] Vector2 offset;

    bool _isInitializationInProgress;
    bool isSubscribed;

    public Action? ActionOnAdShow;
    public Action? ActionOnAdClose;

    static IAudioIconService Service => PlatformServices.Current.AudioIcons;

    string PlacementId => ICON_PLACEMENT_ID.Length > 0 ? ICON_PLACEMENT_ID : PlatformServices.Current.Settings.Unit(AdvertKind.AudioIcon);

    protected override void Start() => Initialize();

    protected override void Pause(bool isPaused) => Service.SetPaused(isPaused);

    protected override void Destroyed()
    {
        StopWaitingForStart();
        if (Service.PlacementExists(PlacementId)) UnsubscribePlacement(PlacementId);
    }

    public void Initialize()
    {
        if (Service.IsInitialized)
        {
            // Started by an earlier scene: its start will not be announced again.
            SetUpPlacement();
            return;
        }
        if (!_isInitializationInProgress)
        {
            Service.InitializationFinished += OnInitializationFinished;
            Service.InitializationFailed += OnInitializationFailed;
            _isInitializationInProgress = true;
        }
        Service.Initialize();
        Log.Info("Audio icon: start init");
    }

    public void ShowIconAd()
    {
        Log.Info("Audio icon: show icon ad");
        Service.Placement(PlacementId)?.Show();
    }

    /// <summary>Ends the advert playing under the icon; with none playing, the icon stays.</summary>
    public void RemoveAd()
    {
        if (Service.IsAnyAdvertPlaying && Service.Placement(PlacementId) is { IsPlaying: true } placement) placement.Remove();
    }

    public void SubscribePlacement(string placementId)
    {
        if (isSubscribed || Service.Placement(placementId) is not { } placement) return;
        isSubscribed = true;
        placement.Shown += OnShow;
        placement.Closed += OnClose;
        placement.ShowFailed += OnShowFailed;
        placement.Impression += OnImpression;
    }

    public void UnsubscribePlacement(string placementId)
    {
        if (!isSubscribed || Service.Placement(placementId) is not { } placement) return;
        isSubscribed = false;
        placement.Shown -= OnShow;
        placement.Closed -= OnClose;
        placement.ShowFailed -= OnShowFailed;
        placement.Impression -= OnImpression;
    }

    void OnInitializationFinished()
    {
        Log.Info("Audio icon: init ads complete");
        StopWaitingForStart();
        PlatformServices.Current.Attribution.RequestAdvertisingId(id => Service.PublisherUserId = id);
        SetUpPlacement();
    }

    void OnInitializationFailed(string reason)
    {
        // Not tried again this run; the icon then has nowhere to show.
        Log.Info("Audio icon: init ads fail");
        _isInitializationInProgress = false;
    }

    void StopWaitingForStart()
    {
        _isInitializationInProgress = false;
        Service.InitializationFinished -= OnInitializationFinished;
        Service.InitializationFailed -= OnInitializationFailed;
    }

    void SetUpPlacement()
    {
        var placement = Service.Placement(PlacementId) ?? Service.CreatePlacement(PlacementId);
        placement.SetPosition(iconPosition, (int)offset.X, (int)offset.Y);
        placement.SetSize(inconSize);
        SubscribePlacement(PlacementId);
    }

    void OnShow()
    {
        Log.Info("Audio icon: ads show !");
        ActionOnAdShow?.Invoke();
    }

    void OnClose(string reason) => ActionOnAdClose?.Invoke();

    void OnShowFailed(string reason, string description) => Log.Info("Audio icon: ads show fail! " + reason + " " + description);

    void OnImpression(double amount)
    {
        Tracking.LogAdRevenueSdk(LevelTracking.levelMode.ToString(), LevelTracking.level, nameof(EPlacementType.game_play),
            amount, AdRevenue.AudioIconFormat, AdRevenue.AudioIconNetwork);
        Log.Info("Audio icon: revenue" + AdRevenue.Text(amount));
    }
}
