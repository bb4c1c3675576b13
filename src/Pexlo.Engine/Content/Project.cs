namespace Pexlo.Engine;

/// <summary>
/// What <c>project.yaml</c> settles for the whole game: the layers by name, which of them collide, gravity, the
/// languages, and the scene to start in.
/// </summary>
public sealed class Project
{
    const string FileName = "project.yaml";

    readonly string[] layerNames;
    readonly uint[] collides;

    Project(string[] layerNames, uint[] collides, Vector2 gravity, IReadOnlyList<string> languages, string? firstScene,
        IReadOnlyList<string>? overlays = null)
    {
        Overlays = overlays ?? [];
        this.layerNames = layerNames;
        this.collides = collides;
        Gravity = gravity;
        Languages = languages;
        FirstScene = firstScene;
    }

    /// <summary>What a game without a project file has: every layer named by number, all colliding.</summary>
    public static Project Default { get; } = new(
        [.. Enumerable.Range(0, 32).Select(i => i == 0 ? "Default" : $"Layer{i}")],
        [.. Enumerable.Repeat(uint.MaxValue, 32)], new Vector2(0, -9.81f), ["en"], null);

    /// <summary>The named layers, in order from layer 0.</summary>
    public IReadOnlyList<string> LayerNames => layerNames[..NamedCount];

    public Vector2 Gravity { get; }

    /// <summary>The languages the text is written in; the first is the one to fall back on.</summary>
    public IReadOnlyList<string> Languages { get; }

    /// <summary>The scene the game opens with, or none.</summary>
    public string? FirstScene { get; }

    /// <summary>Templates made once when the game starts and kept over every scene, such as the notice board.</summary>
    public IReadOnlyList<string> Overlays { get; }

    int NamedCount { get; init; } = 32;

    public string NameOf(Layer layer) => layerNames[layer.Index];

    public bool TryFindLayer(string name, out Layer layer)
    {
        int index = Array.IndexOf(layerNames, name);
        layer = new Layer(Math.Max(index, 0));
        return index >= 0;
    }

    /// <summary>Whether things on these two layers meet.</summary>
    public bool Collides(Layer a, Layer b) => (collides[a.Index] & (1u << b.Index)) != 0;

    /// <summary>The layers that things on <paramref name="layer"/> meet.</summary>
    public LayerMask CollidesWith(Layer layer) => new(collides[layer.Index]);

    internal static Project Load(AssetStore store)
    {
        if (store.Root is null || !File.Exists(Path.Combine(store.Root, FileName))) return Default;
        var file = new AssetStore.AssetFile("project", Path.Combine(store.Root, FileName), store.Root, store);
        var root = YamlText.Read(file.ReadText(), file.Shown);
        if (root is not Mapping map) throw root.Source.Error($"the project is a mapping of layers, collide, gravity, languages and firstScene, not {root.Shown}");
        var project = ProjectReader.Read(map, store);
        project.Apply(store.Game.Physics);
        return project;
    }

    /// <summary>Gives physics the project's gravity and the pairs of layers that meet.</summary>
    void Apply(PhysicsWorld physics)
    {
        physics.Gravity = Gravity;
        for (int a = 0; a < 32; a++)
            for (int b = a; b < 32; b++)
                physics.SetLayerCollision(new Layer(a), new Layer(b), Collides(new Layer(a), new Layer(b)));
    }

    internal static Project Make(string[] names, uint[] collides, Vector2 gravity, IReadOnlyList<string> languages,
        string? firstScene, IReadOnlyList<string> overlays)
    {
        var padded = names.Concat(Enumerable.Range(names.Length, 32 - names.Length).Select(i => $"Layer{i}")).ToArray();
        return new Project(padded, collides, gravity, languages, firstScene, overlays) { NamedCount = names.Length };
    }
}
