/*
 * Brings up the update, rate, login and community popups and the link and review sheets in one
 * language, then checks that the gathered labels fit their space.
 */
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Links;

public sealed class LinksWordsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public async Task ThePopupsAndSheetsWordsFitInEveryLanguage(string language)
    {
        using var stage = new LinksStage();
        stage.Test.Game.Text.Language = language;

        stage.Manager.ShowPopupUpdate(_ => { }, @"Faster pins, brighter rooms\nand ten new levels to play", "10.20.30");
        stage.Manager.ShowPopupRate(null);
        stage.Manager.ShowPopupLogin(null);
        // Confirming without a name brings up the error line, so its words are measured too.
        stage.Click<PopupLogin>("confirm");
        stage.Manager.ShowPopupFaceBook(null);
        stage.Click<PopupFaceBook>("join");
        var reviews = stage.Test.Services.Reviews;
        var flow = reviews.RequestReviewFlowAsync();
        stage.Test.Until(() => flow.IsCompleted); // so that awaiting it returns at once, on this thread
        _ = reviews.LaunchReviewFlowAsync((await flow).Ticket!);
        stage.Test.Run(0.5f);

        var labels = stage.Manager.Object.GetComponentsInChildren<Label>()
            .Concat(stage.Test.Cards.SelectMany(c => c.GetComponentsInChildren<Label>())).ToArray();
        // These three lookups prove that the error line and both sheets were gathered; a missing
        // one would otherwise let the fit check pass unnoticed.
        Assert.Contains(labels, l => l.Term?.Key == "links/login/error");
        Assert.Contains(labels, l => l.Term?.Key == "sheet/link/open");
        Assert.Contains(labels, l => l.Term?.Key == "sheet/review/send");
        // Misfits become path and text, so a failure names the label.
        Assert.Empty(labels.Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'"));
    }
}
