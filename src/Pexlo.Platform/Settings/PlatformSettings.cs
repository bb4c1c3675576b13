namespace Pexlo.Platform;

/// <summary>
/// Where the outside services are and how the simulated ones answer, as <c>settings.yaml</c> in the data folder gives
/// them. Every setting is optional: with none, the game opens no network connection and every simulated service
/// succeeds.
/// </summary>
/// <remarks>
/// <code>
/// remoteValues: https://example.org/pexlo/values.json   # a JSON object of keys and values
/// time: https://example.org/                            # whose Date header is the time; http only to this machine
/// timeoutSeconds: 5
/// answerSeconds: 0.5                                    # how long a simulated load takes
/// rewardSeconds: 3
/// audioSeconds: 15
/// keys: { adverts: "", audioIcon: "" }
/// units: { banner: "", interstitial: "", appOpen: "", rewarded: "", nativeBanner: "", nativeCollapsible: "",
///          nativeFullScreen: "", nativeOverlay: "", audioIcon: "" }
/// answers: { rewarded: empty, banner: fail }            # succeed, empty or fail, for any of the kinds above
/// storePage: https://example.org/apps/                  # the store's web page of an app, less its identifier
/// socialPage: https://example.org/pexlo/                # the game's community page
/// review: fail                                          # how the in-app review answers: succeed, empty or fail
/// purchases: pending                                    # succeed, pending or fail: what the store's buy does
/// </code>
/// Keys and advert units identify an account, so nothing here is ever written to the log, and the class has no
/// text form that would show them.
/// </remarks>
public sealed record PlatformSettings
{
    public const string FileName = "settings.yaml";

    /// <summary>Where remote values are fetched from; none reads <c>remote-config.json</c> in the data folder.</summary>
    public Uri? RemoteValuesAddress { get; init; }

    /// <summary>Whose <c>Date</c> header gives the network time; none takes the system clock.</summary>
    public Uri? TimeAddress { get; init; }

    /// <summary>How long a request to either address may take before it counts as unanswered.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Real seconds a simulated service takes to answer a load, as a network would.</summary>
    public float AnswerSeconds { get; init; } = 0.5f;

    /// <summary>Real seconds a rewarded advert runs before it grants its reward.</summary>
    public float RewardSeconds { get; init; } = 3;

    /// <summary>Real seconds an audio advert plays.</summary>
    public float AudioSeconds { get; init; } = 15;

    /// <summary>The advert service's key.</summary>
    public string AdvertKey { get; init; } = "";

    /// <summary>The audio-icon advert service's key.</summary>
    public string AudioIconKey { get; init; } = "";

    /// <summary>
    /// The store's web page of an app, which the app's identifier completes. Only an https address opens: anything
    /// else in the file is refused as it is read.
    /// </summary>
    public Uri? StorePage { get; init; } = new("https://zelvo.com/apps/");

    /// <summary>The game's community page; an https address, as the store page.</summary>
    public Uri? SocialPage { get; init; } = new("https://zelvo.com/pexlo/community");

    /// <summary>How the simulated in-app review answers a request for its sheet.</summary>
    public SimulatedAnswer Review { get; init; } = SimulatedAnswer.Succeed;

    public IReadOnlyDictionary<AdvertKind, string> Units { get; init; } = new Dictionary<AdvertKind, string>();

    public IReadOnlyDictionary<AdvertKind, SimulatedAnswer> Answers { get; init; } = new Dictionary<AdvertKind, SimulatedAnswer>();

    /// <summary>What the simulated store does when the player buys: complete, leave the purchase pending, or fail.</summary>
    public SimulatedPurchase Purchase { get; init; } = SimulatedPurchase.Succeed;

    /// <summary>The advert unit of that kind; empty when none is set.</summary>
    public string Unit(AdvertKind kind) => Units.GetValueOrDefault(kind, "");

    /// <summary>How the simulated service answers for that kind: it succeeds unless told otherwise.</summary>
    public SimulatedAnswer Answer(AdvertKind kind) => Answers.GetValueOrDefault(kind, SimulatedAnswer.Succeed);

    public override string ToString() => "platform settings";
}
