using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// Finds the types content names: components, subclasses chosen with <c>type:</c>, data assets. A short name is
/// looked for in every loaded assembly that builds on the engine, in any namespace or none; a full name settles a
/// short name that two types share.
/// </summary>
static class TypeIndex
{
    static readonly Lock gate = new();
    static readonly HashSet<Assembly> scanned = [];
    static readonly Dictionary<string, List<Type>> byName = new(StringComparer.Ordinal);
    static volatile bool isStale = true;
    static bool hasLoadedReferences;

    static TypeIndex() => AppDomain.CurrentDomain.AssemblyLoad += (_, _) => isStale = true;

    /// <summary>The one type of that name that is a <paramref name="kind"/>, or an error naming what was meant.</summary>
    public static Type Find(string name, Type kind, Source at)
    {
        var found = Candidates(name, kind);
        return found.Length switch
        {
            1 => found[0],
            0 => throw at.Error($"there is no {Describe(kind)} named '{name}'"),
            _ => throw at.Error($"'{name}' could be {string.Join(" or ", found.Select(t => t.FullName))}: write the full name"),
        };
    }

    public static bool Exists(string name, Type kind) => Candidates(name, kind).Length > 0;

    static Type[] Candidates(string name, Type kind)
    {
        lock (gate)
        {
            Refresh();
            if (!byName.ContainsKey(name) && !hasLoadedReferences)
            {
                LoadReferences();
                Refresh();
            }
            return byName.TryGetValue(name, out var types)
                ? types.Where(t => kind.IsAssignableFrom(t) && !t.IsAbstract).Distinct().ToArray()
                : [];
        }
    }

    /// <summary>
    /// Loads what the program refers to, once, on the first name not found: an assembly loads only when its code
    /// first runs, and content may name a game's component before any of the game's code has.
    /// </summary>
    static void LoadReferences()
    {
        hasLoadedReferences = true;
        if (Assembly.GetEntryAssembly() is not { } entry) return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Queue<Assembly>([entry]);
        while (pending.TryDequeue(out var assembly))
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is not { } name || !seen.Add(name) || IsPlatform(name)) continue;
                try { pending.Enqueue(Assembly.Load(reference)); }
                catch (IOException) { }
                catch (BadImageFormatException) { }
            }
    }

    static bool IsPlatform(string name) =>
        name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
        || name is "mscorlib" or "netstandard";

    /// <summary>Takes in assemblies loaded since the last look, such as the game's once it starts.</summary>
    static void Refresh()
    {
        if (!isStale) return;
        isStale = false;
        var engine = typeof(Component).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || !scanned.Add(assembly)) continue;
            if (assembly != engine && !assembly.GetReferencedAssemblies().Any(a => a.Name == engine.GetName().Name)) continue;
            foreach (var type in Types(assembly))
            {
                if (type.IsGenericTypeDefinition || !type.IsClass) continue;
                Add(type.Name, type);
                if (type.FullName is { } full && full != type.Name) Add(full.Replace('+', '.'), type);
            }
        }
    }

    static void Add(string name, Type type)
    {
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = [];
        list.Add(type);
    }

    static Type[] Types(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t is not null).ToArray()!; }
    }

    static string Describe(Type kind) =>
        kind == typeof(Component) ? "component" : kind == typeof(DataAsset) ? "data asset class" : $"kind of {kind.Name}";
}
