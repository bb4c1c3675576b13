using Zelvo.Quon.Common;

/// <summary>
/// Plays the clips of an animator by name and calls back once a clip has had its full length. The timers are this
/// component's routines, so they end with it: a scene switched off or gone calls nothing back.
/// </summary>
public class CutScene : Component
{
    [Setting] protected Animator animator = null!;

    public Animator Animator => animator;

    /// <summary>
    /// Plays the named clip from <paramref name="normalizedTime"/> (0 its start, 1 its end) and calls back after the
    /// clip's whole length, from wherever it began; a clip the animator lacks is timed as four seconds. The animator
    /// plays one clip at a time, so <paramref name="layer"/> is always the one.
    /// </summary>
    public void Play(string animationName, Action? actionComplted, int layer = 0, float normalizedTime = 0) =>
        PlayTimed(animationName, actionComplted, normalizedTime);

    /// <summary>As <see cref="Play"/>, handing back the timer so that it can be stopped.</summary>
    protected Routine PlayTimed(string animationName, Action? actionCompleted, float normalizedTime = 0)
    {
        animator.Play(animationName, normalizedTime);
        return StartRoutine(DelayTime(animator.GetAnimationLenght(animationName), actionCompleted));
    }

    /// <summary>Puts the named clip's pose on at once, from the given point, with no timer.</summary>
    protected void Pose(string animationName, float normalizedTime) => animator.Play(animationName, normalizedTime);

    /// <summary>Waits <paramref name="time"/> seconds of game time, then calls back.</summary>
    public IEnumerator<object?> DelayTime(float time, Action? actionCompleted)
    {
        yield return Wait.Seconds(time);
        actionCompleted?.Invoke();
    }
}
