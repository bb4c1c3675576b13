/*
 * Drives the notification console on a hand-stepped game and checks what its manager holds as
 * pending. The scheduling tests go through Start, whose single frame declares the channels and
 * schedules the daily reminder; they then change focus or request a delivery and compare
 * Describe's text. The last test leaves that frame out on purpose.
 */
using Notification;
using Pexlo.Platform;

namespace Zelvo.Quon.Tests.services.Notifications;

public sealed class NotificationTests
{
    static (ServiceTest test, NotificationConsole console) Start()
    {
        var test = new ServiceTest();
        var console = test.Game.Assets.Get<Template>("services/notifications").Create().GetComponent<NotificationConsole>()!;
        test.Frames();
        return (test, console);
    }

    /// <summary>
    /// A null RepeatInterval skips the rest of the chain and gives "never", so a one-off reads
    /// "every never" and a daily one "every 1440". Milliseconds are printed so that a fraction left
    /// in the due time would show.
    /// </summary>
    static string Describe(PendingNotification p) =>
        $"{p.Notification.Channel} {p.NextDelivery:yyyy-MM-dd HH:mm:ss.fff} every {p.Notification.RepeatInterval?.TotalMinutes.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "never"}";

    [Fact]
    public void LosingFocusSchedulesEachAutomaticChannelOnceAndComingBackClearsEverything()
    {
        var (test, console) = Start();
        using var _ = test;
        var manager = console.Manager;
        Assert.Equal(["channel_repeat", "channel_event", "channel_noti"], manager.Channels.Select(c => c.Id));

        test.Game.SetFocus(false);
        test.Game.SetFocus(true);
        // This request is pending when focus is next lost and regained, so its absence at the end
        // shows that coming back clears requested deliveries too.
        console.UpdateDeliveryTimeBy("channel_event", -1);
        test.Game.SetFocus(false);
        test.Game.SetFocus(true);
        test.Game.SetFocus(false);

        // The clock reads 21:15:42.8 and a frame: the second's fraction is dropped.
        Assert.Equal([Daily], manager.Pending.Select(Describe));
        Assert.NotEqual("", manager.Pending[0].Notification.Title);

        test.Game.SetFocus(true);
        Assert.Empty(manager.Pending);
    }

    // What the first frame scheduled, as the game had not been away yet.
    const string Daily = "channel_repeat 2025-06-04 21:15:42.000 every 1440";

    /// <summary>
    /// With -1 the channel's own delay applies, here 120 minutes (21:15 to 23:15), while 0 is taken
    /// literally and is due at once. A null expectation means the request was ignored.
    /// </summary>
    [Theory]
    [InlineData("channel_event", -1, "channel_event 2025-06-03 23:15:42.000 every never")]
    [InlineData("channel_noti", 0, "channel_noti 2025-06-03 21:15:42.000 every never")]
    [InlineData("channel_repeat", 30, null)]
    public void AChannelScheduledOnRequestIsDueItsMinutesAheadUnlessItIsAutomatic(string id, int minutes, string? expected)
    {
        var (test, console) = Start();
        using var _ = test;
        console.UpdateDeliveryTimeBy(id, minutes);

        // Order counts: the request is expected ahead of Daily although it was made later, its due
        // time being earlier.
        Assert.Equal(expected is null ? [Daily] : [expected, Daily], console.Manager.Pending.Select(Describe));
    }

    [Fact]
    public void AnUnknownChannelIsNamedAndNothingIsScheduled()
    {
        var (test, console) = Start();
        using var _ = test;
        console.UpdateDeliveryTimeByIncremental("channel_nope", 0, -1);

        Assert.Equal(["id: channel_nope not exist! please check again!"], test.Warnings);
        Assert.Equal([Daily], console.Manager.Pending.Select(Describe));
    }

    [Fact]
    public void EveryTextMayBePickedAndNoneGivesNothing()
    {
        using var test = new ServiceTest();
        string[] texts = ["first", "middle", "last"];

        // With even odds, 200 draws from three texts miss one with a chance of about 3 ×
        // (2/3)^200, or 2e-35.
        var picked = Enumerable.Range(0, 200).Select(_ => NotificationUtility.PickRandom(texts)).ToHashSet();

        Assert.Equal(new HashSet<string?>(texts), picked);
        Assert.Null(NotificationUtility.PickRandom(Array.Empty<string>()));
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => NotificationUtility.PickRandom<string>(null!)).ParamName);
    }

    [Fact]
    public void BeforeTheChannelsAreDeclaredFocusChangesDoNothing()
    {
        using var test = new ServiceTest();
        test.Game.Assets.Get<Template>("services/notifications").Create();

        test.Game.SetFocus(false);

        Assert.False(test.Services.Notifications.IsInitialized);
        Assert.Empty(test.Services.Notifications.Pending);
    }
}
