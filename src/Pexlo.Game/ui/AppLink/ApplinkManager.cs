using Pexlo.Platform;

namespace Zelvo.Quon.AppLink;

/// <summary>
/// Sends the player out of the game: to the app's store page, to the game's community page, and to the device's
/// in-app review. It asks for a review ticket once, as it starts, and spends it on the first rating; every later
/// rating of the run goes to the store page. Pages come from the platform's settings and are only ever offered to
/// the player, who opens them or not.
/// </summary>
public sealed class ApplinkManager : Singleton<ApplinkManager>
{
    string linkFB = "";
    string appId = "";
    string url = "";
    IReviewService? _reviewClient;
    ReviewTicket? _reviewTicket;

    /// <summary>A review ticket is held, so that the next rating shows the device's own sheet.</summary>
    public bool IsRequestReviewCompleted => _reviewTicket is not null;

    static PlatformServices Services => PlatformServices.Current;

    protected override void Start()
    {
        appId = AppInfo.Identifier;
        url = StoreLink(appId);
        linkFB = Services.Settings.SocialPage?.AbsoluteUri ?? "";
        StartRoutine(InitReview());
    }

    public static void Open() => Instance.OpenApp();

    public static void Open(string appId) => Instance.OpenApp(appId);

    public static void Rate() => Instance.RateApp();

    public static void OpenFaceBook() => Instance.OpenFB();

    /// <summary>The app's store page.</summary>
    public void OpenApp()
    {
        // One made by this very request has not started yet, and builds the link now.
        if (url.Length == 0) url = StoreLink(AppInfo.Identifier);
        Services.Links.Open(url);
    }

    /// <summary>The store page of another app.</summary>
    public void OpenApp(string appId)
    {
        url = StoreLink(appId);
        Services.Links.Open(url);
    }

    /// <summary>The game's community page.</summary>
    public void OpenFB()
    {
        if (linkFB.Length == 0) linkFB = Services.Settings.SocialPage?.AbsoluteUri ?? "";
        Services.Links.Open(linkFB);
    }

    /// <summary>The device's rating sheet while a ticket is held; the store page otherwise.</summary>
    public void RateApp()
    {
        if (_reviewTicket is not null) StartRoutine(Submit());
        else OpenApp();
    }

    IEnumerator<object?> InitReview()
    {
        _reviewClient ??= Services.Reviews;
        var request = _reviewClient.RequestReviewFlowAsync();
        yield return Wait.For(request);
        // Done by now, so reading it does not wait.
        var flow = request.GetAwaiter().GetResult();
        // A refusal is not asked again: rating goes to the store page instead.
        _reviewTicket = flow.IsGranted ? flow.Ticket : null;
    }

    IEnumerator<object?> Submit()
    {
        yield return Wait.Until(() => _reviewTicket is not null);
        // Taken before the sheet shows, so that a second request while it is up goes to the store page.
        var ticket = _reviewTicket!;
        _reviewTicket = null;
        _reviewClient ??= Services.Reviews;
        yield return Wait.For(_reviewClient.LaunchReviewFlowAsync(ticket));
    }

    /// <summary>
    /// The store's web page of the app. A desktop has no store app to take a market link, so the configured page is
    /// the link; with none configured there is no page to open.
    /// </summary>
    static string StoreLink(string appId) =>
        Services.Settings.StorePage is { } page ? page.AbsoluteUri + Uri.EscapeDataString(appId) : "";
}
