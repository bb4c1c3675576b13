namespace Pexlo.Engine;

/// <summary>
/// How a clip's key moves toward the next: straight, held until the next key, along one of the engine's eases, or
/// along a curve through two handles. Content writes <c>linear</c>, <c>stepped</c>, an ease such as
/// <c>out-back</c>, or <c>[x1, y1, x2, y2]</c>.
/// </summary>
public readonly record struct ClipCurve
{
    readonly Ease? ease;
    readonly KeyCurve handles;

    ClipCurve(Ease? ease, KeyCurve handles)
    {
        this.ease = ease;
        this.handles = handles;
    }

    public static readonly ClipCurve Linear = new(null, KeyCurve.Linear);

    public static readonly ClipCurve Stepped = new(null, KeyCurve.Stepped);

    /// <summary>Every name content may give a key's curve, from <c>linear</c> to <c>in-out-bounce</c>.</summary>
    public static readonly IReadOnlyDictionary<string, ClipCurve> Named = BuildNames();

    public static ClipCurve Of(Ease ease) => ease == Ease.Linear ? Linear : new(ease, KeyCurve.Linear);

    public static ClipCurve Bezier(float x1, float y1, float x2, float y2) => new(null, KeyCurve.Bezier(x1, y1, x2, y2));

    /// <summary>Whether the value holds until the next key rather than moving toward it.</summary>
    public bool IsStepped => ease is null && handles.Kind == CurveKind.Stepped;

    /// <summary>How far toward the next key's value at the fraction <paramref name="t"/> of the time between them.</summary>
    public float Evaluate(float t) => ease is { } e ? Eases.Evaluate(e, t) : handles.Evaluate(t);

    static Dictionary<string, ClipCurve> BuildNames()
    {
        var names = new Dictionary<string, ClipCurve>(StringComparer.Ordinal) { ["linear"] = Linear, ["stepped"] = Stepped };
        foreach (var e in Enum.GetValues<Ease>())
            if (e != Ease.Linear) names[KebabName(e)] = Of(e);
        return names;
    }

    // InOutBack is written in-out-back, as the rest of content writes its words.
    static string KebabName(Ease e)
    {
        var name = e.ToString();
        var text = new System.Text.StringBuilder();
        foreach (char c in name)
        {
            if (char.IsUpper(c) && text.Length > 0) text.Append('-');
            text.Append(char.ToLowerInvariant(c));
        }
        return text.ToString();
    }
}
