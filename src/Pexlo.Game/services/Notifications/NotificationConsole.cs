using System.Globalization;
using Pexlo.Platform;

namespace Notification;

/// <summary>
/// The game's local notifications. Whenever the game loses focus, what was pending is cleared and each automatic
/// channel is scheduled afresh with one of its texts; when the player comes back, everything is cleared, so that
/// nothing calls them back to a game they are playing. The other channels are scheduled on request.
/// </summary>
public sealed class NotificationConsole : Component
{
    const string SmallIcon = "icon_0";
    const string LargeIcon = "icon_1";

    [Setting]
    NotificationStuctureData[] structures =
    [
        new(TypeNoti.Repeat, "channel_repeat", 1440, autoSchedule: true),
        new(TypeNoti.OnceTime, "channel_event", 120, autoSchedule: false),
        new(TypeNoti.OnceTime, "channel_noti", 120, autoSchedule: false),
    ];

    /// <summary>Run after every automatic scheduling.</summary>
    [Setting] Steps onUpdateDeliveryTime = new();

    /// <summary>A switch content may set; the console schedules the same way whatever it says.</summary>
    [Setting] public bool updatePendingNotifications;

    NotificationChannel[] _channels = [];
    ILocalNotifications? _manager;

    public ILocalNotifications Manager => _manager ??= PlatformServices.Current.Notifications;

    protected override void Start()
    {
        _channels = [.. structures.Select(Channel)];
        Manager.Initialize(_channels);
        JobScheduleNotification();
    }

    protected override void Focus(bool hasFocus)
    {
        if (!hasFocus) JobScheduleNotification();
        else if (Manager.IsInitialized) ClearAll();
    }

    public void JobScheduleNotification()
    {
        if (!Manager.IsInitialized) return;
        ClearAll();
        UpdateDeliveryTime();
        onUpdateDeliveryTime.Invoke();
    }

    /// <summary>Schedules every automatic channel, each with a text at random.</summary>
    public void UpdateDeliveryTime()
    {
        for (int i = 0; i < structures.Length; i++)
            if (structures[i].autoSchedule) Schedule(i, structures[i].minute, NotificationUtility.PickRandom(structures[i].datas));
    }

    /// <summary>Schedules a channel that is not automatic, <paramref name="customTimeSchedule"/> minutes ahead (-1: its own).</summary>
    public void UpdateDeliveryTimeBy(string id, int customTimeSchedule)
    {
        if (IndexOf(id) is { } index) UpdateDeliveryTimeBy(index, customTimeSchedule);
    }

    public void UpdateDeliveryTimeBy(int index, int customTimeSchedule) =>
        ScheduleOnRequest(index, customTimeSchedule, NotificationUtility.PickRandom(structures[index].datas));

    /// <summary>As <see cref="UpdateDeliveryTimeBy(string, int)"/>, with the channel's text at <paramref name="indexData"/>.</summary>
    public void UpdateDeliveryTimeByIncremental(string id, int indexData, int customTimeSchedule)
    {
        if (IndexOf(id) is { } index) UpdateDeliveryTimeByIncremental(index, indexData, customTimeSchedule);
    }

    public void UpdateDeliveryTimeByIncremental(int index, int indexData, int customTimeSchedule) =>
        ScheduleOnRequest(index, customTimeSchedule, structures[index].datas[indexData]);

    /// <param name="reschedule">Whether the device should bring it back after a restart; a desktop keeps nothing.</param>
    public void SendNotification(string title, string body, DateTime deliveryTime, int? badgeNumber, bool reschedule,
        string channelId, string smallIcon, string largeIcon, TimeSpan? timeRepeatAt = null) =>
        Manager.Schedule(new LocalNotification
        {
            Title = title,
            Body = body,
            Channel = channelId,
            DeliveryTime = deliveryTime,
            RepeatInterval = timeRepeatAt,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
            BadgeNumber = badgeNumber,
        });

    public void CancelPendingNotificationItem(PendingNotification item) => Manager.Cancel(item.Id);

    void ClearAll()
    {
        Manager.CancelAllPending();
        Manager.DismissAllShown();
    }

    void ScheduleOnRequest(int index, int customTimeSchedule, NotificationData? text)
    {
        // An automatic channel is scheduled as the game loses focus, never on request.
        if (structures[index].autoSchedule) return;
        Schedule(index, customTimeSchedule == -1 ? structures[index].minute : customTimeSchedule, text);
    }

    void Schedule(int index, int minutes, NotificationData? text)
    {
        var due = Clock.Now.AddMinutes(minutes);
        var delivery = new DateTime(due.Year, due.Month, due.Day, due.Hour, due.Minute, due.Second, due.Kind);
        TimeSpan? repeat = structures[index].type == TypeNoti.Repeat ? TimeSpan.FromMinutes(minutes) : null;
        SendNotification(text?.title ?? "", text?.message ?? "", delivery, null, false, _channels[index].Id, SmallIcon, LargeIcon, repeat);
    }

    int? IndexOf(string id)
    {
        int index = Array.FindIndex(structures, s => s.chanel == id);
        if (index >= 0) return index;
        Log.Warning("id: " + id + " not exist! please check again!");
        return null;
    }

    static NotificationChannel Channel(NotificationStuctureData structure) => structure.type == TypeNoti.Repeat
        ? new(structure.chanel, "Nova", "Daily Newsletter")
        : new(structure.chanel, "Cygnus", "Newsletter Announcement");
}
