/*
 * Checks the language row of the settings popup against the language the running game uses, the
 * saved `GameData.IDLanguageCurrent` and the name the row shows. The tests start a game, open the
 * popup through its manager with `OpenSettings`, and then read or press children of the row by
 * path. The list under "drop" is folded at first; a press on "current" turns it over, and picking
 * a language folds it again.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui;

public sealed class LanguageTests
{
    /// <summary>The settings popup, opened as the menu opens it, and its language row.</summary>
    static SceneObject OpenSettings(GameFixture game)
    {
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        manager.ShowPopupSetting(null, null);
        game.Frames();
        return manager.Get<PopupSetting>()!.Object.Find("board/body/rows/language")!;
    }

    static string Current(SceneObject row) => row.Find("current/current-name")!.GetComponent<Label>()!.Text;

    static void Press(SceneObject row, string path) => row.Find(path)!.GetComponent<Button>()!.Click();

    [Theory]
    [InlineData("de-CH", "de", "Deutsch")]
    [InlineData("pt-BR", "pt", "Português")]
    [InlineData("ja-JP", "en", "English")]
    public void TheFirstOpeningShowsAndSavesTheLanguageTheGameStartedIn(string system, string saved, string shown)
    {
        // The region is dropped, so "de-CH" starts the game in "de", while "ja-JP" ends in "en".
        using var game = new GameFixture(systemLanguage: system);
        var row = OpenSettings(game);

        // Nothing has been picked yet, so the saved value must come from starting and opening
        // alone.
        Assert.Equal((saved, saved, shown), (game.Game.Text.Language, GameData.IDLanguageCurrent, Current(row)));
        Assert.False(row.Find("drop")!.ActiveSelf);
    }

    [Fact]
    public void PickingALanguageShowsTheGameInItSavesItAndFoldsTheList()
    {
        using var game = new GameFixture();
        var row = OpenSettings(game);

        // The current row only unfolds and folds the list.
        Press(row, "current");
        Assert.True(row.Find("drop")!.ActiveSelf);
        Press(row, "current");
        Assert.Equal((false, "en"), (row.Find("drop")!.ActiveSelf, game.Game.Text.Language));

        Press(row, "current");
        Assert.True(row.Find("drop/list/en/chosen")!.ActiveSelf);
        Press(row, "drop/list/fr");
        game.Frames();

        Assert.Equal(("fr", "fr", "Français"), (game.Game.Text.Language, GameData.IDLanguageCurrent, Current(row)));
        Assert.False(row.Find("drop")!.ActiveSelf);
        // The row's own caption changes while the popup stays open, which shows that labels
        // already on screen are translated again.
        Assert.Equal("LANGUE", row.Find("current/label")!.GetComponent<Label>()!.Shown);

        // A press beside the list folds it and changes nothing.
        Press(row, "current");
        Assert.True(row.Find("drop/list/fr/chosen")!.ActiveSelf);
        Press(row, "drop/catcher");
        Assert.Equal((false, "fr"), (row.Find("drop")!.ActiveSelf, game.Game.Text.Language));
    }

    [Fact]
    public void ASavedLanguageTheListLacksShowsTheFirstRowAndStaysSaved()
    {
        using var game = new GameFixture();
        // Saved before the popup opens, so the row meets an id without a match: it displays
        // English but must not write "en" over "xx".
        GameData.IDLanguageCurrent = "xx";
        var row = OpenSettings(game);
        Assert.Equal(("English", "xx"), (Current(row), GameData.IDLanguageCurrent));
    }
}
