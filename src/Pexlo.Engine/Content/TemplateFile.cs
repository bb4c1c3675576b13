/*
 * Holds one parsed template file and turns it into a prototype tree when that is first asked for.
 * Load checks the file's shape, splits the parameters and proof from the object's own keys, and
 * wraps the result in a Template. Mistakes in those parts therefore show at loading, while
 * mistakes in the objects can wait until Prototype runs Build. Bind works out the parameter values
 * for one use of the template.
 */
namespace Pexlo.Engine;

/// <summary>
/// A template's file as read: its parameters, its objects, and a level's proof. It builds its prototype once, on
/// first need, from the parameters' defaults.
/// </summary>
sealed class TemplateFile
{
    /// <summary>
    /// Keys that belong to the file and not to its root object; Load strips them, so Body never
    /// contains them.
    /// </summary>
    static readonly string[] fileKeys = ["params", "proof"];

    readonly AssetStore store;
    /// <summary>
    /// Null until Build succeeds. If Build throws, it stays null and the next read of Prototype
    /// tries again.
    /// </summary>
    SceneObject? prototype;

    /// <summary>A parameter of the template; one without a default must be given by every use.</summary>
    public sealed record Parameter(string Name, Node? Default, Source At);

    TemplateFile(AssetStore store, string name, string shown, Mapping body, IReadOnlyList<Parameter> parameters, LevelProof? proof)
    {
        this.store = store;
        Name = name;
        Shown = shown;
        Body = body;
        Parameters = parameters;
        Proof = proof;
    }

    public string Name { get; }

    public string Shown { get; }

    public Mapping Body { get; }

    public IReadOnlyList<Parameter> Parameters { get; }

    public LevelProof? Proof { get; }

    public SceneObject Prototype => prototype ??= Build();

    public bool IsBuilt => prototype is not null;

    public static Template Load(AssetStore.AssetFile asset)
    {
        var root = YamlText.Read(asset.ReadText(), asset.Shown);
        if (root is not Mapping map) throw root.Source.Error($"a template is one object, a mapping such as {{ Sprite: props/box }}, not {root.Shown}");
        var proof = map["proof"] is { } written ? LevelProof.Read(written) : null;
        // Only names under levels/ must have a proof; other templates may carry one, and it is
        // read and checked all the same.
        if (proof is null && asset.Name.StartsWith("levels/", StringComparison.Ordinal))
            throw map.Source.Error("a level needs its proof: proof: { win: [steps that win], lose: [steps that lose] }");
        var file = new TemplateFile(asset.Store, asset.Name, asset.Shown, map.Without(fileKeys), ReadParameters(map["params"]), proof);
        return new Template(file);
    }

    static List<Parameter> ReadParameters(Node? node)
    {
        if (node is null || node.IsNone) return [];
        if (node is not Mapping map) throw node.Source.Error($"params maps each parameter to its default, such as {{ length: 4, picture: }}, not {node.Shown}");
        var parameters = new List<Parameter>();
        foreach (var (key, value) in map.Entries)
        {
            // Bind skips object and component keys in a use, so a parameter with such a name could
            // never be given a value.
            if (Words.IsObjectKey(key.Text))
                throw key.Source.Error($"'{key.Text}' is a key of every object, so it cannot be a parameter");
            if (key.Text.Length == 0 || Words.IsComponentKey(key.Text))
                throw key.Source.Error($"'{key.Text}' begins with a capital, as components do; a parameter begins with a small letter");
            // A none default is stored as null, which marks the parameter as required: with {
            // length: 4, picture: }, length may be left out but picture may not.
            parameters.Add(new Parameter(key.Text, value.IsNone ? null : value, key.Source));
        }
        return parameters;
    }

    /// <summary>The parameters' values for one use: what the use gives, read among its ids, or else the defaults.</summary>
    public Dictionary<string, Node> Bind(Mapping? use, IdScope? caller, Source at)
    {
        // With length defaulting to 4, a use that gives length: 6 binds 6, and one that omits it
        // binds 4. A key given as none still counts as given, so the default does not replace it.
        var values = new Dictionary<string, Node>(StringComparer.Ordinal);
        foreach (var (key, value) in use?.Entries ?? [])
        {
            if (Words.IsComponentKey(key.Text) || Words.IsObjectKey(key.Text)) continue;
            if (!Parameters.Any(p => p.Name == key.Text))
                throw key.Source.Error(Parameters.Count == 0
                    ? $"the template '{Name}' has no parameters, so '{key.Text}' means nothing here"
                    : $"the template '{Name}' has no parameter '{key.Text}' (its parameters: {string.Join(", ", Parameters.Select(p => p.Name))})");
            // A value that already has a scope was handed down from further out and keeps it. The
            // others get the caller's scope on a copy, leaving the parsed node unchanged.
            values[key.Text] = value.Scope is null && caller is not null ? value with { Scope = caller } : value;
        }
        foreach (var parameter in Parameters)
        {
            if (values.ContainsKey(parameter.Name)) continue;
            // The error is placed at the use, where the value is missing, and its text points to
            // the parameter's declaration.
            values[parameter.Name] = parameter.Default ?? throw at.Error(
                $"the template '{Name}' needs '{parameter.Name}': it has no default (see {Shown}:{parameter.At.Line})");
        }
        return values;
    }

    /// <summary>
    /// No use or caller exists here, so the file's own first line stands in as the place of use.
    /// Settle comes last, once the whole tree has been built in this context.
    /// </summary>
    SceneObject Build()
    {
        var context = new BuildContext(store);
        var (plan, _) = PlanReader.Expand(context, this, null, null, new Source(Shown, Body.Source.Line));
        var root = ObjectBuilder.Build(context, plan);
        context.Settle();
        return root;
    }
}
