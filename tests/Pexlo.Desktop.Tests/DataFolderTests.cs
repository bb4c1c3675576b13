/*
 * Tests what the program does with its data folder: how the path is chosen, how one copy claims
 * it, and how the log in it is kept to a size. Each test works in a temporary folder of its own,
 * deleted afterwards.
 */
namespace Pexlo.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("pexlo-");

    [Fact]
    public void TheFolderAskedForWinsAndOtherwiseTheUsersDataFolderIsUsed()
    {
        Assert.Equal(temp.FullName, DataFolder.Resolve(temp));

        if (!OperatingSystem.IsLinux()) return;
        // The variable belongs to the whole process, so the old value is put back even when the
        // assertion fails; a null value removes it again.
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", temp.FullName);
            Assert.Equal(Path.Combine(temp.FullName, "pexlo"), DataFolder.Resolve(null));
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", before); }
    }

    [Fact]
    public void OnlyOneCopyHoldsAFolderAndItLetsGoWhenItEnds()
    {
        // The inner block releases the claim before the folder is taken again below.
        using (var first = SingleCopy.TryTake(temp.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(SingleCopy.TryTake(temp.FullName));
        }
        using var next = SingleCopy.TryTake(temp.FullName);
        Assert.NotNull(next);
    }

    [Fact]
    public void TheLogKeepsToItsCapAndKeepsTheNewestLines()
    {
        const int cap = 2000;
        // Each message is 19 characters, so 200 lines exceed 3,800 and must pass the cap of 2,000.
        // The log is disposed before its files are read.
        using (var log = new FileLog(temp.FullName, cap))
            for (int i = 0; i < 200; i++) log.Write(new Engine.LogEntry(Engine.LogLevel.Info, $"line {i:000} of the run", null));

        var current = File.ReadAllText(Path.Combine(temp.FullName, FileLog.FileName));
        var old = File.ReadAllText(Path.Combine(temp.FullName, FileLog.OldFileName));
        Assert.InRange(current.Length, 1, cap + 100);
        // The old file must have reached the cap before it was set aside, with up to 100
        // characters over for the line that crossed it.
        Assert.InRange(old.Length, cap, cap + 100);
        Assert.EndsWith("line 199 of the run\n", current, StringComparison.Ordinal);
    }

    public void Dispose() => temp.Delete(recursive: true);
}
