using Pexlo.Engine;

namespace Pexlo.Playtest;

/// <summary>What the player sees in the last frame drawn: which objects showed, and where on the view.</summary>
public static class OnScreen
{
    static readonly Rect view = new(0, 0, View.Width, View.Height);

    /// <summary>Where the object and everything below it drew, clipped to the view; none when nothing of it showed.</summary>
    public static Rect? Bounds(SceneObject obj)
    {
        Rect? bounds = null;
        foreach (var renderer in obj.GetComponentsInChildren<Renderer>())
        {
            var drawn = renderer.ViewBounds;
            if (drawn.Width <= 0 || drawn.Height <= 0 || !drawn.Overlaps(view)) continue;
            bounds = bounds is { } b ? b.Union(drawn) : drawn;
        }
        return bounds is { } all ? Clip(all) : null;
    }

    /// <summary>
    /// The objects on screen that a step names: by name, or by the end of their path (<c>shop/buy</c>), in tree order.
    /// </summary>
    public static IReadOnlyList<SceneObject> Named(Game game, string name) =>
        game.Scenes.SelectMany(s => s.AllObjects())
            .Where(o => Matches(o, name) && Bounds(o) is not null)
            .ToArray();

    static bool Matches(SceneObject obj, string name) =>
        name.Contains('/', StringComparison.Ordinal)
            ? obj.Path == name || obj.Path.EndsWith("/" + name, StringComparison.Ordinal)
            : obj.Name == name;

    static Rect Clip(Rect r) => Rect.FromMinMax(Vector2.Max(r.Min, view.Min), Vector2.Min(r.Max, view.Max));
}
