namespace Pexlo.Engine;

/// <summary>
/// Finds the raycast targets under a view point, topmost first. It walks the canvases in the order they draw (band,
/// then order, then place in the tree, with layers and masks sorting as the groups they are), so that what the
/// pointer hits is what the player sees on top; a mask hides from the pointer what it hides from the eye.
/// </summary>
sealed class Raycaster
{
    static readonly Comparison<Entry> Compare = (a, b) =>
        a.SortLayer != b.SortLayer ? a.SortLayer.CompareTo(b.SortLayer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Sequence.CompareTo(b.Sequence);

    readonly List<List<Entry>> levels = [];
    int levelsUsed;
    int sequence;

    readonly record struct Entry(SortLayer SortLayer, int Order, int Sequence, SceneObject Object,
        IRaycastTarget? Target, RectMask? Mask, List<Entry>? Inner, Matrix3x2 SpaceToView);

    /// <summary>Adds the targets under the point to <paramref name="hits"/>, topmost first; only the first when asked.</summary>
    public void Cast(IReadOnlyList<Canvas> roots, Vector2 viewPoint, List<SceneObject> hits, bool firstOnly)
    {
        levelsUsed = 0;
        sequence = 0;
        var top = Rent();
        for (int i = 0; i < roots.Count; i++)
        {
            var canvas = roots[i];
            var inner = Rent();
            var spaceToView = canvas.SpaceToView();
            Gather(canvas.Object, inner, spaceToView, isGroupRoot: true);
            top.Add(new Entry(canvas.SortLayer, canvas.Order, i, canvas.Object, null, null, inner, spaceToView));
        }
        Search(top, viewPoint, hits, firstOnly);
    }

    void Gather(SceneObject obj, List<Entry> level, Matrix3x2 spaceToView, bool isGroupRoot = false)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        var components = obj.Components;
        if (!isGroupRoot)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IRenderGroup group and Component { IsActiveAndEnabled: true })
                {
                    var inner = Rent();
                    level.Add(new Entry(group.SortLayer, group.Order, sequence++, obj, null, group as RectMask, inner, spaceToView));
                    level = inner;
                    break;
                }
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IRaycastTarget { RaycastTarget: true } target and Component { IsActiveAndEnabled: true } c)
            {
                var (layer, order) = c is Renderer r ? (r.SortLayer, r.Order) : (default(SortLayer), 0);
                level.Add(new Entry(layer, order, sequence++, obj, target, null, null, spaceToView));
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Gather(children[i], level, spaceToView);
    }

    static bool Search(List<Entry> level, Vector2 viewPoint, List<SceneObject> hits, bool firstOnly)
    {
        level.Sort(Compare);
        for (int i = level.Count - 1; i >= 0; i--)
        {
            var entry = level[i];
            if (entry.Inner is { } inner)
            {
                if (entry.Mask is { } mask && !mask.Hits(Local(entry, viewPoint))) continue;
                if (Search(inner, viewPoint, hits, firstOnly) && firstOnly) return true;
            }
            else if (entry.Target!.Hits(Local(entry, viewPoint)))
            {
                hits.Add(entry.Object);
                if (firstOnly) return true;
            }
        }
        return hits.Count > 0;
    }

    static Vector2 Local(in Entry entry, Vector2 viewPoint) =>
        Matrix3x2.Invert(entry.Object.WorldMatrix * entry.SpaceToView, out var inverse)
            ? Vector2.Transform(viewPoint, inverse)
            : new Vector2(float.NaN);

    List<Entry> Rent()
    {
        if (levelsUsed == levels.Count) levels.Add([]);
        var level = levels[levelsUsed++];
        level.Clear();
        return level;
    }
}
