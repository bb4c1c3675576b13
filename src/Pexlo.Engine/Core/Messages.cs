/*
 * Finds a method by reflection, fits the argument to its parameter and invokes it. Find caches
 * misses as well as hits, so each type and name is normally searched once.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>Calls a component's public method by name, as clip events and <see cref="SceneObject.SendMessage"/> do.</summary>
public static class Messages
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    /// <summary>Whether the type has a public instance method of that name taking nothing or one argument.</summary>
    public static MethodInfo? Find(Type type, string method) =>
        cache.GetOrAdd((type, method), key => key.Item1
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .OrderBy(m => m.GetParameters().Length)
            .FirstOrDefault());

    /// <summary>
    /// Does nothing when no method matches. Where overloads exist the parameterless one wins, and
    /// the argument is dropped.
    /// </summary>
    public static void Send(Component target, string method, object? argument)
    {
        var found = Find(target.GetType(), method);
        if (found is null) return;
        var parameters = found.GetParameters();
        object?[] args = parameters.Length == 0 ? [] : [Fit(argument, parameters[0].ParameterType)];
        try
        {
            found.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Invoke wraps what the method threw, so the inner exception is logged. Fit runs
            // before the try, so a failed conversion reaches the caller.
            Log.Exception(e.InnerException, $"{method} on {target}");
        }
    }

    /// <summary>
    /// Null becomes a value type's default, such as 0 for int; text "1.5" becomes 1.5 for a float
    /// parameter in any culture.
    /// </summary>
    static object? Fit(object? argument, Type type) =>
        argument is null ? (type.IsValueType ? Activator.CreateInstance(type) : null)
        : type.IsInstanceOfType(argument) ? argument
        : Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
}
