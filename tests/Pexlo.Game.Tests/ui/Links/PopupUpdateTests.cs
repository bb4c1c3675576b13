/*
 * Checks the text of the update popup and what its two ways out report: the callback receives the
 * state of the "not-again" switch, and the update button also offers the store page.
 */
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Links;

public sealed class PopupUpdateTests
{
    [Fact]
    public void ItShowsTheVersionAndWhatIsNewOnTheLinesTheRemoteTextMarks()
    {
        using var stage = new LinksStage();

        // The verbatim string holds a backslash and an "n", as remote text does; the popup turns
        // them into a line break and leaves "{VALUE}" as it stands.
        stage.Manager.ShowPopupUpdate(_ => { }, @"Faster pins\nTen new levels {VALUE}", "1.2.0");
        stage.Test.Run(0.5f);

        Assert.Equal("Faster pins\nTen new levels {VALUE}", stage.Child<PopupUpdate>("description").GetComponent<Label>()!.Shown);
        Assert.Equal("Version: 1.2.0", stage.Child<PopupUpdate>("version").GetComponent<Label>()!.Shown);
    }

    [Theory]
    [InlineData("close", false, false)]
    [InlineData("close", true, false)]
    [InlineData("update", true, true)]
    public void EitherWayOutTellsWhetherThePlayerAskedNotToSeeItAgain(string button, bool notAgain, bool isStoreOffered)
    {
        using var stage = new LinksStage();
        var heard = new List<bool>();

        stage.Manager.ShowPopupUpdate(heard.Add, "", "1.2.0");
        if (notAgain) stage.Click<PopupUpdate>("not-again");
        stage.Click<PopupUpdate>(button);

        // The value follows the switch and not the button: "close" with the switch on reports
        // true.
        Assert.Equal([notAgain], heard);
        Assert.False(stage.IsOpen<PopupUpdate>());
        if (isStoreOffered) Assert.Equal("https://zelvo.com/apps/com.zelvo.pexlo", stage.OfferedPage);
        else Assert.Empty(stage.Test.Cards);

        // The switch keeps the player's choice for the next showing.
        stage.Manager.ShowPopupUpdate(heard.Add, "", "1.2.0");
        Assert.Equal(notAgain, stage.Child<PopupUpdate>("not-again").GetComponent<Toggle>()!.IsOn);
    }
}
