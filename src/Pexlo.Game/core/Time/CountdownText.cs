using System.Globalization;

/// <summary>
/// How the game writes time that is left. A countdown never shows less than nothing: once its end has passed it
/// stays at zero.
/// </summary>
public static class CountdownText
{
    /// <summary><c>hh:mm:ss</c> of the hours of the day, minutes and seconds left.</summary>
    public static string HoursMinutesSeconds(TimeSpan left)
    {
        left = AtLeastZero(left);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>The two largest parts of what is left: days and hours, else hours and minutes, else minutes and seconds.</summary>
    public static string TwoParts(TimeSpan left)
    {
        left = AtLeastZero(left);
        if (left.Days > 0) return string.Format(CultureInfo.InvariantCulture, "{0:00}d:{1:00}h", left.Days, left.Hours);
        if (left.Hours <= 0) return string.Format(CultureInfo.InvariantCulture, "{0:00}m:{1:00}s", left.Minutes, left.Seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}h:{1:00}m", left.Hours, left.Minutes);
    }

    /// <summary>The text around a countdown with its <c>{0}</c> filled in; other braces are left as written.</summary>
    public static string Fill(string format, string countdown) => format.Replace("{0}", countdown, StringComparison.Ordinal);

    public static TimeSpan AtLeastZero(TimeSpan left) => left < TimeSpan.Zero ? TimeSpan.Zero : left;
}
