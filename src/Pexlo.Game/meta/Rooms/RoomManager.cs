using Zelvo.Quon.Data;

/// <summary>
/// The house behind the menu: it shows the room of the current chapter, lets the player into it, flies the stars of
/// each purchase from the star counter to the item bought, fills the room's bar, and completes the chapter once every
/// counted item is at its top. A completion that quitting cut short is finished at the next visit, and a chapter is
/// completed only once.
/// </summary>
public sealed class RoomManager : Component
{
    [Setting] RoomSource roomSource = null!;
    [Setting] List<Room> listRoom = [];
    [Setting] SceneObject? starIcon;
    [Setting] SceneObject? fade;

    /// <summary>Where a room's first-visit story is made while it plays.</summary>
    [Setting] SceneObject? cutSceneRoomContent;
    [Setting] RoomComplete? roomComplete;
    [Setting] RoomProcessViewUI? roomProcessViewUI;
    [Setting] SceneObject? fxRoomComplete;
    [Setting] DialogUI? dialogUI;
    [Setting] StarGeneration? starGeneration;
    [Setting] FxGeneration? fxGeneration;

    /// <summary>Seconds from a completed room to its panel.</summary>
    [Setting] float timeDelayRoomComplete = 2;

    /// <summary>After every purchase.</summary>
    public Action? ActionUpgradeCompleted;

    /// <summary>The room-complete panel was closed: the menu pays the chapter's chest and opens the chapter list.</summary>
    public Action? ActionNextRoom;

    /// <summary>A room was completed.</summary>
    public Action? ActionStartNextRoom;

    public Room? roomCurrent;

    Room? roomViewed;
    RoomItemData? dataUpgrading;
    Tween? tweenProcess;

    public RoomData RoomDataCurrent => roomSource.GetDataByIndex(GameData.RoomIndex);

    public RoomSource RoomSource => roomSource;

    public IReadOnlyList<Room> Rooms => listRoom;

    public Room? RoomCurrent => roomCurrent;

    /// <summary>The room in view is finished but its chapter is not yet saved as completed: quitting came between.</summary>
    public bool IsCompletionOwed =>
        roomCurrent is { IsUpgradeMax: true } && roomCurrent == RoomOf(GameData.RoomIndex) && !RoomDataCurrent.IsCompleted;

    protected override void Enable()
    {
        fade?.SetActive(false);
        EventStatic.ActionStartUpgradeRoomItem += OnStartUpgrade;
        GameData.ActionStarValueChange += OnStarValueChange;
    }

    protected override void Disable()
    {
        EventStatic.ActionStartUpgradeRoomItem -= OnStartUpgrade;
        GameData.ActionStarValueChange -= OnStarValueChange;
    }

    // Stars that arrive while the player is in the room light the buttons they now pay for.
    void OnStarValueChange(int change) => UpdateRoom();

    public void Init()
    {
        foreach (var room in listRoom)
        {
            room.Init();
            room.ActionUpgradeCompleted = OnUpgrade;
        }
    }

    public void ShowRoom() => UpdateView(GameData.RoomIndex);

    /// <summary>Shows one room alone, the last for an index past them, and sets its bar.</summary>
    public void UpdateView(int index)
    {
        var room = RoomOf(index);
        foreach (var other in listRoom) other.Object.SetActive(other == room);
        if (room is null) return;
        if (roomViewed == room) room.Redraw();
        roomViewed = null;
        roomCurrent = room;
        room.ShowPlayer(false);
        roomProcessViewUI?.Init(room);
        tweenProcess?.Kill();
        tweenProcess = Object.Delay(0.15f).Then(() =>
            EventStatic.ActionProcessRoomUpgrade?.Invoke(room.RoomCompleteCount, room.RoomTotalCount));
    }

    Room? RoomOf(int index) => listRoom.Count == 0 ? null : listRoom[Math.Clamp(index, 0, listRoom.Count - 1)];

    /// <summary>
    /// The player goes into the room. The first visit plays the room's opening, once even if it is cut short; then,
    /// as on every visit, the upgrade buttons show.
    /// </summary>
    public void OnInRoom()
    {
        if (roomCurrent is not { } room) return;
        room.ShowPlayer(true);
        if (room.IsFirstShow)
        {
            room.ShowAllUpgradeItem();
            return;
        }
        // Saved before it starts, so that a story or speech cut short by quitting is not shown again.
        room.SetFirstShow();
        if (room.CutScene is { } template && cutSceneRoomContent is { } holder)
        {
            // The story brings its own hero: the room's stands aside until it ends, so that he is never seen twice.
            room.ShowPlayer(false);
            holder.Clear();
            var cutScene = template.Create(holder);
            cutScene.Run(() =>
            {
                room.ShowPlayer(true);
                room.ShowAllUpgradeItem();
                holder.Clear();
            });
        }
        else if (room.IsSpeech && dialogUI is not null) Say(room, room.ListSpeech, room.ShowAllUpgradeItem);
        else room.ShowAllUpgradeItem();
    }

