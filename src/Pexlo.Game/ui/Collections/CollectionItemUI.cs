using Zelvo.Quon.Popup;

/// <summary>One collection in the grid: its picture, its name and how many of its pieces are won; a press opens its board.</summary>
public sealed class CollectionItemUI : Component
{
    [Setting] Image iconUI = null!;
    [Setting] Label? txtName;
    [Setting] ProcessUI? processUI;

    /// <summary>The key of the collection's name, <c>{0}</c> standing for its id.</summary>
    [Setting] string stringFormatTextName = "{0}";

    CollectionSource? data;

    public CollectionSource? Data => data;

    public void Init(CollectionSource data)
    {
        this.data = data;
        iconUI.Picture = data.Icon;
        iconUI.SetNativeSize();
        if (txtName is not null) CollectionText.Show(txtName, stringFormatTextName, data.ID);
        UpdateUI();
    }

    /// <summary>The count of pieces won, which changes between showings of the grid.</summary>
    public void UpdateUI()
    {
        if (data is not null) processUI?.UpdateUI(data.PuzzleHaveCount, data.TotalPuzzle);
    }

    public void Click()
    {
        if (data is not null) PopupManager.Instance.ShowPopupCollectionBroad(data, null);
    }
}
