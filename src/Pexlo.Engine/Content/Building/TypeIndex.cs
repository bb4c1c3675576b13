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
            return byName.TryGetValue(name, out var types)
                ? types.Where(t => kind.IsAssignableFrom(t) && !t.IsAbstract).Distinct().ToArray()
                : [];
        }
    }

    /// <summary>Takes in assemblies loaded since the last look, such as the game's once it starts.</summary>
    static void Refresh()
    {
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
