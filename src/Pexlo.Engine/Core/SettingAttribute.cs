namespace Pexlo.Engine;

/// <summary>
/// Marks a field or property that content sets by name, and that a copy carries over.
/// Fields without it start from their initialiser in every copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class SettingAttribute(string? name = null) : Attribute
{
    /// <summary>The key that content writes, when it is not the member's own name.</summary>
    public string? Name { get; } = name;

    /// <summary>The setting that a short form such as <c>Sprite: props/winch</c> fills.</summary>
    public bool IsMain { get; init; }
}
