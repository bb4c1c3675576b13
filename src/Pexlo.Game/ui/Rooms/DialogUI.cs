using Zelvo.Quon.Loading.Intro;

/// <summary>
/// A room's speech: the hero's bubble grows in, as its clip shows, and then says its lines. Skipping, or closing the
/// bubble after its last line, ends the speech; skipped while the bubble still grows, it ends without a word said.
/// </summary>
public sealed class DialogUI : IntroUI
{
    [Setting] SceneObject content = null!;
    [Setting] DialogBoxUI dialogBox = null!;

    /// <summary>The point its layout has the bubble's tail show, the top of a head standing where the layout expects one.</summary>
    [Setting] SceneObject? head;
    /// <summary>Nearest the bubble comes to the sides of the screen, in its units.</summary>
    [Setting] float margin = 20;

    Action? actionCompleted;
    UiRect? bubble;
    UiRect? tail;
    Vector2 bubbleRest;
    Vector2 tailRest;

    protected override void Create()
    {
        bubble = dialogBox.GetComponent<UiRect>();
        tail = dialogBox.Object.Find("tail")?.GetComponent<UiRect>();
        if (bubble is not null) bubbleRest = bubble.Position;
        if (tail is not null) tailRest = tail.Position;
    }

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

    /// <summary>
    /// Turns the bubble to the speaker: its tail points at <paramref name="speakerHead"/>, the top of his head, as
    /// far as the screen allows. The bubble never rises above its own place, so that nothing over it is covered, and
    /// it slides along inside the screen's sides while its tail slides the other way to keep pointing. Without a
    /// speaker it stands where its layout has it.
    /// </summary>
    public void PointAt(SceneObject? speakerHead)
    {
        if (bubble is null || bubble.Object.Parent is not { } parent) return;
        bubble.Position = bubbleRest;
        if (tail is not null) tail.Position = tailRest;
        if (speakerHead is null || head?.GetComponent<UiRect>() is not { } layoutHead) return;

        // All in the space of the bubble's holder, from the layout's numbers: the bubble may not have been placed yet.
        // The speaker may have come into sight this very frame, before anything placed him.
        Place(speakerHead);
        Place(parent);
        var move = UiSpace.ViewToLocal(parent, UiSpace.LocalToView(speakerHead, Vector2.Zero)) - PivotInParent(layoutHead);
        move.Y = Math.Min(move.Y, 0);
        var rest = bubble.RectInParent;
        float left = rest.X + move.X;
        float right = left + rest.Width;
        var holder = UiRect.RectOf(parent);
        float slide = 0;
        if (left < holder.X + margin) slide = holder.X + margin - left;
        else if (right > holder.X + holder.Width - margin) slide = holder.X + holder.Width - margin - right;

        bubble.Position = bubbleRest + move + new Vector2(slide, 0);
        if (tail is not null) tail.Position = tailRest - new Vector2(slide, 0);
    }

    static void Place(SceneObject obj)
    {
        if (obj.Parent is { } parent) Place(parent);
        obj.GetComponent<UiRect>()?.Place();
    }

    static Vector2 PivotInParent(UiRect rect)
    {
        var inParent = rect.RectInParent;
        return new Vector2(inParent.X, inParent.Y) + new Vector2(inParent.Width, inParent.Height) * rect.Pivot;
    }
}
