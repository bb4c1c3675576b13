/// <summary>Shows a theme the player has just earned.</summary>
public sealed class PopupNewTheme : PopupNewItem
{
    [Setting] ThemeUI themeUI = null!;

    public void Initialize(ThemeData item, Action? actionClose = null)
    {
        Keep(actionClose);
        UpdateDisplay(item);
    }

    public void UpdateDisplay(ThemeData item) => themeUI.UpdateModel(item.IconUI);
}
