/*
 * Checks that joining from the community popup offers the page named by the `socialPage` setting,
 * and nothing when that setting is empty.
 */
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Links;

public sealed class PopupFaceBookTests
{
    [Fact]
    public void JoiningOffersTheCommunityPageAndTheCloseButtonLeaves()
    {
        using var stage = new LinksStage("socialPage: https://example.org/pexlo/");

        stage.Manager.ShowPopupFaceBook(() => stage.Heard.Add("closed"));
        stage.Click<PopupFaceBook>("join");
        Assert.Equal("https://example.org/pexlo/", stage.OfferedPage);
        Assert.True(stage.IsOpen<PopupFaceBook>());
        Assert.Empty(stage.Heard);

        // Joining leaves the popup open beneath the sheet, so the sheet is closed first; the
        // popup's own close button then runs the callback.
        stage.Test.Click(LinksStage.Part(stage.Sheet, "close"));
        stage.Click<PopupFaceBook>("close");
        Assert.Equal(["closed"], stage.Heard);
        Assert.False(stage.IsOpen<PopupFaceBook>());
    }

    [Fact]
    public void WithNoCommunityPageJoiningOffersNothing()
    {
        using var stage = new LinksStage("socialPage: \"\"");

        stage.Manager.ShowPopupFaceBook(null);
        stage.Click<PopupFaceBook>("join");
        // Gives a sheet time to appear before its absence is checked.
        stage.Test.Run(0.5f);

        Assert.Empty(stage.Test.Cards);
        Assert.True(stage.IsOpen<PopupFaceBook>());
    }
}
