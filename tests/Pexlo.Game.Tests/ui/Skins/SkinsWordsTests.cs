/*
 * Measures the words of the skin shop and its popups in each language, looking for text that
 * overflows its label or runs under a button. The single test opens the popups one after another,
 * or stacked, and scans them with Unfit and UnderButtons, which return descriptions that are empty
 * when all is well. Both let half a second pass before measuring, so popups have settled.
 * UnderButtons relies on Drawn for the area the text really covers.
 */
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Skins;

public sealed class SkinsWordsTests
{
    static string[] Unfit(SkinStage stage)
    {
        stage.Test.Run(0.5f);
        return [.. stage.Manager.Object.GetComponentsInChildren<Label>().Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'")];
    }

    // Text that runs under a button of its own popup, as the player sees it: the lines as laid out, not the label's box.
    static string[] UnderButtons(SkinStage stage)
    {
        stage.Test.Run(0.5f);
        var found = new List<string>();
        foreach (var popup in stage.Manager.Object.GetComponentsInChildren<UniPopupBase>())
        {
            // Buttons without a UiRect have no place in the interface layout to compare with.
            var buttons = popup.Object.GetComponentsInChildren<Button>().Where(b => b.Object.GetComponent<UiRect>() is not null).ToArray();
            foreach (var label in popup.Object.GetComponentsInChildren<Label>())
            {
                if (label.Shown.Length == 0 || label.GetComponent<UiRect>() is null) continue;
                var text = Drawn(label);
                foreach (var button in buttons)
                {
                    // A caption on its own button, or a button set inside a label, overlaps on
                    // purpose and is skipped.
                    if (button.Object.SelfAndDescendants().Contains(label.Object) || label.Object.SelfAndDescendants().Contains(button.Object)) continue;
                    if (text.Overlaps(UiSpace.ViewRect(button.Object)))
                        found.Add($"{label.Object.Path} '{label.Shown}' under {button.Object.Path}");
                }
            }
        }
        return [.. found];
    }

    /// <summary>
    /// Scales the laid-out text from label units to view units and places it by the label's
    /// alignment. A label 400 wide seen at 200 has a scale of 0.5, so text of 300 by 40 covers 150
    /// by 20; centred, it starts 25 in from the left edge of the box.
    /// </summary>
    static Rect Drawn(Label label)
    {
        var box = UiSpace.ViewRect(label.Object);
        var extent = label.Layout.Extent * (box.Width / label.Rect.Width);
        float top = label.Style.Anchor switch
        {
            TextAnchor.Top => box.Y,
            TextAnchor.Bottom => box.Max.Y - extent.Y,
            _ => box.Center.Y - extent.Y / 2,
        };
        float left = label.Style.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Max.X - extent.X,
            _ => box.Center.X - extent.X / 2,
        };
        return new Rect(left, top, extent.X, extent.Y);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void TheShopsAndUnlockPopupsWordsFitInEveryLanguage(string language)
    {
        using var stage = new SkinStage();
        stage.Test.Game.Text.Language = language;

        // Each tab in turn, as each shows cells and a foot of its own.
        stage.Manager.ShowPopupSkin(null);
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
        stage.Shop.OnTapPin();
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
        // Closes the shop so that later scans measure only the popups that follow.
        stage.Shop.Back();

        // Each gift in turn, as a pin and coins are laid out apart.
        stage.Manager.ShowPopupUnlockGit(PinSkinResource.GetAllSkinDataGitBoxNotHas()[0], null);
        Assert.True(UnderButtons(stage).Length == 0, string.Join("; ", UnderButtons(stage)));
        stage.Popup<PopupUnlockGit>().Back();
        stage.Manager.ShowPopupUnlockGit(null, null);
        stage.Manager.ShowPopupUnlockSkin(PinSkinResource.GetSkinDefautData(), null);
        stage.Manager.ShowPopupGitCode(PlayerSkinResource.GetSkinDataByID("hero_wizard"), null, null);
        // Entering with nothing typed brings up the note for an empty code, so that its words are
        // measured too.
        stage.Popup<PopupGitCode>().Enter();
        stage.Manager.ShowPopupGitBox(null);
        var labels = stage.Manager.Object.GetComponentsInChildren<Label>();
        // Makes sure these messages are among the labels scanned, or the checks below could pass
        // without them.
        Assert.Contains(labels, l => l.Term?.Key == "skins/code/empty");
        Assert.Contains(labels, l => l.Term?.Key == "skins/box/message");
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
        // Several popups are open at once, but text is compared only with buttons of its own
        // popup, so the stack gives no false hits.
        Assert.True(UnderButtons(stage).Length == 0, string.Join("; ", UnderButtons(stage)));
    }
}
