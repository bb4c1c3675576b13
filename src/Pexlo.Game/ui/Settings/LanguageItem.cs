/// <summary>
/// One row of the language list: a flag and the language's name. Pressing a row shows the game in its language and
/// tells the list; the row that only shows the current language does nothing when pressed.
/// </summary>
public sealed class LanguageItem : Component
{
    [Setting] LanguageData data = null!;
    [Setting] Image iconCountry = null!;
    [Setting] Label txtCountry = null!;
    [Setting] bool isView;
    [Setting] LanguageSetter languageSetter = null!;

    /// <summary>Shown on a row of the list while its language is the one shown.</summary>
    [Setting] SceneObject? tick;

    public Action<LanguageItem>? ActionClick;

    public LanguageData Data => data;

    /// <summary>The row's language is the one the game shows now.</summary>
    public bool IsDefauLanguage => languageSetter.IsCurrent;

    public void Init() => UpdateView(data);

    public void UpdateView(LanguageData data)
    {
        this.data = data;
        iconCountry.Picture = data.Icon;
        iconCountry.SetNativeSize();
        txtCountry.Text = data.CountryName;
        tick?.SetActive(IsDefauLanguage);
    }

    /// <summary>The row's button.</summary>
    public void Click()
    {
        if (isView) return;
        languageSetter.Apply();
        ActionClick?.Invoke(this);
    }
}
