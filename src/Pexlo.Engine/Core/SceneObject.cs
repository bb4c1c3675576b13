using System.Diagnostics.CodeAnalysis;

namespace Pexlo.Engine;

/// <summary>
/// A node of the scene tree: a name, a transform, an active flag, ordered children and components.
/// An object outside any scene (a template, or one being built) is inert: nothing of it runs until it joins one.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];

    SceneObject? parent;
    Scene? scene;
    bool activeSelf = true;
    internal bool isDestroyed;
    internal bool isDestroyQueued;

    public SceneObject(string name = "Object")
    {
        Name = name;
    }

    public string Name { get; set; }

    [Setting] public string Tag { get; set; } = "";

    [Setting] public Layer Layer { get; set; } = Layer.Default;

    public SceneObject? Parent => parent;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds the object, or none while it is a template or detached.</summary>
    public Scene? Scene => scene;

    public Game? Game => scene?.Game;

    public bool IsAlive => !isDestroyed;

    /// <summary>The tree's root object (itself when it has no parent).</summary>
    public SceneObject Root => parent?.Root ?? this;

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? scene?.roots.IndexOf(this) ?? 0;
        set
        {
            var list = parent?.children ?? scene?.roots;
            if (list is null) return;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    // Activity

    public bool ActiveSelf => activeSelf;

    /// <summary>Active, and every ancestor is active too.</summary>
    public bool ActiveInHierarchy => activeSelf && (parent?.ActiveInHierarchy ?? true);

    /// <summary>Active in the tree of a running scene: its components run.</summary>
    public bool IsLive => scene is not null && ActiveInHierarchy && !isDestroyed;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        Game?.Lifecycle.RefreshTree(this);
    }

    [Setting]
    public bool Active
    {
        get => activeSelf;
        set => SetActive(value);
    }

    // Tree

    /// <summary>Moves the object under a new parent (or to its scene's roots with none), keeping its local transform.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorld = false)
    {
        if (newParent == parent && (newParent is not null || scene is not null)) return;
        if (newParent is not null && newParent.IsSelfOrAncestor(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{newParent.Name}'.");

        var world = WorldMatrix;
        var oldGame = Game;
        Detach();
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            SetScene(newParent.scene);
        }
        else if (scene is not null)
            scene.roots.Add(this);
        if (keepWorld) WorldMatrix = world;
        else MarkMoved();

        (Game ?? oldGame)?.Lifecycle.RefreshTree(this);
    }

    /// <summary>Makes a new child at the origin of this object.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public void AddChild(SceneObject child) => child.SetParent(this);

    /// <summary>The child with that name, or a path of names such as <c>panel/title</c>.</summary>
    public SceneObject? Find(string path)
    {
        var here = this;
        foreach (var part in path.Split('/'))
        {
            here = here.children.FirstOrDefault(c => c.Name == part);
            if (here is null) return null;
        }
        return here;
    }

    /// <summary>This object and all below it, parents before children, in child order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            for (int i = obj.children.Count - 1; i >= 0; i--) stack.Push(obj.children[i]);
        }
    }

    internal void MoveToScene(Scene target)
    {
        if (parent is not null) throw new InvalidOperationException("Only a root object can move between scenes.");
        Detach();
        target.roots.Add(this);
        SetScene(target);
    }

    void Detach()
    {
        if (parent is not null) parent.children.Remove(this);
        else scene?.roots.Remove(this);
        parent = null;
    }

    void SetScene(Scene? value)
    {
        if (scene == value) return;
        foreach (var obj in SelfAndDescendants()) obj.scene = value;
    }

    bool IsSelfOrAncestor(SceneObject other)
    {
        for (var o = this; o is not null; o = o.parent)
            if (o == other) return true;
        return false;
    }

    // Components

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Object.Name}'.");
        component.Object = this;
        components.Add(component);
        Game?.Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The first component of type T (a class or an interface), in component order.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? found) where T : class => (found = GetComponent<T>()) is not null;

    public Component? GetComponent(Type type) => components.FirstOrDefault(c => type.IsInstanceOfType(c) && !c.isDestroyed);

    public T[] GetComponents<T>() where T : class => components.Where(c => !c.isDestroyed).OfType<T>().ToArray();

    /// <summary>The first T on this object or below it, in tree order; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in Walk(includeInactive))
            if (obj.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Walk(includeInactive).SelectMany(o => o.GetComponents<T>()).ToArray();

    /// <summary>The first T on this object or above it.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var o = this; o is not null; o = o.parent)
            if ((includeInactive || o.ActiveInHierarchy) && o.GetComponent<T>() is { } found) return found;
        return null;
    }

    IEnumerable<SceneObject> Walk(bool includeInactive)
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            for (int i = obj.children.Count - 1; i >= 0; i--)
                if (includeInactive || obj.children[i].activeSelf) stack.Push(obj.children[i]);
        }
    }

    // Destruction

    /// <summary>Destroys the object and all below it at the end of the frame (at once when it is in no running game).</summary>
    public void Destroy()
    {
        if (isDestroyed || isDestroyQueued) return;
        if (Game is { } game) { isDestroyQueued = true; game.Lifecycle.QueueDestroy(this); }
        else DestroyNow();
    }

    /// <summary>Destroys the object and all below it now: disable, then the destroyed step, then it leaves the tree.</summary>
    public void DestroyNow()
    {
        if (isDestroyed) return;
        var game = Game;
        if (game is not null) game.Lifecycle.DestroyTree(this);
        else foreach (var obj in SelfAndDescendants()) obj.MarkDestroyed();
        Detach();
        SetScene(null);
    }

    internal void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var c in components) c.isDestroyed = true;
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component component)
    {
        if (component.isDestroyed) return;
        if (component.Object.Game is { } game) game.Lifecycle.QueueDestroy(component);
        else { component.isDestroyed = true; component.Object.components.Remove(component); }
    }

    /// <summary>Keeps a root object (with its tree) alive when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (Game is not { } game) return;
        Root.MoveToScene(game.KeptScene);
    }

    /// <summary>Calls the public method of that name, with no argument or the one given, on every component.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        foreach (var c in components.ToArray())
            if (!c.isDestroyed) Messages.Send(c, method, argument);
    }

    public override string ToString() => Path;
}
