namespace Pexlo.Engine;

/// <summary>Where a piece of content was written: the file as errors show it, and the line.</summary>
readonly record struct Source(string File, int Line)
{
    public ContentException Error(string message) => new(File, Line, message);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>
/// A value read from a content file. Every node keeps where it was written, so that a mistake found long after
/// reading (a missing id, a wrong picture) still names its file and line.
/// </summary>
abstract record Node(Source Source)
{
    /// <summary>
    /// The ids a parameter's value refers to. A value handed into a template is still read among the ids of the file
    /// that wrote it; nodes written in place leave it unset and take the ids of the file being built.
    /// </summary>
    public IdScope? Scope { get; init; }

    public virtual bool IsNone => false;

    /// <summary>What the node is, as an error puts it: "a list", "a mapping", "'hello'".</summary>
    public abstract string Shown { get; }
}

sealed record Scalar(string Text, bool IsPlain, Source Source) : Node(Source)
{
    /// <summary><c>~</c>, <c>null</c> or nothing at all; a quoted <c>"~"</c> is text.</summary>
    public override bool IsNone => IsPlain && Text is "" or "~" or "null" or "Null" or "NULL";

    public override string Shown => IsNone ? "none (~)" : $"'{Text}'";
}

sealed record Sequence(IReadOnlyList<Node> Items, Source Source) : Node(Source)
{
    public override string Shown => "a list";
}

sealed record Mapping(IReadOnlyList<KeyValuePair<Scalar, Node>> Entries, Source Source) : Node(Source)
{
    public override string Shown => "a mapping";

    public Node? this[string key]
    {
        get
        {
            foreach (var (k, v) in Entries)
                if (k.Text == key) return v;
            return null;
        }
    }

    public Scalar? KeyOf(string key) => Entries.FirstOrDefault(e => e.Key.Text == key).Key;

    public Mapping Without(params string[] keys) =>
        new(Entries.Where(e => !keys.Contains(e.Key.Text)).ToArray(), Source) { Scope = Scope };
}
