using System.Linq.Expressions;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// What a track of a clip sets: a property of the object itself (<c>position</c>, <c>rotation</c>, <c>scale</c>,
/// <c>opacity</c>, <c>active</c>), or a setting of one of its components, written <c>Sprite.picture</c>. It is found
/// by name once, when the clip is read, and given fast accessors then.
/// </summary>
sealed class ClipTarget
{
    // The object's own properties, by the names a clip writes.
    static readonly Dictionary<string, string> ownProperties = new(StringComparer.Ordinal)
    {
        ["position"] = nameof(SceneObject.LocalPosition),
        ["rotation"] = nameof(SceneObject.LocalRotation),
        ["scale"] = nameof(SceneObject.LocalScale),
        ["opacity"] = nameof(SceneObject.Opacity),
        ["active"] = nameof(SceneObject.Active),
    };

    ClipTarget(Type owner, MemberInfo member, Type valueType)
    {
        Owner = owner;
        Member = member;
        ValueType = valueType;
    }

    /// <summary><see cref="SceneObject"/>, or the type of component whose setting it is.</summary>
    public Type Owner { get; }

    public MemberInfo Member { get; }

    public Type ValueType { get; }

    public bool IsOwnProperty => Owner == typeof(SceneObject);

    public static IReadOnlyCollection<string> OwnPropertyNames => ownProperties.Keys;

    /// <summary>The target a track names; one that does not exist is a mistake at <paramref name="at"/>.</summary>
    public static ClipTarget Find(string property, Source at)
    {
        if (ownProperties.TryGetValue(property, out var own))
        {
            var p = typeof(SceneObject).GetProperty(own)!;
            return new ClipTarget(typeof(SceneObject), p, p.PropertyType);
        }

        int dot = property.IndexOf('.', StringComparison.Ordinal);
        if (dot <= 0)
            throw at.Error($"unknown property '{property}'; expected one of {string.Join(", ", ownProperties.Keys)}, or Component.setting");
        var typeName = property[..dot];
        var key = property[(dot + 1)..];
        var type = TypeIndex.Find(typeName, typeof(Component), at);
        var member = SettingsOf(type).FirstOrDefault(m => SettingKey(m) == key)
            ?? throw at.Error($"{typeName} has no setting '{key}'");
        return new ClipTarget(type, member, member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType);
    }

    /// <summary>The instance on <paramref name="obj"/> that holds the value: the object, or its component.</summary>
    public object? On(SceneObject obj) => IsOwnProperty ? obj : obj.GetComponent(Owner);

    /// <summary>Sets the value on the instance that <see cref="On"/> found, with no boxing for a value type.</summary>
    public Action<object, T> Setter<T>()
    {
        var target = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(T));
        var member = Expression.MakeMemberAccess(Expression.Convert(target, Owner), Member);
        var assign = Expression.Assign(member, Expression.Convert(value, ValueType));
        return Expression.Lambda<Action<object, T>>(assign, target, value).Compile();
    }

    public Func<object, T> Getter<T>()
    {
        var target = Expression.Parameter(typeof(object));
        var member = Expression.MakeMemberAccess(Expression.Convert(target, Owner), Member);
        return Expression.Lambda<Func<object, T>>(Expression.Convert(member, typeof(T)), target).Compile();
    }

    public override string ToString() => IsOwnProperty ? Member.Name : $"{Owner.Name}.{Member.Name}";

    static IEnumerable<MemberInfo> SettingsOf(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
            foreach (var member in at.GetMembers(flags | BindingFlags.DeclaredOnly))
                if (member is FieldInfo or PropertyInfo { CanWrite: true } && member.IsDefined(typeof(SettingAttribute)))
                    yield return member;
    }

    // The key content writes for a setting: its given name, or its own with a small first letter.
    static string SettingKey(MemberInfo member) =>
        member.GetCustomAttribute<SettingAttribute>()!.Name ?? char.ToLowerInvariant(member.Name[0]) + member.Name[1..];
}
