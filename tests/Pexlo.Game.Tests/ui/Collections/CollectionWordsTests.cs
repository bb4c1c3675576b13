/*
 * Checks that label text fits its box on the collection screens, once for each language listed.
 * Each run makes its own game, sets the language before creating the popups, then opens the
 * screens for each collection in the catalogue and gathers the labels that overflow. The assertion
 * comes last, so one failure reports them together with their paths and texts.
 */
using Tidelark.UI;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Collections;

public sealed class CollectionWordsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void TheCollectionScreensWordsFitInEveryLanguage(string language)
    {
        using var game = new GameFixture();
        game.Game.Text.Language = language;
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        var catalogue = CollectionResource.Instance!;
        var spilled = new List<string>();
        void Look()
        {
            // Time passes before measuring, so labels that appear only after a delay are included.
            game.Run(1.5f);
            spilled.AddRange(manager.Object.GetComponentsInChildren<Label>().Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'"));
        }

        manager.ShowPopupCollection(null);
        Look();
        foreach (var source in catalogue.Sources)
        {
            // A picture well on its way, so that its slots and its promise show.
            var decor = source.CollectionDatas.MaxBy(d => game.Game.Text.Get(d.DecorName).Length)!;
            decor.Puzzles[0].IsHas = true;
            manager.ShowPopupCollectionBroad(source, null);
            manager.ShowPopupCollectionView(decor, null);
            manager.ShowPopupPuzzle(null, decor);
            manager.ShowPopupCollect([.. source.ListReward], null);
            manager.ShowPopupPuzzleCompleteCollect([.. decor.ListReward], null);
            Look();
            // Clears the popups so that the next collection is measured on freshly shown ones.
            manager.HideAll();
        }

        Assert.Empty(spilled);
    }
}
