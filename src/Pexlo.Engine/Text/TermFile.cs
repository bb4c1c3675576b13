/*
 * Turns one YAML file of terms into a flat table: Read parses the text and checks its root, then
 * Collect walks the nested mappings and fills the one dictionary they share. The first mistake
 * throws, so a faulty file yields no terms at all, not some of them.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>
/// Reads one language's terms. Nested mappings spell out the keys, so that <c>win: { claim: CLAIM }</c> and
/// <c>win/claim: CLAIM</c> both give the term <c>win/claim</c>.
/// </summary>
static class TermFile
{
    public static Dictionary<string, string> Read(string yaml, string shown)
    {
        var terms = new Dictionary<string, string>(StringComparer.Ordinal);
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException e)
        {
            // Rethrown as a ContentException because that is what Localisation catches and logs
            // before going on to the next file.
            throw new ContentException(shown, (int)e.Start.Line, e.Message, e);
        }
        // An empty file has no document and gives an empty table, not an error.
        if (stream.Documents.Count == 0) return terms;
        if (stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new ContentException(shown, Line(stream.Documents[0].RootNode), "terms are a mapping of keys to text");
        Collect(root, "", terms, shown);
        return terms;
    }

    static void Collect(YamlMappingNode mapping, string prefix, Dictionary<string, string> terms, string shown)
    {
        foreach (var (keyNode, value) in mapping.Children)
        {
            var key = prefix + ((YamlScalarNode)keyNode).Value;
            switch (value)
            {
                case YamlMappingNode inner:
                    // For win: { claim: CLAIM } the inner call gets the prefix "win/" and so adds
                    // "win/claim".
                    Collect(inner, key + "/", terms, shown);
                    break;
                case YamlScalarNode { Value: { Length: > 0 } text }:
                    // Catches a key spelled both nested and with slashes, which are different keys
                    // to YAML.
                    if (!terms.TryAdd(key, text))
                        throw new ContentException(shown, Line(keyNode), $"the term '{key}' is given twice");
                    break;
                case YamlScalarNode:
                    throw new ContentException(shown, Line(keyNode), $"the term '{key}' has no text");
                default:
                    throw new ContentException(shown, Line(value), $"the term '{key}' is text, not a list");
            }
        }
    }

    static int Line(YamlNode node) => (int)node.Start.Line;
}
