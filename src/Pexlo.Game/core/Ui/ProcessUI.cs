using System.Globalization;

/// <summary>
/// A progress bar that moves to each new value over a time, with a number in percent or as a count of its maximum,
/// and tells when it is full: the loading bar, the gift bar, the room and collection bars, a boss's health.
/// A value that is not above the bar's present one starts the bar again from empty.
/// </summary>
public sealed class ProcessUI : Component
{
    [Setting] EProcessType type = EProcessType.PROCESS_PERCENT;
    [Setting] ProgressBar process = null!;
    [Setting] Ease ease = Ease.Linear;
    [Setting] Label? text;
    [Setting] string strFormat = "{0}";

    float valueCurrent;
    float valueCache;
    float valueMax;

    /// <summary>After every change, tweened or not.</summary>
    public Action? ActionCompleted;

    /// <summary>At every step of a tweened change.</summary>
    public Action? ActionUpdate;

    /// <summary>At the end of every change: whether the bar is full.</summary>
    public Action<bool>? ActionFull;

    /// <summary>The value the bar is at, or is going to.</summary>
    public float ValueCurrent => valueCurrent;

    /// <summary>The value shown now, while a change is under way.</summary>
    public float ValueCache => valueCache;

    /// <summary>Moves the bar to <paramref name="valueUpdate"/> of <paramref name="valueMax"/> over <paramref name="time"/> seconds.</summary>
    public void Run(float valueUpdate, float valueMax, float time, Action? actionCompleted = null)
    {
        this.valueMax = valueMax;
        if (valueUpdate <= valueCurrent) valueCurrent = 0;
        Object.TweenValue(valueCurrent, valueUpdate, time, Show).Ease(ease).Then(() =>
        {
            Settle(this.valueMax);
            actionCompleted?.Invoke();
            ActionCompleted?.Invoke();
        });
        // Taken at once, so that a second change made before this one ends starts from where this one goes.
        valueCurrent = valueUpdate;
    }

    /// <summary>Puts the bar at <paramref name="valueUpdate"/> of <paramref name="valueMax"/> now.</summary>
    public void UpdateUI(float valueUpdate, float valueMax)
    {
        valueCurrent = valueUpdate;
        process.Value = Share(valueUpdate, valueMax);
        UpdateText(valueUpdate, valueMax);
        Settle(valueMax);
        ActionCompleted?.Invoke();
    }

    /// <summary>Writes the number: a whole percentage, cut rather than rounded, or the whole value and maximum.</summary>
    public void UpdateText(float value, float valueMax)
    {
        if (text is null) return;
        var number = type == EProcessType.PROCESS_COUNT
            ? Whole(value) + "/" + Whole(valueMax)
            : Whole(valueMax > 0 ? value * 100d / valueMax : 0);
        text.Text = strFormat.Replace("{0}", number, StringComparison.Ordinal);
    }

    void Show(float value)
    {
        valueCache = value;
        process.Value = Share(value, valueMax);
        ActionUpdate?.Invoke();
        UpdateText(value, valueMax);
    }

    void Settle(float max)
    {
        bool isFull = valueCurrent >= max;
        if (isFull) valueCurrent = max;
        ActionFull?.Invoke(isFull);
    }

    static float Share(float value, float max) => max > 0 ? value / max : 0;

    static string Whole(double value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
