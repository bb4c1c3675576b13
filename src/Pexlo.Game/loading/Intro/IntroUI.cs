using Zelvo.Quon.Common;

namespace Zelvo.Quon.Loading.Intro;

/// <summary>
/// Plays a story once through: one clip of its animator, then the callback, with a skip button that shows only after
/// a moment so that a tap meant for something before never skips it. The callback runs once per run, whether the
/// clip ends or the player skips, so a double tap on skip goes on only once.
/// </summary>
public class IntroUI : Component
{
    [Setting] protected Animator action = null!;
    [Setting] protected string actionName = "Action";
    [Setting] protected SceneObject btnSkipIntro = null!;
    [Setting] protected float timeShowSkipButton = 1;

    protected Action? actionDone;
    protected Routine? waitEnd;
    Routine? waitSkip;

    /// <summary>Hides the skip button each time the story comes into view.</summary>
    protected override void Enable() => btnSkipIntro.SetActive(false);

    /// <summary>Plays the story from its start; <paramref name="actionCompleted"/> runs once it ends or is skipped.</summary>
    public void Run(Action? actionCompleted)
    {
        actionDone = actionCompleted;
        StopRoutine(waitSkip);
        StopRoutine(waitEnd);
        btnSkipIntro.SetActive(false);
        waitSkip = StartRoutine(ShowSkipLater());
        action.Play(actionName);
        waitEnd = StartRoutine(EndLater(action.GetAnimationLenght(actionName)));
    }

    /// <summary>The skip button: ends the story now, and the clip's end later runs nothing.</summary>
    public virtual void Skip()
    {
        StopRoutine(waitEnd);
        waitEnd = null;
        Done();
    }

    /// <summary>Runs the callback of this run, if it has not run yet.</summary>
    protected void Done()
    {
        var done = actionDone;
        actionDone = null;
        done?.Invoke();
    }

    IEnumerator<object?> ShowSkipLater()
    {
        yield return Wait.Seconds(timeShowSkipButton);
        btnSkipIntro.SetActive(true);
    }

    IEnumerator<object?> EndLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        waitEnd = null;
        Done();
    }
}
