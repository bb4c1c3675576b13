using Zelvo.Quon.Loading.Intro;

/// <summary>
/// A room's speech: the hero's bubble grows in, as its clip shows, and then says its lines. Skipping, or closing the
/// bubble after its last line, ends the speech; skipped while the bubble still grows, it ends without a word said.
/// </summary>
public sealed class DialogUI : IntroUI
{
    [Setting] SceneObject content = null!;
    [Setting] DialogBoxUI dialogBox = null!;

    Action? actionCompleted;

    /// <summary>Out of sight until it is asked to speak.</summary>
    protected override void Enable()
    {
        content.SetActive(false);
        base.Enable();
    }

    public void Show(List<string> listSpeech, Action? actionCompleted)
    {
        this.actionCompleted = actionCompleted;
        dialogBox.Clear();
        content.SetActive(true);
        Run(() => dialogBox.Init(listSpeech));
    }

    /// <summary>Ends the speech now, whatever line it is on; the one waiting on it hears it once.</summary>
    public override void Skip()
    {
        StopRoutine(waitEnd);
        waitEnd = null;
        actionDone = null;
        dialogBox.SkipWriteText();
        dialogBox.Clear();
        Hide();
        var completed = actionCompleted;
        actionCompleted = null;
        completed?.Invoke();
    }

    public void Hide() => content.SetActive(false);
}
