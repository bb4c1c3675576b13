namespace Pexlo.Platform;

/// <summary>
/// Notifications the device shows at a set time, even while the game is closed: channels to group them, a list of
/// those scheduled, and of those that came due.
/// </summary>
public interface ILocalNotifications
{
    bool IsInitialized { get; }

    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>Those scheduled and not yet due, soonest first.</summary>
    IReadOnlyList<PendingNotification> Pending { get; }

    /// <summary>Those that came due and have not been dismissed.</summary>
    IReadOnlyList<PendingNotification> Shown { get; }

    /// <summary>Raised on the game thread when a notification comes due while the game runs.</summary>
    event Action<PendingNotification>? Delivered;

    /// <summary>Declares the channels; nothing can be scheduled before.</summary>
    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>Schedules a notification; none before <see cref="Initialize"/> or on a channel not declared.</summary>
    PendingNotification? Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAllPending();

    void DismissAllShown();
}

/// <summary>A group of notifications the player can switch off as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>One notification to schedule: its text, its channel, when it is due (local time), and how often it repeats.</summary>
public sealed record LocalNotification
{
    public required string Title { get; init; }

    public required string Body { get; init; }

    /// <summary>The channel it belongs to.</summary>
    public required string Channel { get; init; }

    public required DateTime DeliveryTime { get; init; }

    /// <summary>How long after each delivery it comes again; none for once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public int? BadgeNumber { get; init; }
}

/// <summary>A scheduled notification: its id, what it says, and when it is next due.</summary>
public sealed record PendingNotification(int Id, LocalNotification Notification, DateTime NextDelivery);
