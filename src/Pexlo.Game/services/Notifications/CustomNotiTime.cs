namespace Notification;

/// <summary>
/// A place for a screen to send a notification of its own timing through the console. Every channel is scheduled by
/// the console itself, so sending from here does nothing.
/// </summary>
public sealed class CustomNotiTime : Component
{
    [Setting] NotificationConsole? console;

    /// <summary>The console the notifications would go through.</summary>
    public NotificationConsole? Console => console;

    public void SendNotification() { }
}
