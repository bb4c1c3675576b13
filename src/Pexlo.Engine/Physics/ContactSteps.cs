using System.Reflection;

namespace Pexlo.Engine;

/// <summary>The contact steps a component type overrides, so that contacts go only where someone listens.</summary>
[Flags]
enum ContactSteps
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
}

/// <summary>Finds, once for each type, which contact steps it overrides.</summary>
sealed class ContactStepTable
{
    static readonly (ContactSteps step, string name, Type argument)[] steps =
    [
        (ContactSteps.TriggerEnter, nameof(Component.TriggerEnter), typeof(Collider)),
        (ContactSteps.TriggerStay, nameof(Component.TriggerStay), typeof(Collider)),
        (ContactSteps.TriggerExit, nameof(Component.TriggerExit), typeof(Collider)),
        (ContactSteps.CollisionEnter, nameof(Component.CollisionEnter), typeof(Collision)),
        (ContactSteps.CollisionStay, nameof(Component.CollisionStay), typeof(Collision)),
        (ContactSteps.CollisionExit, nameof(Component.CollisionExit), typeof(Collision)),
    ];

    // One table to a game, which runs on one thread, so no lock is needed on this hot path.
    readonly Dictionary<Type, ContactSteps> byType = [];

    public ContactSteps Of(Component c)
    {
        var type = c.GetType();
        if (byType.TryGetValue(type, out var found)) return found;
        var overridden = ContactSteps.None;
        foreach (var (step, name, argument) in steps)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [argument]);
            if (method?.DeclaringType != typeof(Component)) overridden |= step;
        }
        return byType[type] = overridden;
    }

    /// <summary>What the components of an object listen to between them.</summary>
    public ContactSteps Of(SceneObject? obj)
    {
        var all = ContactSteps.None;
        if (obj is null) return all;
        foreach (var c in obj.components) all |= Of(c);
        return all;
    }
}
