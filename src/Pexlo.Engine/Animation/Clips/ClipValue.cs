/*
 * Parses the keys of a clip's tracks into typed values and pairs each type with its way of mixing.
 * ClipValues.Track picks a ClipValue by the target's type, and Make uses it to read the rows into
 * a ClipTrack, which keeps it to mix values while sampling. Types without a mix function go
 * through Held as objects and step from key to key. Curve also serves the rig animation reader, so
 * a change to it affects both formats.
 */
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>How a clip reads the keys of one kind of value, and mixes two of them when the kind can be mixed.</summary>
sealed class ClipValue<T>(Func<YamlNode, T> read, Func<T, T, float, T>? mix = null)
{
    /// <summary>
    /// Callers check this before calling Mix, which fails when no function was given.
    /// </summary>
    public bool CanMix => mix is not null;

    public T Read(YamlNode node) => read(node);

    public T Mix(T a, T b, float t) => mix!(a, b, t);
}

/// <summary>Makes the track for a target's type of value: numbers, points and colours mix; the rest step.</summary>
sealed class ClipValues(YamlReading yaml, AssetStore? store)
{
    public ClipTrack Track(string path, string property, int line, ClipTarget target, YamlNode keys)
    {
        // Types are compared exactly, so anything not listed here falls to Held, which rejects
        // what it cannot read. The fraction passed to a mix is not clamped here: a float going
        // from 0 to 10 reaches 11 at 1.1, which lets a curve overshoot.
        var type = target.ValueType;
        if (type == typeof(float))
            return Make(path, property, line, target, keys, new ClipValue<float>(yaml.Number, (a, b, t) => a + (b - a) * t));
        // Halves round away from zero: from 0 to 5 at 0.5 gives 2.5, which becomes 3, and from 0
        // to -5 gives -3.
        if (type == typeof(int))
            return Make(path, property, line, target, keys, new ClipValue<int>(Whole,
                (a, b, t) => (int)MathF.Round(a + (b - a) * t, MidpointRounding.AwayFromZero)));
        if (type == typeof(Vector2))
            return Make(path, property, line, target, keys, new ClipValue<Vector2>(yaml.Vector, Vector2.Lerp));
        if (type == typeof(Color))
            return Make(path, property, line, target, keys, new ClipValue<Color>(yaml.Colour, Color.Lerp));
        // The value is kept as an object, and the target's compiled setter converts it back to the
        // real type.
        return Make(path, property, line, target, keys, new ClipValue<object?>(node => Held(type, node)));
    }

    /// <summary>
    /// Builds three parallel lists, one entry per key, which ClipTrack searches and indexes
    /// together.
    /// </summary>
    ClipTrack<T> Make<T>(string path, string property, int line, ClipTarget target, YamlNode node, ClipValue<T> kind)
    {
        var times = new List<float>();
        var values = new List<T>();
        var curves = new List<ClipCurve>();
        foreach (var row in yaml.Sequence(node))
        {
            var items = yaml.Sequence(row).Children;
            if (items.Count is < 2 or > 3) throw yaml.Error(row, "a key is [time, value] or [time, value, curve]");
            float time = yaml.Number(items[0]);
            if (time < 0) throw yaml.Error(items[0], "a key's time cannot be negative");
            // Equal times are allowed, so two keys at 0.5 make a jump there. Order matters because
            // sampling finds its key by binary search.
            if (times.Count > 0 && time < times[^1]) throw yaml.Error(row, "keys must be in order of time");
            times.Add(time);
            values.Add(kind.Read(items[1]));
            // The last key's curve is still checked, but sampling holds the last value and does
            // not use it.
            curves.Add(items.Count == 3 ? Curve(items[2]) : ClipCurve.Linear);
        }
        // ClipTrack reads its first and last times without checking for an empty array.
        if (times.Count == 0) throw yaml.Error(node, "a track needs at least one key");
        return new ClipTrack<T>(path, property, line, target, kind, [.. times], [.. values], [.. curves]);
    }

    public ClipCurve Curve(YamlNode node)
    {
        if (node is YamlSequenceNode handles)
        {
            if (handles.Children.Count != 4) throw yaml.Error(node, "expected a curve's handles [x1, y1, x2, y2]");
            var h = handles.Select(yaml.Number).ToArray();
            return ClipCurve.Bezier(h[0], h[1], h[2], h[3]);
        }
        var name = yaml.Text(node);
        return ClipCurve.Named.TryGetValue(name, out var curve)
            ? curve
            : throw yaml.Error(node, $"unknown curve '{name}'; expected linear, stepped, an ease such as out-back, or [x1, y1, x2, y2]");
    }

    /// <summary>
    /// Numbers are read as floats, so 3.0 is accepted as 3 while 2.5 is an error.
    /// </summary>
    int Whole(YamlNode node)
    {
        float number = yaml.Number(node);
        return number == MathF.Round(number) ? (int)number : throw yaml.Error(node, "expected a whole number");
    }

    // Values that cannot be mixed are held from key to key: flags, names, choices, and assets such as pictures.
    object? Held(Type type, YamlNode node)
    {
        if (type == typeof(bool))
            return yaml.Text(node) switch
            {
                "true" => true,
                "false" => false,
                _ => throw yaml.Error(node, "expected true or false"),
            };
        if (type == typeof(string)) return yaml.OptionalText(node);
        if (type.IsEnum)
        {
            var text = yaml.Text(node);
            // TryParse also accepts numeric text, even for numbers the enum does not have, so
            // IsDefined is needed to refuse those.
            return Enum.TryParse(type, text, ignoreCase: false, out var choice) && Enum.IsDefined(type, choice!)
                ? choice
                : throw yaml.Error(node, $"unknown {type.Name} '{text}'; expected one of {string.Join(", ", Enum.GetNames(type))}");
        }
        // A none value is kept as null, so a key can clear the asset.
        if (typeof(Asset).IsAssignableFrom(type)) return YamlReading.IsNone(node) ? null : LoadAsset(type, node);
        throw yaml.Error(node, $"a clip cannot key a setting of type {type.Name}");
    }

    Asset LoadAsset(Type type, YamlNode node)
    {
        var name = yaml.Text(node);
        // Without a store no asset can be looked up, so a named one is an error here, while a none
        // value has already been accepted.
        if (store is null) throw yaml.Error(node, $"there is no {type.Name} named '{name}'");
        try
        {
            return store.Get(type, name);
        }
        catch (ContentException missing) when (missing.Line == 0)
        {
            // The asset is not there at all; the mistake is this line's.
            throw yaml.Error(node, missing.Message);
        }
    }
}
