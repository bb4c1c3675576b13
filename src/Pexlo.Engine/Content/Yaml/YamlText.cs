/*
 * Turns the events of YamlDotNet's parser into a tree of nodes by recursive descent. Read checks
 * the frame around the single document and hands its root to ReadNode, which calls itself for list
 * items, keys and values. All calls share one parser, and ReadNode must leave it just past the
 * node it read, because the caller goes on from there. The anchor table lasts for one Read and
 * fills as nodes are finished. Parser failures leave Read as ContentException with a line of at
 * least 1.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pexlo.Engine;

/// <summary>
/// Reads one YAML document into <see cref="Node"/>s. Duplicate keys, aliases to unknown anchors and syntax errors are
/// content errors with the line they are on.
/// </summary>
static class YamlText
{
    public static Node Read(string text, string file)
    {
        var parser = new Parser(new StringReader(text));
        var anchors = new Dictionary<string, Node>(StringComparer.Ordinal);
        try
        {
            parser.Consume<StreamStart>();
            if (parser.TryConsume<StreamEnd>(out _)) return new Scalar("", true, new Source(file, 1));
            parser.Consume<DocumentStart>();
            var root = ReadNode(parser, file, anchors);
            parser.Consume<DocumentEnd>();
            if (parser.Accept<DocumentStart>(out var next))
                throw new ContentException(file, Line(next), "a content file holds one document; remove the second '---'");
            return root;
        }
        catch (YamlException e)
        {
            throw new ContentException(file, (int)Math.Max(1, e.Start.Line), ShortReason(e), e);
        }
        catch (InvalidOperationException e)
        {
            // The parser gives up without a position on some unclosed collections; the last thing it read is close.
            int line = parser.Current is { } last ? Line(last) : 1;
            throw new ContentException(file, line, "the text breaks off after this line: is a bracket or a quote left open?", e);
        }
    }

    static Node ReadNode(IParser parser, string file, Dictionary<string, Node> anchors)
    {
        // Taken before any MoveNext, since moving on replaces Current and the position would be
        // that of a later event.
        var at = new Source(file, Line(parser.Current!));
        Node node;
        string? anchor = null;
        switch (parser.Current)
        {
            case AnchorAlias alias:
                parser.MoveNext();
                // An alias yields the very node the anchor named, not a copy, so its Source still
                // gives the anchor's line.
                return anchors.TryGetValue(alias.Value.Value, out var known)
                    ? known
                    : throw at.Error($"there is no anchor '&{alias.Value.Value}' above this alias");
            case YamlDotNet.Core.Events.Scalar scalar:
                parser.MoveNext();
                anchor = scalar.Anchor.IsEmpty ? null : scalar.Anchor.Value;
                node = new Scalar(scalar.Value, scalar.Style is ScalarStyle.Plain or ScalarStyle.Any, at);
                break;
            case SequenceStart start:
                {
                    parser.MoveNext();
                    anchor = start.Anchor.IsEmpty ? null : start.Anchor.Value;
                    var items = new List<Node>();
                    while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode(parser, file, anchors));
                    node = new Sequence(items, at);
                    break;
                }
            case MappingStart start:
                {
                    parser.MoveNext();
                    anchor = start.Anchor.IsEmpty ? null : start.Anchor.Value;
                    var entries = new List<KeyValuePair<Scalar, Node>>();
                    var lines = new Dictionary<string, int>(StringComparer.Ordinal);
                    while (!parser.TryConsume<MappingEnd>(out _))
                    {
                        if (ReadNode(parser, file, anchors) is not Scalar key)
                            throw new ContentException(file, at.Line, "a key must be a plain word, not a list or a mapping");
                        // Keys are compared by exact text without regard to quotes: a and "a"
                        // clash, a and A do not.
                        if (lines.TryGetValue(key.Text, out int first))
                            throw key.Source.Error($"'{key.Text}' is given twice (first on line {first})");
                        lines[key.Text] = key.Source.Line;
                        entries.Add(new(key, ReadNode(parser, file, anchors)));
                    }
                    node = new Mapping(entries, at);
                    break;
                }
            default:
                throw at.Error($"unexpected {parser.Current?.GetType().Name}");
        }
        // Registered only once the node is complete, so an alias inside its own anchored node is
        // reported as unknown and the tree cannot contain a cycle. An anchor name used again
        // replaces the earlier node for the aliases that follow.
        if (anchor is not null) anchors[anchor] = node;
        return node;
    }

    static int Line(ParsingEvent e) => (int)Math.Max(1, e.Start.Line);

    /// <summary>The parser's message without its own position, which the content error already gives.</summary>
    static string ShortReason(YamlException e)
    {
        var message = e.Message;
        // Cuts after the first "): ", so "(Line: 3, Col: 5): bad indent" becomes "bad indent"; a
        // message that does not open with a bracket stays whole.
        int cut = message.IndexOf("): ", StringComparison.Ordinal);
        return cut >= 0 && message.StartsWith('(') ? message[(cut + 3)..] : message;
    }
}
