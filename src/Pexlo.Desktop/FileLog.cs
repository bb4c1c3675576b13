using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Desktop;

/// <summary>
/// The log file, <c>pexlo.log</c> in the data folder. Past its cap it becomes <c>pexlo.old.log</c> and a new one
/// starts, so the two together never hold much more than twice the cap.
/// </summary>
sealed class FileLog : ILogSink, IDisposable
{
    public const string FileName = "pexlo.log";
    public const string OldFileName = "pexlo.old.log";

    readonly string path;
    readonly long capBytes;
    readonly Lock gate = new();
    StreamWriter writer;

    public FileLog(string folder, long capBytes = 1 << 20)
    {
        path = Path.Combine(folder, FileName);
        this.capBytes = capBytes;
        writer = OpenWriter();
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (writer.BaseStream.Length >= capBytes) Roll();
            var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            writer.WriteLine($"{time} {entry}");
            if (entry.Exception?.StackTrace is { } trace) writer.WriteLine(trace);
            writer.Flush();
        }
    }

    void Roll()
    {
        writer.Dispose();
        File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, OldFileName), overwrite: true);
        writer = OpenWriter();
    }

    StreamWriter OpenWriter() => new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete));

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }
}

/// <summary>Warnings and errors on the console too, where a developer who started the game will see them.</summary>
sealed class ConsoleLog : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning) Console.Error.WriteLine($"pexlo: {entry}");
    }
}
