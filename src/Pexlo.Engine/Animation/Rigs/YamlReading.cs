using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>Reads values out of a YAML node tree, turning every mistake into a <see cref="ContentException"/> at its line.</summary>
sealed class YamlReading(string file)
{
    public string File { get; } = file;

    public YamlNode Parse(string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents.Count == 0 ? new YamlMappingNode() : stream.Documents[0].RootNode;
        }
        catch (YamlException e)
        {
            throw new ContentException(File, (int)e.Start.Line, e.Message, e);
        }
    }

    public ContentException Error(YamlNode node, string message) => new(File, (int)node.Start.Line, message);

    /// <summary>
    /// The mapping's entries by key, after checking that it holds no key but <paramref name="allowed"/>;
    /// <paramref name="what"/> names the mapping in the error, as "a bone".
    /// </summary>
    public Dictionary<string, YamlNode> Fields(YamlNode node, string what, string[] allowed)
    {
        var map = Mapping(node);
        var fields = new Dictionary<string, YamlNode>(StringComparer.Ordinal);
        foreach (var (keyNode, value) in map.Children)
        {
            var key = Text(keyNode);
            if (!allowed.Contains(key, StringComparer.Ordinal))
                throw Error(keyNode, $"{what} has no key '{key}' (its keys: {string.Join(", ", allowed)})");
            fields[key] = value;
        }
        return fields;
    }

    public YamlMappingNode Mapping(YamlNode node) =>
        node as YamlMappingNode ?? throw Error(node, "expected a mapping of keys and values");

    /// <summary>A mapping's entries in the order written, with their keys as text.</summary>
    public IEnumerable<(string Key, YamlNode KeyNode, YamlNode Value)> Entries(YamlNode node) =>
        Mapping(node).Children.Select(pair => (Text(pair.Key), pair.Key, pair.Value));

    public YamlSequenceNode Sequence(YamlNode node) =>
        node as YamlSequenceNode ?? throw Error(node, "expected a list");

    public static bool IsNone(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };

    public string Text(YamlNode node) =>
        node is YamlScalarNode { Value: { } value } && !IsNone(node) ? value : throw Error(node, "expected a name or text");

    public string? OptionalText(YamlNode node) => IsNone(node) ? null : Text(node);

    public float Number(YamlNode node) =>
        node is YamlScalarNode { Value: { } value }
        && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Error(node, "expected a number");

    /// <summary>A pair written <c>[x, y]</c>, or one number for both.</summary>
    public Vector2 Vector(YamlNode node)
    {
        if (node is YamlScalarNode) return new Vector2(Number(node));
        var items = Sequence(node);
        if (items.Children.Count != 2) throw Error(node, "expected [x, y]");
        return new Vector2(Number(items[0]), Number(items[1]));
    }

    public Color Colour(YamlNode node) =>
        Color.TryParse(Text(node), out var colour) ? colour : throw Error(node, "expected a colour such as \"#FFC531\"");
}
