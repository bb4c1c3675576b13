/*
 * Turns the YAML settings in the data folder into one PlatformSettings record. Read finds the
 * file, checks its size and hands the text to Parse, which loads the YAML and walks the top-level
 * mapping in order. Each name is looked up in a table of functions, and each function takes the
 * record built so far and returns one with its own part changed. A SettingsReading made for the
 * parse checks the values and logs what it refuses, so one wrong value does not stop the walk.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pexlo.Platform;

/// <summary>
/// Reads <c>settings.yaml</c>. A file that is missing gives the defaults quietly; one that is too large or does not
/// read as YAML gives the defaults and a log line that says so; a setting that is wrong is ignored with a line that
/// names it, and the rest still count.
/// </summary>
static class SettingsFile
{
    /// <summary>A settings file is a few lines; anything near this size is not one.</summary>
    public const long MaxBytes = 64 * 1024;

    /// <summary>
    /// The value arrives as a raw node. A function that refuses it must still return a record,
    /// because Parse puts the result in place of the one it holds.
    /// </summary>
    delegate PlatformSettings Apply(PlatformSettings settings, YamlNode value, SettingsReading reading);

    /// <summary>
    /// Names match with case, so TimeoutSeconds is unknown. What a refused value leaves behind
    /// differs: numbers and the review keep what the record held, while addresses and pages become
    /// null, so a bad storePage also clears the default page. The names here are also the list
    /// shown in the warning about an unknown setting.
    /// </summary>
    static readonly Dictionary<string, Apply> Settings = new(StringComparer.Ordinal)
    {
        ["remoteValues"] = (s, value, r) =>
            s with { RemoteValuesAddress = r.Address(value, "the remote values address", "remote-config.json is read instead") },
        ["time"] = (s, value, r) => s with { TimeAddress = r.Address(value, "the time address", "the system clock is used") },
        ["timeoutSeconds"] = (s, value, r) =>
            s with { Timeout = TimeSpan.FromSeconds(r.Number(value, "timeoutSeconds", 0.1, 60, s.Timeout.TotalSeconds)) },
        ["answerSeconds"] = (s, value, r) => s with { AnswerSeconds = (float)r.Number(value, "answerSeconds", 0, 10, s.AnswerSeconds) },
        ["rewardSeconds"] = (s, value, r) => s with { RewardSeconds = (float)r.Number(value, "rewardSeconds", 0.5, 60, s.RewardSeconds) },
        ["audioSeconds"] = (s, value, r) => s with { AudioSeconds = (float)r.Number(value, "audioSeconds", 1, 120, s.AudioSeconds) },
        ["keys"] = (s, value, r) => r.Keys(s, value),
        ["units"] = (s, value, r) => s with { Units = r.PerKind<string>(value, "the unit", r.Secret) },
        ["answers"] = (s, value, r) => s with { Answers = r.PerKind<SimulatedAnswer>(value, "the answer", r.Answer) },
        ["storePage"] = (s, value, r) => s with { StorePage = r.Page(value, "the store page") },
        ["socialPage"] = (s, value, r) => s with { SocialPage = r.Page(value, "the social page") },
        ["review"] = (s, value, r) => r.Answer(value, "the review's answer", out var answer) ? s with { Review = answer } : s,
        ["purchases"] = (s, value, r) => s with { Purchase = r.Choice(value, "purchases", SimulatedPurchase.Succeed) },
    };

    /// <summary>The settings in the data folder; the defaults when there is none, or no data folder.</summary>
    public static PlatformSettings Read(string? dataFolder)
    {
        if (dataFolder is null) return new();
        var file = new FileInfo(Path.Combine(dataFolder, PlatformSettings.FileName));
        try
        {
            // Tested before Length, which throws for a missing file and would turn the quiet
            // default into a warning.
            if (!file.Exists) return new();
            if (file.Length > MaxBytes)
            {
                Log.Warning($"{PlatformSettings.FileName} holds {file.Length / 1024} KB, more than a settings file may " +
                    $"({MaxBytes / 1024} KB); the defaults are used.");
                return new();
            }
            return Parse(File.ReadAllText(file.FullName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{PlatformSettings.FileName} cannot be read ({e.Message}); the defaults are used.");
            return new();
        }
    }

    public static PlatformSettings Parse(string text)
    {
        var reading = new SettingsReading(PlatformSettings.FileName);
        YamlNode? root;
        try
        {
            // The whole stream is parsed though only its first document is used, so a syntax error
            // anywhere in the text discards every setting.
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : null;
        }
        catch (YamlException e)
        {
            // The parser's closing full stop is trimmed because Warn adds its own.
            reading.Warn(e.Start, $"{e.Message.TrimEnd('.')}; the defaults are used");
            return new();
        }

        if (root is null || root is YamlScalarNode { Value: null or "" }) return new();
        if (root is not YamlMappingNode map)
        {
            reading.Warn(root.Start, "the settings are a mapping of names and values; the defaults are used");
            return new();
        }

        var settings = new PlatformSettings();
        foreach (var (key, value) in map.Children)
        {
            // A key that is not a scalar becomes an empty name, which the table lacks, so it is
            // warned about like any unknown name.
            var name = (key as YamlScalarNode)?.Value ?? "";
            if (Settings.TryGetValue(name, out var apply)) settings = apply(settings, value, reading);
            else reading.Warn(key.Start, $"'{name}' is not a setting ({string.Join(", ", Settings.Keys)}); it is ignored");
        }
        return settings;
    }
}
