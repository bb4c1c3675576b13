using System.Runtime.InteropServices;

namespace Pexlo.Engine;

/// <summary>
/// One level of the drawing order: the renderers and groups found in one space, sorted by band, order and place in
/// the tree. A group's contents are a list of their own, drawn where the group falls.
/// </summary>
sealed class DrawList
{
    public readonly List<DrawItem> Items = [];

    /// <summary>
    /// Sorts by insertion: items arrive in tree order, which most of them keep, so this is close to one pass, and
    /// unlike the library's sort it makes nothing for the collector every frame.
    /// </summary>
    public void Sort()
    {
        var items = CollectionsMarshal.AsSpan(Items);
        for (int i = 1; i < items.Length; i++)
        {
            var item = items[i];
            int at = i;
            for (; at > 0 && DrawsAfter(items[at - 1], item); at--) items[at] = items[at - 1];
            items[at] = item;
        }
    }

    static bool DrawsAfter(in DrawItem a, in DrawItem b) =>
        a.SortLayer != b.SortLayer ? a.SortLayer > b.SortLayer
        : a.Order != b.Order ? a.Order > b.Order
        : a.Sequence > b.Sequence;
}

/// <summary>A renderer, or a group with its list, and what it sorts by.</summary>
readonly record struct DrawItem(SortLayer SortLayer, int Order, int Sequence, Renderer? Renderer, IRenderGroup? Group, SceneObject Object, DrawList? Inner);
