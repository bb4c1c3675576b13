namespace Pexlo.Engine;

/// <summary>Small readings that many parts of content share: text, flags, ids, and how an error names a setting.</summary>
static class Words
{
    /// <summary>The keys that shape the tree rather than set anything: every object may have them.</summary>
    public static readonly string[] StructuralKeys = ["id", "name", "use", "children", "slot", "with"];

    /// <summary>The keys that keep or drop an object of a children list, read before the object is.</summary>
    public static readonly string[] ConditionKeys = ["if", "unless"];

    /// <summary>A key that every object has, which a template's parameter cannot take for its name.</summary>
    public static bool IsObjectKey(string key) =>
        StructuralKeys.Contains(key) || ConditionKeys.Contains(key) || SettingMember.Of(typeof(SceneObject)).ContainsKey(key);

    public static bool IsComponentKey(string key) => key.Length > 0 && char.IsUpper(key[0]);

    public static string Text(Node node, string expected) =>
        node is Scalar { IsNone: false } scalar ? scalar.Text : throw node.Source.Error($"expected {expected}, not {node.Shown}");

    public static bool Flag(Node node) => node switch
    {
        Scalar { Text: "true" or "True" or "TRUE" } => true,
        Scalar { Text: "false" or "False" or "FALSE" } => false,
        _ => throw node.Source.Error($"expected true or false, not {node.Shown}"),
    };

    /// <summary>What <c>if</c> keeps: anything but <c>false</c> and none.</summary>
    public static bool IsTrue(Node node) => !node.IsNone && node is not Scalar { Text: "false" or "False" or "FALSE" };

    public static string Id(Node node)
    {
        var id = Text(node, "an id");
        if (id == "self" || id.Any(c => char.IsWhiteSpace(c) || c is '/' or '.' or '#' or '(' or ')'))
            throw node.Source.Error($"'{id}' cannot be an id: ids are single words without / . # or brackets, and 'self' is taken");
        return id;
    }

    public static string NoSetting(Type type, string key)
    {
        var keys = SettingMember.Of(type).Keys.Order(StringComparer.Ordinal).ToArray();
        return keys.Length == 0
            ? $"{type.Name} has no settings, so '{key}' cannot be set"
            : $"{type.Name} has no setting '{key}' (its settings: {string.Join(", ", keys)})";
    }
}
