namespace Pexlo.Engine;

/// <summary>
/// The player's saved values: integers, reals and text under string keys. Writes of one frame are committed together
/// at its end, so that what belongs together lands together.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    bool HasKey(string key);

    /// <summary>The stored value, or the default when it is missing or of another type.</summary>
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes the frame's writes durable. Called by the game at the end of every frame.</summary>
    void Commit();
}

/// <summary>A store that keeps values in memory only: for tests and for a run with nowhere to save.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is long l ? (int)l : fallback;

    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var v) && v is double d ? (float)d : fallback;

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => values[key] = (long)value;

    public void SetFloat(string key, float value) => values[key] = (double)value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public void Commit() { }

    public void Dispose() { }
}
