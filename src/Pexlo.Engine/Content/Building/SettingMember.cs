using System.Collections.Concurrent;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// A field or property marked <see cref="SettingAttribute"/>, as content sees it: its key (the member's name with a
/// small first letter, unless the attribute renames it), its type, and whether it may be none.
/// </summary>
sealed class SettingMember
{
    static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, SettingMember>> byType = new();

    readonly FieldInfo? fieldInfo;
    readonly PropertyInfo? propertyInfo;

    SettingMember(MemberInfo member, SettingAttribute setting, NullabilityInfoContext nullability)
    {
        fieldInfo = member as FieldInfo;
        propertyInfo = member as PropertyInfo;
        Key = setting.Name ?? char.ToLowerInvariant(member.Name[0]) + member.Name[1..];
        IsMain = setting.IsMain;
        Type = fieldInfo?.FieldType ?? propertyInfo!.PropertyType;
        Nullability = fieldInfo is not null ? nullability.Create(fieldInfo) : nullability.Create(propertyInfo!);
    }

    public string Key { get; }

    public Type Type { get; }

    public bool IsMain { get; }

    public NullabilityInfo Nullability { get; }

    public string MemberName => fieldInfo?.Name ?? propertyInfo!.Name;

    /// <summary>A reference that content must give: a non-nullable class, interface or asset.</summary>
    public bool IsRequired => !Type.IsValueType && Nullability.WriteState == NullabilityState.NotNull;

    public object? Get(object target) => fieldInfo is not null ? fieldInfo.GetValue(target) : propertyInfo!.GetValue(target);

    public void Set(object target, object? value)
    {
        try
        {
            if (fieldInfo is not null) fieldInfo.SetValue(target, value);
            else propertyInfo!.SetValue(target, value);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // A setter that refuses the value says why; keep its reason and lose the reflection wrapper.
            throw new ArgumentException(e.InnerException.Message, e.InnerException);
        }
    }

    /// <summary>Every setting of the type and its bases, by key.</summary>
    public static IReadOnlyDictionary<string, SettingMember> Of(Type type) => byType.GetOrAdd(type, Collect);

    public static SettingMember? Main(Type type) => Of(type).Values.FirstOrDefault(m => m.IsMain);

    static IReadOnlyDictionary<string, SettingMember> Collect(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The context caches as it goes and is not safe to share between threads; one per type is cheap enough.
        var nullability = new NullabilityInfoContext();
        var members = new Dictionary<string, SettingMember>(StringComparer.Ordinal);
        var chain = new List<Type>();
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType) chain.Insert(0, at);
        foreach (var at in chain)
            foreach (var member in at.GetMembers(flags))
            {
                if (member is not (FieldInfo or PropertyInfo { CanWrite: true })) continue;
                if (member.GetCustomAttribute<SettingAttribute>() is not { } setting) continue;
                var made = new SettingMember(member, setting, nullability);
                members[made.Key] = made;
            }
        return members;
    }
}
