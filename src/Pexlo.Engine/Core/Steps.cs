namespace Pexlo.Engine;

/// <summary>
/// What a button press, a clip event or an event list runs: public steps of components that content names
/// (<c>popup.Close</c>, <c>shop.Buy(2)</c>), checked when it loads, and listeners that code adds.
/// </summary>
public sealed class Steps
{
    readonly List<BoundStep> bound = [];
    readonly List<Action> listeners = [];

    /// <summary>A step that content names: a component, one of its public methods, and the arguments written.</summary>
    public sealed record BoundStep(Component Target, System.Reflection.MethodInfo Method, object?[] Arguments);

    public IReadOnlyList<BoundStep> Bound => bound;

    public int Count => bound.Count + listeners.Count;

    public void Bind(BoundStep step) => bound.Add(step);

    public void Add(Action listener) => listeners.Add(listener);

    public void Remove(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs each step in order; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var step in bound.ToArray())
        {
            if (!step.Target.IsAlive) continue;
            try { step.Method.Invoke(step.Target, step.Arguments); }
            catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
            {
                Log.Exception(e.InnerException, $"{step.Method.Name} on {step.Target}");
            }
        }
        foreach (var listener in listeners.ToArray())
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e, "step listener"); }
        }
    }
}
