/*
 * Checks the life of a local notification: scheduled on a declared channel, pending until its
 * delivery time, then raised through Delivered and listed as shown. Channels must be declared
 * through Initialize before anything can be scheduled. Time is the test's manual clock, which
 * moves only as frames are stepped, so minutes pass without waiting.
 */
namespace Pexlo.Platform.Tests.Notifications;

public sealed class NotificationTests
{
    static readonly NotificationChannel[] Channels =
    [
        new("channel_repeat", "Nova", "Daily Newsletter"),
        new("channel_event", "Cygnus", "Newsletter Announcement"),
    ];

    [Fact]
    public void NothingIsScheduledBeforeTheChannelsAreDeclaredOrOnAnUndeclaredOne()
    {
        using var test = new PlatformTest();
        var notifications = test.Services.Notifications;

        // A refused notification gives null and one warning. This one fails because no channel is
        // declared yet, the next because its channel is not among those declared.
        Assert.Null(notifications.Schedule(Due("channel_event", minutes: 1)));
        notifications.Initialize(Channels);
        Assert.Null(notifications.Schedule(Due("channel_other", minutes: 1)));

        Assert.Empty(notifications.Pending);
        Assert.Equal(2, test.Warnings.Count);
    }

    [Fact]
    public void PendingNotificationsComeDueInTimeOrderAndARepeatingOneIsScheduledAgain()
    {
        using var test = new PlatformTest();
        var notifications = test.Services.Notifications;
        notifications.Initialize(Channels);
        var delivered = new List<int>();
        notifications.Delivered += n => delivered.Add(n.Id);

        // Scheduled out of time order on purpose: the later one goes first, so the pending list
        // matches only if it is sorted by delivery time.
        var later = notifications.Schedule(Due("channel_event", minutes: 2))!;
        var daily = notifications.Schedule(Due("channel_repeat", minutes: 1) with { RepeatInterval = TimeSpan.FromMinutes(1440) })!;
        Assert.Equal([daily.Id, later.Id], notifications.Pending.Select(p => p.Id));

        // 61 seconds passes the one-minute delivery with a second to spare but not the two-minute
        // one.
        test.Run(61);
        Assert.Equal([daily.Id], delivered);
        Assert.Equal([daily.Id], notifications.Shown.Select(s => s.Id));
        // 1440 minutes is one day, so once delivered the repeating notification is pending again
        // under the same id, a day after its first delivery time.
        Assert.Equal(daily.NextDelivery.AddDays(1), notifications.Pending.Single(p => p.Id == daily.Id).NextDelivery);

        // At 121 seconds the two-minute one is delivered and leaves the pending list, as it does
        // not repeat.
        test.Run(60);
        Assert.Equal([daily.Id, later.Id], delivered);
        Assert.Equal([daily.Id], notifications.Pending.Select(p => p.Id));
    }

    [Fact]
    public void CancellingAndDismissingClearTheirLists()
    {
        using var test = new PlatformTest();
        var notifications = test.Services.Notifications;
        notifications.Initialize(Channels);
        // Due at the clock's starting time, so a single frame delivers it, while the other two
        // stay pending to be cancelled.
        var soon = notifications.Schedule(Due("channel_event", minutes: 0))!;
        var one = notifications.Schedule(Due("channel_event", minutes: 5))!;
        var other = notifications.Schedule(Due("channel_event", minutes: 6))!;
        test.Frames(1);
        Assert.Equal(soon.Id, Assert.Single(notifications.Shown).Id);

        notifications.Cancel(one.Id);
        Assert.Equal(other.Id, Assert.Single(notifications.Pending).Id);
        notifications.CancelAllPending();
        notifications.DismissAllShown();

        Assert.Equal((0, 0), (notifications.Pending.Count, notifications.Shown.Count));
    }

    /// <summary>
    /// Times count from the moment the test's clock starts at, not from the real time.
    /// </summary>
    static LocalNotification Due(string channel, int minutes) => new()
    {
        Title = "Pexlo",
        Body = "The princess is waiting!",
        Channel = channel,
        DeliveryTime = PlatformTest.Start.AddMinutes(minutes),
    };
}
