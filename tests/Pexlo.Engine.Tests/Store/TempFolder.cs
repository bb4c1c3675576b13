namespace Pexlo.Engine.Tests.Store;

/// <summary>A folder of its own for one test, removed with everything in it when the test ends.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pexlo-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Copies the save's files as the disk holds them at this moment into a new folder: what a process killed now
    /// would leave behind. With <paramref name="logBytes"/>, the write-ahead log is cut to that length, as a kill in
    /// the middle of a commit leaves it.
    /// </summary>
    public string Snapshot(string name, int? logBytes = null)
    {
        var copy = Directory.CreateDirectory(File(name)).FullName;
        System.IO.File.Copy(File("save.db"), System.IO.Path.Combine(copy, "save.db"));
        if (System.IO.File.Exists(File("save.db-wal")))
        {
            var log = System.IO.File.ReadAllBytes(File("save.db-wal"));
            System.IO.File.WriteAllBytes(System.IO.Path.Combine(copy, "save.db-wal"), log[..Math.Min(log.Length, logBytes ?? log.Length)]);
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
