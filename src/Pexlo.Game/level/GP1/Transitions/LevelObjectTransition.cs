/// <summary>
/// A part of a level that moves from one look to another: a short lead-in, then a main step of <see cref="time"/>
/// seconds that calls back and raises <see cref="completeEvent"/> at its end. With <see cref="isAutoOnEnable"/> it runs
/// by itself each time it is switched on.
/// </summary>
/// <remarks>
/// Switching it off kills both steps without completing them, so nothing it started calls back afterwards. Starting a
/// step again keeps the earlier one running: both complete.
/// </remarks>
public abstract class LevelObjectTransition : Component
{
    [Setting] protected bool isAutoOnEnable = true;
    [Setting] protected float time = 0.5f;
    [Setting] protected float timeDelay = 0.1f;
    [Setting] protected Ease ease = Ease.OutQuad;
    [Setting] protected Steps completeEvent = new();

    protected Tween? tweenAction;
    protected Tween? tweenDelay;

    protected override void Enable()
    {
        if (isAutoOnEnable) Action(null);
    }

    /// <summary>The main step: after <see cref="time"/> seconds, <paramref name="actionComplete"/> and then the event.</summary>
    public virtual void Action(Action? actionComplete)
    {
        tweenAction = Object.Delay(time).Ease(ease).Then(() =>
        {
            actionComplete?.Invoke();
            completeEvent.Invoke();
        });
    }

    /// <summary>The lead-in wait of <see cref="timeDelay"/> seconds.</summary>
    public virtual void Delay(Action? actionComplete) => Delay(timeDelay, actionComplete);

    public void Delay(float time, Action? actionComplete) =>
        tweenDelay = Object.Delay(time).Then(actionComplete);

    protected override void Disable()
    {
        tweenDelay?.Kill();
        tweenAction?.Kill();
    }
}
