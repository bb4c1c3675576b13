/*
 * Checks the profile editor, where a player picks an avatar, frame or name style and edits the
 * name. The tests open it through the popup manager and tap cells, tabs and fields by path, then
 * compare `GameData` with what the editor shows. Tapping an owned item wears it at once, while a
 * locked one floats a bubble saying how to earn it. `ProfileStage` can set up data through its
 * constructor, and data changed later is picked up by the next opening.
 */
using Zelvo.Quon.Data;
using static Zelvo.Quon.Tests.ui.Profile.ProfileStage;

namespace Zelvo.Quon.Tests.ui.Profile;

public sealed class ProfileEditorTests
{
    const string Avatars = "board/body/panels/avatars";
    const string Frames = "board/body/panels/frames";

    /// <summary>
    /// Gives the popup time to open. The manager shows the same editor again after a close, so
    /// tests go on using the reference from their first opening.
    /// </summary>
    static PopupProfileEdit Open(ProfileStage stage)
    {
        stage.Manager.ShowPopupProfileEdit(null);
        stage.Run(0.4f);
        return stage.Editor;
    }

    [Fact]
    public void TappingAnOwnedAvatarWearsItMarksOnlyItsCellAndRedrawsTheHeader()
    {
        using var stage = new ProfileStage();
        var editor = Open(stage);
        // Taken once and read again after the tap, so the marks have to change on these same
        // cells.
        var cells = Find(editor, Avatars + "/well/content").Children;
        // Cells are named by the avatar's `Guid` and keep the order of the list; paths such as
        // "/well/content/cat" rely on those names.
        Assert.Equal(AvatarResource.Instance!.ListAvataData.Select(a => a.Guid), cells.Select(c => c.Name));
        Assert.Equal(["fox"], cells.Where(c => c.Find("face/select")!.ActiveSelf).Select(c => c.Name));

        stage.Tap(editor, Avatars + "/well/content/cat");

        Assert.Equal("cat", GameData.AvataID);
        Assert.Equal(["cat"], cells.Where(c => c.Find("face/select")!.ActiveSelf).Select(c => c.Name));
        Assert.Equal("profile/avatars/cat", Find(editor, "board/body/header/view/avatar").GetComponent<Image>()!.Picture!.AssetName);
    }

    [Fact]
    public void ALockedItemFloatsHowToEarnItOnceAtATimeAndClosingMidwayLeavesTheGridReady()
    {
        using var stage = new ProfileStage();
        var editor = Open(stage);
        var bubble = Find(editor, Avatars + "/bubble");
        Assert.False(bubble.ActiveSelf);

        stage.Tap(editor, Avatars + "/well/content/frog");
        Assert.True(bubble.ActiveSelf);
        Assert.Equal("Win 5 levels at the first try", Shown(editor, Avatars + "/bubble/text"));
        Assert.Equal("fox", GameData.AvataID);

        // Another locked item while the text floats is ignored.
        stage.Tap(editor, Avatars + "/well/content/owl");
        Assert.Equal("Win 5 levels at the first try", Shown(editor, Avatars + "/bubble/text"));
        // Half a second is enough for the text to float away, after which another locked item may
        // speak.
        stage.Run(0.5f);
        Assert.False(bubble.ActiveSelf);

        stage.Tap(editor, Avatars + "/well/content/owl");
        Assert.Equal("Reach level 10", Shown(editor, Avatars + "/bubble/text"));
        // Closed while the owl's text still floats. A bubble left marked as busy would make the
        // next opening ignore taps on locked items, which the bear's tap rules out.
        editor.Close();
        Open(stage);
        Assert.False(bubble.ActiveSelf);
        stage.Tap(editor, Avatars + "/well/content/bear");
        Assert.True(bubble.ActiveSelf);
        Assert.Equal("Won as a reward", Shown(editor, Avatars + "/bubble/text"));
    }

    [Fact]
    public void EachTabShowsItsGridAndClearsItsOwnDotAndALevelAvatarReachedShowsOwnedAtTheNextOpening()
    {
        using var stage = new ProfileStage();
        var editor = Open(stage);
        Assert.Equal(PopupProfileEdit.ETapType.TAP_AVATAR, editor.TapCurrent);
        Assert.True(IsShown(editor, Avatars));
        Assert.False(IsShown(editor, Frames));
        // The avatar tab is the one shown at opening, so its dot is already cleared; the frame tab
        // keeps its dot until it is tapped.
        Assert.False(IsShown(editor, "board/body/tabs/avatar/dot"));
        Assert.True(IsShown(editor, "board/body/tabs/frame/dot"));

        stage.Tap(editor, "board/body/tabs/frame");
        Assert.Equal((false, true, false), (IsShown(editor, Avatars), IsShown(editor, Frames), IsShown(editor, "board/body/tabs/frame/dot")));
        Assert.True(IsShown(editor, "board/body/tabs/frame/on"));
        Assert.False(IsShown(editor, "board/body/tabs/avatar/on"));

        stage.Tap(editor, "board/body/tabs/text");
        Assert.True(IsShown(editor, "board/body/panels/texts"));
        Assert.False(IsShown(editor, Frames));

        editor.Close();
        // The owl asks for level 10. The level is raised while the editor is closed, so the new
        // opening has to notice it.
        GameData.LevelCurrent = 10;
        // `TapCurrent` is `TAP_AVATAR` after this opening, although the text tab was the last one
        // tapped.
        Open(stage);
        // Reopening keeps the tab last open; the owl was granted as the grid was built.
        Assert.Equal(PopupProfileEdit.ETapType.TAP_AVATAR, editor.TapCurrent);
        Assert.False(IsShown(editor, Avatars + "/well/content/owl/face/lock"));
        stage.Tap(editor, Avatars + "/well/content/owl");
        Assert.Equal("owl", GameData.AvataID);
    }

