namespace Pexlo.Engine;

/// <summary>One loaded scene: a name and its root objects, in order.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = [];

    internal Scene(Game game, string name)
    {
        Game = game;
        Name = name;
    }

    public Game Game { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Adds a root object; it comes alive at once when it is active.</summary>
    public SceneObject Add(SceneObject obj)
    {
        if (obj.Parent is not null) obj.SetParent(null);
        obj.MoveToScene(this);
        Game.Lifecycle.RefreshTree(obj);
        return obj;
    }

    /// <summary>A new, empty root object.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    public IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        roots.ToArray().SelectMany(r => includeInactive || r.ActiveSelf ? Walk(r, includeInactive) : []);

    static IEnumerable<SceneObject> Walk(SceneObject root, bool includeInactive) =>
        root.SelfAndDescendants().Where(o => includeInactive || o.ActiveInHierarchy);

    public override string ToString() => Name;
}
