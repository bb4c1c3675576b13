/*
 * Feeds the shared profile grid from the theme catalogue; tapping an owned theme saves its Guid,
 * which ThemeItem matches when cells are rebuilt.
 */
using Zelvo.Quon.Data;

/// <summary>The theme tab.</summary>
public sealed class PopupTheme : ProfleGrid<ThemeData, ThemeItem>
{
    protected override IReadOnlyList<ThemeData> Catalogue() => ThemeResource.Instance!.ListThemeData;

    protected override void Wear(ThemeData data) => GameData.ThemeID = data.Guid;

    protected override void InitializeCell(ThemeItem cell, ThemeData data) => cell.Initialize(data);
}
