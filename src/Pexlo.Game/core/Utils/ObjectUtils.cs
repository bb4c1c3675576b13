/// <summary>Where <see cref="ObjectUtils.AutoGet"/> looks.</summary>
public enum GetDir
{
    Self = 0,
    Child = 1,
    Parent = 2,
}

/// <summary>Helpers for finding components, clearing and copying objects, wrapping indices, and boxes around objects.</summary>
public static partial class ObjectUtils
{
    /// <summary>Finds a <typeparamref name="T"/> on the component's object, below it or above it; true when found.</summary>
    public static bool AutoGet<T>(this Component component, out T? target, GetDir dir = GetDir.Self, bool inactiveChild = false)
        where T : class
    {
        target = dir switch
        {
            GetDir.Parent => component.GetComponentInParent<T>(),
            GetDir.Child => component.GetComponentInChildren<T>(inactiveChild),
            _ => component.GetComponent<T>(),
        };
        return target is not null;
    }

    /// <summary>
    /// Destroys the object of every <typeparamref name="T"/> on this object and its active children, the last found
    /// first: now when <paramref name="immediate"/>, else at the end of the frame.
    /// </summary>
    public static void ClearChildrenOfType<T>(this SceneObject obj, bool immediate) where T : Component
    {
        var found = obj.GetComponentsInChildren<T>();
        for (int i = found.Length - 1; i >= 0; i--)
        {
            var target = found[i].Object;
            if (!target.IsAlive) continue;
            if (immediate) target.DestroyNow();
            else target.Destroy();
        }
    }

    /// <summary>The element at the index wrapped into the list, so that a list can be walked round and round.</summary>
    public static T GetRepeat<T>(this IReadOnlyList<T> list, int index) => list[Repeat(index, list.Count)];

    /// <summary><paramref name="value"/> wrapped into 0 … count − 1, upwards for negative values; 0 for no count.</summary>
    public static int Repeat(int value, int count)
    {
        if (count <= 0) return 0;
        int wrapped = value % count;
        return wrapped < 0 ? wrapped + count : wrapped;
    }

    /// <summary>A copy of the template's object under <paramref name="parent"/>, answered by its <typeparamref name="T"/>.</summary>
    public static T InstantiateTemplate<T>(T template, SceneObject? parent) where T : Component =>
        template.Object.Instantiate(parent).GetComponent<T>()!;

    /// <summary>The mean of the points; the origin for none.</summary>
    public static Vector2 AverageVectors(IReadOnlyList<Vector2>? points)
    {
        if (points is null || points.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var p in points) sum += p;
        return sum / points.Count;
    }

    /// <summary>A routine on the component that waits once and then calls <paramref name="action"/>.</summary>
    public static Routine TWLEWait(this Component component, Wait wait, Action? action)
    {
        IEnumerator<object?> Steps()
        {
            yield return wait;
            action?.Invoke();
        }
        return component.StartRoutine(Steps());
    }

    /// <summary>Gives <paramref name="to"/> the mass, damping, locks, gravity, kind and tunnelling check of <paramref name="from"/>.</summary>
    public static void CopyRigidbody(Body from, Body to)
    {
        to.Mass = from.Mass;
        to.LinearDamping = from.LinearDamping;
        to.AngularDamping = from.AngularDamping;
        to.FreezeX = from.FreezeX;
        to.FreezeY = from.FreezeY;
        to.FreezeRotation = from.FreezeRotation;
        to.GravityScale = from.GravityScale;
        to.Type = from.Type;
        to.Continuous = from.Continuous;
    }

    /// <summary>The rectangle of that size centred on <paramref name="center"/>; the rectangle given only says what kind.</summary>
    public static Rect FromCenter(this Rect rect, Vector2 center, Vector2 size) => Rect.FromCenter(center, size);

    /// <summary>The first <typeparamref name="T"/> under the active scene's roots, inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>() where T : class =>
        Game.Running.ActiveScene.Roots.Select(r => r.GetComponentInChildren<T>(includeInactive: true)).FirstOrDefault(t => t is not null);

    /// <summary>Every <typeparamref name="T"/> under the active scene's roots, inactive objects included.</summary>
    public static List<T> GetSceneObjectsOfType<T>() where T : class =>
        [.. Game.Running.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true))];

    /// <summary>
    /// With <paramref name="scene"/>, every <typeparamref name="T"/> of the loaded scenes, each with where it was found;
    /// content's assets are not components, so there is nothing else to list.
    /// </summary>
    public static List<(T found, string where)> GetObjectsOfType<T>(bool scene) where T : class =>
        scene ? [.. Game.Running.FindObjectsOfType<T>(includeInactive: true).Select(t => (t, "scene"))] : [];
}
