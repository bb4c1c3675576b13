/// <summary>
/// A text in the player's language with one value in it: a level number, a count of turns, a day of the calendar.
/// It drives the label on its object, whose term holds a parameter named <see cref="keyName"/>.
/// </summary>
public sealed class TextLanguage : Component
{
    [Setting] string keyName = "VALUE";

    Label? label;

    Label Label => label ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{Object.Path} has no label for its text");

    /// <summary>Fills the text's parameter with <paramref name="value"/>.</summary>
    public void SetValue(string value) => Label.SetParameter(keyName, value);

    /// <summary>
    /// Shows another term in the current language. A term the game does not know shows its key, as any missing text
    /// does, so that the gap is seen.
    /// </summary>
    public void SetTerm(string term)
    {
        if (Game.Assets.Exists<Term>(term))
            Label.Term = Game.Assets.Get<Term>(term);
        else
        {
            Log.Warning($"{Object.Path}: there is no term '{term}'");
            Label.Term = null;
            Label.Text = term;
        }
    }
}
