/// <summary>
/// The speech bubble: types its lines one after another, each a term in the player's language. The next button shows
/// while lines follow, the closing button from the last line on.
/// </summary>
public sealed class DialogBoxUI : Component
{
    [Setting] SceneObject btnDown = null!;
    [Setting] SceneObject btnClick = null!;
    [Setting] Typewriter writerText = null!;
    [Setting] float writerSpeed = 1;

    int index;
    List<string> listSpeech = [];
    float lettersPerSecond;

    public int Index => index;

    protected override void Create() => lettersPerSecond = writerText.LettersPerSecond;

    public void Init(List<string> listSpeech)
    {
        this.listSpeech = listSpeech;
        index = 0;
        UpdateButtonDown();
        UpdateText();
    }

    public void UpdateButtonDown()
    {
        bool isLast = index >= listSpeech.Count - 1;
        btnDown.SetActive(!isLast);
        btnClick.SetActive(isLast);
    }

    /// <summary>Types the line shown from its first letter.</summary>
    public void UpdateText()
    {
        if (index >= listSpeech.Count) return;
        writerText.LettersPerSecond = lettersPerSecond * writerSpeed;
        var label = writerText.Label ?? writerText.GetComponent<Label>()!;
        var line = listSpeech[index];
        if (Game.Assets.Exists<Term>(line))
        {
            label.Text = "";
            label.Term = Game.Assets.Get<Term>(line);
        }
        else
        {
            Log.Warning($"{Object.Path}: there is no term '{line}' to say");
            label.Term = null;
            label.Text = line;
        }
        writerText.Play();
    }

    /// <summary>The next button: whatever is still typing shows whole, and the next line starts.</summary>
    public void Down()
    {
        // A second tap on a button hidden in the same frame finds no line after the last.
        if (index >= listSpeech.Count - 1) return;
        index++;
        UpdateButtonDown();
        SkipWriteText();
        UpdateText();
    }

    public void SkipWriteText() => writerText.ShowAll();

    /// <summary>Empties the bubble: no words, and nothing to press until its lines come.</summary>
    public void Clear()
    {
        writerText.ShowAll();
        btnDown.SetActive(false);
        btnClick.SetActive(false);
        var label = writerText.Label ?? writerText.GetComponent<Label>();
        if (label is null) return;
        label.Term = null;
        label.Text = "";
    }
}
