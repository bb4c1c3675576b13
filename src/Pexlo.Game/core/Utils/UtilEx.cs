/// <summary>Helpers for containers, rows of marks, boxes, lists and fitting things into a space.</summary>
public static class UtilEx
{
    /// <summary>Destroys every child now, last first, so that the container is empty in the same frame.</summary>
    public static void Clear(this SceneObject obj)
    {
        for (int i = obj.Children.Count - 1; i >= 0; i--) obj.Children[i].DestroyNow();
    }

    /// <summary>
    /// Lights the first <paramref name="number"/> of three marks (stars, say): 1 and 2 light that many and leave the
    /// rest as they are, 3 lights them all, and any other number puts every mark out.
    /// </summary>
    public static void ActiveObject(IReadOnlyList<Image> darks, IReadOnlyList<Image> lights, int number)
    {
        if (number is 1 or 2)
        {
            for (int i = 0; i < number; i++) Light(darks[i], lights[i], true);
            return;
        }
        foreach (var dark in darks) dark.Object.SetActive(number != 3);
        foreach (var light in lights) light.Object.SetActive(number == 3);
    }

    static void Light(Image dark, Image light, bool on)
    {
        dark.Object.SetActive(!on);
        light.Object.SetActive(on);
    }

    /// <summary>Writes the four corners of the box into the first four slots: left before right, bottom before top.</summary>
    public static void GetPointsNoAlloc(Rect bounds, Vector2[] points)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        points[0] = new Vector2(min.X, min.Y);
        points[1] = new Vector2(min.X, max.Y);
        points[2] = new Vector2(max.X, min.Y);
        points[3] = new Vector2(max.X, max.Y);
    }

    /// <summary>The box from the least and greatest of the points on each axis.</summary>
    public static Rect BoundsFromCorners(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0) return default;
        Vector2 min = points[0], max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// How many things of a size between <paramref name="minSize"/> and <paramref name="maxSize"/> fill
    /// <paramref name="space"/>, keeping <paramref name="defaultCount"/> when it fits; true when it was kept.
    /// </summary>
    public static bool CalculateIdealCount(float space, float minSize, float maxSize, int defaultCount, out int count, out float size)
    {
        int lower = (int)MathF.Floor(space / maxSize);
        int upper = (int)MathF.Floor(space / minSize);
        count = defaultCount < lower ? lower : defaultCount > upper ? upper : defaultCount;
        size = space / count;
        return count == defaultCount;
    }

    /// <summary>The element at the index, held inside the list.</summary>
    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>The list in pieces of <paramref name="size"/> elements, the last maybe shorter, made as they are asked for.</summary>
    public static IEnumerable<T[]> Split<T>(this IReadOnlyList<T> list, int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        return Chunks(list, size);
    }

    static IEnumerable<T[]> Chunks<T>(IReadOnlyList<T> list, int size)
    {
        for (int start = 0; start < list.Count; start += size)
        {
            var chunk = new T[Math.Min(size, list.Count - start)];
            for (int i = 0; i < chunk.Length; i++) chunk[i] = list[start + i];
            yield return chunk;
        }
    }
}
