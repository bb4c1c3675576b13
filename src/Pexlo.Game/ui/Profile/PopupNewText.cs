using Zelvo.Quon.Data;

namespace Tidelark.UI;

/// <summary>Shows a name style the player has just earned, on the player's name.</summary>
public sealed class PopupNewText : PopupNewItem
{
    [Setting] TextUI textUI = null!;

    public void Initialize(TextData item, Action? actionClose = null)
    {
        Keep(actionClose);
        UpdateDisplay(item);
    }

    /// <summary>The style on the player's name, or, before they have one, on the word the popup shows.</summary>
    public void UpdateDisplay(TextData item)
    {
        if (GameData.UserName.Length > 0) textUI.UpdateText(GameData.UserName, item);
        else textUI.UpdateModel(item);
    }
}
