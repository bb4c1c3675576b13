namespace Pexlo.Engine;

/// <summary>
/// Types its label's text out a letter at a time, on real time, and shows it whole at once when asked, as a tap on a
/// speech bubble does. The text is laid out whole from the start, so that words never jump from line to line.
/// </summary>
public sealed class Typewriter : Component
{
    float typed;
    Action? whenDone;

    /// <summary>The label typed into; the one on this object when none is given.</summary>
    [Setting] public Label? Label { get; set; }

    [Setting] public float LettersPerSecond { get; set; } = 35;

    /// <summary>Types the label's text out each time the object is shown.</summary>
    [Setting] public bool PlayOnEnable { get; set; }

    /// <summary>Runs when the whole text shows, typed out or shown at once.</summary>
    [Setting] public Steps OnFinished { get; set; } = new();

    public bool IsTyping { get; private set; }

    /// <summary>Types the label's text from its first letter, and calls back when all of it shows.</summary>
    public void Play(Action? done = null)
    {
        Label ??= GetComponent<Label>();
        if (Label is null) return;
        whenDone = done;
        typed = 0;
        IsTyping = true;
        Label.VisibleLetters = 0;
    }

    /// <summary>Puts a text in the label, as written, and types it out.</summary>
    public void Play(string text, Action? done = null)
    {
        Label ??= GetComponent<Label>();
        if (Label is null) return;
        Label.Term = null;
        Label.Text = text;
        Play(done);
    }

    /// <summary>Shows the whole text now.</summary>
    public void ShowAll()
    {
        if (Label is not null) Label.VisibleLetters = -1;
        if (!IsTyping) return;
        IsTyping = false;
        var done = whenDone;
        whenDone = null;
        OnFinished.Invoke();
        done?.Invoke();
    }

    protected internal override void Enable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void Update()
    {
        if (!IsTyping || Label is null) return;
        typed += Game.Time.RealDelta * LettersPerSecond;
        if (typed >= Label.LetterCount) ShowAll();
        else Label.VisibleLetters = (int)typed;
    }
}
