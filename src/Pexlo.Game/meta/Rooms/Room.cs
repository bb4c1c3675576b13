/// <summary>
/// One room of the house: its decor items, the hero in it, and what is shown on the first visit. It counts how far
/// it is decorated, and replays its decoration item by item for the chapter list.
/// </summary>
public sealed class Room : Component
{
    [Setting] string id = "";
    [Setting] List<RoomItem> listRoomItem = [];
    [Setting] PlayerRoomUI? playerUI;
    [Setting] float timeViewNextItem = 0.5f;

    /// <summary>The story of the first visit; without one, the first visit's speech.</summary>
    [Setting] Template<CutSceneRoom>? cutScene;

    [Setting] List<string> listSpeech = [];

    /// <summary>Set by the manager: one of the items has started showing a new level.</summary>
    public Action? ActionUpgradeCompleted;

    readonly List<Tween> listTween = [];

    public string Id => id;

    public IReadOnlyList<string> ListSpeech => listSpeech;

    public Template<CutSceneRoom>? CutScene => cutScene;

    public bool IsCutScene => cutScene is not null;

    public PlayerRoomUI? PlayerUI => playerUI;

    public IReadOnlyList<RoomItem> ListRoomItem => listRoomItem;

    public int Count => listRoomItem.Count;

    /// <summary>Items that count towards the room's progress: all but the optional ones.</summary>
    public int RoomTotalCount => listRoomItem.Count(item => !item.IsCanSkip);

    public int RoomCompleteCount => listRoomItem.Count(item => !item.IsCanSkip && item.IsMax);

    /// <summary>Every counted item is at its top level; optional items never hold a room back.</summary>
    public bool IsUpgradeMax => listRoomItem.All(item => item.IsCanSkip || item.IsMax);

    public bool IsCanUpgrade => listRoomItem.Any(item => item.IsCanUpgrade);

    /// <summary>One of the items is being bought; another purchase waits for it to land.</summary>
    public bool IsUpgrading => listRoomItem.Any(item => item.IsUpgrading);

    public bool IsSpeech => listSpeech.Count > 0;

    public bool IsFirstShow => RoomSaves.IsFirstShow(id);

    public void SetFirstShow() => RoomSaves.SetFirstShow(id, true);

    protected override void Create() => playerUI?.Init();

    protected override void Enable()
    {
        EventStatic.ActionHideAllUpgradeRoom += HideAllUpgradeItem;
        EventStatic.ActionShowAllUpgradeRoom += ShowAllUpgradeItem;
    }

    protected override void Disable()
    {
        EventStatic.ActionHideAllUpgradeRoom -= HideAllUpgradeItem;
        EventStatic.ActionShowAllUpgradeRoom -= ShowAllUpgradeItem;
        foreach (var tween in listTween) tween.Kill();
        listTween.Clear();
    }

    public void Init()
    {
        foreach (var item in listRoomItem)
        {
            item.Init();
            item.ActionUpgradeCompleted = OnItemUpgrade;
        }
    }

    void OnItemUpgrade() => ActionUpgradeCompleted?.Invoke();

    public void UpdateItem()
    {
        foreach (var item in listRoomItem) item.UpdateUpgrade();
    }

    public void ShowAllUpgradeItem()
    {
        foreach (var item in listRoomItem) item.ShowUpgrade();
    }

    public void HideAllUpgradeItem()
    {
        foreach (var item in listRoomItem) item.HideUpgrade();
    }

    /// <summary>Draws every item at its saved level afresh, after a replay or a preview left another look.</summary>
    public void Redraw()
    {
        foreach (var item in listRoomItem) item.Redraw();
    }

    /// <summary>
    /// Replays the decoration: every item back to its shabby look, then each in turn, <see cref="timeViewNextItem"/>
    /// apart, changing into the level it reached; the callback comes one step after the last.
    /// </summary>
    public void View(Action? actionComplete)
    {
        foreach (var tween in listTween) tween.Kill();
        listTween.Clear();
        foreach (var item in listRoomItem)
        {
            item.Default();
            item.HideUpgrade();
        }
        for (int k = 1; k <= listRoomItem.Count; k++)
        {
            var item = listRoomItem[k - 1];
            listTween.Add(Object.Delay(k * timeViewNextItem).Then(() => item.View(null)));
        }
        listTween.Add(Object.Delay((listRoomItem.Count + 1) * timeViewNextItem).Then(actionComplete));
    }

    /// <summary>
    /// The hero stands in the room only while the player is in it; on the home page he stands on his own stage.
    /// </summary>
    public void ShowPlayer(bool isShow) => playerUI?.Object.SetActive(isShow);

    /// <summary>The hero cheers, as an item is bought.</summary>
    public void MovePlayer() => playerUI?.Happy();

    /// <summary>Dresses the hero in the skin he wears now.</summary>
    public void UpdatePlayerSkin() => playerUI?.UpdateSkinCurrent();

    public void DefaultPlayer() { }
}
