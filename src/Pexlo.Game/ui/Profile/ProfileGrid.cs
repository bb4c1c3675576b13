using Zelvo.Quon.Popup;

/// <summary>
/// A grid of one kind of profile item, shown as a tab panel of the editor. Each opening builds its cells afresh from
/// the list it took when it was made. A tap on an owned item wears it; a tap on a locked one floats a short text
/// that says how to earn it, one float at a time.
/// </summary>
public abstract class ProfileGrid<TData, TCell> : UniPopup
    where TData : class
    where TCell : ProfileItem<TData>
{
    [Setting("containBroad")] protected SceneObject _containBroad = null!;
    [Setting] protected Template<TCell> item = null!;
    [Setting("timeShowLockDescreption")] protected float _timeShowLockDescreption = 0.5f;

    [Setting] protected Sound? soundChoose;
    [Setting] protected Sound? soundLocked;

    /// <summary>How far the locked text rises as it floats, from below its place to above it.</summary>
    [Setting] protected float lockRise = 0.15f;

    protected List<TData> _listdata = [];
    protected Action? _actionChangeItem;
    protected readonly List<TCell> _listItem = [];
    protected bool _isMoveLockDescreption;
    protected Vector2 _posDescreptionDefault;

    public IReadOnlyList<TCell> Items => _listItem;

    /// <summary>The floating text's object.</summary>
    protected abstract SceneObject LockDescreption { get; }

    protected abstract IReadOnlyList<TData> Catalogue();

    protected virtual void BeforeBuild() { }

    protected abstract bool IsOwned(TData data);

    /// <summary>Saves the item as the one the player wears.</summary>
    protected abstract void Wear(TData data);

    protected abstract void InitializeCell(TCell cell, TData data);

    /// <summary>The item's id, which also names its cell.</summary>
    protected abstract string IdOf(TData data);

    /// <summary>Puts the item's locked text on the floating text; an empty one leaves what it said last.</summary>
    protected abstract void ShowDescreption(TData data);

    protected override void Create()
    {
        base.Create();
        _listdata = [.. Catalogue()];
        LockDescreption.SetActive(false);
        _posDescreptionDefault = LockRect.Position;
    }

    public void Initialize(Action? actionChangeItem)
    {
        BeforeBuild();
        _actionChangeItem = actionChangeItem;
        _containBroad.Clear();
        _listItem.Clear();
        foreach (var data in _listdata)
        {
            var cell = item.Create(_containBroad).GetComponent<TCell>()!;
            cell.Object.Name = IdOf(data);
            _listItem.Add(cell);
            InitializeCell(cell, data);
            cell.actionClick = ClickOneItem;
        }
    }

    public void ClickOneItem(TData data, Vector2 position)
    {
        if (IsOwned(data))
        {
            Wear(data);
            AudioPopup.Play(soundChoose);
            foreach (var cell in _listItem) cell.DeSelect();
            _actionChangeItem?.Invoke();
            return;
        }
        if (_isMoveLockDescreption) return;

        _isMoveLockDescreption = true;
        AudioPopup.Play(soundLocked);
        var lockText = LockDescreption;
        var rect = LockRect;
        rect.Position = _posDescreptionDefault - new Vector2(0, lockRise);
        lockText.SetActive(true);
        ShowDescreption(data);
        lockText.TweenValue(-lockRise, lockRise, _timeShowLockDescreption, rise => rect.Position = _posDescreptionDefault + new Vector2(0, rise))
            .Ease(Ease.OutQuad)
            .Then(EndFloat);
    }

    protected override void Disable()
    {
        base.Disable();
        // A float cut short by closing the editor must not leave the grid thinking one is still under way.
        EndFloat();
    }

    void EndFloat()
    {
        LockDescreption.SetActive(false);
        LockRect.Position = _posDescreptionDefault;
        _isMoveLockDescreption = false;
    }

    UiRect LockRect => LockDescreption.GetComponent<UiRect>()!;
}

/// <summary>A grid of avatars, frames or themes, whose locked text is the item's own description.</summary>
public abstract class ProfleGrid<TData, TCell> : ProfileGrid<TData, TCell>
    where TData : ProfleData
    where TCell : ProfleItem<TData>
{
    [Setting] protected Label txtLockDescreption = null!;

    /// <summary>What floats with the text, such as a bubble around it; the text alone when none is given.</summary>
    [Setting] protected SceneObject? lockDescreption;

    protected override SceneObject LockDescreption => lockDescreption ?? txtLockDescreption.Object;

    protected override bool IsOwned(TData data) => data.IsHave;

    protected override string IdOf(TData data) => data.Guid;

    protected override void ShowDescreption(TData data)
    {
        var words = data.Descreption;
        if (words.Length > 0) txtLockDescreption.Text = words;
    }
}
