using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The choice of look for a room item's next level: a cell for each look, the chosen one shown on the item, and a
/// confirm that buys the look if need be, keeps the choice and starts the level's purchase. Without coins enough, a
/// notice rises from its place and goes. The room hides its upgrade buttons while the choice is open.
/// </summary>
public sealed class PopupRoomOption : UniPopup
{
    [Setting] SceneObject group = null!;
    [Setting] Template<RoomOptionItemUI> template = null!;
    [Setting] SceneObject btnConfirm = null!;
    [Setting] UiRect textNotEnoughCoin = null!;
    /// <summary>How far the notice rises, in the popup's units.</summary>
    [Setting] float offsetShowText = 0.3f;
    [Setting] float timeShowText = 1;
    /// <summary>Where the board hangs from the top of the screen, for an item low in the room; it stands as laid out otherwise.</summary>
    [Setting] Vector2 placeHigh = new(0, -160);

    RoomItem roomItem = null!;
    RoomItemData roomItemData = null!;
    Action? actionClose;
    Action<string>? actionViewOption;
    Action? actionComfirm;
    readonly List<RoomOptionItemUI> listOptionItemUI = [];
    RoomOptionItemUI? optionSelect;
    string idSelect = "";
    bool isMovingText;
    Tween? tweenMoveText;
    Vector2 posTextDefault;
    UiRect? board;
    (Vector2 Anchor, Vector2 Pivot, Vector2 Position) placeLow;

    public IReadOnlyList<RoomOptionItemUI> ListOptionItemUI => listOptionItemUI;

    public string IdSelect => idSelect;

    protected override void Create()
    {
        base.Create();
        // Its rest place is taken once, as laid out: a rise cut short by closing must not become the next one's start.
        posTextDefault = textNotEnoughCoin.Position;
        board = broad?.GetComponent<UiRect>();
        if (board is not null) placeLow = (board.AnchorMin, board.Pivot, board.Position);
    }

    public void Initialize(RoomItem roomItem, Action<string>? actionViewOption, Action? actionComfirm, Action? actionClose)
    {
        // An item at its top, or whose next level has one look only, has nothing to choose: the popup goes at once.
        if (roomItem.IsMax || !roomItem.DataCurrent.IsHaveOption)
        {
            base.Close();
            return;
        }
        EventStatic.ActionRoomOptionOpen?.Invoke();
        EventStatic.ActionHideAllUpgradeRoom?.Invoke();

        this.roomItem = roomItem;
        roomItemData = roomItem.DataCurrent;
        this.actionViewOption = actionViewOption;
        this.actionComfirm = actionComfirm;
        this.actionClose = actionClose;
        idSelect = roomItemData.IdRoomIemOptionSellect;

        foreach (var old in listOptionItemUI)
        {
            old.Object.SetActive(false);
            old.Object.Destroy();
        }
        listOptionItemUI.Clear();
        optionSelect = null;
        foreach (var option in roomItemData.ListOption)
        {
            var cell = template.Create(group);
            cell.Init(option);
            cell.ActionSelect = OnSelectOption;
            listOptionItemUI.Add(cell);
            bool isSelected = option.Id == idSelect && optionSelect is null;
            cell.SelectUI(isSelected);
            if (isSelected) optionSelect = cell;
        }
        // A saved choice that names no look of this level (its looks were rewritten) falls back to the first.
        if (optionSelect is null)
        {
            optionSelect = listOptionItemUI[0];
            idSelect = optionSelect.Data.Id;
            optionSelect.SelectUI(true);
        }
        actionViewOption?.Invoke(optionSelect.Data.SkinName);

        PlaceClearOf(roomItem);
        btnConfirm.SetActive(roomItem.IsCanSkip || GameData.StarCurrent >= roomItemData.Star);

        tweenMoveText?.Kill();
        isMovingText = false;
        textNotEnoughCoin.Position = posTextDefault;
        textNotEnoughCoin.Object.SetActive(false);
    }

    // The look chosen shows on the item, so the board stands on the other half of the screen from it.
    void PlaceClearOf(RoomItem item)
    {
        if (board is null) return;
        bool isItemLow = UiSpace.ViewRect(item.Upgrader.Object).Center.Y > View.Height / 2;
        var (anchor, pivot, position) = isItemLow ? (new Vector2(0.5f, 1), new Vector2(0.5f, 1), placeHigh) : placeLow;
        board.Anchor = anchor;
        board.Pivot = pivot;
        board.Position = position;
    }

    public void OnSelectOption(RoomOptionItemUI cell)
    {
        if (cell.Data.Id == idSelect) return;
        idSelect = cell.Data.Id;
        foreach (var each in listOptionItemUI) each.SelectUI(false);
        cell.SelectUI(true);
        optionSelect = cell;
        actionViewOption?.Invoke(cell.Data.SkinName);
    }

    /// <summary>
    /// The confirm button: a look bought before, or one the coins cover, is bought and kept as the choice, and the
    /// level's purchase starts. Otherwise the notice rises, once at a time.
    /// </summary>
    public void Comfirm()
    {
        // A second click of a double click lands on a popup already gone.
        if (optionSelect is not { } selected || !Object.ActiveSelf) return;
        if (selected.Data.IsUnlock || selected.IsCanBuy)
        {
            selected.Buy();
            roomItemData.IdRoomIemOptionSellect = idSelect;
            actionComfirm?.Invoke();
            Close();
            return;
        }
        if (isMovingText) return;
        isMovingText = true;
        textNotEnoughCoin.Position = posTextDefault;
        textNotEnoughCoin.Object.SetActive(true);
        tweenMoveText = textNotEnoughCoin.Object
            .TweenValue(posTextDefault, posTextDefault + new Vector2(0, offsetShowText), timeShowText, p => textNotEnoughCoin.Position = p).InRealTime()
            .Then(() =>
            {
                isMovingText = false;
                textNotEnoughCoin.Object.SetActive(false);
            });
    }

    /// <summary>The close button, and the end of a confirmation: the room and the menu come back, and the item shows its own look.</summary>
    public override void Close()
    {
        EventStatic.ActionRoomOptionClose?.Invoke();
        EventStatic.ActionShowAllUpgradeRoom?.Invoke();
        var close = actionClose;
        actionClose = null;
        close?.Invoke();
        base.Close();
    }
}
