namespace Pexlo.Engine;

/// <summary>
/// One level of the drawing order: the renderers and groups found in one space, sorted by band, order and place in
/// the tree. A group's contents are a list of their own, drawn where the group falls.
/// </summary>
sealed class DrawList
{
    static readonly Comparison<DrawItem> Compare = (a, b) =>
        a.SortLayer != b.SortLayer ? a.SortLayer.CompareTo(b.SortLayer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Sequence.CompareTo(b.Sequence);

    public readonly List<DrawItem> Items = [];

    public void Sort() => Items.Sort(Compare);
}

/// <summary>A renderer, or a group with its list, and what it sorts by.</summary>
readonly record struct DrawItem(SortLayer SortLayer, int Order, int Sequence, Renderer? Renderer, IRenderGroup? Group, SceneObject Object, DrawList? Inner);
