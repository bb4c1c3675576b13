namespace Pexlo.Engine;

/// <summary>
/// The ids of one file as one use of it built them. Each use of a template has its own, so that two uses never
/// clash; a path such as <c>door/hinge</c> reaches through the use with id <c>door</c> into its template's ids.
/// </summary>
sealed class IdScope(string file)
{
    readonly Dictionary<string, ObjectPlan> ids = new(StringComparer.Ordinal);
    readonly Dictionary<ObjectPlan, IdScope> inner = [];

    public string File { get; } = file;

    public ObjectPlan? Root { get; set; }

    /// <summary>Where the children written on a use of this file go: the object marked <c>slot</c>, or the root.</summary>
    public ObjectPlan? MarkedSlot { get; set; }

    public ObjectPlan Slot => MarkedSlot ?? (Root is not null && inner.TryGetValue(Root, out var below) ? below.Slot : Root!);

    public void Add(string id, ObjectPlan plan, Source at)
    {
        if (ids.TryGetValue(id, out var first))
            throw at.Error($"the id '{id}' is already used in this file, on line {first.Source.Line}");
        ids[id] = plan;
    }

    /// <summary>Remembers the ids of the template that <paramref name="plan"/> was made from.</summary>
    public void AddInner(ObjectPlan plan, IdScope scope) => inner[plan] = scope;

    public IdScope? InnerOf(ObjectPlan plan) => inner.GetValueOrDefault(plan);

    /// <summary>The object at an id or a path of ids, or an error naming the ids there are.</summary>
    public ObjectPlan Find(string path, Source at) => Locate(path, at).plan;

    /// <summary>The ids of the template used at a path, for <c>with</c> inside <c>with</c>.</summary>
    public IdScope? InnerAt(string path, Source at)
    {
        var (plan, owner) = Locate(path, at);
        return owner.InnerOf(plan);
    }

    (ObjectPlan plan, IdScope owner) Locate(string path, Source at)
    {
        var parts = path.Split('/');
        var scope = this;
        for (int i = 0; ; i++)
        {
            if (!scope.ids.TryGetValue(parts[i], out var found))
                throw at.Error($"there is no object '{parts[i]}' in {scope.File}{scope.Known}");
            if (i == parts.Length - 1) return (found, scope);
            scope = scope.InnerOf(found)
                ?? throw at.Error($"'{string.Join('/', parts[..(i + 1)])}' is not a use of a template, so nothing can be looked for inside it");
        }
    }

    string Known => ids.Count == 0 ? " (it has no ids)" : $" (its ids: {string.Join(", ", ids.Keys.Order(StringComparer.Ordinal))})";
}
