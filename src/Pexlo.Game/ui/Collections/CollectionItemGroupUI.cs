/// <summary>A row of the grid of collections: its cells, in order.</summary>
public sealed class CollectionItemGroupUI : Component
{
    [Setting] List<CollectionItemUI> listItem = [];

    public IReadOnlyList<CollectionItemUI> ListItem => listItem;

    public int Count => listItem.Count;
}
