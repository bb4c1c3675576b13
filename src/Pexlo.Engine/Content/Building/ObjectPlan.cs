namespace Pexlo.Engine;

/// <summary>A value written for a setting, and the ids it is read among.</summary>
readonly record struct Written(Node Value, IdScope Scope);

/// <summary>
/// An object as content describes it, before it is made: templates expand into these, and a use, <c>with</c> and
/// component keys change them, so that every setting is written once when the object is finally built.
/// </summary>
sealed class ObjectPlan(Source source)
{
    public Source Source { get; } = source;

    public string? Id { get; set; }

    public string? Name { get; set; }

    /// <summary>The template this object was made from, whose name it takes when it has none of its own.</summary>
    public string? TemplateName { get; set; }

    /// <summary>Settings of the object itself: <c>at</c>, <c>layer</c>, <c>active</c> and so on.</summary>
    public Dictionary<string, Written> Settings { get; } = new(StringComparer.Ordinal);

    public List<ComponentPlan> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>What was built from this description, once it has been.</summary>
    public SceneObject? Built { get; set; }

    public string DisplayName => Name ?? Id ?? TemplateName?.Split('/')[^1] ?? Components.FirstOrDefault()?.Type.Name ?? "Object";
}

/// <summary>A component as content describes it: its type, where it was written, and its settings by key.</summary>
sealed class ComponentPlan(Type type, Source source)
{
    public Type Type { get; set; } = type;

    public Source Source { get; } = source;

    public Dictionary<string, Written> Settings { get; } = new(StringComparer.Ordinal);
}
