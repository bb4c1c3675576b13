/*
 * Checks on screen rectangles that the puzzle popup's advert and buttons do not run under the
 * banner. The banner is shown and measured first, then the popup is opened on an unfinished
 * picture and its parts are compared with that rectangle.
 */
using Tidelark.UI;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.ui.Results;

namespace Zelvo.Quon.Tests.ui.Collections;

public sealed class PuzzleAdvertTests
{
    [Fact]
    public void ThePuzzlePopupKeepsItsAdvertAndButtonsClearOfTheBannerUnderIt()
    {
        using var stage = new ResultsStage();
        var test = stage.Test;
        AdsManager.ShowBanner();
        test.Frames(2);
        var banner = UiSpace.ViewRect(Assert.Single(test.Cards, c => c.Name == "banner"));

        // The picture needs more than one piece: with one owned it is then still short, so the
        // popup has an extra piece to offer.
        var decor = CollectionResource.Instance!.Sources.SelectMany(s => s.CollectionDatas).First(d => d.Puzzles.Count > 1);
        decor.Puzzles[0].IsHas = true;
        stage.Manager.ShowPopupPuzzle(null, decor);
        test.Run(1.5f);

        var popup = stage.Popup<PopupPuzzle>().Object;
        foreach (var name in new[] { "advert", "watch", "continue" })
        {
            var part = popup.SelfAndDescendants().First(o => o.Name == name);
            // A hidden part could pass the overlap check without being on screen, so it must be
            // visible first.
            Assert.True(part.ActiveInHierarchy, name);
            Assert.False(UiSpace.ViewRect(part).Overlaps(banner), $"{name} at {UiSpace.ViewRect(part)} runs under the banner at {banner}");
        }
    }
}