    public void OnOutRoom()
    {
        roomCurrent?.HideAllUpgradeItem();
        roomCurrent?.ShowPlayer(false);
    }

    public void UpdateRoom() => roomCurrent?.UpdateItem();

    public void NextRoom() => ActionNextRoom?.Invoke();

    /// <summary>
    /// Replays a chapter's decoration for the chapter list, showing its room without making it the current one; the
    /// current room is shown again by <see cref="ShowRoom"/>.
    /// </summary>
    public void ViewRoom(int index, Action? actionComplete)
    {
        var room = RoomOf(index);
        foreach (var other in listRoom) other.Object.SetActive(other == room);
        // A house with no room drawn yet has nothing to replay; the way back must show all the same.
        if (room is null)
        {
            actionComplete?.Invoke();
            return;
        }
        roomViewed = room;
        room.ShowPlayer(false);
        room.View(() =>
        {
            PlayFx(fxRoomComplete);
            actionComplete?.Invoke();
        });
    }

    // An item asks for its purchase: the stars fly from the counter to its button, behind a shade that takes presses.
    void OnStartUpgrade(SceneObject upgradeObject, RoomItemData data)
    {
        dataUpgrading = data;
        fade?.SetActive(true);
        if (starGeneration is not null) starGeneration.GenerateObj(null, () => OnStarsArrived(upgradeObject), starIcon, upgradeObject, data.Star);
        else Generation<StarGeneration>.Create(null, () => OnStarsArrived(upgradeObject), starIcon, upgradeObject, data.Star);
    }

    // The stars have landed: a sparkle flies on to the bar, and the item is paid for and changes at once.
    void OnStarsArrived(SceneObject upgradeObject)
    {
        var to = roomProcessViewUI?.Item ?? roomProcessViewUI?.Object;
        if (fxGeneration is not null) fxGeneration.GenerateObj(null, OnSparkleArrived, upgradeObject, to, 1);
        else Generation<FxGeneration>.Create(null, OnSparkleArrived, upgradeObject, to, 1);
        EventStatic.ActionUpgradeRoomItemComplete?.Invoke();
    }

    void OnUpgrade()
    {
        if (roomCurrent is not { } room) return;
        room.UpdateItem();
        room.MovePlayer();
        EventStatic.ActionProcessRoomUpgrade?.Invoke(room.RoomCompleteCount, room.RoomTotalCount);
        ActionUpgradeCompleted?.Invoke();
    }

    // The level bought may have something to say; the room is done only once it has been said.
    void OnSparkleArrived()
    {
        fade?.SetActive(false);
        var data = dataUpgrading;
        dataUpgrading = null;
        if (data is { IsSpeech: true } && dialogUI is not null && roomCurrent is { } room) Say(room, data.ListSpeech, CheckComplete);
        else CheckComplete();
    }

    // The room's hero speaks: the bubble comes over his head, wherever the room has him stand.
    void Say(Room room, IReadOnlyList<string> lines, Action completed)
    {
        dialogUI!.Show([.. lines], completed);
        dialogUI.PointAt(room.PlayerUI?.Object.Find("head"));
    }

    /// <summary>Completes the chapter when its room is finished and the chapter is not yet saved as completed.</summary>
    public void CheckComplete()
    {
        if (IsCompletionOwed) OnNextRoom();
    }

    /// <summary>
    /// The chapter is done: saved as completed, the next one counted and its chest owed, all at once, so that quitting
    /// at any later moment loses neither; then the room celebrates and the panel shows.
    /// </summary>
    public void OnNextRoom()
    {
        if (roomCurrent is not { } room || !IsCompletionOwed) return;
        var data = RoomDataCurrent;
        ActionStartNextRoom?.Invoke();
        PlayFx(fxRoomComplete);
        room.HideAllUpgradeItem();
        data.Complete();
        GameData.RoomNextIndex += 1;
        RoomSaves.SetChestOwed(data.ID, true);
        if (roomComplete is not null) roomComplete.Show(data.CompleteIconUI, NextRoom, timeDelayRoomComplete);
        else NextRoom();
    }

    /// <summary>The first chapter whose chest was earned and not yet claimed, if any.</summary>
    public RoomData? ChestOwed() => roomSource.ListData.FirstOrDefault(data => data.IsCompleted && RoomSaves.IsChestOwed(data.ID));

    /// <summary>The chest of a chapter has been paid.</summary>
    public static void ClaimChest(RoomData data) => RoomSaves.SetChestOwed(data.ID, false);

    static void PlayFx(SceneObject? fx)
    {
        if (fx is null) return;
        fx.SetActive(false);
        fx.SetActive(true);
    }
}
