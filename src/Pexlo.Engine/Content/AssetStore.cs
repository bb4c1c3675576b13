namespace Pexlo.Engine;

/// <summary>
/// Loads content by name, once, and keeps it. Each kind of asset has a loader registered by the system that owns it,
/// with the folder and file ending it lives under: a picture <c>pins/gold</c> is <c>art/pins/gold.svg</c>.
/// </summary>
public sealed partial class AssetStore
{
    readonly Game game;
    readonly Dictionary<Type, Loader> loaders = [];
    readonly Dictionary<(Type, string), Asset> loaded = [];
    readonly HashSet<(Type, string)> loading = [];

    /// <summary>How one kind of asset is found and read.</summary>
    public sealed record Loader(string Folder, string Extension, Func<AssetFile, Asset> Load)
    {
        /// <summary>
        /// Folders beside <see cref="Folder"/> that hold this kind too, whose assets are named with the folder first:
        /// templates live in <c>templates/</c>, and also in <c>levels/</c> as <c>levels/normal/001</c>.
        /// </summary>
        public IReadOnlyList<string> OwnFolders { get; init; } = [];
    }

    /// <summary>The file an asset comes from, and the name content knows it by.</summary>
    public sealed record AssetFile(string Name, string Path, string ContentRoot, AssetStore Store)
    {
        /// <summary>The path as content errors show it, from the content folder.</summary>
        public string Shown => System.IO.Path.GetRelativePath(System.IO.Path.GetDirectoryName(ContentRoot) ?? ContentRoot, Path).Replace('\\', '/');

        public string ReadText() => File.ReadAllText(Path);
    }

    internal AssetStore(Game game, string? root)
    {
        this.game = game;
        Root = root is null ? null : Path.GetFullPath(root);
        AssetKinds.RegisterAll(this);
    }

    /// <summary>The content folder, or none for a game built wholly in code.</summary>
    public string? Root { get; }

    public Game Game => game;

    /// <summary>The kinds of asset that have loaders.</summary>
    public IReadOnlyCollection<Type> Kinds => loaders.Keys;

    public void Register<T>(string folder, string extension, Func<AssetFile, T> load, params string[] ownFolders) where T : Asset =>
        loaders[typeof(T)] = new Loader(folder, extension, file => load(file)) { OwnFolders = ownFolders };

    /// <summary>Adds an asset made in code under a name, as if content held it.</summary>
    public void Add<T>(string name, T asset) where T : Asset
    {
        asset.AssetName = name;
        loaded[(typeof(T), name)] = asset;
    }

    /// <summary>The asset of that kind and name; a missing or broken one is a <see cref="ContentException"/>.</summary>
    public T Get<T>(string name) where T : Asset => (T)Get(typeof(T), name);

    public Asset Get(Type kind, string name) =>
        TryGet(kind, name, out var asset, out var problem) ? asset : throw problem!;

    /// <summary>The asset, or none (with the reason logged) when it is missing or broken.</summary>
    public T? Find<T>(string name) where T : Asset
    {
        if (TryGet(typeof(T), name, out var asset, out var problem)) return (T)asset;
        Log.Warning(problem!.Message);
        return null;
    }

