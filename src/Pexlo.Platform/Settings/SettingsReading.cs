/*
 * Checks and converts single YAML values for SettingsFile, which makes one reader per parse and
 * calls it from its table of settings. A method that refuses a value logs a warning and gives back
 * a fallback, null or false instead of throwing, so the caller can carry on with the next setting.
 * Keys and PerKind walk nested mappings and hand each entry to Secret or Answer. The names
 * accepted for adverts and answers are derived from the enums, so renaming an enum member changes
 * what the settings file must say.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pexlo.Platform;

/// <summary>Reads the values of one settings file, naming the file and line of each one it has to refuse.</summary>
/// <remarks>Keys and units are never repeated in a message: the line is enough to find them.</remarks>
sealed class SettingsReading(string file)
{
    /// <summary>
    /// The shape shared by Secret and Answer, so that PerKind can take either. False means the
    /// reader has already warned and the entry must be left out.
    /// </summary>
    public delegate bool TryRead<T>(YamlNode value, string what, out T read);

    /// <summary>
    /// Built through NameOf and matched with case: appOpen is found, AppOpen is not.
    /// </summary>
    static readonly Dictionary<string, AdvertKind> Kinds =
        Enum.GetValues<AdvertKind>().ToDictionary(NameOf, k => k, StringComparer.Ordinal);

    static readonly Dictionary<string, SimulatedAnswer> AnswerNames =
        Enum.GetValues<SimulatedAnswer>().ToDictionary(a => a.ToString().ToLowerInvariant(), a => a, StringComparer.Ordinal);

    /// <summary>
    /// Adds the closing full stop, so a problem is passed without one.
    /// </summary>
    public void Warn(Mark at, string problem) => Log.Warning($"{file} line {at.Line}: {problem}.");

    public Uri? Address(YamlNode value, string what, string otherwise)
    {
        var text = (value as YamlScalarNode)?.Value;
        // An empty scalar means the address is deliberately unset and gives null without a
        // warning. A mapping or a list also has null text, but fails the type test and goes on to
        // be refused below.
        if (string.IsNullOrWhiteSpace(text) && value is YamlScalarNode) return null;
        if (Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var address) && ServiceAddress.IsAllowed(address)) return address;
        Warn(value.Start, $"{what} must be an https address, or plain http to this machine; {otherwise}");
        return null;
    }

    /// <summary>A page the player may be sent to: an absolute https address, or none when the value is empty.</summary>
    public Uri? Page(YamlNode value, string what)
    {
        var text = (value as YamlScalarNode)?.Value;
        if (string.IsNullOrWhiteSpace(text) && value is YamlScalarNode) return null;
        if (WebPage.TryRead(text, out var page)) return page;
        Warn(value.Start, $"{what} must be an absolute https address; none is opened");
        return null;
    }

    /// <summary>
    /// Both limits are included, and the invariant culture makes the decimal sign a point on every
    /// machine. NaN parses but fails the range comparisons. With the default timeout, a
    /// timeoutSeconds of 0.05 lies under the minimum of 0.1, so the warning says that 5 is used and
    /// 5 is returned.
    /// </summary>
    public double Number(YamlNode value, string name, double min, double max, double fallback)
    {
        if (value is YamlScalarNode { Value: { } text }
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= min && number <= max)
            return number;
        Warn(value.Start, $"{name} must be a number from {Shown(min)} to {Shown(max)}; {Shown(fallback)} is used");
        return fallback;
    }

    public PlatformSettings Keys(PlatformSettings settings, YamlNode value)
    {
        if (value is not YamlMappingNode map)
        {
            Warn(value.Start, "keys are a mapping of adverts and audioIcon to their keys; none is used");
            return settings;
        }
        foreach (var (key, entry) in map.Children)
        {
            var name = (key as YamlScalarNode)?.Value;
            // When Secret refuses an entry it has already warned, and the condition falls through
            // to the last branch. That branch tests the name again so that a known key with a bad
            // value does not get a second, wrong warning.
            if (name == "adverts" && Secret(entry, "the advert key", out var advertKey))
                settings = settings with { AdvertKey = advertKey };
            else if (name == "audioIcon" && Secret(entry, "the audio-icon key", out var audioKey))
                settings = settings with { AudioIconKey = audioKey };
            else if (name is not ("adverts" or "audioIcon"))
                Warn(key.Start, $"'{name}' is not a key (adverts, audioIcon); it is ignored");
        }
        return settings;
    }

    /// <summary>A value for each kind of advert named in the mapping, read by <paramref name="read"/>.</summary>
    public IReadOnlyDictionary<AdvertKind, T> PerKind<T>(YamlNode value, string what, TryRead<T> read)
    {
        var values = new Dictionary<AdvertKind, T>();
        if (value is not YamlMappingNode map)
        {
            Warn(value.Start, $"{what}s are a mapping from a kind of advert ({string.Join(", ", Kinds.Keys)})");
            return values;
        }
        // Unknown kinds and refused entries are left out of the result, and PlatformSettings then
        // supplies its own default for them: an empty unit, or an answer of succeed.
        foreach (var (key, entry) in map.Children)
        {
            var name = (key as YamlScalarNode)?.Value ?? "";
            if (!Kinds.TryGetValue(name, out var kind))
                Warn(key.Start, $"'{name}' is not a kind of advert ({string.Join(", ", Kinds.Keys)}); it is ignored");
            else if (read(entry, $"{what} of {name}", out var read1))
                values[kind] = read1;
        }
        return values;
    }

    /// <summary>Text that identifies an account; its value never reaches the log.</summary>
    public bool Secret(YamlNode value, string what, out string secret)
    {
        // Empty text is accepted and counts as read; only a mapping, a list or another non-scalar
        // node is refused.
        secret = (value as YamlScalarNode)?.Value?.Trim() ?? "";
        if (value is YamlScalarNode) return true;
        Warn(value.Start, $"{what} must be text; none is used");
        return false;
    }

    public bool Answer(YamlNode value, string what, out SimulatedAnswer answer)
    {
        answer = SimulatedAnswer.Succeed;
        // A failed lookup overwrites the answer with the enum's zero value, which is Succeed, so
        // the out value still agrees with the warning. Spaces around the word are trimmed but case
        // counts: Empty is refused, empty is read.
        if (value is YamlScalarNode { Value: { } text } && AnswerNames.TryGetValue(text.Trim(), out answer)) return true;
        var names = AnswerNames.Keys;
        Warn(value.Start, $"{what} must be {string.Join(", ", names.SkipLast(1))} or {names.Last()}; succeed is used");
        return false;
    }

    /// <summary>One of an enum's values, written in lower case; anything else is refused for the fallback.</summary>
    public T Choice<T>(YamlNode value, string name, T fallback) where T : struct, Enum
    {
        // A node that is not a scalar gives null, which equals no name and so ends in the warning.
        var text = (value as YamlScalarNode)?.Value?.Trim();
        foreach (var choice in Enum.GetValues<T>())
            if (string.Equals(text, choice.ToString().ToLowerInvariant(), StringComparison.Ordinal)) return choice;
        var names = Enum.GetValues<T>().Select(c => c.ToString().ToLowerInvariant()).ToArray();
        Warn(value.Start, $"{name} must be {string.Join(", ", names.SkipLast(1))} or {names.Last()}; " +
            $"{fallback.ToString().ToLowerInvariant()} is used");
        return fallback;
    }

    /// <summary>The settings file's name for a kind: <c>appOpen</c> for <see cref="AdvertKind.AppOpen"/>.</summary>
    public static string NameOf(AdvertKind kind)
    {
        var name = kind.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// At most two decimals, always with a point: 0.1 stays 0.1 and 60 has no decimals.
    /// </summary>
    static string Shown(double number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
