namespace Notification;

public static class NotificationUtility
{
    /// <summary>One element at random, every one as likely; the default value when there are none.</summary>
    public static T? PickRandom<T>(T[] collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return collection.Length == 0 ? default : collection[Dice.Range(0, collection.Length)];
    }
}
