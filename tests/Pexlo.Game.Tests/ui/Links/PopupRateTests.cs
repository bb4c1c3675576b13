/*
 * Follows a rating from the popup to either the platform's review sheet or the store page, and
 * checks when a win asks for one. A review ticket is requested ahead of time, and
 * `IsRequestReviewCompleted` tells whether one is ready; with it the sheet opens, without it the
 * store page is offered.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.ui.Results;

namespace Zelvo.Quon.Tests.ui.Links;

public sealed class PopupRateTests
{
    const string StorePage = "https://zelvo.com/apps/com.zelvo.pexlo";

    [Fact]
    public void TheFirstRatingShowsTheReviewSheetAndTheNextTheStorePage()
    {
        using var stage = new LinksStage();
        // The popup must not be rated before the ticket is ready, or the store page would come up
        // instead of the sheet.
        stage.Test.Until(() => stage.Links.IsRequestReviewCompleted);

        stage.Manager.ShowPopupRate(() => stage.Heard.Add("closed"));
        stage.Click<PopupRate>("rate");
        Assert.Equal(["closed"], stage.Heard);
        Assert.False(stage.IsOpen<PopupRate>());
        Assert.True(stage.IsReviewSheet);
        // Showing the sheet uses the ticket up, which is why the second rating below goes to the
        // store page.
        Assert.False(stage.Links.IsRequestReviewCompleted);
        stage.Test.Click(LinksStage.Part(stage.Sheet, "action"));
        Assert.Empty(stage.Test.Cards);

        stage.Manager.ShowPopupRate(null);
        stage.Click<PopupRate>("rate");
        Assert.Equal(StorePage, stage.OfferedPage);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("empty")]
    public void WithoutAReviewTicketRatingGoesToTheStorePage(string answer)
    {
        using var stage = new LinksStage("review: " + answer);
        // A second lets the request be answered, so the flag is false because the answer held no
        // ticket and not because it was still awaited.
        stage.Test.Run(1);
        Assert.False(stage.Links.IsRequestReviewCompleted);

        stage.Manager.ShowPopupRate(null);
        stage.Click<PopupRate>("rate");

        Assert.Equal(StorePage, stage.OfferedPage);
    }

    [Theory]
    [InlineData("later")]
    [InlineData("close")]
    public void PuttingItOffTellsTheOpenerAndOffersNothing(string button)
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupRate(() => stage.Heard.Add("closed"));
        stage.Click<PopupRate>(button);
        stage.Test.Run(0.5f);

        Assert.Equal(["closed"], stage.Heard);
        Assert.False(stage.IsOpen<PopupRate>());
        Assert.Empty(stage.Test.Cards);
    }

    [Fact]
    public void AWinThatDoesNotFillTheGiftBarAsksForARatingWhenDue()
    {
        using var stage = new ResultsStage();
        GameData.LevelCurrent = GameConfig.LevelShowRateCount;

        stage.Win();
        // Asked once the bar has filled its step.
        stage.Test.Run(2);

        Assert.True(stage.Popup<PopupRate>().Object.ActiveSelf);
        // Being asked moves the next due level on by `LevelShowRateNextValue`.
        Assert.Equal(GameConfig.LevelShowRateCount + GameConfig.LevelShowRateNextValue, GameData.LevelShowedRateCount);
        stage.Click<PopupRate>("later");
        Assert.False(stage.Popup<PopupRate>().Object.ActiveSelf);
        // The rating popup lay over the win popup, which must still be there once it is put off.
        Assert.True(stage.Popup<PopupWin>().Object.ActiveSelf);
    }
}
