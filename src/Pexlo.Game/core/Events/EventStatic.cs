/// <summary>
/// The moments of play that parts of the game which do not know each other signal: input on and off, music on and
/// off, the display sliding out and back, replays, container-timer warnings, the walking hero's moves and the steps
/// of a room upgrade. Each is a callback that listeners add to (<c>+=</c>) when they appear and take from
/// (<c>-=</c>) when they go; a few have one listener, assigned (<c>=</c>). Raising one with no listener does nothing.
/// </summary>
/// <remarks>Each run of the game has its own listeners, so that one left by an ended run is never called.</remarks>
public static class EventStatic
{
    sealed class Listeners
    {
        public Action<int, int>? processRoomUpgrade;
        public Action<SceneObject, RoomItemData>? startUpgradeRoomItem;
        public Action? upgradeRoomItemComplete;
        public Action? startGame;
        public Action? gameReplay;
        public Action? containerTimerStartScale;
        public Action? containerTimerScaleComplete;
        public Action<bool>? activeInput;
        public Action<bool>? onChangeMusicStatus;
        public Action? roomOptionOpen;
        public Action? roomOptionClose;
        public Action? hideAllUpgradeRoom;
        public Action? showAllUpgradeRoom;
        public Action? playerStartMove;
        public Action? playerMoveComplete;
        public Action? playerMoveEnd;
        public Action? moveUI;
        public Action? moveBackUI;
    }

    static Listeners Run => Zelvo.Quon.RunState<Listeners>.Current;

    /// <summary>A room's upgrade moved on: items completed, and the room's total.</summary>
    public static Action<int, int>? ActionProcessRoomUpgrade { get => Run.processRoomUpgrade; set => Run.processRoomUpgrade = value; }

    /// <summary>The player upgraded a room's item: the upgrade's object, and the upgrade bought.</summary>
    public static Action<SceneObject, RoomItemData>? ActionStartUpgradeRoomItem { get => Run.startUpgradeRoomItem; set => Run.startUpgradeRoomItem = value; }

    /// <summary>The animation of a room upgrade has ended.</summary>
    public static Action? ActionUpgradeRoomItemComplete { get => Run.upgradeRoomItemComplete; set => Run.upgradeRoomItemComplete = value; }

    /// <summary>The play popup's play button was pressed.</summary>
    public static Action? ActionStartGame { get => Run.startGame; set => Run.startGame = value; }

    /// <summary>A multi-step level tries a step again. Assigned by the gameplay scene's controller: one listener.</summary>
    public static Action? ActionGameReplay { get => Run.gameReplay; set => Run.gameReplay = value; }

    /// <summary>A timed container's warning began. Assigned by the heads-up display: one listener.</summary>
    public static Action? ActionContainerTimerStartScale { get => Run.containerTimerStartScale; set => Run.containerTimerStartScale = value; }

    /// <summary>A timed container's warning stopped, or the container broke. Assigned by the heads-up display.</summary>
    public static Action? ActionContainerTimerScaleComplete { get => Run.containerTimerScaleComplete; set => Run.containerTimerScaleComplete = value; }

    /// <summary>True pauses pointer input, false resumes it.</summary>
    public static Action<bool>? ActionActiveInput { get => Run.activeInput; set => Run.activeInput = value; }

    /// <summary>True resumes looping sounds, false pauses them.</summary>
    public static Action<bool>? ActionOnChangeMusicStatus { get => Run.onChangeMusicStatus; set => Run.onChangeMusicStatus = value; }

    public static Action? ActionRoomOptionOpen { get => Run.roomOptionOpen; set => Run.roomOptionOpen = value; }

    public static Action? ActionRoomOptionClose { get => Run.roomOptionClose; set => Run.roomOptionClose = value; }

    /// <summary>Rooms hide their upgrade markers, while the room options are open.</summary>
    public static Action? ActionHideAllUpgradeRoom { get => Run.hideAllUpgradeRoom; set => Run.hideAllUpgradeRoom = value; }

    public static Action? ActionShowAllUpgradeRoom { get => Run.showAllUpgradeRoom; set => Run.showAllUpgradeRoom = value; }

    /// <summary>The walking hero set off.</summary>
    public static Action? ActionPlayerStartMove { get => Run.playerStartMove; set => Run.playerStartMove = value; }

    /// <summary>The walking hero reached his goal.</summary>
    public static Action? ActionPlayerMoveComplete { get => Run.playerMoveComplete; set => Run.playerMoveComplete = value; }

    /// <summary>The walking hero's end-of-walk animation has started.</summary>
    public static Action? ActionPlayerMoveEnd { get => Run.playerMoveEnd; set => Run.playerMoveEnd = value; }

    /// <summary>The heads-up display slides out of view, as a level's opening scene plays.</summary>
    public static Action? ActionMoveUI { get => Run.moveUI; set => Run.moveUI = value; }

    /// <summary>The heads-up display slides back.</summary>
    public static Action? ActionMoveBackUI { get => Run.moveBackUI; set => Run.moveBackUI = value; }
}
