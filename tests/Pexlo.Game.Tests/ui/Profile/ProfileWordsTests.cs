/*
 * Opens the profile, the editor's tabs and the four news popups in one language after another and
 * gathers the labels whose words do not fit. The language is set before a popup is shown, and time
 * is run after each opening so that the labels are measured once laid out.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.ui.Profile;

public sealed class ProfileWordsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void TheProfileTheEditorsTabsAndTheNewsFitTheirWordsInEveryLanguage(string language)
    {
        using var stage = new ProfileStage(() => GameData.UserName = "Wolfgangwolfg");
        stage.Game.Text.Language = language;
        var spilled = new List<string>();
        // Gathers instead of asserting, so one run names the overflowing labels with their path,
        // words and size; a label seen by several calls is listed again each time.
        void Look() => spilled.AddRange(stage.Manager.Object.GetComponentsInChildren<Label>()
            .Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}' at {l.Layout.Size:0.#}"));

        stage.Manager.ShowPopupProfile(null);
        stage.Run(0.4f);
        Look();
        stage.Profile.Edit();
        var editor = stage.Editor;
        // The longest lock texts of each tab.
        foreach (var (tab, item) in new[] { ("avatar", "frog"), ("frame", "gold"), ("theme", "balloon"), ("text", "mint") })
        {
            stage.Tap(editor, "board/body/tabs/" + tab);
            stage.Run(0.6f);
            // An object of this name may also exist where it is hidden, so the one on show is
            // picked.
            stage.Tap(editor.Object.SelfAndDescendants().First(o => o.Name == item && o.ActiveInHierarchy));
            Look();
        }
        editor.Close();
        // The four popups are opened without closing any, so one look covers them together.
        stage.Manager.ShowPopupNewText(TextResource.Instance!.GetDataByGuid("rose")!, null);
        stage.Manager.ShowPopupNewTheme(ThemeResource.Instance!.GetDataByGuid("rocket")!, null);
        stage.Manager.ShowPopupNewFrame(FrameResource.Instance!.GetDataByGuid("ice")!, null);
        stage.Manager.ShowPopupNewAvatar(AvatarResource.Instance!.GetDataByGuid("owl")!, null);
        stage.Run(0.4f);
        Look();

        Assert.True(spilled.Count == 0, string.Join("\n", spilled));
    }
}
