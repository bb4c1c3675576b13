/// <summary>An empty component with a label: a marker to find objects by, and a host for routines of plain classes.</summary>
public sealed class DummyBehaviour : Component
{
    [Setting] public string label = "";

    public bool IsLabel(string text) => label == text;

    public static DummyBehaviour Add(SceneObject obj, string label = "")
    {
        var dummy = obj.AddComponent<DummyBehaviour>();
        dummy.label = label;
        return dummy;
    }

    /// <summary>The object's marker, or a new one with <paramref name="newLabel"/> when it has none.</summary>
    public static DummyBehaviour Get(SceneObject obj, string newLabel = "") => obj.GetComponent<DummyBehaviour>() ?? Add(obj, newLabel);

    /// <summary>A new object of the active scene that carries a marker.</summary>
    public static DummyBehaviour Create(string name, string label = "") => Add(Game.Running.ActiveScene.Add(name), label);

    /// <summary>The first marker of the active scene with exactly that label, inactive objects included.</summary>
    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    public static List<DummyBehaviour> SearchAll(string label) =>
        [.. ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>().Where(d => d.IsLabel(label))];
}
