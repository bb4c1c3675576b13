using System.Globalization;

namespace Zelvo.Quon.Adapter;

/// <summary>
/// Typed access to the preference store for the parts of the game that keep their own families of keys.
/// Every read goes to the store and every write lands at once; the key is used exactly as given.
/// </summary>
public static class PrefsAdapter
{
    /// <summary>How saved date-times are written: month/day/year and 24-hour time, whatever the player's culture.</summary>
    public const string DateTimeFormat = "MM/dd/yyyy HH:mm:ss";

    static IPreferenceStore Store => Game.Running.Store;

    public static int GetInt(string key, int valueDefaut = 0) => Store.GetInt(key, valueDefaut);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Stored as 1 or 0; any non-zero integer reads true.</summary>
    public static bool GetBool(string key, bool valueDefaut = false) =>
        Store.HasKey(key) ? Store.GetInt(key, valueDefaut ? 1 : 0) != 0 : valueDefaut;

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string valueDefaut = "") => Store.GetString(key, valueDefaut);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>The stored date-time, or the default text read the same way; text that does not parse reads as the default.</summary>
    public static DateTime GetDateTime(string key, string valueDefaut) =>
        ParseDateTime(Store.GetString(key, valueDefaut)) ?? ParseDateTime(valueDefaut) ?? DateTime.MinValue;

    public static void SetDateTime(string key, DateTime value) =>
        Store.SetString(key, value.ToString(DateTimeFormat, CultureInfo.InvariantCulture));

    public static DateTime? ParseDateTime(string text) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value) ? value : null;
}
