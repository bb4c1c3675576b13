namespace Notification;

/// <summary>Whether a channel's notification comes once or again and again.</summary>
public enum TypeNoti
{
    OnceTime = 0,
    Repeat = 1,
}

/// <summary>One text a notification may say.</summary>
public sealed class NotificationData
{
    [Setting] public string title = "";
    [Setting] public string message = "";

    public NotificationData() { }

    public NotificationData(string title, string message) => (this.title, this.message) = (title, message);
}

/// <summary>A channel of notifications: how far ahead it is due, whether it repeats, and the texts to choose from.</summary>
public sealed class NotificationStuctureData
{
    // Written `kind` in content, where `type` chooses a class.
    [Setting("kind")] public TypeNoti type;
    [Setting] public string chanel = "";

    /// <summary>Minutes from now to the delivery, and between deliveries on a repeating channel.</summary>
    [Setting] public int minute = 1;

    /// <summary>Scheduled whenever the game loses focus, rather than on request.</summary>
    [Setting] public bool autoSchedule;

    [Setting] public NotificationData[] datas = [];

    public NotificationStuctureData() { }

    public NotificationStuctureData(TypeNoti type, string chanel, int minute, bool autoSchedule) =>
        (this.type, this.chanel, this.minute, this.autoSchedule) = (type, chanel, minute, autoSchedule);
}
