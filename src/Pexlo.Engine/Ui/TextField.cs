using System.Globalization;

namespace Pexlo.Engine;

/// <summary>
/// A box to type one line into. A press gives it the keyboard; typed text goes in at the caret, Backspace and Delete
/// take out the letter before or after it, the arrows, Home and End move it, Enter submits and Escape lets go.
/// While it is empty a placeholder shows.
/// </summary>
public sealed class TextField : Component, IFocusable
{
    const float Blink = 0.53f;

    [Setting] string text = "";

    int caret;
    float blinking;
    Func<string, bool>? accepts;

    /// <summary>Shows what is typed.</summary>
    [Setting] public Label? Label { get; set; }

    /// <summary>Shown while nothing is typed.</summary>
    [Setting] public SceneObject? Placeholder { get; set; }

    /// <summary>A thin bar put where the next letter goes, shown while typing.</summary>
    [Setting] public UiRect? Caret { get; set; }

    /// <summary>The most letters it takes; no limit at zero.</summary>
    [Setting] public int MaxLength { get; set; }

    /// <summary>
    /// Whether it takes a letter (a character with its accents); every letter when none. Text that is set or pasted
    /// is filtered as typed text is, letter by letter.
    /// </summary>
    public Func<string, bool>? Accepts
    {
        get => accepts;
        set
        {
            accepts = value;
            Text = text;
        }
    }

    [Setting] public Steps OnChanged { get; set; } = new();

    [Setting] public Steps OnSubmit { get; set; } = new();

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set
        {
            var fitted = Fit(value);
            if (fitted == text) return;
            text = fitted;
            caret = Math.Min(caret, Letters(text));
            Show();
            OnChanged.Invoke();
            Changed?.Invoke(text);
        }
    }

    /// <summary>Where the next letter goes, counted in letters from the start.</summary>
    public int CaretIndex => caret;

    public bool IsFocused => Game.Ui.Focused == this;

    /// <summary>Takes the keyboard, as a press on the field does.</summary>
    public void Focus() => Game.Ui.Focus(this);

    void IFocusable.Focused()
    {
        caret = Letters(text);
        blinking = 0;
        Show();
    }

    void IFocusable.Unfocused() => Show();

    protected internal override void Enable() => Show();

    protected internal override void Disable()
    {
        if (Game.Ui.Focused == this) Game.Ui.Focus(null);
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = Game.Pointer;
        if (input.Typed.Length > 0) Insert(input.Typed);
        foreach (var key in input.KeysPressed) Press(key);
        blinking = (blinking + Game.Time.RealDelta) % (2 * Blink);
        if (Caret is not null) Caret.Object.SetActive(IsFocused && blinking < Blink);
    }

    protected internal override void LateUpdate()
    {
        if (IsFocused) PlaceCaret();
    }

    void Insert(string typed)
    {
        var clean = Filter(new string(typed.Where(c => !char.IsControl(c)).ToArray()));
        // What is already there stays; only as much of the new text goes in as there is room for.
        if (MaxLength > 0)
        {
            int room = MaxLength - Letters(text);
            var letters = new StringInfo(clean);
            clean = room <= 0 ? "" : letters.LengthInTextElements <= room ? clean : letters.SubstringByTextElements(0, room);
        }
        if (clean.Length == 0) return;
        int at = Offset(text, caret);
        var joined = text[..at] + clean + text[at..];
        caret += Letters(joined) - Letters(text);
        Edit(joined);
    }

    void Press(Key key)
    {
        int count = Letters(text);
        switch (key)
        {
            case Key.Backspace when caret > 0:
                caret--;
                Edit(Remove(text, caret));
                break;
            case Key.Delete when caret < count:
                Edit(Remove(text, caret));
                break;
            case Key.Left:
                caret = Math.Max(0, caret - 1);
                break;
            case Key.Right:
                caret = Math.Min(count, caret + 1);
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = count;
                break;
            case Key.Enter:
                OnSubmit.Invoke();
                Submitted?.Invoke(text);
                Game.Ui.Focus(null);
                break;
            case Key.Escape:
                Game.Ui.Focus(null);
                break;
        }
        blinking = 0;
    }

    void Edit(string edited)
    {
        if (edited == text) return;
        text = edited;
        Show();
        OnChanged.Invoke();
        Changed?.Invoke(text);
    }

    void Show()
    {
        if (Label is not null) Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        if (Caret is not null && Object.IsLive) Caret.Object.SetActive(Game.Ui.Focused == this);
    }

    /// <summary>Puts the caret after the letters before it, where the label draws them.</summary>
    void PlaceCaret()
    {
        if (Caret is null || Label?.GetComponent<UiRect>() is not { } box) return;
        var layout = Label.Layout;
        var style = Label.Style;
        var rect = box.Rect;
        float scale = style.Size > 0 && layout.Size > 0 ? layout.Size / style.Size : 1;
        float inset = style.Outline * scale;
        float line = layout.Lines.Count > 0 ? layout.Lines[0].Width : 0;
        float before = text.Length == 0 ? 0 : Game.Drawing.Text.Measure(text[..Offset(text, caret)], style.Font, layout.Size);
        float start = style.Align switch
        {
            TextAlign.Left => rect.X + inset,
            TextAlign.Right => rect.Max.X - inset - line,
            _ => rect.Center.X - line / 2,
        };
        var at = new Vector2(start + before, rect.Center.Y);
        var inCaretParent = Caret.Object.Parent is { } parent && parent != Label.Object
            ? Vector2.Transform(Vector2.Transform(at, Label.Object.WorldMatrix), Invert(parent.WorldMatrix))
            : at;
        Caret.Anchor = new Vector2(0.5f);
        var parentRect = UiRect.RectOf(Caret.Object.Parent);
        Caret.Position = inCaretParent - parentRect.Center;
        Caret.Place();
    }

    string Fit(string value)
    {
        var clean = Filter(value.ReplaceLineEndings(" "));
        if (MaxLength <= 0) return clean;
        var info = new StringInfo(clean);
        return info.LengthInTextElements <= MaxLength ? clean : info.SubstringByTextElements(0, MaxLength);
    }

    string Filter(string s)
    {
        if (accepts is null || s.Length == 0) return s;
        var kept = new System.Text.StringBuilder(s.Length);
        var letters = StringInfo.GetTextElementEnumerator(s);
        while (letters.MoveNext())
            if (letters.GetTextElement() is var letter && accepts(letter)) kept.Append(letter);
        return kept.ToString();
    }

    static int Letters(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>Where the letter of that number starts, in characters.</summary>
    static int Offset(string s, int letter)
    {
        var starts = StringInfo.ParseCombiningCharacters(s);
        return letter < starts.Length ? starts[letter] : s.Length;
    }

    static string Remove(string s, int letter)
    {
        int from = Offset(s, letter);
        return s[..from] + s[Offset(s, letter + 1)..];
    }

    static Matrix3x2 Invert(Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.Identity;
}
