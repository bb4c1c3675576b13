/*
 * Turns the YAML text of a recipe into a SoundRecipe, or throws a ContentException with the file
 * and line. Read makes a reader for one text, and Sound drives it: parse the root mapping, reject
 * unknown keys, read the sound's own values, then read the parts in order. The parts must come
 * before the length, which is worked out from their cycles or ends. The small readers below share
 * one pattern: Child finds the node, a check follows, and Error takes the line from the node at
 * fault.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>
/// Reads a sound recipe and lays out its events, checking every key and value on the way, so that a mistake names the
/// file and the line it is on.
/// </summary>
sealed partial class RecipeReader
{
    /// <summary>
    /// Both the list CheckKeys accepts and the list its message shows, so a key read in Sound must
    /// also stand here.
    /// </summary>
    static readonly string[] soundKeys = ["peak", "reverb", "loop", "step", "parts"];

    readonly string text;
    readonly string file;
    readonly Random scatter;

    RecipeReader(string text, string file)
    {
        this.text = text;
        this.file = file;
        // Seeded from the recipe's own text, not from the clock.
        scatter = new Random((int)Noise.SeedOf(text));
    }

    public static SoundRecipe Read(string text, string file) => new RecipeReader(text, file).Sound();

    SoundRecipe Sound()
    {
        var root = Root();
        CheckKeys(root, soundKeys, "a sound");
        float peak = Number(root, "peak", 0.5f, 0.01f, 1);
        float reverb = Number(root, "reverb", 0, 0, 1);
        bool loops = Flag(root, "loop");
        // Stays null when the recipe gives no step, and is handed to each part that way.
        float? step = Number(root, "step", 0.01f, 10);
        if (Child(root, "parts") is not YamlSequenceNode { Children.Count: > 0 } partNodes)
            throw Error(root, "a sound needs its parts: a list of waves, each with its pitch or notes");

        // The list is made at once because it is walked several times: a lazy query would read the
        // parts afresh each time, and the events Repeat adds would be lost.
        var read = partNodes.Children.Select(node => Part(node, step)).ToList();
        float length;
        if (loops)
        {
            // The longest cycle sets the loop. Reverb adds nothing here, as the synthesiser folds
            // what rings past the end back over the start.
            length = read.Max(p => p.Cycle);
            foreach (var (part, cycle, node) in read) Repeat(part, cycle, length, node);
        }
        else length = read.Max(p => p.Part.End) + (reverb > 0 ? SoundRecipe.ReverbTail : 0);
        return new SoundRecipe(read.Select(p => p.Part).ToArray(), peak, reverb, loops, length);
    }

    /// <summary>Fills a loop with a shorter part, played over again: a beat of two steps under a tune of sixty-four.</summary>
    void Repeat(SoundPart part, float cycle, float length, YamlNode node)
    {
        float turns = length / cycle;
        // Float division seldom gives an exact whole number, hence the tolerance of a thousandth
        // of a turn. A 0.5 s part in a 2 s loop gives 4 and passes; a 0.75 s part gives 2.667 and
        // is refused.
        if (MathF.Abs(turns - MathF.Round(turns)) > 1e-3f)
            throw Error(node, $"this part lasts {cycle:0.###} s, which does not fit a whole number of times into the loop's {length:0.###} s");
        // A copy, since the list grows while its first turn is being repeated. With 4 turns, the
        // loop below adds turns 1 to 3, each offset from the original start so that rounding does
        // not build up.
        var once = part.Events.ToArray();
        for (int turn = 1; turn < (int)MathF.Round(turns); turn++)
            part.Events.AddRange(once.Select(e => e with { Start = e.Start + turn * cycle }));
    }

    YamlMappingNode Root()
    {
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlException e) { throw new ContentException(file, (int)e.Start.Line, e.Message, e); }
        catch (InvalidOperationException e) { throw new ContentException(file, 1, $"this is not YAML that can be read: {e.Message}", e); }
        // Empty text holds no document. Only the first document is read.
        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new ContentException(file, 1, "a sound is a mapping of keys such as peak, reverb and parts");
        return root;
    }

    /// <summary>
    /// Scalar nodes compare by content, so a fresh node finds the key.
    /// </summary>
    static YamlNode? Child(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var node) ? node : null;

    void CheckKeys(YamlMappingNode map, string[] known, string what)
    {
        foreach (var key in map.Children.Keys)
            if (key is not YamlScalarNode { Value: { } name } || !known.Contains(name, StringComparer.Ordinal))
                throw Error(key, $"{what} has no key '{key}' (its keys: {string.Join(", ", known)})");
    }

    /// <summary>
    /// The fallback serves only a missing key; a value that is present but malformed throws.
    /// </summary>
    float Number(YamlMappingNode map, string key, float fallback, float min, float max) =>
        Number(map, key, min, max) ?? fallback;

    float? Number(YamlMappingNode map, string key, float min, float max) =>
        Child(map, key) is { } node ? Number(node, key, min, max) : null;

    float Number(YamlNode node, string key, float min, float max)
    {
        // NaN must be stopped here, because it compares false with both bounds and would pass the
        // range check.
        if (node is not YamlScalarNode { Value: { } value }
            || !float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number))
            throw Error(node, $"{key} is a number");
        if (number < min || number > max) throw Error(node, $"{key} is {number}, outside {min} to {max}");
        return number;
    }

    /// <summary>
    /// A lone value counts as a list of one. A missing key gives an empty array, but an empty list
    /// throws; a count of 0 accepts any other number of items.
    /// </summary>
    float[] Numbers(YamlMappingNode map, string key, float min, float max, int count = 0)
    {
        var node = Child(map, key);
        if (node is null) return [];
        var items = node is YamlSequenceNode list ? list.Children.ToList() : [node];
        if (items.Count == 0 || count > 0 && items.Count != count)
            throw Error(node, count > 0 ? $"{key} is a list of {count} numbers" : $"{key} is a number or a list of numbers");
        return items.Select(item => Number(item, key, min, max)).ToArray();
    }

    bool Flag(YamlMappingNode map, string key) => Child(map, key) switch
    {
        null => false,
        YamlScalarNode { Value: "true" } => true,
        YamlScalarNode { Value: "false" } => false,
        var node => throw Error(node, $"{key} is true or false"),
    };

    string? Text(YamlMappingNode map, string key) => Child(map, key) switch
    {
        null => null,
        YamlScalarNode { Value: { } value } => value,
        var node => throw Error(node, $"{key} is text"),
    };

    ContentException Error(YamlNode node, string message) => new(file, (int)node.Start.Line, message);

    /// <summary>The line of a token inside a scalar, which in a folded block can be several lines below its key.</summary>
    int LineOfToken(YamlScalarNode node, int token)
    {
        int at = (int)node.Start.Index, line = (int)node.Start.Line;
        // Skips the block's header line, whose marker would otherwise count as a word. The loop
        // then meets the newline and moves to the first line of content.
        if (node.Style is ScalarStyle.Folded or ScalarStyle.Literal)
            while (at < text.Length && text[at] != '\n') at++;
        else if (node.Style is ScalarStyle.SingleQuoted or ScalarStyle.DoubleQuoted) at++;
        bool inWord = false;
        for (int seen = -1; at < text.Length; at++)
        {
            bool space = char.IsWhiteSpace(text[at]);
            if (text[at] == '\n') line++;
            if (!space && !inWord && ++seen == token) return line;
            inWord = !space;
        }
        return line;
    }
}
