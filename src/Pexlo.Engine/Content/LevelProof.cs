namespace Pexlo.Engine;

/// <summary>
/// How a level is shown to be sound: the steps that win it and, for each way to lose, the steps that lose it.
/// The headless player plays them; the engine keeps them as written.
/// </summary>
public sealed record LevelProof(IReadOnlyList<ProofStep> Win, IReadOnlyList<IReadOnlyList<ProofStep>> Lose)
{
    /// <summary>
    /// The level is a race against a timer or a chase, so its win holds only at the pace written; otherwise it must
    /// also hold for a player who is slower at every wait.
    /// </summary>
    public bool Timed { get; init; }

    /// <summary>
    /// <c>{ win: [pull sluice, wait 2], lose: [pull furnace] }</c>; <c>lose</c> may also be a list of such lists,
    /// one for each way to lose.
    /// </summary>
    internal static LevelProof Read(Node node)
    {
        if (node is not Mapping map) throw node.Source.Error($"a proof is {{ win: [steps], lose: [steps] }}, not {node.Shown}");
        foreach (var (key, _) in map.Entries)
            if (key.Text is not ("win" or "lose" or "timed")) throw key.Source.Error($"a proof has win, lose and timed, not '{key.Text}'");
        var win = map["win"] is { } w ? Steps(w) : throw map.Source.Error("a proof needs win: the steps that win the level");
        if (win.Count == 0) throw map.Source.Error("win needs at least one step");
        IReadOnlyList<IReadOnlyList<ProofStep>> lose = map["lose"] switch
        {
            null or { IsNone: true } => Array.Empty<IReadOnlyList<ProofStep>>(),
            Sequence ways when ways.Items.Count > 0 && ways.Items.All(i => i is Sequence) => ways.Items.Select(Steps).ToArray(),
            var one => new[] { Steps(one) },
        };
        bool timed = map["timed"] is { } flag && (flag is Scalar { Text: "true" or "false" } written
            ? written.Text == "true"
            : throw flag.Source.Error($"timed is true or false, not {flag.Shown}"));
        return new LevelProof(win, lose) { Timed = timed };
    }

    static IReadOnlyList<ProofStep> Steps(Node node) => node switch
    {
        Sequence list => list.Items.Select(ProofStep.Read).ToArray(),
        Scalar => [ProofStep.Read(node)],
        _ => throw node.Source.Error($"steps are a list such as [pull sluice, wait 2], not {node.Shown}"),
    };
}

/// <summary>One step of a proof, such as <c>pull sluice</c>: a verb, its words, and where it was written.</summary>
public sealed record ProofStep(string Verb, IReadOnlyList<string> Arguments, string File, int Line)
{
    internal static ProofStep Read(Node node)
    {
        var words = Words.Text(node, "a step such as 'pull sluice'").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new ProofStep(words[0], words[1..], node.Source.File, node.Source.Line);
    }

    public override string ToString() => string.Join(' ', [Verb, .. Arguments]);
}
