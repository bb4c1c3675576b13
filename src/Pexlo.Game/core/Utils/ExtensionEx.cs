/// <summary>Small helpers for rectangles, vectors and maps.</summary>
public static class ExtensionEx
{
    /// <summary>The rectangle grown by <paramref name="f"/> on every side.</summary>
    public static Rect Grown(this Rect rect, float f) => rect.Grown(new Vector2(f));

    /// <summary>The rectangle grown by <c>half.X</c> left and right and <c>half.Y</c> above and below.</summary>
    public static Rect Grown(this Rect rect, Vector2 half) => Rect.FromMinMax(rect.Min - half, rect.Max + half);

    public static Vector2 Mult(this Vector2 vector, float x, float y) => new(vector.X * x, vector.Y * y);

    public static Vector2 Mult(this Vector2 vector, Vector2 other) => vector * other;

    public static TValue GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue fallback) =>
        map.TryGetValue(key, out var value) ? value : fallback;
}
