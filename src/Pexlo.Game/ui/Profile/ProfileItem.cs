/// <summary>
/// A cell of a profile grid: one item, a lock over it while it is not owned, and a mark while it is the one worn.
/// A tap tells the grid; an owned item then marks itself, after the grid has cleared every other mark.
/// </summary>
public abstract class ProfileItem<TData> : Component where TData : class
{
    [Setting("selectObj")] protected SceneObject? _selectObj;

    protected TData _data = null!;

    /// <summary>Hears the tapped item and where its cell is.</summary>
    public Action<TData, Vector2>? actionClick;

    public TData Data => _data;

    protected abstract bool IsOwned { get; }

    public void Select() => _selectObj?.SetActive(true);

    public void DeSelect()
    {
        if (_selectObj is { ActiveSelf: true } mark) mark.SetActive(false);
    }

    public void Click()
    {
        actionClick?.Invoke(_data, Object.Position);
        if (IsOwned) Select();
    }
}

/// <summary>A cell of an avatar, a frame or a theme: its picture, and the lock's look and picture over it.</summary>
public abstract class ProfleItem<TData> : ProfileItem<TData> where TData : ProfleData
{
    [Setting("imageLock")] protected Image? _imageLock;
    [Setting] protected ButtonActive? lockUI;

    protected override bool IsOwned => _data.IsHave;

    /// <summary>Shows the item after its picture is set: locked or not, and marked when it is the one worn.</summary>
    protected void Show(TData data, string chosenId)
    {
        if (_imageLock is not null && data.IconLock is { } icon) _imageLock.Picture = icon;
        DeSelect();
        bool owned = data.IsHave;
        if (owned && data.Guid == chosenId) Select();
        lockUI?.UpdateUI(!owned);
    }
}
