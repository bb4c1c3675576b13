using System.Globalization;

/// <summary>
/// Names on the collection screens. Content names a collection or a picture by a key that a format turns into the
/// name of a term, so that every language has its own; a key that names no term is shown as it is written.
/// </summary>
public static class CollectionText
{
    public static void Show(Label label, string format, string key)
    {
        var name = string.Format(CultureInfo.InvariantCulture, format, key);
        if (Game.Running.Assets.Exists<Term>(name))
        {
            label.Term = Game.Running.Assets.Get<Term>(name);
            return;
        }
        label.Term = null;
        label.Text = name;
    }
}
