using System.Globalization;
using Zelvo.Quon.Common;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// One chapter of the house in the chapter list: locked, open, completed, or coming soon where no chapter is written
/// yet. A chapter finished in its room plays its completion here once, and that opens the next chapter; an open
/// chapter can be moved into, and a completed one watched being decorated again.
/// </summary>
public sealed class TaskViewItemUI : Component
{
    const float MissingAnimationSeconds = 4;

    [Setting] Image view = null!;
    [Setting] Image? viewLock;
    [Setting] Image? viewOld;
    [Setting] SceneObject lockUI = null!;
    [Setting] SceneObject unlockUI = null!;
    [Setting] SceneObject completeUI = null!;
    [Setting] SceneObject commingsoonUI = null!;
    [Setting] Label txtCount = null!;
    [Setting] TextLanguage? txtTitle;

    /// <summary>How the chapter's number is written into its title; {0} is the number, from 1.</summary>
    [Setting] string stringFormatTitle = "{0}";

    [Setting] Label? txtDesc;
    [Setting] Animator? animator;
    [Setting] string animComplete = "Complete";
    [Setting] string animUnlock = "Unlock";
    [Setting] AudioComponent? audioFx;
    [Setting] Sound? soundChapterComplete;
    [Setting] Sound? soundChapterUnlock;

    RoomData? roomData;
    int index;
    Tween? playing;

    /// <summary>Set by the list: move into the chapter that was just opened.</summary>
    public Action? ActionOpenNewRoom;

    /// <summary>Set by the list: open the chapter after the one completed.</summary>
    public Action? ActionChangeRoom;

    /// <summary>Set by the list: watch this chapter's room being decorated again.</summary>
    public Action<int>? ActionViewRoom;

    public RoomData? RoomData => roomData;

    public int Index => index;

    public void Init(RoomData? data, int index)
    {
        roomData = data;
        this.index = index;
        var number = (index + 1).ToString(CultureInfo.InvariantCulture);
        // The number always leads with a nought, so that chapter 10 reads 010.
        txtCount.Text = "0" + number;
        txtTitle?.SetValue(string.Format(CultureInfo.InvariantCulture, stringFormatTitle, index + 1));
        if (data is not null)
        {
            if (viewLock is not null) viewLock.Picture = data.ViewLock;
            if (viewOld is not null) viewOld.Picture = data.ViewOld;
            if (txtDesc is not null) ShowTerm(txtDesc, data.Desc);
        }
        txtDesc?.Object.SetActive(data is not null);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (roomData is not { } data) return;
        ResetUI();
        view.Picture = data.IsCompleted ? data.View : data.ViewOld;
        if (data.IsCompleted) ShowCompleteUI();
        else if (data.IsUnlocked) unlockUI.SetActive(true);
        else
        {
            view.Picture = data.ViewLock;
            lockUI.SetActive(true);
        }
    }

    public void ResetUI()
    {
        lockUI.SetActive(false);
        unlockUI.SetActive(false);
        completeUI.SetActive(false);
        commingsoonUI.SetActive(false);
    }

    /// <summary>The completed look; a completion not shown before plays now, once, and opens the next chapter.</summary>
    public void ShowCompleteUI()
    {
        completeUI.SetActive(true);
        if (roomData is not { IsShowed: false } data) return;
        GameDataCache.IsShowingNextRoom = true;
        Play(animComplete, () =>
        {
            data.Show();
            ActionChangeRoom?.Invoke();
        });
    }

    public void ShowCommingSoonUI()
    {
        ResetUI();
        commingsoonUI.SetActive(true);
    }

    /// <summary>Opens this chapter when it is the next to open and its predecessor's completion is not being shown.</summary>
    public void CheckUnlock()
    {
        if (index != GameData.RoomNextIndex || roomData is not { IsUnlocked: false } || GameDataCache.IsShowingNextRoom) return;
        ActionChangeRoom?.Invoke();
    }

    /// <summary>Plays a state of the cell and calls back once its clip has had time to end.</summary>
    public void Play(string animName, Action? actionComplted)
    {
        float seconds = MissingAnimationSeconds;
        if (animator is not null)
        {
            animator.Play(animName);
            seconds = animator.GetAnimationLenght(animName);
        }
        playing?.Kill();
        playing = Object.Delay(seconds).Then(() => actionComplted?.Invoke());
    }

    public void PlayUnlock(Action? actionComplted) => Play(animUnlock, actionComplted);

    /// <summary>The open chapter's button: the player moves in.</summary>
    public void Open()
    {
        FirebaseAnalytic.LogRoomUnlock();
        ActionOpenNewRoom?.Invoke();
    }

    /// <summary>The completed chapter's button: its room is decorated again before the player's eyes.</summary>
    public void ViewRoom() => ActionViewRoom?.Invoke(index);

    public void PlaySoundChapterComplete() => audioFx?.PlaySound(soundChapterComplete);

    public void PlaySoundChapterUnlock() => audioFx?.PlaySound(soundChapterUnlock);

    // A description that names a term is shown in the player's language; any other is shown as written.
    void ShowTerm(Label label, string text)
    {
        if (text.Length > 0 && Game.Assets.Exists<Term>(text)) label.Term = Game.Assets.Get<Term>(text);
        else
        {
            label.Term = null;
            label.Text = text;
        }
    }
}
