using Microsoft.Data.Sqlite;

namespace Pexlo.Engine;

/// <summary>
/// The open <c>save.db</c>. Opening checks it: a damaged file is set aside under a new name (never deleted) and the
/// copy made at the last good start takes its place; a folder that cannot be written leaves the store in memory.
/// </summary>
sealed class SaveFile : IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "save.backup.db";

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteCommand delete;
    readonly SqliteCommand clear;

    SaveFile(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Command("INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value");
        upsert.Parameters.Add("$key", SqliteType.Text);
        // No declared type: each value binds as its own, an integer, a real or text.
        upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        delete = Command("DELETE FROM prefs WHERE key = $key");
        delete.Parameters.Add("$key", SqliteType.Text);
        clear = Command("DELETE FROM prefs");
    }

    /// <summary>
    /// The save in <paramref name="folder"/>, its values read into <paramref name="values"/>; none when the folder
    /// cannot hold one, after telling the player so.
    /// </summary>
    public static SaveFile? Open(string folder, long limitBytes, Notices notices, MemoryPreferenceStore values)
    {
        var path = Path.Combine(folder, Name);
        var backup = Path.Combine(folder, BackupName);
        try
        {
            Directory.CreateDirectory(folder);
            var file = TryLoad(path, limitBytes, values);
            if (file is null && File.Exists(backup))
            {
                File.Copy(backup, path);
                file = TryLoad(path, limitBytes, values);
                if (file is not null)
                    notices.Post("save-restored", "Your saved progress was damaged, so the copy kept at your last start has been restored.");
            }
            if (file is null)
            {
                file = TryLoad(path, limitBytes, values) ?? throw new SqliteException("a new save could not be made", 11);
                notices.Post("save-lost", "Your saved progress was damaged and no good copy was left, so play starts afresh. The damaged file has been kept.");
            }
            file.KeepCopy(backup);
            return file;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            values.DeleteAll();
            ReadWhatRemains(path, values);
            notices.Post("save-unavailable",
                $"Progress can't be saved: {Reason(e)}. Play goes on, but this run's progress won't be kept.");
            return null;
        }
    }

    /// <summary>The file opened and checked, or none when it was damaged (and has been set aside).</summary>
    static SaveFile? TryLoad(string path, long limitBytes, MemoryPreferenceStore values)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            var check = Execute(connection, "PRAGMA quick_check") as string;
            if (check != "ok") throw new SqliteException($"the save failed its check: {check}", 11);
            var pageSize = (long)Execute(connection, "PRAGMA page_size")!;
            Execute(connection, $"PRAGMA max_page_count = {Math.Max(2, limitBytes / pageSize)}");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            values.DeleteAll();
            Read(connection, values);
            return new SaveFile(connection);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            connection.Dispose();
            Log.Warning($"{path}: {e.Message}");
            SetAside(path);
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes one frame's changes in one transaction; a failure leaves the file as the last frame left it.</summary>
    public void Write(bool clearFirst, IEnumerable<(string key, object? value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = delete.Transaction = clear.Transaction = transaction;
        if (clearFirst) clear.ExecuteNonQuery();
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : upsert;
            command.Parameters["$key"].Value = key;
            if (value is not null) upsert.Parameters["$value"].Value = value;
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Makes the copy that a damaged save is restored from. A failure here costs only that copy.</summary>
    void KeepCopy(string backup)
    {
        var fresh = backup + ".new";
        try
        {
            File.Delete(fresh);
            using var command = Command("VACUUM INTO $path");
            command.Parameters.AddWithValue("$path", fresh);
            command.ExecuteNonQuery();
            File.Move(fresh, backup, overwrite: true);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The copy of the save could not be made: {e.Message}");
        }
    }

    /// <summary>Moves a damaged save and its log out of the way, under the first free name.</summary>
    static void SetAside(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var aside = Path.Combine(folder, "save.damaged.db");
        for (int n = 2; File.Exists(aside); n++) aside = Path.Combine(folder, $"save.damaged-{n}.db");
        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
    }

    /// <summary>On a folder that can be read but not written, the run still starts from the player's progress.</summary>
    static void ReadWhatRemains(string path, MemoryPreferenceStore values)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            Read(connection, values);
        }
        catch (SqliteException) { values.DeleteAll(); }
    }

    static void Read(SqliteConnection connection, MemoryPreferenceStore values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL";
        using var reader = command.ExecuteReader();
        while (reader.Read()) values.PutStored(reader.GetString(0), reader.GetValue(1));
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // Unpooled, so that closing really closes the file: a damaged one can then be moved aside.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static bool IsDamage(SqliteException e) => e.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    /// <summary>Why the disk refused, in the player's words.</summary>
    public static string Reason(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } => "the disk is full",
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM or SQLITE_CANTOPEN } or UnauthorizedAccessException
            => "the save folder can't be written to",
        _ => e.Message.TrimEnd('.'),
    };

    const int SQLITE_PERM = 3, SQLITE_READONLY = 8, SQLITE_CORRUPT = 11, SQLITE_FULL = 13, SQLITE_CANTOPEN = 14, SQLITE_NOTADB = 26;

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        clear.Dispose();
        connection.Dispose();
    }
}
