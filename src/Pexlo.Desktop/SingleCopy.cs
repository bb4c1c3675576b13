namespace Pexlo.Desktop;

/// <summary>
/// A lock on the data folder for as long as the game runs, so that two copies never write one save. The system
/// drops it when the process ends, however it ends.
/// </summary>
sealed class SingleCopy(FileStream lockFile) : IDisposable
{
    public const string FileName = "pexlo.lock";

    /// <summary>The lock, or none when another copy holds it.</summary>
    public static SingleCopy? TryTake(string folder)
    {
        try { return new SingleCopy(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)); }
        catch (IOException) { return null; }
    }

    public void Dispose() => lockFile.Dispose();
}
