using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The chapter list, a page of the menu: a cell for every chapter of the house, the first at the bottom, topped with
/// coming-soon cells up to a least number. Built again from the save each time the page is shown, it scrolls to the
/// chapter being decorated, plays a completion not yet shown and opens the chapter after it, lets the player move
/// into a newly opened chapter, and replays the decoration of a finished room over the menu. The page cannot be
/// left while a chapter is being opened.
/// </summary>
public sealed class PopupTaskView : UniPopup
{
    const float ScrollDelay = 0.1f;
    const float ScrollSpeedShow = 5;
    const float ScrollSpeedUnlock = 1;
    const float CheckUnlockDelay = 0.5f;

    [Setting] SceneObject content = null!;
    [Setting] Template<TaskViewItemUI> taskViewItemUITemplate = null!;
    [Setting] int roomCountMax = 6;
    [Setting] RoomSource roomSource = null!;
    [Setting] ScrollView scroll = null!;

    /// <summary>What shows over the menu while a finished room is decorated again: its way back, among others.</summary>
    [Setting] SceneObject? roomViewUI;

    [Setting] RoomManager? roomManager;
    [Setting] SceneObject? btnBackRoom;

    Action? actionClose;
    Action? actionOpenNewRoom;
    Action? actionOpenRoomView;
    Action? actionHideRoomView;
    readonly List<TaskViewItemUI> listItemUI = [];
    readonly List<Routine> routines = [];
    readonly List<Tween> sequences = [];
    bool isTransition;

    public IReadOnlyList<TaskViewItemUI> ListItemUI => listItemUI;

    /// <summary>A chapter is being opened; the page cannot be left meanwhile.</summary>
    public bool IsTransition => isTransition;

    public void Initialize(Action? actionOpenNewRoom, Action? actionClose, Action? actionOpenRoomView, Action? actionHideRoomView)
    {
        this.actionOpenNewRoom = actionOpenNewRoom;
        this.actionClose = actionClose;
        this.actionOpenRoomView = actionOpenRoomView;
        this.actionHideRoomView = actionHideRoomView;
        isTransition = false;
        GameDataCache.IsShowingNextRoom = false;
        roomViewUI?.SetActive(false);
        broad?.SetActive(true);
        UpdateUI();
    }

    public void UpdateUI()
    {
        Stop();
        content.Clear();
        listItemUI.Clear();

        int count = Math.Max(roomCountMax, roomSource.Count);
        for (int i = 0; i < count; i++)
        {
            var item = taskViewItemUITemplate.Create(content);
            if (i < roomSource.Count)
            {
                item.ActionOpenNewRoom = OnOpenNewRoom;
                item.ActionChangeRoom = OnChangeRoom;
                item.ActionViewRoom = ShowRoomView;
                item.Init(roomSource.GetDataByIndex(i), i);
            }
            else
            {
                item.Init(null, i);
                item.ShowCommingSoonUI();
            }
            listItemUI.Add(item);
        }
        // The list reads upwards, as a house is built: the first chapter is the last child, at the bottom.
        for (int i = listItemUI.Count - 1; i >= 0; i--) listItemUI[i].Object.SiblingIndex = content.Children.Count - 1;

        Later(ScrollDelay, () => ScrollTo(GameData.RoomIndex, ScrollSpeedShow, () => Later(CheckUnlockDelay, () =>
        {
            foreach (var item in listItemUI) item.CheckUnlock();
        })));
    }

    /// <summary>The player moves into the chapter just opened: it becomes the room of the menu.</summary>
    public void OnOpenNewRoom()
    {
        GameData.RoomIndex = GameData.RoomNextIndex;
        actionOpenNewRoom?.Invoke();
    }

    /// <summary>Opens the chapter after the last completed one, scrolling to it first.</summary>
    public void OnChangeRoom()
    {
        int next = GameData.RoomNextIndex;
        if (next >= roomSource.Count || next >= listItemUI.Count) return;
        isTransition = true;
        ScrollTo(next, ScrollSpeedUnlock, () =>
        {
            var item = listItemUI[next];
            roomSource.GetDataByIndex(next).Unlock();
            item.UpdateUI();
            item.PlayUnlock(() => isTransition = false);
        });
    }

    /// <summary>Decorates a finished room again over the menu; its way back shows once the room is done.</summary>
    public void ShowRoomView(int index)
    {
        actionOpenRoomView?.Invoke();
        btnBackRoom?.SetActive(false);
        broad?.SetActive(false);
        roomViewUI?.SetActive(true);
        if (roomManager is null)
        {
            btnBackRoom?.SetActive(true);
            return;
        }
        roomManager.ViewRoom(index, () => btnBackRoom?.SetActive(true));
    }

    /// <summary>The way back from a replay: the list again, over the room being decorated now.</summary>
    public void HideRoomView()
    {
        roomViewUI?.SetActive(false);
        broad?.SetActive(true);
        roomManager?.ShowRoom();
        actionHideRoomView?.Invoke();
    }

    public override void Close()
    {
        if (isTransition) return;
        actionClose?.Invoke();
        base.Close();
    }

    protected override void Disable()
    {
        Stop();
        base.Disable();
    }

    void ScrollTo(int index, float speed, Action done)
    {
        if (index < 0 || index >= listItemUI.Count) index = Math.Clamp(index, 0, Math.Max(0, listItemUI.Count - 1));
        if (listItemUI.Count == 0)
        {
            done();
            return;
        }
        routines.Add(scroll.ScrollTo(listItemUI[index].Object, speed, done));
    }

    void Later(float seconds, Action action) => sequences.Add(Object.Delay(seconds).Then(action));

    void Stop()
    {
        foreach (var routine in routines) routine.Stop();
        foreach (var tween in sequences) tween.Kill();
        routines.Clear();
        sequences.Clear();
    }
}
