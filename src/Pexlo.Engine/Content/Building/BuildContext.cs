namespace Pexlo.Engine;

/// <summary>
/// One build from content: the templates being expanded (a template that uses itself is an error), the references
/// that wait until every object exists, and the settings holders whose required references are checked at the end.
/// </summary>
sealed class BuildContext(AssetStore store)
{
    readonly List<string> expanding = [];
    readonly Queue<Action> later = new();
    readonly List<(object holder, Source at, string what)> holders = [];

    public AssetStore Store { get; } = store;

    /// <summary>Runs once all objects are made: references by id can then point forward in a file.</summary>
    public void Later(Action step) => later.Enqueue(step);

    /// <summary>Remembers something whose non-nullable references must all be set once the build ends.</summary>
    public void Track(object holder, Source at, string what) => holders.Add((holder, at, what));

    public void Enter(string template, Source at)
    {
        if (expanding.Contains(template))
            throw at.Error($"the template '{template}' uses itself: {string.Join(" → ", expanding.SkipWhile(t => t != template))} → {template}");
        expanding.Add(template);
    }

    public void Leave() => expanding.RemoveAt(expanding.Count - 1);

    /// <summary>Resolves what waited for the whole tree, then checks that nothing required was left out.</summary>
    public void Settle()
    {
        while (later.TryDequeue(out var step)) step();
        foreach (var (holder, at, what) in holders)
            foreach (var member in SettingMember.Of(holder.GetType()).Values)
                if (member.IsRequired && member.Get(holder) is null)
                    throw at.Error($"{what} needs '{member.Key}' ({ValueReader.Describe(member.Type)}); give it");
        holders.Clear();
    }
}
