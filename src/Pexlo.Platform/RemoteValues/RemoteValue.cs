using System.Globalization;

namespace Pexlo.Platform;

/// <summary>
/// One remote value, as text. It is read as the caller needs it, and a value that does not read as that gives false
/// or 0 rather than an error: a switch is on only when it says true. Text is literal, never markup or a format.
/// </summary>
public readonly record struct RemoteValue(string Text, RemoteValueSource Source)
{
    /// <summary>True for "true" in any case, with white space around it; anything else, "1" included, is false.</summary>
    public bool AsBool() => bool.TryParse(Text, out var value) && value;

    /// <summary>A decimal whole number with an optional sign; anything else, "2.5" included, is 0.</summary>
    public int AsInt() =>
        int.TryParse(Text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out var value) ? value : 0;

    public override string ToString() => Text;
}
