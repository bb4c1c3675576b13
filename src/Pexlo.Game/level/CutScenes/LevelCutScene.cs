using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

/// <summary>
/// A level's story: a start clip shown once per level number (unless it is to show every time), a win clip and a lose
/// clip for each stage, and a skip button that shows a little while into the start. The start clip's
/// <c>OnStartComplete</c> event starts the level early; the end of the clip completes the start. A win or lose clip
/// likewise calls back at its event, or at its end when it has none.
/// </summary>
/// <remarks>
/// One start runs its callbacks once: a skip stops the clip's timer, and a start that is skipped or has already
/// completed does nothing more.
/// </remarks>
public class LevelCutScene : CutScene
{
    [Setting] protected bool isShowAgain;
    [Setting] protected Clip? startAnim;
    [Setting] protected List<Clip?> listWinAnim = [];
    [Setting] protected List<Clip?> listLoseAnim = [];
    [Setting] protected SceneObject? btnSkip;
    [Setting] protected float timeShowButtonSkip = 3;

    protected Action? actionStart;
    protected Action? actionStartComplete;
    Action? actionWin;
    Action? actionLose;
    bool isStartEventRased;
    bool isWinEventRased;
    bool isLoseEventRased;
    Routine? routineShowButtonSkip;

    // The pending end of the start (its clip's timer, or a prologue's), and whether the start is over.
    protected Routine? routineStart;
    bool isStartDone;

    /// <summary>The start has been seen at this level number; every cut scene of the level shares it.</summary>
    public virtual bool IsShowed
    {
        get => PrefsAdapter.GetBool(LevelKey("_is_showed"));
        set => PrefsAdapter.SetBool(LevelKey("_is_showed"), value);
    }

    protected static string LevelKey(string suffix) => GameData.LevelCurrent.ToString(CultureInfo.InvariantCulture) + suffix;

    protected override void Create()
    {
        // The clips play by name, so the animator must know them.
        foreach (var clip in (Clip?[])[startAnim, .. listWinAnim, .. listLoseAnim])
            if (clip is not null) animator.Add(clip);
    }

    protected override void Enable() => btnSkip?.SetActive(false);

    /// <summary>Plays the start: <paramref name="actionStart"/> when play may begin, <paramref name="actionStartComplete"/> when it is over.</summary>
    public virtual void PlayStart(Action? actionStart, Action? actionStartComplete)
    {
        this.actionStart = actionStart;
        this.actionStartComplete = actionStartComplete;
        isStartEventRased = false;
        isStartDone = false;
        if (!isShowAgain && IsShowed)
        {
            Skip();
            return;
        }
        if (btnSkip is not null) routineShowButtonSkip = StartRoutine(ShowButtonSkip());
        if (startAnim is not null)
        {
            routineStart = PlayTimed(startAnim.Name, EndStart);
            return;
        }
        EndStart();
    }

    IEnumerator<object?> ShowButtonSkip()
    {
        yield return Wait.Seconds(timeShowButtonSkip);
        btnSkip?.SetActive(true);
    }

    void EndStart()
    {
        if (isStartDone) return;
        isStartDone = true;
        IsShowed = true;
        if (!isStartEventRased) actionStart?.Invoke();
        actionStartComplete?.Invoke();
        HideButtonSkip();
    }

    /// <summary>Ends the start now, on its clip's last pose: what the skip button runs, and the path of a start already seen.</summary>
    public void Skip()
    {
        if (isStartDone) return;
        isStartDone = true;
        StopRoutine(routineStart);
        if (startAnim is not null) Pose(startAnim.Name, 1);
        if (!isStartEventRased) actionStart?.Invoke();
        actionStartComplete?.Invoke();
        HideButtonSkip();
        IsShowed = true;
    }

    void HideButtonSkip()
    {
        btnSkip?.SetActive(false);
        StopRoutine(routineShowButtonSkip);
    }

    /// <summary>The start clip's event: play may begin.</summary>
    public void OnStartComplete()
    {
        if (isStartDone || isStartEventRased) return;
        isStartEventRased = true;
        actionStart?.Invoke();
    }

    /// <summary>Plays stage <paramref name="index"/>'s win clip; without one, both callbacks come at once.</summary>
    public void PlayWin(int index, Action? actionWin, Action? actionWinComplete)
    {
        if (ClipAt(listWinAnim, index) is not { } clip)
        {
            actionWin?.Invoke();
            actionWinComplete?.Invoke();
            return;
        }
        isWinEventRased = false;
        this.actionWin = actionWin;
        PlayTimed(clip.Name, () =>
        {
            if (!isWinEventRased) actionWin?.Invoke();
            actionWinComplete?.Invoke();
        });
    }

    public void OnWinComplete()
    {
        isWinEventRased = true;
        actionWin?.Invoke();
    }

    /// <summary>Plays stage <paramref name="index"/>'s lose clip; without one, both callbacks come at once.</summary>
    public void PlayLose(int index, Action? actionLose, Action? actionEndComplete)
    {
        if (ClipAt(listLoseAnim, index) is not { } clip)
        {
            actionLose?.Invoke();
            actionEndComplete?.Invoke();
            return;
        }
        isLoseEventRased = false;
        this.actionLose = actionLose;
        PlayTimed(clip.Name, () =>
        {
            if (!isLoseEventRased) actionLose?.Invoke();
            actionEndComplete?.Invoke();
        });
    }

    public void OnLoseComplete()
    {
        isLoseEventRased = true;
        actionLose?.Invoke();
    }

    static Clip? ClipAt(List<Clip?> clips, int index) => index >= 0 && index < clips.Count ? clips[index] : null;
}
