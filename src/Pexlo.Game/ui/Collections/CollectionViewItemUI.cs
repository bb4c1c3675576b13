using Zelvo.Quon.Popup;

/// <summary>
/// One picture of a collection, on its board and as the close-up: locked until its first piece is won, then its
/// pieces in their slots, and once every piece is won the finished picture. A press opens the close-up.
/// </summary>
public sealed class CollectionViewItemUI : Component
{
    [Setting] SceneObject groupItem = null!;
    [Setting] List<Image> items = [];
    [Setting] List<Picture?> defauts = [];
    [Setting] Image modelUI = null!;
    [Setting] SceneObject lockUI = null!;

    /// <summary>The picture's worn old look, shown under its lock.</summary>
    [Setting] Image? oldUI;
    [Setting] Label? txtName;

    /// <summary>The key of the picture's name, <c>{0}</c> standing for its decor name.</summary>
    [Setting] string stringFormatTextName = "{0}";

    CollectionData? data;

    public CollectionData? Data { get => data; set => data = value; }

    public void Init(CollectionData data) => this.data = data;

    public void UpdateUI()
    {
        if (data is null) return;
        if (txtName is not null) CollectionText.Show(txtName, stringFormatTextName, data.DecorName);
        modelUI.Picture = data.DecorView;

        // A picture with no piece won is a secret: its lock alone shows, whatever this view showed before.
        bool isLocked = data.PuzzleCount == 0;
        lockUI.SetActive(isLocked);
        if (isLocked)
        {
            if (oldUI is not null)
            {
                oldUI.Object.SetActive(data.DecorOld is not null);
                oldUI.Picture = data.DecorOld;
            }
            modelUI.Object.SetActive(false);
            groupItem.SetActive(false);
            return;
        }
        modelUI.Object.SetActive(data.IsFull);
        groupItem.SetActive(!data.IsFull);
        if (data.IsFull) return;
        PuzzleSlots.Draw(data, items, defauts);
    }

    public void Click()
    {
        // A board opens with a picture where the collection's cell was pressed; the hasty second click is not for it.
        if (data is null || GetComponentInParent<UniPopup>() is { IsReadyForPress: false }) return;
        PopupManager.Instance.ShowPopupCollectionView(data, null);
    }
}
