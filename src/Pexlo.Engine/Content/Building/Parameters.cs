using System.Globalization;
using System.Text;

namespace Pexlo.Engine;

/// <summary>
/// The values of a template's parameters for one use, and their substitution into the template's text:
/// <c>$name</c> for a whole value, <c>${name}</c> inside text, and <c>= …</c> for arithmetic. A value handed in is
/// put in place as it is, never substituted again.
/// </summary>
sealed class Parameters(string file, IReadOnlyDictionary<string, Node> values)
{
    public static Parameters None(string file) => new(file, new Dictionary<string, Node>());

    /// <summary>
    /// An object with every parameter in it replaced by its value. Children that <c>if</c> or <c>unless</c> drop are
    /// dropped here, before anything in them is worked out, so that a sum in a dropped object needs no values.
    /// </summary>
    public Mapping Object(Mapping map) => map with
    {
        Entries = map.Entries.Select(e => KeyValuePair.Create(e.Key, e.Key.Text switch
        {
            "children" when e.Value is Sequence list => list with { Items = list.Items.Select(Kept).OfType<Node>().ToArray() },
            "with" when e.Value is Mapping changes => changes with
            {
                Entries = changes.Entries.Select(c => KeyValuePair.Create(c.Key, c.Value is Mapping m ? Object(m) : Apply(c.Value))).ToArray(),
            },
            _ => Apply(e.Value),
        })).ToArray(),
    };

    /// <summary>A child as it stays, or none when its <c>if</c> or <c>unless</c> drops it.</summary>
    Node? Kept(Node child)
    {
        if (child is not Mapping map) return Apply(child);
        if (map["if"] is { } when && !Words.IsTrue(Apply(when))) return null;
        if (map["unless"] is { } unless && Words.IsTrue(Apply(unless))) return null;
        return Object(map.Without(Words.ConditionKeys));
    }

    /// <summary>A value with every parameter in it replaced.</summary>
    public Node Apply(Node node) => node switch
    {
        Scalar scalar => Apply(scalar),
        Sequence list => list with { Items = list.Items.Select(Apply).ToArray() },
        Mapping map => map with { Entries = map.Entries.Select(e => KeyValuePair.Create(e.Key, Apply(e.Value))).ToArray() },
        _ => node,
    };

    Node Apply(Scalar scalar)
    {
        var text = scalar.Text;
        if (text.Length > 1 && text[0] == '$' && text[1] != '{' && text[1] != '$' && IsName(text.AsSpan(1)))
            return Whole(text[1..], scalar.Source);
        if (scalar.IsPlain && text.StartsWith('='))
        {
            double value = Arithmetic.Evaluate(text[1..].Trim(), Number, scalar.Source);
            return scalar with { Text = value.ToString("R", CultureInfo.InvariantCulture) };
        }
        return text.Contains('$', StringComparison.Ordinal) ? scalar with { Text = Interpolate(text, scalar.Source) } : scalar;
    }

    /// <summary>A parameter's value, or one part of it: <c>$size.x</c> is the first number of <c>[2, 3]</c>.</summary>
    Node Whole(string reference, Source at)
    {
        var dot = reference.IndexOf('.', StringComparison.Ordinal);
        var name = dot < 0 ? reference : reference[..dot];
        if (!values.TryGetValue(name, out var value))
            throw at.Error(values.Count == 0
                ? $"'${name}' names a parameter, and {file} has none"
                : $"{file} has no parameter '{name}' (its parameters: {string.Join(", ", values.Keys.Order(StringComparer.Ordinal))})");
        if (dot < 0) return value;
        return reference[(dot + 1)..] switch
        {
            "x" => Part(value, 0, reference, at),
            "y" => Part(value, 1, reference, at),
            var part => throw at.Error($"'${reference}': only .x and .y can be taken of a value, not .{part}"),
        };
    }

    static Node Part(Node value, int index, string reference, Source at) => value switch
    {
        Sequence { Items.Count: 2 } pair => pair.Items[index],
        Scalar { IsNone: false } both => both,
        _ => throw at.Error($"'${reference}' needs a pair such as [1, 2] or one number, not {value.Shown}"),
    };

    double Number(string reference, Source at) =>
        Whole(reference, at) is Scalar { IsNone: false } scalar
        && double.TryParse(scalar.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            ? number
            : throw at.Error($"'${reference}' is not a number, so it cannot be used in a sum");

    string Interpolate(string text, Source at)
    {
        var made = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '$') { made.Append(text[i]); continue; }
            if (i + 1 < text.Length && text[i + 1] == '$') { made.Append('$'); i++; continue; }
            if (i + 1 >= text.Length || text[i + 1] != '{') { made.Append('$'); continue; }
            int end = text.IndexOf('}', i + 2);
            if (end < 0) throw at.Error($"'${{' in '{text}' is not closed with '}}'");
            made.Append(Whole(text[(i + 2)..end], at) switch
            {
                Scalar { IsNone: false } scalar => scalar.Text,
                var other => throw at.Error($"'${{{text[(i + 2)..end]}}}' stands inside text, so it must be text or a number, not {other.Shown}"),
            });
            i = end;
        }
        return made.ToString();
    }

    static bool IsName(ReadOnlySpan<char> text)
    {
        if (text.Length == 0 || !(char.IsLetter(text[0]) || text[0] == '_')) return false;
        foreach (char c in text)
            if (!(char.IsLetterOrDigit(c) || c is '_' or '.')) return false;
        return true;
    }
}
