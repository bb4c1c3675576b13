using Zelvo.Quon;

/// <summary>The themes: those owned from the start, and those the game shows.</summary>
public sealed class ThemeResource : ResourceObject<ThemeResource>
{
    [Setting("themeDefault")] ThemeData _themeDefault = null!;
    [Setting("listThemeUnlock")] List<ThemeData> _listThemeUnlock = [];
    [Setting("listThemeNormal")] List<ThemeData> _listThemeNormal = [];

    public ThemeData ThemeDefault => _themeDefault;

    public IReadOnlyList<ThemeData> ListThemeData => _listThemeNormal;

    public void UnlockTheme()
    {
        foreach (var theme in _listThemeUnlock) theme.IsHave = true;
    }

    public ThemeData? GetDataByGuid(string guid) => _listThemeNormal.FirstOrDefault(t => t.Guid == guid);

    public bool IsHaveNoti() => _listThemeNormal.Any(t => t.IsHave && t.IsNew);

    public void View()
    {
        foreach (var theme in _listThemeNormal) theme.View();
    }

    /// <summary>Any theme the game shows, drawn evenly, for a bot's lane.</summary>
    public ThemeData? GetRandom() => _listThemeNormal.Count == 0 ? null : _listThemeNormal[Dice.Range(0, _listThemeNormal.Count)];
}
