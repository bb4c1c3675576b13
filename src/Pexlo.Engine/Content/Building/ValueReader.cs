/*
 * Converts a content node into a value of the type that a setting, a collection item or a step
 * argument asks for. Assign enters with a callback that sets the member; Read settles none,
 * unwraps a nullable type and picks one reader by type, and readers of values with parts call Read
 * again for each part. Results leave through the assign callback because references wait in the
 * build context until the tree exists, so code after a Read call cannot count on the value having
 * arrived. Bad content is raised as an error at the node's source.
 */
using System.Globalization;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>Where a value is read: the build, the ids it may name, the object that <c>self</c> is, and the key.</summary>
readonly record struct ReadPlace(BuildContext Context, IdScope? Scope, SceneObject? Self, string What, string? Catalogue = null);

/// <summary>
/// Turns a node into a value of a setting's type, by the table of forms content is written in. References by id wait
/// until the whole tree is built, so the value arrives through <c>assign</c>, at once or later.
/// </summary>
static partial class ValueReader
{
    public static void Read(Node node, Type type, NullabilityInfo? nullability, ReadPlace place, Action<object?> assign)
    {
        // A node with its own scope changes which ids are visible to it and to the nodes read
        // below it, until one of those brings another.
        if (node.Scope is { } scope) place = place with { Scope = scope };
        var underlying = Nullable.GetUnderlyingType(type);
        if (node.IsNone)
        {
            // A reference type accepts none unless its annotation says not null, so absent
            // nullability, as for step arguments, allows it. A value type accepts none only when
            // nullable: int? takes it, int does not.
            if (underlying is not null || (!type.IsValueType && nullability?.WriteState != NullabilityState.NotNull))
            {
                assign(null);
                return;
            }
            throw node.Source.Error(type.IsValueType
                ? $"'{place.What}' is {Describe(type)}, which cannot be none"
                : $"'{place.What}' must be {Describe(type)}; it cannot be none");
        }
        type = underlying ?? type;

        // The order of these tests matters. Steps, components and assets must be caught before the
        // general class case, which would build them from a mapping, and collections before the
        // interface case, or an IList<T> would be read as an object's id.
        if (TrySimple(node, type, place, out var simple)) assign(simple);
        else if (type == typeof(Steps)) ReadSteps(node, place, assign);
        else if (type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type)) ReadReference(node, type, place, assign);
        else if (typeof(Asset).IsAssignableFrom(type)) assign(ReadAsset(node, type, place));
        else if (TryCollection(node, type, nullability, place, assign)) { }
        else if (type.IsInterface) ReadReference(node, type, place, assign);
        else if (type.IsClass) assign(ReadSettingsObject(node, type, place));
        else throw node.Source.Error($"'{place.What}' is a {type.Name}, which content cannot set");
    }

    /// <summary>Reads a setting's value and sets it on <paramref name="target"/>, now or once what it names exists.</summary>
    public static void Assign(object target, SettingMember member, Node value, ReadPlace place) =>
        Read(value, member.Type, member.Nullability, place with { What = member.Key }, v =>
        {
            // The catch sits inside the callback so that it also covers values that arrive late.
            // Set turns a setter's refusal into an ArgumentException, which here gains the key and
            // the place in the content.
            try { member.Set(target, v); }
            catch (ArgumentException e) { throw value.Source.Error($"'{member.Key}' refuses {value.Shown}: {e.Message}"); }
        });

    /// <summary>Values written as they are: numbers, flags, text, names of enums and layers, pairs, colours.</summary>
    static bool TrySimple(Node node, Type type, ReadPlace place, out object? value)
    {
        // A false result means only that the type is not handled here; a handled type with a badly
        // written node throws instead. The bool test must precede IsPrimitive, which is true of
        // bool as well and would read it as a number.
        value = null;
        if (type == typeof(string)) value = Scalar(node, type).Text;
        else if (type == typeof(bool)) value = Words.Flag(node);
        else if (type.IsEnum) value = ReadEnum(node, type);
        else if (type.IsPrimitive || type == typeof(decimal)) value = ReadNumber(Scalar(node, type), type);
        else if (type == typeof(Vector2)) value = ReadVector(node);
        else if (type == typeof(Color))
            value = Color.TryParse(Scalar(node, type).Text, out var color) ? color : throw Expected(node, type);
        else if (type == typeof(Layer)) value = ReadLayer(node, place);
        else if (type == typeof(LayerMask))
            value = node is Sequence layers
                ? LayerMask.Of(layers.Items.Select(l => ReadLayer(l, place)).ToArray())
                : ReadLayer(node, place).Mask;
        else if (type == typeof(Rect)) value = ReadRect(node);
        else return false;
        return true;
    }

    static Scalar Scalar(Node node, Type type) => node as Scalar ?? throw Expected(node, type);

    static object ReadNumber(Scalar scalar, Type type)
    {
        // The invariant culture keeps the decimal point a dot on every machine. Integer style
        // admits no fraction, so 1.5 for an int fails every parse and ends at Expected.
        bool isWhole = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
        var styles = isWhole ? NumberStyles.Integer : NumberStyles.Float;
        try
        {
            // Parsing as long and then converting lets ChangeType check the range: 300 for a byte
            // parses, then overflows, and is reported as too large.
            if (isWhole && type != typeof(ulong) && long.TryParse(scalar.Text, styles, CultureInfo.InvariantCulture, out long whole))
                return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
            // Besides ulong settings, this takes whole numbers above long's range, so that for
            // smaller types they overflow in ChangeType and get the same message.
            if (isWhole && ulong.TryParse(scalar.Text, styles, CultureInfo.InvariantCulture, out ulong big))
                return Convert.ChangeType(big, type, CultureInfo.InvariantCulture);
            // A decimal is parsed directly to keep its digits. One beyond decimal's range, such as
            // 1e30, fails here, parses as double below and overflows in the conversion.
            if (!isWhole && decimal.TryParse(scalar.Text, styles, CultureInfo.InvariantCulture, out decimal exact) && type == typeof(decimal))
                return exact;
            if (!isWhole && double.TryParse(scalar.Text, styles, CultureInfo.InvariantCulture, out double real))
                return Convert.ChangeType(real, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException) { throw scalar.Source.Error($"{scalar.Shown} is too large for {Describe(type)}"); }
        throw Expected(scalar, type);
    }

    static object ReadEnum(Node node, Type type)
    {
        if (node is Sequence flags && type.IsDefined(typeof(FlagsAttribute)))
        {
            // Each item is read as a single name and its bits are joined, so an empty list gives
            // zero.
            ulong bits = 0;
            foreach (var flag in flags.Items) bits |= Convert.ToUInt64(ReadEnum(flag, type), CultureInfo.InvariantCulture);
            return Enum.ToObject(type, bits);
        }
        var name = Scalar(node, type).Text;
        // The name must match exactly, case included. Enum.Parse alone would also accept numbers
        // and comma-separated names, which this check refuses.
        return Enum.GetNames(type).Contains(name, StringComparer.Ordinal) ? Enum.Parse(type, name) : throw Expected(node, type);
    }

    static Vector2 ReadVector(Node node)
    {
        if (node is Scalar both) { float v = (float)ReadNumber(both, typeof(float)); return new Vector2(v, v); }
        var pair = Numbers(node, 2, typeof(Vector2));
        return new Vector2(pair[0], pair[1]);
    }

    static Rect ReadRect(Node node)
    {
        var r = Numbers(node, 4, typeof(Rect));
        return new Rect(r[0], r[1], r[2], r[3]);
    }

    /// <summary>
    /// The count must be exact: a pair with three items is reported as a whole against the given
    /// type, while one bad item is reported at its own place as not being a number.
    /// </summary>
    static float[] Numbers(Node node, int count, Type type) =>
        node is Sequence list && list.Items.Count == count
            ? list.Items.Select(item => (float)ReadNumber(Scalar(item, typeof(float)), typeof(float))).ToArray()
            : throw Expected(node, type);

    static Layer ReadLayer(Node node, ReadPlace place)
    {
        var name = Scalar(node, typeof(Layer)).Text;
        var project = place.Context.Store.Game.Project;
        return project.TryFindLayer(name, out var layer)
            ? layer
            : throw node.Source.Error($"there is no layer '{name}' (the project's layers: {string.Join(", ", project.LayerNames)})");
    }

    static ContentException Expected(Node node, Type type) => node.Source.Error($"expected {Describe(type)}, not {node.Shown}");

    /// <summary>What a value of the type is written as, for errors.</summary>
    public static string Describe(Type type)
    {
        // The first match answers, so narrow tests stand before wide ones: bool and float before
        // IsPrimitive, templates and data assets before other assets.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return "text";
        if (type == typeof(bool)) return "true or false";
        if (type.IsEnum) return $"one of {string.Join(", ", Enum.GetNames(type))}";
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal)) return "a number";
        if (type.IsPrimitive) return $"a whole number ({type.Name})";
        if (type == typeof(Vector2)) return "a pair such as [1, 2], or one number for both";
        if (type == typeof(Color)) return "a colour such as \"#FFC531\" or \"#33224A80\"";
        if (type == typeof(Layer)) return "a layer's name";
        if (type == typeof(LayerMask)) return "a layer's name or a list of them";
        if (type == typeof(Rect)) return "a rectangle [x, y, width, height]";
        if (type == typeof(Steps)) return "steps such as popup.Close or [shop.Buy(2), popup.Close]";
        if (type == typeof(SceneObject)) return "an object's id, self, or id/inner";
        if (type == typeof(Template) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))) return "a template's name";
        if (typeof(DataAsset).IsAssignableFrom(type)) return $"a {type.Name}: File, File#id, or {{ key: value }}";
        if (typeof(Asset).IsAssignableFrom(type)) return $"the name of a {type.Name}";
        // ElementOf keeps collection interfaces such as IList<T> out of this line, so they reach
        // the list wording below.
        if (typeof(Component).IsAssignableFrom(type) || type.IsInterface && ElementOf(type) is null) return $"the id of an object with a {type.Name}";
        if (type.IsArray || ElementOf(type) is not null) return "a list such as [a, b]";
        return $"a {type.Name} {{ key: value }}";
    }
}
