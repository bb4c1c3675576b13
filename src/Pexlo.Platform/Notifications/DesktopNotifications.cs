using System.Globalization;

namespace Pexlo.Platform;

/// <summary>
/// Local notifications on a desktop, which has nowhere to show them: each one scheduled is kept in the pending list
/// and noted in the log, and one that comes due while the game runs is noted, moved to those shown, and scheduled
/// again if it repeats. Nothing outlives the run.
/// </summary>
sealed class DesktopNotifications(IClock clock) : ILocalNotifications
{
    readonly List<PendingNotification> pending = [];
    readonly List<PendingNotification> shown = [];
    NotificationChannel[] channels = [];
    int lastId;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<NotificationChannel> Channels => channels;

    public IReadOnlyList<PendingNotification> Pending => pending;

    public IReadOnlyList<PendingNotification> Shown => shown;

    public event Action<PendingNotification>? Delivered;

    public void Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        this.channels = [.. channels];
        IsInitialized = true;
        Log.Info($"Notification channels: {string.Join(", ", channels.Select(c => c.Id))}.");
    }

    public PendingNotification? Schedule(LocalNotification notification)
    {
        if (!IsInitialized || !Array.Exists(channels, c => c.Id == notification.Channel))
        {
            var why = IsInitialized ? "no such channel was declared" : "the channels are not declared yet";
            Log.Warning($"A notification on '{notification.Channel}' was not scheduled: {why}.");
            return null;
        }
        var scheduled = new PendingNotification(++lastId, notification, notification.DeliveryTime);
        Insert(scheduled);
        var repeat = notification.RepeatInterval is { } every
            ? $", then every {every.TotalMinutes.ToString("0.##", CultureInfo.InvariantCulture)} min"
            : "";
        Log.Info($"Notification {scheduled.Id} on {notification.Channel} for {Written(scheduled.NextDelivery)}{repeat}: " +
            $"\"{notification.Title}\".");
        return scheduled;
    }

    public void Cancel(int id) => pending.RemoveAll(p => p.Id == id);

    public void CancelAllPending() => pending.Clear();

    public void DismissAllShown() => shown.Clear();

    /// <summary>Delivers what has come due by the game's clock; called every frame.</summary>
    public void DeliverDue()
    {
        if (pending.Count == 0) return;
        var now = clock.Now;
        while (pending.Count > 0 && pending[0].NextDelivery <= now)
        {
            var due = pending[0];
            pending.RemoveAt(0);
            shown.RemoveAll(s => s.Id == due.Id);
            shown.Add(due);
            if (due.Notification.RepeatInterval is { } every && every > TimeSpan.Zero)
                Insert(due with { NextDelivery = Next(due.NextDelivery, every, now) });
            Log.Info($"Notification {due.Id} came due: \"{due.Notification.Title}\"; a desktop has nowhere to show it.");
            Delivered?.Invoke(due);
        }
    }

    void Insert(PendingNotification notification)
    {
        int at = pending.FindIndex(p => p.NextDelivery > notification.NextDelivery);
        pending.Insert(at < 0 ? pending.Count : at, notification);
    }

    /// <summary>The first repeat after now, so that a game left open for days delivers once, not once per interval missed.</summary>
    static DateTime Next(DateTime last, TimeSpan every, DateTime now)
    {
        long missed = (now - last).Ticks / every.Ticks;
        return last + TimeSpan.FromTicks(every.Ticks * (missed + 1));
    }

    static string Written(DateTime local) => local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
