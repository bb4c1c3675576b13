namespace Pexlo.Platform;

/// <summary>Where fetched remote values come from: a file in the data folder, or an address.</summary>
interface IRemoteSource
{
    /// <summary>The source as the log names it, at the start of a line.</summary>
    string Shown { get; }

    /// <summary>Reads the values, off the game thread; a problem is given as words for the log, never thrown.</summary>
    Task<(IReadOnlyDictionary<string, string>? values, string problem)> ReadAsync();
}
