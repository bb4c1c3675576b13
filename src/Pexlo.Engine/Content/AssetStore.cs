namespace Pexlo.Engine;

/// <summary>
/// Loads content by name, once, and keeps it. Each kind of asset has a loader registered by the system that owns it,
/// with the folder and file ending it lives under: a picture <c>pins/gold</c> is <c>art/pins/gold.svg</c>.
/// </summary>
public sealed class AssetStore
{
    readonly Game game;
    readonly Dictionary<Type, Loader> loaders = [];
    readonly Dictionary<(Type, string), Asset?> loaded = [];

    /// <summary>How one kind of asset is found and read.</summary>
    public sealed record Loader(string Folder, string Extension, Func<AssetFile, Asset> Load);

    /// <summary>The file an asset comes from, and the name content knows it by.</summary>
    public sealed record AssetFile(string Name, string Path, string ContentRoot, AssetStore Store)
    {
        /// <summary>The path as content errors show it, from the content folder.</summary>
        public string Shown => System.IO.Path.GetRelativePath(System.IO.Path.GetDirectoryName(ContentRoot) ?? ContentRoot, Path);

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

    public void Register<T>(string folder, string extension, Func<AssetFile, T> load) where T : Asset =>
        loaders[typeof(T)] = new Loader(folder, extension, file => load(file));

    /// <summary>Adds an asset made in code under a name, as if content held it.</summary>
    public void Add<T>(string name, T asset) where T : Asset
    {
        asset.AssetName = name;
        loaded[(typeof(T), name)] = asset;
    }

    /// <summary>The asset of that kind and name; a missing or broken one is a <see cref="ContentException"/>.</summary>
    public T Get<T>(string name) where T : Asset =>
        TryGet<T>(name, out var asset, out var problem) ? asset : throw problem!;

    /// <summary>The asset, or none (with the reason logged) when it is missing or broken.</summary>
    public T? Find<T>(string name) where T : Asset
    {
        if (TryGet<T>(name, out var asset, out var problem)) return asset;
        Log.Warning(problem!.Message);
        return null;
    }

    public bool Exists<T>(string name) where T : Asset =>
        loaded.ContainsKey((typeof(T), name)) || (PathOf(typeof(T), name) is { } path && File.Exists(path));

    /// <summary>Every name of that kind that content holds, sorted.</summary>
    public IReadOnlyList<string> Names<T>() where T : Asset
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (type, name) in loaded.Keys)
            if (type == typeof(T)) names.Add(name);
        if (Root is not null && loaders.TryGetValue(typeof(T), out var loader))
        {
            var folder = Path.Combine(Root, loader.Folder);
            if (Directory.Exists(folder))
                foreach (var file in Directory.EnumerateFiles(folder, "*" + loader.Extension, SearchOption.AllDirectories))
                    names.Add(Path.GetRelativePath(folder, file)[..^loader.Extension.Length].Replace('\\', '/'));
        }
        return names.ToArray();
    }

    bool TryGet<T>(string name, out T asset, out ContentException? problem) where T : Asset
    {
        problem = null;
        asset = null!;
        if (loaded.TryGetValue((typeof(T), name), out var cached))
        {
            if (cached is T hit) { asset = hit; return true; }
        }
        var path = PathOf(typeof(T), name);
        if (path is null || !File.Exists(path))
        {
            problem = new ContentException(name, 0, $"there is no {typeof(T).Name} named '{name}'");
            return false;
        }
        var file = new AssetFile(name, path, Root!, this);
        try
        {
            var made = loaders[typeof(T)].Load(file);
            made.AssetName = name;
            loaded[(typeof(T), name)] = made;
            asset = (T)made;
            return true;
        }
        catch (ContentException e) { problem = e; }
        catch (Exception e) when (e is IOException or FormatException or InvalidOperationException or ArgumentException)
        {
            problem = new ContentException(file.Shown, 0, e.Message, e);
        }
        return false;
    }

    string? PathOf(Type type, string name)
    {
        if (Root is null || !loaders.TryGetValue(type, out var loader)) return null;
        if (name.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(name)) return null;
        return Path.Combine(Root, loader.Folder, name + loader.Extension);
    }

    /// <summary>The prototype of a scene from content, or none when there is no such scene.</summary>
    public SceneObject? Scene(string name) => SceneSource?.Invoke(name);

    /// <summary>Builds a scene's prototype from its name; set by the content loader.</summary>
    public Func<string, SceneObject?>? SceneSource { get; set; }
}
