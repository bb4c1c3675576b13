using System.Globalization;

namespace Pexlo.Engine;

/// <summary>
/// A number on screen that counts its way to a new value rather than jumping, as coins do when a reward lands. It
/// writes into its label's text, or into the label term's <c>{COUNT}</c> when the label shows a term.
/// </summary>
public sealed class Counter : Component
{
    [Setting] int value;

    /// <summary>Shows the number; the label on this object or below it when none is given.</summary>
    [Setting] public Label? Label { get; set; }

    /// <summary>How long counting to a new value takes, however far it is.</summary>
    [Setting] public float Seconds { get; set; } = 0.6f;

    Tween? counting;

    /// <summary>The value counted to: shown, or being counted towards.</summary>
    public int Value => value;

    /// <summary>Shows a value at once.</summary>
    public void Set(int to)
    {
        counting?.Kill();
        value = to;
        Show(to);
    }

    /// <summary>Counts from what shows to a value, and calls back when it gets there.</summary>
    public void CountTo(int to, Action? done = null)
    {
        counting?.Kill();
        int from = shown;
        value = to;
        counting = Object.TweenValue(from, to, Seconds, Show).InRealTime().Then(done);
    }

    int shown;

    protected internal override void Start()
    {
        Label ??= GetComponentInChildren<Label>();
        Show(value);
    }

    void Show(int number)
    {
        shown = number;
        Label ??= GetComponentInChildren<Label>();
        if (Label is null) return;
        var text = number.ToString(CultureInfo.InvariantCulture);
        if (Label.Term is null) Label.Text = text;
        else Label.SetParameter("COUNT", text);
    }
}
