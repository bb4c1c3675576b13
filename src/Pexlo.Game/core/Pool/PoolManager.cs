namespace Zelvo.Quon.Pattern;

/// <summary>
/// Reusable copies of templates, so that effects and short-lived pieces are not made and destroyed at every use.
/// A spawn hands out an active copy; a release parks it, inactive, under the root until the next spawn of its
/// template. Pools are keyed by the template object itself.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    [Setting] bool logStatus;
    [Setting] SceneObject? root;

    Dictionary<SceneObject, ObjectPool<SceneObject>> templateLookup = null!;
    Dictionary<SceneObject, ObjectPool<SceneObject>> instanceLookup = null!;
    bool dirty;

    protected override void Create()
    {
        base.Create();
        templateLookup = new(ReferenceEqualityComparer.Instance);
        instanceLookup = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// Where copies live and released objects are parked. A manager made on first use, which no scene set up, makes
    /// its own beneath itself, so that it goes with the manager's scene.
    /// </summary>
    public SceneObject RootObject => root is { IsAlive: true } ? root : root = Object.AddChild("Pool Root");

    public static SceneObject SpawnObject(SceneObject template) => Instance.spawnObject(template, Vector2.Zero, 0);

    public static SceneObject SpawnObject(SceneObject template, Vector2 position, float rotation) =>
        Instance.spawnObject(template, position, rotation);

    /// <summary>A copy of a content template, pooled by the template's built tree.</summary>
    public static SceneObject SpawnObject(Template template, Vector2 position = default, float rotation = 0) =>
        Instance.spawnObject(template.Prototype, position, rotation);

    public static void ReleaseObject(SceneObject? clone) => Instance.releaseObject(clone);

    public static void ReleaseObjectAll() => Instance.releaseObjectAll();

    public static void WarmPool(SceneObject template, int size) => Instance.warmPool(template, size);

    public static void WarmPool(Template template, int size) => Instance.warmPool(template.Prototype, size);

    public static SceneObject Root => Instance.RootObject;

    public void warmPool(SceneObject template, int size)
    {
        if (templateLookup.ContainsKey(template))
            throw new InvalidOperationException("Pool for prefab " + template.Name + " has already been created");
        templateLookup[template] = new ObjectPool<SceneObject>(() => InstantiateTemplate(template), size);
        dirty = true;
    }

    public SceneObject spawnObject(SceneObject template) => spawnObject(template, Vector2.Zero, 0);

    public SceneObject spawnObject(SceneObject template, Vector2 position, float rotation)
    {
        if (!templateLookup.ContainsKey(template)) warmPool(template, 1);
        var pool = templateLookup[template];
        var clone = pool.GetItem();
        clone.Position = position;
        clone.Rotation = rotation;
        clone.SetActive(true);
        instanceLookup[clone] = pool;
        dirty = true;
        return clone;
    }

    public void releaseObject(SceneObject? clone)
    {
        if (clone is null) return;
        // Parked first: whatever is handed back leaves the scene's view, pooled or not.
        clone.SetActive(false);
        clone.SetParent(RootObject);
        if (!instanceLookup.Remove(clone, out var pool))
        {
            Log.Warning("No pool contains the object: " + clone.Name);
            return;
        }
        pool.ReleaseItem(clone);
        dirty = true;
    }

    public void releaseObjectAll()
    {
        var parked = RootObject;
        for (int i = 0; i < parked.Children.Count; i++) releaseObject(parked.Children[i]);
    }

    /// <summary>The factory of every pool: a copy of the template under the root.</summary>
    public SceneObject InstantiateTemplate(SceneObject template) => template.Instantiate(RootObject);

    public void PrintStatus()
    {
        foreach (var (template, pool) in templateLookup)
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Object Pool for Prefab: {0} In Use: {1} Total {2}", template.Name, pool.CountUsedItems, pool.Count));
    }

    protected override void Update()
    {
        if (!logStatus || !dirty) return;
        PrintStatus();
        dirty = false;
    }
}
