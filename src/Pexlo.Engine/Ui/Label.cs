using System.Globalization;

namespace Pexlo.Engine;

/// <summary>
/// Text under a canvas, in its rectangle: written as it is, or a term in the current language with its parameters
/// filled in. It wraps and shrinks until it fits, so that it keeps inside its rectangle in every language.
/// </summary>
public sealed class Label : Renderer, IRaycastTarget
{
    TextLayout? layout;
    (string text, TextStyle style, Vector2 box) laidOut;
    string? shown;
    (Term? term, string text, int version, int parameters) shownFor;
    int parametersVersion;
    int visibleLetters = -1;

    /// <summary>The text when no term is given, shown as written.</summary>
    [Setting(IsMain = true)] public string Text { get; set; } = "";

    /// <summary>The term shown in the current language, in place of the text.</summary>
    [Setting] public Term? Term { get; set; }

    /// <summary>What the term's <c>{NAME}</c> parameters are filled with; change them through <see cref="SetParameter"/>.</summary>
    [Setting] public Dictionary<string, string> Parameters { get; set; } = [];

    [Setting] public TextStyle Style { get; set; } = new();

    /// <summary>Whether the text catches the pointer; most text lets it through to the button beneath.</summary>
    [Setting] public bool RaycastTarget { get; set; }

    /// <summary>The text as it shows now: the term in the current language, or the text, with parameters filled in.</summary>
    public string Shown
    {
        get
        {
            var text = (Object.Game ?? Game.Running).Text;
            var key = (Term, Text, text.Version, parametersVersion);
            if (shown is null || shownFor != key)
            {
                shownFor = key;
                shown = Term is { } term ? text.Get(term.Key, Parameters) : TermText.Fill(Text, Parameters);
            }
            return shown;
        }
    }

    /// <summary>How many letters show, for text being typed out; all of them when negative.</summary>
    public int VisibleLetters
    {
        get => visibleLetters;
        set => visibleLetters = value;
    }

    /// <summary>How many letters the shown text has, counting a letter and its accents as one.</summary>
    public int LetterCount => new StringInfo(Shown).LengthInTextElements;

    /// <summary>The rectangle the text fits in: its object's, or unbounded around the object with none.</summary>
    public Rect Rect => GetComponent<UiRect>()?.Rect ?? Rect.FromCenter(Vector2.Zero, Layout.Extent);

    /// <summary>The text laid out in its rectangle: its lines, the size it shrank to, and whether it fits.</summary>
    public TextLayout Layout
    {
        get
        {
            var text = Shown;
            var box = GetComponent<UiRect>()?.Rect.Size ?? Vector2.Zero;
            if (layout is null || laidOut.text != text || laidOut.box != box || laidOut.style != Style)
            {
                laidOut = (text, Style with { }, box);
                layout = (Object.Game ?? Game.Running).Drawing.Text.Layout(text, Style, box);
            }
            return layout;
        }
    }

    /// <summary>Whether the text fits its rectangle at a size no smaller than the style allows.</summary>
    public bool Fits => Layout.Fits;

    public override Rect LocalBounds => Rect;

    public bool Hits(Vector2 local) => Rect.Contains(local);

    public void SetParameter(string name, string value)
    {
        if (Parameters.TryGetValue(name, out var was) && was == value) return;
        Parameters[name] = value;
        parametersVersion++;
    }

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    protected internal override void Draw(DrawContext context)
    {
        var laid = Layout;
        if (visibleLetters >= 0) laid = FirstLetters(laid, visibleLetters);
        context.System.Text.Draw(context.Canvas, laid, Style, DrawContext.ToCanvas(Rect), context.Opacity, Color);
    }

    /// <summary>The layout cut to its first letters, each line where it stands whole, so that nothing moves as it types.</summary>
    static TextLayout FirstLetters(TextLayout whole, int letters)
    {
        var lines = new List<TextLine>(whole.Lines.Count);
        foreach (var line in whole.Lines)
        {
            if (letters <= 0) break;
            var info = new StringInfo(line.Text);
            int take = Math.Min(letters, info.LengthInTextElements);
            lines.Add(line with { Text = info.SubstringByTextElements(0, take) });
            letters -= take;
        }
        return whole with { Lines = lines };
    }
}
