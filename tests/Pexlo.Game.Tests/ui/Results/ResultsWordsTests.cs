/*
 * Opens the won and the lost popup together in six languages and checks that the text of no label
 * overruns its place. The language is set before the popup manager is created, and both popups run
 * for 3.5 seconds before their labels are read.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class ResultsWordsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void TheWonAndLostPopupsWordsFitInEveryLanguage(string language)
    {
        using var game = new GameFixture();
        game.Game.Text.Language = language;
        GameData.LevelCurrent = 8;
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;

        manager.ShowPopupWin(null, null, null, 0);
        manager.ShowPopupLose(null, null, null, true);
        game.Run(3.5f);

        var labels = manager.Object.GetComponentsInChildren<Label>();
        // Finding one term from each popup shows that both were gathered; an empty list would pass
        // the fit check below.
        Assert.Contains(labels, l => l.Term?.Key == "results/win/gift");
        Assert.Contains(labels, l => l.Term?.Key == "results/lose/replay");
        Assert.Empty(labels.Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'"));
    }
}
