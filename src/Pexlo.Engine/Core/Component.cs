namespace Pexlo.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. The game calls the overridable steps below; a step that throws
/// is logged and the frame goes on.
/// </summary>
/// <remarks>
/// Order: <see cref="Create"/> and <see cref="Enable"/> run at once when the object first becomes active; every enable
/// precedes any <see cref="Start"/>; start precedes the first update. Each frame then runs fixed update (per physics
/// step, followed by that step's contacts and triggers), update, routines and late update.
/// </remarks>
public abstract class Component
{
    bool enabled = true;

    internal bool isCreated;
    internal bool isStarted;
    internal bool isEnabledNow;
    internal bool isDestroyed;
    internal List<Routine>? routines;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while it is enabled and its object is active in the tree.</summary>
    [Setting]
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object?.Game?.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an object that is active in the tree of a running scene.</summary>
    public bool IsActiveAndEnabled => isEnabledNow;

    /// <summary>False once destroyed; a destroyed component does nothing more.</summary>
    public bool IsAlive => !isDestroyed;

    public string Name => Object.Name;

    public Game Game => Object.Game ?? throw new InvalidOperationException($"{GetType().Name} on '{Object.Name}' is not in a running scene.");

    // Lifecycle. None of these needs calling base.

    protected internal virtual void Create() { }

    protected internal virtual void Enable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void Disable() { }

    protected internal virtual void Destroyed() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void Pause(bool isPaused) { }

    protected internal virtual void Focus(bool hasFocus) { }

    protected internal virtual void Quit() { }

    // Contacts, delivered after each physics step to the components of the collider's object, and of its body's object
    // when the collider sits below it.

    /// <summary>Another collider began to overlap a trigger of this object, or this object's collider began to overlap a trigger.</summary>
    protected internal virtual void TriggerEnter(Collider other) { }

    /// <summary>The overlap goes on; called at every physics step.</summary>
    protected internal virtual void TriggerStay(Collider other) { }

    /// <summary>The overlap ended, or one of the two colliders was disabled or destroyed.</summary>
    protected internal virtual void TriggerExit(Collider other) { }

    protected internal virtual void CollisionEnter(Collision collision) { }

    /// <summary>The two go on touching; called at every physics step.</summary>
    protected internal virtual void CollisionStay(Collision collision) { }

    protected internal virtual void CollisionExit(Collision collision) { }

    // Shortcuts onto the object, as components use them constantly.

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Object.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Runs a routine owned by this component: its first step runs now, and it ends when the component is disabled.
    /// On a component that is not active and enabled it does nothing and answers a finished routine.
    /// </summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines.ToArray()) routine.Stop();
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path ?? "(none)"}";
}
