namespace Pexlo.Engine;

/// <summary>
/// A named moment of a clip: when the clip passes it, every component of the animated object with a public method
/// of that name hears it, with the argument when one is written.
/// </summary>
public sealed record ClipEvent(float Time, string Method, string? Argument, int Line);
