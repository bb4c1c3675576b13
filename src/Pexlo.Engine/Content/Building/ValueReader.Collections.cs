/*
 * Builds the values that have parts: arrays, lists, sets, dictionaries and objects with settings.
 * TryCollection and ReadSettingsObject make the container first, then call Read or Assign for each
 * part, which may lead back here for nested values. A part that is a reference arrives only once
 * the tree is built, so the container is handed over while such parts are still missing, and later
 * callbacks fill that same instance.
 */
using System.Collections;
using System.Reflection;

namespace Pexlo.Engine;

static partial class ValueReader
{
    /// <summary>Arrays, lists, sets and dictionaries. Items that are references arrive later, into their places.</summary>
    static bool TryCollection(Node node, Type type, NullabilityInfo? nullability, ReadPlace place, Action<object?> assign)
    {
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var items = Items(node, type);
            var array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++)
            {
                // A callback may run after the loop has ended, when the shared i equals
                // items.Count, so each one keeps its own copy.
                int index = i;
                Read(items[i], element, nullability?.ElementType, place, value => array.SetValue(value, index));
            }
            assign(array);
            return true;
        }
        if (DictionaryOf(type) is var (keyType, valueType))
        {
            if (node is not Mapping map) throw Expected(node, type);
            var made = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in map.Entries)
            {
                object? madeKey = null;
                Read(key, keyType, null, place with { What = key.Text }, k => madeKey = k);
                // The key is needed at once, so a none, or a reference that would arrive later,
                // leaves madeKey null and is refused.
                if (madeKey is null) throw key.Source.Error($"'{key.Text}' cannot be a key here");
                // The slot exists before its value is read, so a waiting reference already shows
                // its key. Keys that convert to the same value, such as 1 and 01 for int, share
                // one slot without an error.
                made[madeKey] = valueType.IsValueType ? Activator.CreateInstance(valueType) : null;
                Read(value, valueType, nullability?.GenericTypeArguments.ElementAtOrDefault(1), place with { What = key.Text },
                    v => made[madeKey] = v);
            }
            assign(made);
            return true;
        }
        if (ElementOf(type) is { } itemType)
        {
            var items = Items(node, type);
            bool isSet = type.IsGenericType && type.GetGenericTypeDefinition() is var shape && (shape == typeof(HashSet<>) || shape == typeof(ISet<>));
            var made = Activator.CreateInstance((isSet ? typeof(HashSet<>) : typeof(List<>)).MakeGenericType(itemType))!;
            var itemNullability = nullability?.GenericTypeArguments.ElementAtOrDefault(0);
            foreach (var item in items)
            {
                if (made is IList list)
                {
                    // A default item holds the place, so order survives late arrivals: a list of
                    // objects written [popup, shop] starts as two nulls, and each callback fills
                    // its own index.
                    int index = list.Add(itemType.IsValueType ? Activator.CreateInstance(itemType) : null);
                    Read(item, itemType, itemNullability, place, value => list[index] = value);
                }
                else
                {
                    // A set has no places to hold, so an item is added only when its value
                    // arrives, and a duplicate leaves the set as it was.
                    var add = made.GetType().GetMethod("Add")!;
                    Read(item, itemType, itemNullability, place, value => add.Invoke(made, [value]));
                }
            }
            assign(made);
            return true;
        }
        return false;
    }

    static IReadOnlyList<Node> Items(Node node, Type type) => node as Sequence is { } list ? list.Items : throw Expected(node, type);

    /// <summary>The item type of a list, a set or a read-only list that content can fill; none for other types.</summary>
    static Type? ElementOf(Type type)
    {
        if (!type.IsGenericType || type == typeof(string)) return null;
        // The definition must match exactly, so a class derived from List<T> is not filled as a
        // collection here.
        var shape = type.GetGenericTypeDefinition();
        return shape == typeof(List<>) || shape == typeof(IList<>) || shape == typeof(IReadOnlyList<>) || shape == typeof(ICollection<>)
            || shape == typeof(IReadOnlyCollection<>) || shape == typeof(IEnumerable<>) || shape == typeof(HashSet<>) || shape == typeof(ISet<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    static (Type key, Type value)? DictionaryOf(Type type)
    {
        if (!type.IsGenericType) return null;
        var shape = type.GetGenericTypeDefinition();
        if (shape != typeof(Dictionary<,>) && shape != typeof(IDictionary<,>) && shape != typeof(IReadOnlyDictionary<,>)) return null;
        var arguments = type.GetGenericArguments();
        return (arguments[0], arguments[1]);
    }

    /// <summary>
    /// A class with settings of its own, written as a mapping (or its main setting alone); <c>type:</c> picks a
    /// subclass. A data asset defined in place in a catalogue may carry an <c>id</c> to be named by elsewhere.
    /// </summary>
    static object ReadSettingsObject(Node node, Type type, ReadPlace place)
    {
        var map = node as Mapping;
        var chosen = map?["type"] is { } typeNode ? TypeIndex.Find(Words.Text(typeNode, "a type's name"), type, typeNode.Source) : type;
        // Find returns no abstract type, so this catches a setting whose declared type is abstract
        // when no type: was given.
        if (chosen.IsAbstract) throw node.Source.Error($"{type.Name} is a family of types: choose one with type: (such as {{ type: Name }})");
        if (chosen.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
            throw node.Source.Error($"a {chosen.Name} cannot be made from content: it needs a constructor that takes nothing");
        var made = Activator.CreateInstance(chosen, nonPublic: true)!;

        if (map is null) Assign(made, SettingMember.Main(chosen) ?? throw Expected(node, type), node, place);
        else
        {
            var settings = SettingMember.Of(chosen);
            foreach (var (key, value) in map.Entries)
            {
                // The type key was used above, and on a data asset id goes to Name, so neither is
                // looked up as a setting. Settings left out keep what the constructor gave them.
                if (key.Text == "type") continue;
                if (key.Text == "id" && made is DataAsset asset) Name(asset, key, value, place);
                else Assign(made, settings.GetValueOrDefault(key.Text) ?? throw key.Source.Error(Words.NoSetting(chosen, key.Text)), value, place);
            }
        }
        place.Context.Track(made, node.Source, $"{chosen.Name} at '{place.What}'");
        return made;
    }

    /// <summary>Puts a data asset defined in place in a catalogue into the store, as <c>File#id</c>.</summary>
    static void Name(DataAsset asset, Scalar key, Node value, ReadPlace place)
    {
        var file = place.Catalogue ?? throw key.Source.Error("only a data asset in a catalogue can have an id to be named by");
        // Stored as a DataAsset whatever its subclass, because ReadAsset looks it up by that kind;
        // id hat in catalogue Items becomes Items#hat. This happens when the id key is reached, so
        // entries below it are set afterwards.
        place.Context.Store.Add<DataAsset>($"{file}#{Words.Id(value)}", asset);
    }
}
