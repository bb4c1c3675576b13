namespace Zelvo.Quon.Tests.core;

/// <summary>The lines logged while it is open, warnings and notes included, for tests of what the game tells.</summary>
sealed class LogLines : ILogSink, IDisposable
{
    readonly List<LogEntry> entries = [];

    public LogLines() => Log.AddGlobalSink(this);

    public IReadOnlyList<string> Messages => [.. entries.Select(e => e.Message)];

    public IEnumerable<string> Starting(string prefix) => Messages.Where(m => m.StartsWith(prefix, StringComparison.Ordinal));

    public void Clear() => entries.Clear();

    public void Write(LogEntry entry) => entries.Add(entry);

    public void Dispose() => Log.RemoveGlobalSink(this);
}
