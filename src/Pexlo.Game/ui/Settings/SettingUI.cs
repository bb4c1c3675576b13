using Zelvo.Quon.Data;
using Zelvo.Quon.Popup.Setting;

/// <summary>
/// The settings drop-down of the menu and the gameplay display: a button that unrolls a board with the sound, music
/// and vibration switches sliding out of it, and rolls it up again. While it rolls, presses are ignored. The
/// switches write the saved settings; music also tells every sound source and the screen that opened it.
/// </summary>
public sealed class SettingUI : Component
{
    [Setting] SettingItem audioItem = null!;
    [Setting] SettingItem musicItem = null!;
    [Setting] SettingItem vibrateItem = null!;
    [Setting] Image board = null!;
    [Setting] SceneObject? btnClick;
    [Setting] List<ObjMoveUI> listObjMove = [];

    Action<bool>? actionUpdateMusic;
    bool isSellect;
    bool isMoving;
    Tween? tweenMove;

    /// <summary>Heard with whether the drop-down is open, after each opening and closing.</summary>
    public Action<bool>? ActionUpdateUI;

    public bool IsSellect => isSellect;

    public bool IsMoving => isMoving;

    /// <summary>Shows the saved settings, listens to the switches and closes the drop-down.</summary>
    public void Init(Action<bool>? actionUpdateMusic)
    {
        this.actionUpdateMusic = actionUpdateMusic;
        audioItem.Sellect(GameData.IsOnAudio);
        musicItem.Sellect(GameData.IsOnMusic);
        vibrateItem.Sellect(GameData.IsOnVibration);
        audioItem.ActionSellectItem = OnSellectAudioItem;
        musicItem.ActionSellectItem = OnSellectMusicItem;
        vibrateItem.ActionSellectItem = OnSellectVibrateItem;
        DefaultUI();
    }

    public void OnSellectAudioItem(bool isOn) => GameData.IsOnAudio = isOn;

    public void OnSellectMusicItem(bool isOn)
    {
        GameData.IsOnMusic = isOn;
        EventStatic.ActionOnChangeMusicStatus?.Invoke(isOn);
        actionUpdateMusic?.Invoke(isOn);
    }

    public void OnSellectVibrateItem(bool isOn) => GameData.IsOnVibration = isOn;

    /// <summary>The drop-down's button, and the catcher around it while open: opens or closes it.</summary>
    public void Sellect()
    {
        if (isMoving) return;
        isSellect = !isSellect;
        UpdateUI();
    }

    public void UpdateUI()
    {
        btnClick?.SetActive(isSellect);
        if (isSellect) MoveUI();
        else MoveBackUI();
        ActionUpdateUI?.Invoke(isSellect);
    }

    public void MoveUI()
    {
        if (isMoving || listObjMove.Count == 0) return;
        var first = listObjMove[0];
        Unroll(1, first.TimeMove, first.EaseMove);
        foreach (var holder in listObjMove) holder.Move(holder.TimeMove);
    }

    public void MoveBackUI()
    {
        if (isMoving || listObjMove.Count == 0) return;
        var first = listObjMove[0];
        Unroll(0, first.TimeMoveBack, first.EaseMoveBack);
        foreach (var holder in listObjMove) holder.MoveBack();
    }

    /// <summary>Closes the drop-down at once; the fold it starts still holds off presses until it has run out.</summary>
    public void DefaultUI()
    {
        isSellect = false;
        isMoving = false;
        board.FillAmount = 0;
        UpdateUI();
        foreach (var holder in listObjMove) holder.Defaut();
    }

    protected override void Disable()
    {
        tweenMove?.Complete();
        DefaultUI();
    }

    void Unroll(float fill, float seconds, Ease ease)
    {
        // A reset can cut an unroll short; left running, it would open the board again over the folded switches.
        tweenMove?.Kill();
        isMoving = true;
        tweenMove = board.Object.TweenValue(board.FillAmount, fill, seconds, f => board.FillAmount = f)
            .Ease(ease).InRealTime().Then(() => isMoving = false);
    }
}
