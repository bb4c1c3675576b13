namespace Pexlo.Playtest;

/// <summary>A step that a player could not have carried out, or a run that logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
