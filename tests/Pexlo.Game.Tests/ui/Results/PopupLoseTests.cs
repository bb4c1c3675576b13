/*
 * Checks the ways out of the lose popup: replay, home and skipping the level for an advert. Each
 * case opens the popup on a ResultsStage, takes one way, and compares the stage's Heard list with
 * whether the popup is still up. The waits matter, since replay appears late and an advert pays
 * only after it has been open for a while.
 */
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class PopupLoseTests
{
    [Theory]
    [InlineData("replay", "replay", false)]
    [InlineData("home", "home", false)]
    [InlineData("skip, watched", "skip", false)]
    [InlineData("skip, left early", "", true)]
    public void EachWayOnIsTakenOnce(string way, string heard, bool isStillOpen)
    {
        using var stage = new ResultsStage();
        stage.Lose();
        stage.Test.Frames(2);
        // Replay comes a moment after the rest, so that a tap meant for the level does not land on it.
        Assert.False(stage.Child<PopupLose>("replay").ActiveSelf);
        Assert.True(stage.Child<PopupLose>("skip").ActiveSelf);

        switch (way)
        {
            case "replay":
                // Replay can be clicked only once its delay is over.
                stage.Test.Run(3);
                stage.Click<PopupLose>("replay");
                break;
            case "home":
                stage.Click<PopupLose>("home");
                break;
            default:
                stage.Click<PopupLose>("skip");
                stage.Test.Until(() => stage.Test.Cards.Count > 0);
                if (way == "skip, watched") stage.Test.Run(1.2f);
                stage.Test.Close(stage.Test.Cards.Single());
                break;
        }
        stage.Test.Run(0.6f);

        Assert.Equal(heard == "" ? [] : [heard], stage.Heard);
        Assert.Equal(isStillOpen, stage.Popup<PopupLose>().Object.ActiveSelf);
        // An advert closed too early has to give the player back both choices.
        if (isStillOpen) Assert.True(stage.Child<PopupLose>("replay").ActiveSelf && stage.Child<PopupLose>("skip").ActiveSelf);
    }

    [Fact]
    public void WithoutTheSkipOfferNothingBringsItBack()
    {
        using var stage = new ResultsStage();
        stage.Lose(isShowSkip: false);
        stage.Test.Run(3.2f);

        Assert.False(stage.Child<PopupLose>("skip").ActiveSelf);
        // DefautUI sets the popup's buttons again, and it must respect that this loss was opened
        // without the skip.
        stage.Popup<PopupLose>().DefautUI();
        Assert.False(stage.Child<PopupLose>("skip").ActiveSelf);
        Assert.True(stage.Child<PopupLose>("replay").ActiveSelf);
    }
}