    /// <summary>A data asset by name, its class's name unless given: <c>Data&lt;GameConfig&gt;()</c>.</summary>
    public T Data<T>(string? name = null) where T : DataAsset
    {
        var asset = Get<DataAsset>(name ?? typeof(T).Name);
        return asset as T ?? throw new ContentException(asset.AssetName, 0, $"'{asset.AssetName}' is a {asset.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>
    /// Loads an asset during the next frame and hands it back on the game thread; a template is built as well, so that
    /// a mistake in it fails the task with its <see cref="ContentException"/> rather than surfacing at creation. An
    /// asset in hand already (a template built already) is handed back at once, in a task that has completed.
    /// </summary>
    public Task<T> LoadAsync<T>(string name) where T : Asset =>
        loaded.TryGetValue((typeof(T), name), out var kept) && kept is T asset && asset is not Template { IsBuilt: false }
            ? Task.FromResult(asset)
            : LoadNextFrame<T>(name);

    async Task<T> LoadNextFrame<T>(string name) where T : Asset
    {
        await Wait.Frame;
        var asset = Get<T>(name);
        if (asset is Template template) _ = template.Prototype;
        return asset;
    }

    /// <summary>
    /// Has a template in hand before it is asked for: it is read and built during the next frame, and the pictures
    /// its world draws are parsed and rasterised on a worker, so that a later <see cref="LoadAsync{T}"/> hands it back
    /// at once and its first frame draws without making them. A mistake in it is left for that load to report.
    /// </summary>
    public async Task LoadAhead(string name)
    {
        if (loaded.TryGetValue((typeof(Template), name), out var kept) && kept is Template { IsBuilt: true }) return;
        await Wait.Frame;
        if (!TryGet(typeof(Template), name, out var asset, out _)) return;
        SceneObject prototype;
        try
        {
            prototype = ((Template)asset).Prototype;
        }
        catch (ContentException)
        {
            return;
        }
        await game.Drawing.WarmAhead(prototype);
        // What was read is kept for the rest of the run. It is moved out of the young generation now, while the level
        // plays on, rather than by the collection that creating the next level would otherwise set off.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    public bool Exists<T>(string name) where T : Asset => Exists(typeof(T), name);

    public bool Exists(Type kind, string name) =>
        loaded.ContainsKey((kind, name)) || (PathOf(kind, name) is { } path && File.Exists(path) && !name.Contains('#', StringComparison.Ordinal));

    /// <summary>Every name of that kind that content holds, sorted.</summary>
    public IReadOnlyList<string> Names<T>() where T : Asset => Names(typeof(T));

    public IReadOnlyList<string> Names(Type kind)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (type, name) in loaded.Keys)
            if (type == kind && !name.Contains('#', StringComparison.Ordinal)) names.Add(name);
        if (Root is not null && loaders.TryGetValue(kind, out var loader))
        {
            AddNames(names, Path.Combine(Root, loader.Folder), "", loader.Extension);
            foreach (var own in loader.OwnFolders) AddNames(names, Path.Combine(Root, own), own + "/", loader.Extension);
        }
        return names.ToArray();
    }

    static void AddNames(SortedSet<string> names, string folder, string prefix, string extension)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories))
            names.Add(prefix + Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/'));
    }

    /// <summary>The ids of what a loaded file defines inside it, named <c>file#id</c>.</summary>
    public IReadOnlyList<string> InnerNames(Type kind, string file) =>
        [.. loaded.Keys.Where(k => k.Item1 == kind && k.Item2.StartsWith(file + "#", StringComparison.Ordinal))
            .Select(k => k.Item2[(file.Length + 1)..]).Order(StringComparer.Ordinal)];

    /// <summary>The registered kind that loads <paramref name="type"/>: itself, or the nearest base that has a loader.</summary>
    public Type? KindOf(Type type)
    {
        for (var at = type; at is not null && at != typeof(Asset); at = at.BaseType)
            if (loaders.ContainsKey(at)) return at;
        return null;
    }

    /// <summary>Where content was expected to hold an asset, for errors: " (expected art/pins/gold.svg)".</summary>
    internal string Expected(Type kind, string name) =>
        Root is not null && PathOf(kind, name) is { } path ? $" (expected {Path.GetRelativePath(Root, path).Replace('\\', '/')})" : "";

    internal Template FindTemplate(string name, Source at) =>
        Exists<Template>(name) ? Get<Template>(name) : throw at.Error($"there is no template '{name}'{Expected(typeof(Template), name)}");

    bool TryGet(Type kind, string name, out Asset asset, out ContentException? problem)
    {
        problem = null;
        if (loaded.TryGetValue((kind, name), out asset!)) return true;

        int inner = name.IndexOf('#', StringComparison.Ordinal);
        if (inner >= 0)
        {
            // An asset defined inside a file comes into being as that file loads.
            if (!TryGet(kind, name[..inner], out var file, out problem)) return false;
            if (loaded.TryGetValue((kind, name), out asset!)) return true;
            problem = new ContentException(file.AssetName, 0, $"'{name[..inner]}' defines nothing with the id '{name[(inner + 1)..]}'");
            return false;
        }

        var path = PathOf(kind, name);
        if (path is null || !File.Exists(path))
        {
            problem = new ContentException(name, 0, $"there is no {kind.Name} named '{name}'{Expected(kind, name)}");
            return false;
        }
        var source = new AssetFile(name, path, Root!, this);
        if (!loading.Add((kind, name)))
        {
            problem = new ContentException(source.Shown, 0, $"'{name}' needs itself while it loads, through what it refers to");
            return false;
        }
        try
        {
            var made = loaders[kind].Load(source);
            made.AssetName = name;
            loaded[(kind, name)] = made;
            asset = made;
            return true;
        }
        catch (ContentException e) { problem = e; }
        catch (Exception e) when (e is IOException or FormatException or InvalidOperationException or ArgumentException)
        {
            problem = new ContentException(source.Shown, 0, e.Message, e);
        }
        finally { loading.Remove((kind, name)); }
        return false;
    }

    string? PathOf(Type kind, string name)
    {
        if (Root is null || !loaders.TryGetValue(kind, out var loader)) return null;
        if (name.Contains('#', StringComparison.Ordinal)) name = name[..name.IndexOf('#', StringComparison.Ordinal)];
        if (name.Length == 0 || name.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(name)) return null;
        var folder = loader.OwnFolders.Any(f => name.StartsWith(f + "/", StringComparison.Ordinal)) ? "" : loader.Folder;
        return Path.Combine(Root, folder, name + loader.Extension);
    }

    /// <summary>The prototype of a scene from content, or none when there is no such scene.</summary>
    public SceneObject? Scene(string name) => SceneSource?.Invoke(name);

    /// <summary>Builds a scene's prototype from its name; set by the content loader.</summary>
    public Func<string, SceneObject?>? SceneSource { get; set; }

    /// <summary>
    /// The scene <c>scenes/NAME.yaml</c>, as the one root object the scene will hold. A scene that is missing or
    /// broken is logged, and the game goes on with an empty scene.
    /// </summary>
    internal SceneObject? SceneFromContent(string name)
    {
        try
        {
            var holder = new SceneObject(name);
            holder.AddChild(Get<Template>("scenes/" + name).Prototype.Copy());
            return holder;
        }
        catch (ContentException e)
        {
            Log.Exception(e, $"loading the scene '{name}'");
            return null;
        }
    }
}
