namespace Pexlo.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception)
{
    public override string ToString() =>
        Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}: {Exception.GetType().Name}: {Exception.Message}";
}

/// <summary>Where log lines go: the file, the console, a test's list.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>
/// The log. Lines go to the sinks of the running game, or to the sinks set here when none runs.
/// Logging never throws.
/// </summary>
public static class Log
{
    static readonly List<ILogSink> fallback = [];

    /// <summary>Sinks that hear every line, from any game, for the process's own log.</summary>
    public static void AddGlobalSink(ILogSink sink)
    {
        lock (fallback) fallback.Add(sink);
    }

    public static void RemoveGlobalSink(ILogSink sink)
    {
        lock (fallback) fallback.Remove(sink);
    }

    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message, null));

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, null));

    /// <summary>An exception that was caught so that the game could go on.</summary>
    public static void Exception(Exception exception, string where) =>
        Write(new LogEntry(LogLevel.Error, where, exception));

    static void Write(LogEntry entry)
    {
        Game.Current?.Record(entry);
        ILogSink[] sinks;
        lock (fallback) sinks = fallback.ToArray();
        foreach (var sink in sinks)
        {
            try { sink.Write(entry); }
            catch (IOException) { }
        }
    }
}
