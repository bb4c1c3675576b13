namespace Pexlo.Engine;

/// <summary>A mistake in content: which file, which line, and what was expected there.</summary>
public sealed class ContentException(string file, int line, string message, Exception? inner = null)
    : Exception($"{file}:{line}: {message}", inner)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = message;
}
