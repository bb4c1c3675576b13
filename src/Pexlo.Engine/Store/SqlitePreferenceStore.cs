using Microsoft.Data.Sqlite;

namespace Pexlo.Engine;

/// <summary>
/// The player's saved values in <c>save.db</c>: a table <c>prefs(key, value)</c> whose values keep their own types.
/// Everything is read once at start and served from memory. The writes of a frame reach the file in one transaction
/// when the game commits at the frame's end, so a kill loses at most the frame in progress. When the disk stops
/// taking writes the player is told once, and play goes on with the values in memory.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    /// <summary>Far above what a player's progress needs: a bound so that a runaway writer cannot fill the disk.</summary>
    public const long DefaultLimitBytes = 16 << 20;

    readonly MemoryPreferenceStore values = new();
    readonly HashSet<string> changed = new(StringComparer.Ordinal);
    readonly Notices notices;
    bool cleared;
    SaveFile? file;

    /// <summary>Opens or creates <c>save.db</c> in <paramref name="folder"/>, mending what it can.</summary>
    public SqlitePreferenceStore(string folder, Notices notices, long limitBytes = DefaultLimitBytes)
    {
        this.notices = notices;
        Folder = folder;
        file = SaveFile.Open(folder, limitBytes, notices, values);
    }

    public string Folder { get; }

    /// <summary>False once the disk has refused the save: from then on values last only as long as the run.</summary>
    public bool IsSaving => file is not null;

    public bool HasKey(string key) => values.HasKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => values.GetString(key, fallback);

    public void SetInt(string key, int value)
    {
        values.SetInt(key, value);
        changed.Add(key);
    }

    public void SetFloat(string key, float value)
    {
        values.SetFloat(key, value);
        changed.Add(key);
    }

    public void SetString(string key, string value)
    {
        values.SetString(key, value);
        changed.Add(key);
    }

    public void DeleteKey(string key)
    {
        values.DeleteKey(key);
        changed.Add(key);
    }

    public void DeleteAll()
    {
        values.DeleteAll();
        changed.Clear();
        cleared = true;
    }

    public void Commit()
    {
        if (file is not null && (cleared || changed.Count > 0))
        {
            try { file.Write(cleared, changed.Select(key => (key, values.TryGetStored(key, out var v) ? v : null))); }
            catch (SqliteException e) { StopSaving(e); }
        }
        changed.Clear();
        cleared = false;
    }

    void StopSaving(SqliteException e)
    {
        file!.Dispose();
        file = null;
        notices.Post("save-stopped",
            $"Progress can't be saved any more: {SaveFile.Reason(e)}. Play goes on, but what happens from now on won't be kept.");
    }

    /// <summary>Closes the file. Writes not yet committed belong to an unfinished frame and are dropped.</summary>
    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
