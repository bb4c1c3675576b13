/*
 * Copies an object tree in two passes that share one map from originals to copies. CopyShape first
 * builds the objects and bare components, then CopyMembers fills the components' settings and
 * public fields, passing every value through Map. Map decides what is shared, what is redirected
 * to the copy and what is duplicated in depth. The passes cannot be merged, because a component
 * may refer to another that comes later in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// Deep copies of object trees. Settings and public fields are carried over; references into the copied tree are
/// remapped onto the copy; assets are shared; callbacks are not copied; everything else starts from its initialiser.
/// </summary>
public sealed partial class SceneObject
{
    /// <summary>A copy of this object and all below it, outside any scene until it is parented.</summary>
    public SceneObject Copy()
    {
        // Keyed by identity, so two separate records with equal contents still get a copy each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyShape(map);
        // Loops over a snapshot because Map adds lists and records to the map during the loop,
        // which would otherwise disturb the enumeration.
        foreach (var (from, to) in map.ToArray())
            if (from is Component source) Copying.CopyMembers(source, (Component)to, map);
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/>, or at the root of the running scene; it comes alive at once.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Copy();
        copy.activeSelf = activeSelf;
        if (parent is not null) copy.SetParent(parent);
        else (Game.Current ?? throw new InvalidOperationException("No game is running.")).ActiveScene.Add(copy);
        return copy;
    }

    /// <summary>
    /// Builds this object and its descendants, recording each pair in the map. Parent and child
    /// links are written directly, so the copy joins no scene here.
    /// </summary>
    SceneObject CopyShape(Dictionary<object, object> map)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            activeSelf = activeSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
            opacity = opacity,
        };
        map[this] = copy;
        foreach (var c in components)
        {
            if (c.isDestroyed) continue;
            // Needs a public parameterless constructor on the component type; its initialisers
            // supply whatever CopyMembers does not overwrite.
            var twin = (Component)Activator.CreateInstance(c.GetType())!;
            twin.Object = copy;
            copy.components.Add(twin);
            map[c] = twin;
        }
        foreach (var child in children)
        {
            var childCopy = child.CopyShape(map);
            childCopy.parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}

static class Copying
{
    /// <summary>
    /// Reflection results kept per component type, so the member search is not repeated for each
    /// copy.
    /// </summary>
    static readonly ConcurrentDictionary<Type, MemberInfo[]> members = new();

    public static void CopyMembers(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var member in MembersOf(from.GetType()))
        {
            switch (member)
            {
                case FieldInfo f:
                    f.SetValue(to, Map(f.GetValue(from), map));
                    break;
                case PropertyInfo p:
                    p.SetValue(to, Map(p.GetValue(from), map));
                    break;
            }
        }
    }

    /// <summary>Settings, and public fields, that are not callbacks.</summary>
    static MemberInfo[] MembersOf(Type type) => members.GetOrAdd(type, t =>
    {
        var found = new List<MemberInfo>();
        // Climbs the base types one by one because reflection on a derived type does not return
        // the private fields of its bases, and those may carry the Setting attribute.
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var f in at.GetFields(flags))
            {
                // Read-only fields are left out unless marked as settings; delegate fields are
                // left out even when marked.
                if (typeof(Delegate).IsAssignableFrom(f.FieldType) || f.IsInitOnly && !f.IsDefined(typeof(SettingAttribute))) continue;
                if (f.IsPublic || f.IsDefined(typeof(SettingAttribute))) found.Add(f);
            }
            foreach (var p in at.GetProperties(flags))
                if (p.IsDefined(typeof(SettingAttribute)) && p.CanRead && p.CanWrite) found.Add(p);
        }
        return found.ToArray();
    });

    /// <summary>
    /// Gives the value the copy should hold in place of the original's. Containers and records are
    /// entered in the map before their contents are visited, so a cycle ends at the entry already
    /// made, and a list held by two components is copied once and shared by both copies.
    /// </summary>
    static object? Map(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null or string or Asset or Delegate: return value is Delegate ? null : value;
            // A reference to something in the copied tree becomes its twin; one that points
            // outside keeps its target.
            case SceneObject or Component: return map.TryGetValue(value, out var twin) ? twin : value;
        }
        var type = value.GetType();
        // Structs pass through whole, including any references inside them.
        if (type.IsValueType) return value;
        if (map.TryGetValue(value, out var done)) return done;

        switch (value)
        {
            case Steps steps:
                {
                    // Bound steps call components of the copy; listeners added in code are callbacks, and stay behind.
                    var copy = new Steps();
                    map[value] = copy;
                    foreach (var step in steps.Bound)
                        copy.Bind(step with { Target = (Component)Map(step.Target, map)!, Arguments = [.. step.Arguments.Select(a => Map(a, map))] });
                    return copy;
                }
            case Array array:
                {
                    var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
                    map[value] = copy;
                    for (int i = 0; i < array.Length; i++) copy.SetValue(Map(array.GetValue(i), map), i);
                    return copy;
                }
            case IList list when type.IsGenericType:
                {
                    var copy = (IList)Activator.CreateInstance(type)!;
                    map[value] = copy;
                    foreach (var item in list) copy.Add(Map(item, map));
                    return copy;
                }
            case IDictionary dict when type.IsGenericType:
                {
                    var copy = (IDictionary)Activator.CreateInstance(type)!;
                    map[value] = copy;
                    // Keys are carried over as they are; only the values go through Map.
                    foreach (DictionaryEntry e in dict) copy[e.Key] = Map(e.Value, map);
                    return copy;
                }
        }

        // A plain record of settings: copied field by field, so that two copies never share one.
        if (type.GetConstructor(Type.EmptyTypes) is null) return value;
        // Only types with a public parameterless constructor get this far; others were returned
        // above and stay shared between the copies.
        var record = Activator.CreateInstance(type)!;
        map[value] = record;
        // Unlike component members, a record's private and read-only fields are copied too.
        // Delegate fields keep what the constructor gave them.
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
            foreach (var f in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!typeof(Delegate).IsAssignableFrom(f.FieldType)) f.SetValue(record, Map(f.GetValue(value), map));
        return record;
    }
}
