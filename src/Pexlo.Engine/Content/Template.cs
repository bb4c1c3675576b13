namespace Pexlo.Engine;

/// <summary>
/// A tree of objects from content, by its address: <c>kit/button</c> is <c>templates/kit/button.yaml</c>, while
/// <c>levels/normal/001</c> and <c>scenes/menu</c> live in their own folders. The file is read when the template is
/// first named; the objects are built when it is first created, and every creation is a copy of that prototype.
/// </summary>
public class Template : Asset
{
    readonly TemplateFile file;

    internal Template(TemplateFile file)
    {
        this.file = file;
        AssetName = file.Name;
    }

    /// <summary>The built tree that every creation copies; building it is where a mistake in the file shows.</summary>
    public SceneObject Prototype => file.Prototype;

    /// <summary>The prototype has been built: creating a copy costs no more than the copy.</summary>
    public bool IsBuilt => file.IsBuilt;

    /// <summary>How the level is won and lost, for levels, which must carry one.</summary>
    public LevelProof? Proof => file.Proof;

    /// <summary>Parameters that every use must give, which the template cannot be built without.</summary>
    public IReadOnlyList<string> RequiredParameters => file.Parameters.Where(p => p.Default is null).Select(p => p.Name).ToArray();

    internal TemplateFile File => file;

    /// <summary>
    /// What would go wrong with what this template builds: clips that cannot play on their animators, and whatever
    /// its components that check themselves find, each given with the file.
    /// </summary>
    public IReadOnlyList<ContentException> Check()
    {
        var problems = new List<ContentException>();
        foreach (var animator in Prototype.GetComponentsInChildren<Animator>(includeInactive: true))
            problems.AddRange(animator.Check());
        problems.AddRange(CheckRules());
        return problems;
    }

    /// <summary>What the components of this template that check themselves find, without the clips.</summary>
    public IReadOnlyList<ContentException> CheckRules() =>
        [.. Prototype.GetComponentsInChildren<IContentCheck>(includeInactive: true)
            .SelectMany(c => c.CheckContent())
            .Select(problem => new ContentException(file.Shown, 1, problem))];

    /// <summary>A live copy under <paramref name="parent"/>, or at the root of the running scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => Prototype.Instantiate(parent);

    /// <summary>This template, asked to make objects that carry a <typeparamref name="T"/>.</summary>
    internal Template As(Type component) =>
        (Template)Activator.CreateInstance(typeof(Template<>).MakeGenericType(component), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, null, [file], null)!;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which creating it hands back.</summary>
public sealed class Template<T> : Template where T : class
{
    internal Template(TemplateFile file) : base(file) { }

    public new T Create(SceneObject? parent = null)
    {
        var root = Prototype.GetComponent<T>() is null
            ? throw new ContentException(File.Shown, 1, $"the template '{AssetName}' has no {typeof(T).Name} on its root object")
            : base.Create(parent);
        return root.GetComponent<T>()!;
    }
}
