using System.Globalization;

namespace Pexlo.Platform;

/// <summary>The date of an HTTP header, such as <c>Tue, 03 Jun 2025 21:15:42 GMT</c>, read in that exact form.</summary>
public static class HttpDate
{
    public const string Format = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>The date in universal time; false for anything not in exactly that form.</summary>
    public static bool TryParse(string? text, out DateTime utc) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);

    public static string Write(DateTime utc) => utc.ToUniversalTime().ToString(Format, CultureInfo.InvariantCulture);
}
