using Zelvo.Quon.Common;

/// <summary>
/// A new look that plays a short clip of its animator as it appears, and calls back when the clip has had its length.
/// A clip the animator lacks is timed as the usual stand-in length, so a caller never waits for ever.
/// </summary>
public sealed class ObjectNewNormal : ObjectNew, IContentCheck
{
    [Setting] bool isAction = true;
    [Setting] Animator? animator;
    [Setting] string animAction = "Action";

    public bool IsAction => isAction;

    public string AnimAction => animAction;

    public Animator? AnimatorAction => animator;

    public override void Action(Action? actionComplete)
    {
        if (isAction) Play(animAction, actionComplete);
        else actionComplete?.Invoke();
    }

    public override void Default() { }

    public IEnumerable<string> CheckContent()
    {
        if (!isAction) yield break;
        if (animator is null) yield return $"'{Object.Name}' plays '{animAction}' as it appears, but has no animator";
        else if (!animator.Clips.Any(c => c.Name == animAction))
            yield return $"the animator of '{Object.Name}' has no clip '{animAction}', which it waits for as it appears";
    }

    /// <summary>Plays the named clip and calls back after its length.</summary>
    public void Play(string animationName, Action? actionComplted)
    {
        if (animator is null)
        {
            actionComplted?.Invoke();
            return;
        }
        animator.Play(animationName);
        DelayTime(animator.GetAnimationLenght(animationName, 1), actionComplted);
    }

    /// <summary>Calls back after <paramref name="time"/> seconds; it ends with the object.</summary>
    public void DelayTime(float time, Action? actionCompleted) => StartRoutine(Wait(time, actionCompleted));

    static IEnumerator<object?> Wait(float time, Action? actionCompleted)
    {
        yield return Pexlo.Engine.Wait.Seconds(time);
        actionCompleted?.Invoke();
    }
}
