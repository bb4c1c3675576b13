using System.Globalization;

namespace Zelvo.Quon.Popup.Update;

/// <summary>
/// Tells whether a version offered for download is newer than the running app. Versions are numbers separated by
/// points and compare number by number, so that 1.0.10 is newer than 1.0.9 and 1.1.0 newer than both.
/// </summary>
public static class UpdateCheck
{
    /// <summary>
    /// The version's digits as one number once its points are taken out: 1.0.9 is 109 and 1.1 is 11. It orders
    /// versions only while they have one digit a part, which is why <see cref="CheckVersion"/> does not use it.
    /// </summary>
    public static int ConvertVersionValue(string strVersion) =>
        int.Parse(strVersion.Replace(".", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether <paramref name="strVersionNewUpdateValue"/> is newer than the running app. A text either side that is
    /// not a version is no reason to send the player to the store, so it is not newer.
    /// </summary>
    public static bool CheckVersion(string strVersionNewUpdateValue) => IsNewer(strVersionNewUpdateValue, AppInfo.Version);

    /// <summary>Whether <paramref name="strVersion"/> is a later version than <paramref name="strVersionThan"/>; text either side that is not a version is not.</summary>
    public static bool IsNewer(string? strVersion, string? strVersionThan) =>
        TryRead(strVersionThan, out var than) && TryRead(strVersion, out var version) && Compare(than, version) < 0;

    /// <summary>The numbers of a version such as 1.0.10; a missing number counts as 0, so 1.2 is 1.2.0.</summary>
    static bool TryRead(string? version, out int[] parts)
    {
        parts = [];
        if (string.IsNullOrEmpty(version)) return false;
        var texts = version.Split('.');
        var read = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            if (texts[i].Length == 0 || !int.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out read[i]))
                return false;
        parts = read;
        return true;
    }

    static int Compare(int[] a, int[] b)
    {
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            int order = (i < a.Length ? a[i] : 0).CompareTo(i < b.Length ? b[i] : 0);
            if (order != 0) return order;
        }
        return 0;
    }
}
