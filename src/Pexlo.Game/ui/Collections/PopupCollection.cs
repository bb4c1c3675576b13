using Zelvo.Quon.Popup;

/// <summary>
/// The grid of collections, rows of cells made from a row template; a cell opens that collection's board. It is the
/// menu's collection page, brought up to date each time the page is chosen, and a popup of its own elsewhere. The
/// grid is made once; later showings only bring the cells' counts up to date.
/// </summary>
public class PopupCollection : UniPopup
{
    [Setting] SceneObject content = null!;
    [Setting] CollectionResource collectionResource = null!;
    [Setting] Template<CollectionItemGroupUI> collectionItemGroupUITemplate = null!;

    Action? actionClose;
    List<CollectionItemUI> listCollectionItemUI = [];

    public IReadOnlyList<CollectionItemUI> Items => listCollectionItemUI;

    public void Initialize(Action? actionClose)
    {
        this.actionClose = actionClose;
        if (listCollectionItemUI.Count == 0) CreateItem(collectionResource.Sources, collectionItemGroupUITemplate);
        foreach (var item in listCollectionItemUI) item.UpdateUI();
    }

    /// <summary>Rows of the template's width; the cells of the last row that no collection fills are put away.</summary>
    public void CreateItem(IReadOnlyList<CollectionSource> sources, Template<CollectionItemGroupUI> row)
    {
        content.Clear();
        listCollectionItemUI = [];
        int perRow = row.Prototype.GetComponent<CollectionItemGroupUI>()?.Count ?? 0;
        if (perRow == 0) return;
        int rows = (sources.Count + perRow - 1) / perRow;
        for (int r = 0; r < rows; r++)
        {
            var group = row.Create(content);
            for (int k = 0; k < group.Count; k++)
            {
                var cell = group.ListItem[k];
                int index = r * perRow + k;
                if (index >= sources.Count)
                {
                    cell.Object.SetActive(false);
                    continue;
                }
                listCollectionItemUI.Add(cell);
                // Named for its collection, so that the tree of the screen reads as the grid does.
                cell.Object.Name = sources[index].ID;
                cell.Init(sources[index]);
            }
        }
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
