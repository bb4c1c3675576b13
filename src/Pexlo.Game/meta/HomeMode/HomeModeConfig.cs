using System.Globalization;

/// <summary>How home-mode levels are named in content: the format takes the level's number, counted from 1.</summary>
public sealed class HomeModeConfig : DataAsset
{
    [Setting] string levelStringFormat = "Level_Home_Mode_{0}";

    public string GetLevelName(int level) => string.Format(CultureInfo.InvariantCulture, levelStringFormat, level);
}