    [Fact]
    public void ANameStyleIsWornByATapAndALockedOneSaysInThePlayersLanguageHowItIsWon()
    {
        using var stage = new ProfileStage();
        stage.Game.Text.Language = "de";
        var editor = Open(stage);
        stage.Tap(editor, "board/body/tabs/text");
        const string Texts = "board/body/panels/texts";

        stage.Tap(editor, Texts + "/well/content/sunny");
        Assert.Equal("sunny", GameData.TextID);
        Assert.True(IsShown(editor, Texts + "/well/content/sunny/face/select"));
        Assert.False(IsShown(editor, Texts + "/well/content/plain/face/select"));

        stage.Tap(editor, Texts + "/well/content/mint");
        // Tapping a locked style must leave the worn one in place.
        Assert.Equal("sunny", GameData.TextID);
        Assert.Equal("In besonderen Events zu gewinnen", Shown(editor, Texts + "/bubble/text"));
    }

    [Theory]
    [InlineData("Lu", "Lu")]
    [InlineData("Zoë-Nguyễn 99!", "ZoëNguyễn99")]
    [InlineData("Abcdefghijklmnopq", "Abcdefghijklm")]
    public void TheHeaderSavesATypedOrPastedNameAsLettersAndDigitsWithinItsLimit(string pasted, string saved)
    {
        using var stage = new ProfileStage(() => GameData.UserName = "Ana");
        var editor = Open(stage);
        var field = Find(editor, "board/body/header/info/field").GetComponent<TextField>()!;
        // The name can be read but not typed over until "edit-name" is tapped.
        Assert.Equal(("Ana", false), (field.Text, field.Enabled));

        stage.Tap(editor, "board/body/header/info/edit-name");
        // Three presses remove the three letters of "Ana", so what is saved comes from the paste
        // alone.
        for (int i = 0; i < 3; i++) stage.Press(Key.Backspace);
        stage.Type(pasted);
        stage.Press(Key.Enter);

        // The hyphen, space and exclamation mark are dropped from the second name. The limit here
        // is 13, so the seventeen letters "A" to "q" end at "m"; the login popup allows 14.
        Assert.Equal(saved, GameData.UserName);
        Assert.False(field.Enabled);
    }

    [Fact]
    public void AnEmptyNameKeepsThePreviousOneAndAPlayerWithNoNameMakesOneThroughTheNamePopup()
    {
        using var stage = new ProfileStage(() => GameData.UserName = "Ana");
        var editor = Open(stage);
        stage.Tap(editor, "board/body/header/info/edit-name");
        for (int i = 0; i < 3; i++) stage.Press(Key.Backspace);
        // Enter on an emptied field ends the editing without saving, so "Ana" stays.
        stage.Press(Key.Enter);
        Assert.Equal("Ana", GameData.UserName);
        editor.Close();

        // Cleared while the editor is closed, so the next opening finds no name and shows
        // "no-info" with its create button in place of the name field.
        GameData.UserName = "";
        Open(stage);
        Assert.Equal((false, true), (IsShown(editor, "board/body/header/info"), IsShown(editor, "board/body/header/no-info")));
        stage.Tap(editor, "board/body/header/no-info/create");
        var login = stage.Manager.Get<Zelvo.Quon.Popup.PopupLogin>()!;
        // The login popup needs the same time to open as the editor does before it can be tapped.
        stage.Run(0.4f);
        stage.Tap(login, "board/body/name");
        stage.Type("Bo");
        stage.Tap(login, "board/body/confirm");

        // The editor stayed open beneath the login popup, so its header must switch over and show
        // "Bo" without being opened again.
        Assert.Equal((true, false), (IsShown(editor, "board/body/header/info"), IsShown(editor, "board/body/header/no-info")));
        Assert.Equal("Bo", Find(editor, "board/body/header/info/field").GetComponent<TextField>()!.Text);
    }
}
