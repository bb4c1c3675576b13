using Zelvo.Quon.Data;

/// <summary>
/// The language choice of the settings: a row showing the language chosen, which unfolds the list of every language
/// the game offers. Picking one shows the game in it, saves it, and folds the list again.
/// </summary>
public sealed class Language : Component
{
    [Setting] SceneObject view = null!;
    [Setting] LanguageItem languageItemCurrent = null!;
    [Setting] LanguageResource languageResource = null!;

    bool isSellect;

    /// <summary>The list is unfolded.</summary>
    public bool IsSellect => isSellect;

    /// <summary>Run at every opening of the settings: the list folded, and the language chosen on show.</summary>
    public void Init()
    {
        HideCountrySellect();
        foreach (var item in languageResource.Items)
        {
            item.UpdateView(item.Data);
            item.ActionClick = OnClickItem;
        }
        UpdateView();
    }

    /// <summary>The current language's row: unfolds the list, or folds it.</summary>
    public void Down()
    {
        bool wasOpen = isSellect;
        isSellect = !isSellect;
        if (wasOpen) HideCountrySellect();
        else ShowCountrySellect();
    }

    public void ShowCountrySellect()
    {
        isSellect = true;
        // Each row's tick follows the language shown, which may have changed since the list was last open.
        languageResource.Init();
        view.SetActive(true);
    }

    public void HideCountrySellect()
    {
        isSellect = false;
        view.SetActive(false);
    }

    /// <summary>
    /// Shows the saved language's row as current. With none saved yet, the row of the language shown now is saved:
    /// the one the game started in, from the device's own language.
    /// </summary>
    public void UpdateView()
    {
        var saved = GameData.IDLanguageCurrent;
        if (saved.Length == 0)
        {
            var shown = languageResource.Items.FirstOrDefault(item => item.IsDefauLanguage) ?? languageResource.Items[0];
            GameData.IDLanguageCurrent = shown.Data.ID;
            languageItemCurrent.UpdateView(shown.Data);
            return;
        }
        languageItemCurrent.UpdateView(languageResource.GetDataByID(saved).Data);
    }

    public void OnClickItem(LanguageItem item)
    {
        GameData.IDLanguageCurrent = item.Data.ID;
        UpdateView();
        HideCountrySellect();
    }

    /// <summary>Shows the saved language again, as if its row had been picked.</summary>
    public void UpdateLanguageBackup()
    {
        var saved = GameData.IDLanguageCurrent;
        languageResource.Items.FirstOrDefault(item => item.Data.ID == saved)?.Click();
    }
}
