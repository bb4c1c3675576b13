using System.Globalization;

namespace Zelvo.Quon.Popup.Update;

/// <summary>
/// Compares the running app's version with another, each read as the number its digits make once the points are
/// taken out: 1.0.9 is 109 and 1.1 is 11.
/// </summary>
public static class UpdateCheck
{
    /// <summary>The version's digits as one number; a text that is not digits and points does not convert.</summary>
    public static int ConvertVersionValue(string strVersion) =>
        int.Parse(strVersion.Replace(".", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether <paramref name="strVersionNewUpdateValue"/> is newer than the running app. A version either side that
    /// does not convert is no reason to send the player to the store, so it is not newer.
    /// </summary>
    public static bool CheckVersion(string strVersionNewUpdateValue) =>
        TryConvert(AppInfo.Version, out int running) && TryConvert(strVersionNewUpdateValue, out int offered) && running < offered;

    static bool TryConvert(string version, out int value) =>
        int.TryParse(version.Replace(".", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
