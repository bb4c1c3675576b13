/*
 * Turns the mapping read from project.yaml into a Project, stopping at the first mistake with an
 * error that carries its file and line. Read refuses unknown keys, resolves layer names and then
 * the collision masks that depend on them, checks the remaining settings, and hands everything to
 * Project.Make, which pads the layer names to 32. Physics is not touched here; Project.Load
 * applies the result afterwards.
 */
using System.Globalization;

namespace Pexlo.Engine;

/// <summary>Reads <c>project.yaml</c>. Layers come first, since what collides is written with their names.</summary>
static class ProjectReader
{
    public static Project Read(Mapping map, AssetStore store)
    {
        // A misspelt key would otherwise be passed over and its default used without a word.
        foreach (var (key, _) in map.Entries)
            if (key.Text is not ("layers" or "collide" or "gravity" or "languages" or "firstScene" or "overlays"))
                throw key.Source.Error($"the project has no key '{key.Text}' (its keys: layers, collide, gravity, languages, firstScene, overlays)");

        // A key written with no value still has a node, so Names refuses it; only an absent key
        // gets the default.
        var names = map["layers"] is { } layers ? Layers(layers) : ["Default"];
        var collides = Enumerable.Repeat(uint.MaxValue, 32).ToArray();
        if (map["collide"] is { } collide) collides = Collisions(collide, names);

        var gravity = Project.Default.Gravity;
        if (map["gravity"] is { } g)
        {
            // The pattern takes exactly two scalars, so a third number or a nested list is an
            // error too.
            if (g is not Sequence { Items: [Scalar x, Scalar y] }) throw g.Source.Error($"gravity is a pair such as [0, -9.81], not {g.Shown}");
            gravity = new Vector2(Number(x), Number(y));
        }

        var languages = map["languages"] is { } l ? Names(l, "languages") : Project.Default.Languages;
        if (languages.Count == 0) throw map.Source.Error("the project needs at least one language");
        // A language names its file of terms, so it is kept to letters and hyphens that cannot lead out of text/.
        if (map["languages"] is Sequence codes && codes.Items.FirstOrDefault(c => !IsLanguageCode(Words.Text(c, "a name"))) is { } odd)
            throw odd.Source.Error($"a language is a code such as en or pt-BR, not {odd.Shown}");

        string? firstScene = null;
        if (map["firstScene"] is { } first)
        {
            firstScene = Words.Text(first, "a scene's name");
            if (!store.Exists<Template>("scenes/" + firstScene))
                throw first.Source.Error($"there is no scene '{firstScene}' (expected scenes/{firstScene}.yaml)");
        }
        var overlays = map["overlays"] is { } o ? Names(o, "overlays") : [];
        // Overlays are full template addresses, with no folder put in front as for firstScene.
        // Names keeps only the text, so the error points at the list as a whole.
        foreach (var overlay in overlays)
            if (!store.Exists<Template>(overlay))
                throw map["overlays"]!.Source.Error($"there is no template '{overlay}' to lay over every scene");
        return Project.Make(names, collides, gravity, languages, firstScene, [.. overlays]);
    }

    static string[] Layers(Node node)
    {
        var names = Names(node, "layers");
        // More than 32 would overflow the uint masks and make the padding count in Project.Make
        // negative.
        if (names.Count is 0 or > 32) throw node.Source.Error($"there are from 1 to 32 layers, not {names.Count}");
        var twice = names.GroupBy(n => n, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null) throw node.Source.Error($"the layer '{twice.Key}' is named twice");
        return [.. names];
    }

    /// <summary>
    /// <c>collide: { Piece: [Wall, Pin, Piece], Hero: [Wall] }</c>. Once given, only the pairs written collide; a pair
    /// is written once, on either side.
    /// </summary>
    static uint[] Collisions(Node node, string[] names)
    {
        if (node is not Mapping map) throw node.Source.Error($"collide maps a layer to the layers it meets, such as {{ Piece: [Wall, Pin] }}, not {node.Shown}");
        // Masks start empty, so a layer that no pair mentions meets nothing. With layers [Default,
        // Wall, Pin], Wall: [Pin] gives a = 1 and b = 2, setting collides[1] to 4 and collides[2]
        // to 2. Setting both sides keeps the table symmetric, and repeating a pair changes
        // nothing.
        var collides = new uint[32];
        foreach (var (key, value) in map.Entries)
        {
            int a = Index(key, names);
            foreach (var other in value is Sequence list ? list.Items : [value])
            {
                int b = Index(other, names);
                collides[a] |= 1u << b;
                collides[b] |= 1u << a;
            }
        }
        return collides;
    }

    static int Index(Node node, string[] names)
    {
        var name = Words.Text(node, "a layer's name");
        int index = Array.IndexOf(names, name);
        return index >= 0 ? index : throw node.Source.Error($"there is no layer '{name}' (the layers: {string.Join(", ", names)})");
    }

    static List<string> Names(Node node, string what) => node is Sequence list
        ? list.Items.Select(i => Words.Text(i, "a name")).ToList()
        : throw node.Source.Error($"{what} are a list such as [a, b], not {node.Shown}");

    /// <summary>
    /// Accepts pt-BR; refuses an empty code, -en and en_US.
    /// </summary>
    static bool IsLanguageCode(string code) =>
        code.Length > 0 && code.All(c => char.IsAsciiLetter(c) || c == '-') && code[0] != '-';

    /// <summary>
    /// The invariant culture makes -9.81 read the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    static float Number(Scalar scalar) =>
        float.TryParse(scalar.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v)
            ? v
            : throw scalar.Source.Error($"expected a number, not {scalar.Shown}");
}
