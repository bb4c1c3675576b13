/*
 * Builds the business events and sends them through one private LogEvent, which refreshes the user
 * properties first and then passes the event to the platform's service. The totals and the current
 * battle id live in the other part of this class; the loggers here read them but change only the
 * battle id. A level's start must therefore be logged before its end for the two to share an id.
 */
using System.Globalization;
using Pexlo.Platform;
using Zelvo.Quon;
using Zelvo.Quon.Data;

/// <summary>
/// The game's business events for analytics: levels, resources, adverts, buttons and purchases, each with its fixed
/// parameters as text. The player's twelve totals are set as user properties before every event, so that each event
/// arrives with them as they stood.
/// </summary>
public static partial class Tracking
{
    /// <summary>
    /// Event names. They differ from those in FirebaseAnalytic ("level_start" against
    /// "level_start_event"), so the two sets are counted apart.
    /// </summary>
    public const string kEarnResource = "earn_resource";
    public const string kSpendResource = "spend_resource";
    public const string kAdRequest = "ad_request";
    public const string kAdComplete = "ad_complete";
    public const string kAdRevenueSdk = "ad_revenue_sdk";
    public const string kLevelStart = "level_start";
    public const string kLevelEnd = "level_end";
    public const string kPurchaseFail = "purchase_fail";
    public const string kButtonClick = "button_click";
    public const string kIapSdk = "iap_sdk";

    /// <summary>
    /// Parameter names. Several are shared between events: kValue is an amount in the resource
    /// events and money in the purchase event, so renaming one touches each event that uses it.
    /// </summary>
    public const string kSource = "source";
    public const string kSourceId = "source_id";
    public const string kResourceId = "resource_id";
    public const string kValue = "value";
    public const string kPlacementType = "placement_type";
    public const string kPlayMode = "play_mode";
    public const string kLevel = "level";
    public const string kAdFormat = "ad_format";
    public const string kAdNetwork = "ad_network";
    public const string kBattleId = "battle_id";
    public const string kResult = "result";
    public const string kNumber = "number";
    public const string kSuccess = "success";
    public const string kReason = "reason";
    public const string kButtonCategory = "button_category";
    public const string kButtonName = "button_name";
    public const string kButtonId = "button_id";
    public const string kTransactionId = "transaction_id";
    public const string kProductId = "product_id";
    public const string kCurrency = "currency";

    static IAnalytics Analytics => PlatformServices.Current.Analytics;

    /// <summary>
    /// Does not add to AchieveCoin. A total changed before this call is in the properties sent with
    /// the event; one changed afterwards first shows with the next event.
    /// </summary>
    public static void LogEarnResource(string source, string sourceId, string resourceId, double value) =>
        LogEvent(kEarnResource, (kSource, source), (kSourceId, sourceId), (kResourceId, resourceId), (kValue, Text(value)));

    public static void LogSpendResource(string source, string sourceId, string resourceId, double value) =>
        LogEvent(kSpendResource, (kSource, source), (kSourceId, sourceId), (kResourceId, resourceId), (kValue, Text(value)));

    public static void LogAdRequest(string placementType) => LogEvent(kAdRequest, (kPlacementType, placementType));

    public static void LogAdComplete(string placementType) => LogEvent(kAdComplete, (kPlacementType, placementType));

    /// <summary>
    /// Mode and level come from the caller; LevelTracking is not read here.
    /// </summary>
    public static void LogAdRevenueSdk(string playerMode, int level, string placementType, double value, string adFormat, string adNetwork) =>
        LogEvent(kAdRevenueSdk, (kPlayMode, playerMode), (kLevel, Text(level)), (kPlacementType, placementType),
            (kValue, Text(value)), (kAdFormat, adFormat), (kAdNetwork, adNetwork));

    /// <summary>Starts a new attempt: the battle id sent here is the one the attempt's end carries.</summary>
    /// <param name="battlId">Not sent: the attempt gets an id of its own.</param>
    public static void LogLevelStart(string playerMode, double level, string battlId)
    {
        // Must come before the event is built, or the start would carry the previous attempt's id.
        // The new one is the install id, a "+" and the time in Unix seconds.
        Current.battelId = NewBattleId();
        LogEvent(kLevelStart, (kPlayMode, playerMode), (kLevel, Text(level)), (kBattleId, Current.battelId));
    }

    /// <param name="battlId">Not sent: the end carries the id of the attempt's start.</param>
    public static void LogLevelEnd(string playerMode, double level, string battlId, string result, string number, bool success) =>
        LogEvent(kLevelEnd, (kPlayMode, playerMode), (kLevel, Text(level)), (kBattleId, Current.battelId),
            (kResult, result), (kNumber, number), (kSuccess, success ? "True" : "False"));

    public static void LogPurchaseFail(string reason) => LogEvent(kPurchaseFail, (kReason, reason));

    public static void LogButtonClick(string category, string name, string id) =>
        LogEvent(kButtonClick, (kButtonCategory, category), (kButtonName, name), (kButtonId, id));

    /// <summary>
    /// Leaves IapCount and IapRevenue as they are; they are reported here but kept by the caller.
    /// </summary>
    public static void LogIapSdk(string playMode, string transactionId, string productId, double value, string currency) =>
        LogEvent(kIapSdk, (kPlayMode, playMode), (kTransactionId, transactionId), (kProductId, productId),
            (kValue, Text(value)), (kCurrency, currency));

    /// <summary>
    /// Passes parameters on in the order given, and unlike FirebaseAnalytic.LogEvent does not leave
    /// out empty values.
    /// </summary>
    static void LogEvent(string eventName, params (string name, string value)[] parameters)
    {
        // Comes first because the service attaches the properties as they stand when the event is
        // logged.
        LogUserProperty();
        Analytics.LogEvent(eventName, [.. parameters.Select(p => new AnalyticsParameter(p.name, p.value))]);
    }

    /// <summary>The player's totals, in the order the service shows them.</summary>
    static readonly (string name, Func<string> value)[] UserProperties =
    [
        ("player_id", () => PlayerId),
        ("adjust_id", () => AdjustId),
        ("created_timestamp", () => CreatedTimestamp),
        ("online_time", () => Text(OnlineTime)),
        ("level_current", () => Text(LevelCurrent)),
        ("iap_count", () => Text(IapCount)),
        ("iap_revenue", () => Text(IapRevenue)),
        ("banner_ad_count", () => Text(BannerAdCount)),
        ("interstitial_ad_count", () => Text(InterstitialAdCount)),
        ("reward_ad_count", () => Text(RewardAdCount)),
        ("achieve_coin", () => Text(AchieveCoin)),
        ("spent_coin", () => Text(SpentCoin)),
    ];

    /// <summary>
    /// The table holds functions, not values, so each total is read afresh here; online time
    /// includes seconds not yet saved, and reading it saves nothing.
    /// </summary>
    static void LogUserProperty()
    {
        var analytics = Analytics;
        foreach (var (name, value) in UserProperties) analytics.SetUserProperty(name, value());
    }

    /// <summary>
    /// The player's progress from the game data, not the level in LevelTracking that advert revenue
    /// is booked against.
    /// </summary>
    public static int LevelCurrent => GameData.LevelCurrent;

    // Whatever the player's language, analytics reads 1.99, never 1,99.
    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Kept apart from the double version so that a float of 1.99 is written "1.99"; widened to
    /// double first, it would show extra digits such as 1.99000000953.
    /// </summary>
    static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole-number totals and int levels land here, since C# prefers widening int to long over
    /// float or double.
    /// </summary>
    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
