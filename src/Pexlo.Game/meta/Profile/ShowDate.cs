using System.Globalization;

/// <summary>
/// The day from which an item may dress the race's bots and the league's rivals, written day-month-year, such as
/// <c>15-6-2030</c>. Text that is not such a date reads as the first day items were ever shown.
/// </summary>
public static class ShowDate
{
    public const string Default = "1-1-2023";

    static readonly DateTime defaultDate = new(2023, 1, 1);

    public static DateTime ConvertStringToDateTime(string text, char separator)
    {
        var parts = text.Split(separator);
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int day)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int month)
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int year)
            && year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month))
            return new DateTime(year, month, day);
        return defaultDate;
    }

    /// <summary>The named day has begun by the player's own clock.</summary>
    public static bool HasBegun(DateTime day) => Clock.Now >= day;
}
