/*
 * Splits a written step into a target id, a method name and argument nodes without looking any of
 * them up: ReadSteps in ValueReader finds the target, and Bind later picks the method and reads
 * the arguments by its parameter types.
 */
namespace Pexlo.Engine;

/// <summary>One step as content writes it: <c>target.Method</c> or <c>target.Method(argument, …)</c>.</summary>
sealed record StepCall(string Target, string Method, IReadOnlyList<Node> Arguments, Source At)
{
    public static StepCall Parse(Scalar scalar)
    {
        var text = scalar.Text.Trim();
        int open = text.IndexOf('(', StringComparison.Ordinal);
        // The dot is sought only before the first bracket, so shop.Buy(2.5) gives shop and Buy.
        // The last dot there splits the head, so an id may hold dots itself.
        var head = open < 0 ? text : text[..open];
        int dot = head.LastIndexOf('.');
        if (open >= 0 && !text.EndsWith(')'))
            throw scalar.Source.Error($"'{text}' has no closing bracket; inside [ ] a step with several arguments is quoted, as in 'shop.Gift(hat, 2)'");
        if (dot <= 0 || dot == head.Length - 1)
            throw scalar.Source.Error($"a step is written id.Method or id.Method(arguments), not '{text}'");
        var arguments = open < 0 ? [] : ReadArguments(text[(open + 1)..^1], scalar.Source);
        return new StepCall(head[..dot].Trim(), head[(dot + 1)..].Trim(), arguments, scalar.Source);
    }

    /// <summary>The arguments read as a YAML list, so that they are written like any other value.</summary>
    static Node[] ReadArguments(string text, Source at)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        Node list;
        try { list = YamlText.Read($"[{text}]", at.File); }
        catch (ContentException e) { throw at.Error($"the arguments ({text}) cannot be read: {e.Problem}"); }
        // The nodes were read from the bracketed text alone, so each is given the step's own
        // source for later errors to point into the content file.
        return ((Sequence)list).Items.Select(item => Relocate(item, at)).ToArray();
    }

    static Node Relocate(Node node, Source at) => node switch
    {
        Scalar s => s with { Source = at },
        Sequence l => new Sequence(l.Items.Select(i => Relocate(i, at)).ToArray(), at),
        Mapping m => new Mapping(m.Entries.Select(e => KeyValuePair.Create((Scalar)Relocate(e.Key, at), Relocate(e.Value, at))).ToArray(), at),
        _ => node,
    };
}
