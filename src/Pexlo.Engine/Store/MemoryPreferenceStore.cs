namespace Pexlo.Engine;

/// <summary>
/// A store that keeps values in memory only: for tests, for a run with nowhere to save, and as the values that a
/// saving store serves reads from. Each value keeps the type it was written with, and reads of another type give the
/// default.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v is long l and >= int.MinValue and <= int.MaxValue ? (int)l : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var v) && v is double d ? (float)d : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => values[key] = (long)value;

    public void SetFloat(string key, float value) => values[key] = (double)value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public void Commit() { }

    public void Dispose() { }

    /// <summary>The value as stored: a long, a double, a string, or whatever else a file held.</summary>
    internal bool TryGetStored(string key, out object value) => values.TryGetValue(key, out value!);

    /// <summary>Puts a value read from a file, of whatever type it has there.</summary>
    internal void PutStored(string key, object value) => values[key] = value;
}
