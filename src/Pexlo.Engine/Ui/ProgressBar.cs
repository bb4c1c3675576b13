namespace Pexlo.Engine;

/// <summary>
/// A bar that fills from the left. Its fill grows rather than being cut, so that its rounded ends keep their shape at
/// any amount; at nothing it hides.
/// </summary>
public sealed class ProgressBar : Component
{
    [Setting] float value;

    /// <summary>The fill: a sliced picture that stretches across the bar, inside its edges.</summary>
    [Setting] public UiRect? Fill { get; set; }

    /// <summary>The least the fill shows while not empty, in canvas units: enough for its two round ends.</summary>
    [Setting] public float MinFill { get; set; } = 40;

    /// <summary>The room between the track's edges and a full fill.</summary>
    [Setting] public Padding Margin { get; set; } = new(8);

    Tween? filling;

    /// <summary>From 0 (empty) to 1 (full).</summary>
    public float Value
    {
        get => value;
        set
        {
            filling?.Kill();
            Show(value);
        }
    }

    /// <summary>Fills or empties to a value over some real seconds, then calls back.</summary>
    public void FillTo(float to, float seconds, Action? done = null)
    {
        filling?.Kill();
        filling = Object.TweenValue(value, Math.Clamp(to, 0, 1), seconds, Show).InRealTime().Then(done);
    }

    protected internal override void Start() => Show(value);

    // The track may be laid out anew (a longer word beside it, a wider screen): the fill follows.
    protected internal override void LateUpdate() => Show(value);

    void Show(float amount)
    {
        value = Math.Clamp(amount, 0, 1);
        if (Fill is null) return;
        Fill.Object.SetActive(value > 0);
        float full = Math.Max(0, UiRect.RectOf(Fill.Object.Parent).Width - Margin.Left - Margin.Right);
        float least = Math.Min(MinFill, full);
        Fill.AnchorMin = Vector2.Zero;
        Fill.AnchorMax = new Vector2(0, 1);
        Fill.Pivot = new Vector2(0, 0.5f);
        (Fill.Left, Fill.Right, Fill.Top, Fill.Bottom) = (Margin.Left, null, Margin.Top, Margin.Bottom);
        Fill.Size = new Vector2(least + (full - least) * value, 0);
    }
}
