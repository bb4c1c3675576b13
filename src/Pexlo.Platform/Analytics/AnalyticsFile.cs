namespace Pexlo.Platform;

/// <summary>
/// <c>analytics.jsonl</c> in the data folder, a line a record. Past its cap it becomes <c>analytics.old.jsonl</c> and
/// a new one starts, so the two together never hold much more than twice the cap. The file is made with the first
/// record; a folder that cannot be written to is reported once, and the game goes on without the file.
/// </summary>
sealed class AnalyticsFile(string folder, long capBytes = AnalyticsFile.DefaultCap) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OldFileName = "analytics.old.jsonl";
    public const long DefaultCap = 1 << 20;

    FileStream? stream;
    bool isBroken;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public void Write(ReadOnlySpan<byte> line)
    {
        if (isBroken) return;
        try
        {
            stream ??= Open();
            if (stream.Length > 0 && stream.Length + line.Length + 1 > capBytes) Roll();
            stream.Write(line);
            stream.WriteByte((byte)'\n');
            stream.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isBroken = true;
            Log.Warning($"{FileName} cannot be written ({e.Message}); events are no longer recorded in this run.");
        }
    }

    void Roll()
    {
        stream!.Dispose();
        File.Move(Path, System.IO.Path.Combine(folder, OldFileName), overwrite: true);
        stream = Open();
    }

    FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
