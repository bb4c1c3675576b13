public static partial class ObjectUtils
{
    /// <summary>
    /// The box around the <typeparamref name="T"/> components of the object and those below it, in the world (or,
    /// under a canvas, in the canvas). Without <paramref name="includeInactive"/>, inactive objects and disabled
    /// components are left out. Each component's box comes from <paramref name="getBounds"/>, or else from its
    /// collider or renderer; other components have none.
    /// </summary>
    public static Rect GetBounds<T>(SceneObject obj, bool includeInactive, Func<T, Rect>? getBounds = null) where T : class
    {
        var box = default(Rect);
        bool any = false;
        foreach (var found in obj.GetComponentsInChildren<T>(includeInactive))
        {
            if (!includeInactive && found is Component { Enabled: false }) continue;
            var bounds = getBounds?.Invoke(found) ?? BoundsOf(found);
            // A box of no size says nothing of where things are, so the next one takes its place.
            box = !any || box.Width * box.Height == 0 ? bounds : box.Union(bounds);
            any = true;
        }
        return box;
    }

    /// <summary>The box around the <typeparamref name="T"/> components of several objects; missing ones are passed over.</summary>
    public static Rect GetBounds<T>(bool includeInactive, Func<T, Rect>? getBounds, params SceneObject?[] objects) where T : class
    {
        var box = default(Rect);
        bool any = false;
        foreach (var obj in objects)
        {
            if (obj is null || !obj.IsAlive) continue;
            var bounds = GetBounds(obj, includeInactive, getBounds);
            box = !any || box.Width * box.Height == 0 ? bounds : box.Union(bounds);
            any = true;
        }
        return box;
    }

    public static Rect GetRendererBounds(SceneObject obj, bool includeInactive = false) => GetBounds<Renderer>(obj, includeInactive);

    public static Rect GetColliderBounds(SceneObject obj, bool includeInactive = false) => GetBounds<Collider>(obj, includeInactive);

    /// <summary>The same as <see cref="GetColliderBounds"/>: every collider of this game is a flat one.</summary>
    public static Rect GetCollider2DBounds(SceneObject obj, bool includeInactive = false) => GetColliderBounds(obj, includeInactive);

    /// <summary>The box from the least and greatest of the points; an empty box at the origin for none.</summary>
    public static Rect GetBounds(IReadOnlyList<Vector2> points) => UtilEx.BoundsFromCorners(points);

    static Rect BoundsOf(object component) => component switch
    {
        Collider collider => collider.Bounds,
        Renderer { DrawsInSpace: true } renderer => renderer.LocalBounds,
        Renderer renderer => renderer.LocalBounds.Transformed(renderer.Object.WorldMatrix),
        _ => default,
    };

    /// <summary>
    /// Lays the items out in rows by the boxes of their pictures, about as wide as they are tall: a row ends before the
    /// item that would carry it past the row width, and the next starts above it. The whole is then centred on the
    /// parent's position.
    /// </summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> items, SceneObject parent, Vector2 spacing, float minRowX) where T : Component
    {
        float area = 0;
        foreach (var item in items) area += GetRendererBounds(item.Object, true).Width + spacing.X;
        float rowWidth = MathF.Max(minRowX, MathF.Sqrt(area));

        float x = 0, y = 0, tallest = 0;
        foreach (var item in items)
        {
            var box = GetRendererBounds(item.Object, true);
            float step = box.Width + spacing.X;
            if (x > 0 && x + step > rowWidth)
            {
                y += tallest + spacing.Y;
                x = 0;
                tallest = 0;
            }
            item.Object.Position += new Vector2(x, y) - box.Min;
            x += step;
            tallest = MathF.Max(tallest, box.Height);
        }

        var shift = parent.Position - GetRendererBounds(parent, true).Center;
        foreach (var item in items) item.Object.Position += shift;
    }
}
