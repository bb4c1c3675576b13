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
