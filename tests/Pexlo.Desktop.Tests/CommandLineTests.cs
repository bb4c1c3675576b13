/*
 * Runs the built program through the dotnet host and checks its exit code and what it writes.
 * Start launches it with the display variables removed, waits for it to end and returns the code
 * with both streams. The tests cover the help and refused arguments, a missing display, and a data
 * folder that the test process itself already holds.
 */
using System.Diagnostics;

namespace Pexlo.Desktop.Tests;

/// <summary>The program as a user starts it, in a process of its own, where no window needs to open.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder, which Dispose
    /// deletes.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pexlo-");

    static (int code, string output, string errors) Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The program's assembly is expected beside the test assembly in the output folder.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pexlo.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // No display: nothing here may open a window.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // One stream is read asynchronously while the other is read to its end. Reading them in
        // turn could hang once the child fills the pipe nobody is reading.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.GetAwaiter().GetResult(), errors);
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>", "")]
    [InlineData("--bogus", 1, "Usage:", "Unrecognized command or argument '--bogus'")]
    [InlineData("extra", 1, "Usage:", "Unrecognized command or argument 'extra'")]
    public void TheCommandLineExplainsItselfAndRefusesWhatItDoesNotKnow(string arg, int code, string output, string errors)
    {
        var run = Start(arg);
        Assert.Equal(code, run.code);
        Assert.Contains(output, run.output, StringComparison.Ordinal);
        Assert.Contains(errors, run.errors, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        if (!OperatingSystem.IsLinux()) return;
        var run = Start("--data-dir", data.FullName);
        // The child has no display either, and that failure also exits with 1, so the exact
        // message is what identifies the cause.
        Assert.Equal(1, run.code);
        Assert.Equal("pexlo: no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set).\n", run.errors);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndStops()
    {
        using var first = SingleCopy.TryTake(data.FullName);
        var run = Start("--data-dir", data.FullName);
        Assert.Equal(1, run.code);
        Assert.Contains("another copy is already running", run.errors, StringComparison.Ordinal);
        // The check for another copy must therefore come before the program opens its log.
        Assert.False(File.Exists(Path.Combine(data.FullName, FileLog.FileName)), "the second copy must not write the first one's log");
    }

    public void Dispose() => data.Delete(recursive: true);
}
