using System.Globalization;

/// <summary>
/// A counter's number, which counts its way to a new value instead of jumping. A change during a count counts on
/// from the number shown to the newest value, so that the counter always ends on the last value it was given.
/// </summary>
public class TextDisplay : Component
{
    [Setting] protected Label text = null!;
    [Setting] protected float timeChangeValue = 1;
    [Setting] protected Ease ease = Ease.Linear;

    /// <summary>How long a count waits before it starts: on a screen that flies what it counts in, until the first lands.</summary>
    [Setting] protected float delayChangeValue;

    /// <summary>After each count that ran to its end.</summary>
    public Action? ActionCompleted;

    /// <summary>The value of the last count that ran to its end.</summary>
    protected int valueCurrent;

    int valueShown;
    int valueTarget;
    Tween? counting;

    public Label Text => text;

    /// <summary>The value counted to: shown, or being counted towards.</summary>
    public int Value => counting is { IsActive: true } ? valueTarget : valueCurrent;

    /// <summary>
    /// Whether this counter belongs to a run of the game that has ended. Balance events outlive a run, so a counter
    /// that hears one from an ended run should only let go of it.
    /// </summary>
    protected bool IsOfEndedRun => Object.Game != Game.Current;

    /// <summary>Shows a value at once, ending any count.</summary>
    public virtual void Init(int value)
    {
        counting?.Kill();
        valueCurrent = valueTarget = value;
        Show(value);
    }

    /// <summary>Counts from the number shown to <paramref name="value"/> over the counter's time.</summary>
    public void ChangeValue(int value)
    {
        if (value == Value) return;
        counting?.Kill();
        valueTarget = value;
        // Real time: counters count on screens shown over a stopped game.
        counting = Object.TweenValue((float)valueShown, value, timeChangeValue, v => Show((int)v))
            .Ease(ease).InRealTime().Delay(delayChangeValue)
            .Then(() =>
            {
                valueCurrent = value;
                Show(value);
                ActionCompleted?.Invoke();
            });
    }

    void Show(int value)
    {
        valueShown = value;
        text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
