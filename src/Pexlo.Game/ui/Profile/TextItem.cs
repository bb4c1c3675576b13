using Zelvo.Quon.Data;

/// <summary>A cell of the name-style grid: a sample word in the style, and a lock while the style is not owned.</summary>
public sealed class TextItem : ProfileItem<TextData>
{
    [Setting("textUI")] TextUI _textUI = null!;
    /// <summary>The word shown in the style while the player has no name yet: a term, or a text as written.</summary>
    [Setting] string textView = "Name";
    [Setting("lockObj")] SceneObject? _lockObj;

    protected override bool IsOwned => _data.IsHave;

    string Sample => Game.Text.Has(textView) ? Game.Text.Get(textView) : textView;

    public void Initialize(TextData data)
    {
        _data = data;
        // The player sees the style on their own name once they have one.
        _textUI.UpdateText(GameData.UserName.Length > 0 ? GameData.UserName : Sample, data);
        DeSelect();
        bool owned = data.IsHave;
        _lockObj?.SetActive(!owned);
        if (owned && data.Id == GameData.TextID) Select();
    }
}
