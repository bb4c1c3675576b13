/*
 * Checks the profile popup, its way into the editor and the views that draw the player's chosen
 * items. The tests give ProfileStage a callback that fills GameData before the button is created,
 * then read labels, pictures and active flags by their path under the popup. Most of the flow runs
 * from button to profile to editor and back, with the button's dot showing when the news was last
 * redrawn. The last test leaves popups out and updates the view components directly.
 */
using Zelvo.Quon.Data;
using static Zelvo.Quon.Tests.ui.Profile.ProfileStage;

namespace Zelvo.Quon.Tests.ui.Profile;

public sealed class ProfilePopupTests
{
    [Fact]
    public void TheProfileShowsTheNameLevelAndRecordAndItsEditorRedrawsTheMenuButtonWhenItCloses()
    {
        using var stage = new ProfileStage(() =>
        {
            // The braces would be replaced or throw if the name were ever used as a format string,
            // so it must come out exactly as saved.
            GameData.UserName = "Mika{0}";
            GameData.LevelCurrent = 12;
            GameData.FirstTryWinCount = 3;
            GameData.RaceWinCount = 1;
        });
        Assert.True(IsShown(stage.Button.GetComponent<ButtonProfile>()!, "dot"));

        stage.Tap(stage.Button);
        var profile = stage.Profile;
        Assert.Equal("Mika{0}", Shown(profile, "board/body/name/text"));
        Assert.Equal("Level 12", Shown(profile, "board/body/level"));
        // The rooms count was left unset and shows 0, and three different values reveal labels
        // that were swapped.
        Assert.Equal(("3", "0", "1"), (Shown(profile, "board/body/record/row/first-try/value"),
            Shown(profile, "board/body/record/row/rooms/value"), Shown(profile, "board/body/record/row/races/value")));
        Assert.True(IsShown(profile, "board/body/edit/dot"));

        stage.Tap(profile, "board/body/edit");
        Assert.False(profile.Object.ActiveSelf);
        var editor = stage.Editor;
        stage.Tap(editor, "board/body/tabs/frame");
        stage.Tap(editor, "board/body/tabs/theme");
        // What the editor's tabs showed is no longer new, but the button learns it only when the editor closes.
        Assert.True(IsShown(stage.Button.GetComponent<ButtonProfile>()!, "dot"));

        stage.Tap(editor, "board/close");
        Assert.False(editor.Object.ActiveSelf);
        Assert.False(IsShown(stage.Button.GetComponent<ButtonProfile>()!, "dot"));
    }

    [Fact]
    public void ClosingTheProfileItselfRunsNothingAndAPlayerWithNoNameIsToldSo()
    {
        using var stage = new ProfileStage();
        // Counts runs of the callback that the popup is given. It stays at 0 because closing the
        // profile without having gone through its editor does not run it.
        int redrawn = 0;
        stage.Manager.ShowPopupProfile(() => redrawn++);
        Assert.Equal("No name yet", Shown(stage.Profile, "board/body/name/text"));

        stage.Tap(stage.Profile, "board/close");
        Assert.Equal(0, redrawn);
        Assert.Null(stage.Manager.Get<PopupProfile>());
        Assert.Null(stage.Manager.Get<PopupProfileEdit>());
    }

    [Fact]
    public void TheNameIsDrawnInTheStyleThePlayerWears()
    {
        // The stage runs this after applying the defaults, so the style set here replaces whatever
        // they chose.
        using var stage = new ProfileStage(() => (GameData.UserName, GameData.TextID) = ("Ana", "sunny"));
        stage.Manager.ShowPopupProfile(null);
        var name = Find(stage.Profile, "board/body/name");

        Assert.Equal(Color.Parse("#FFC531"), name.Find("text")!.GetComponent<Label>()!.Style.Color);
        Assert.True(name.Find("glow")!.ActiveSelf);
    }

    [Fact]
    public void ViewsKeepWhatTheyShowedWhenTheSavedItemIsNoLongerInTheCatalogue()
    {
        // The avatar and the theme name nothing in the catalogue but the frame does, so one view
        // has to handle a miss and a hit together.
        using var stage = new ProfileStage(() => (GameData.AvataID, GameData.FrameID, GameData.ThemeID) = ("gone", "gold", "gone"));
        var view = stage.Game.Assets.Get<Template>("profile/view").Create(stage.Button);
        var ride = stage.Game.Assets.Get<Template>("profile/ride").Create(stage.Button);
        // These updates must leave the picture alone where the lookup finds nothing, neither
        // clearing it nor throwing. The fox, road and cart expected below are therefore what the
        // views held before.
        view.GetComponent<ProfileViewUI>()!.UpdateUICurrent();
        ride.Find("scene")!.GetComponent<ThemeBgUI>()!.UpdateModelCurrent();
        ride.Find("ride")!.GetComponent<ThemeUI>()!.UpdateModelCurrent();

        string Picture(SceneObject obj, string part) => obj.Find(part)!.GetComponent<Image>()!.Picture!.AssetName;
        Assert.Equal(("profile/avatars/fox", "profile/frames/gold"), (Picture(view, "avatar"), Picture(view, "frame")));
        // The gold frame was found, so its shine is on although the avatar beside it was not.
        Assert.True(view.Find("frame")!.GetComponent<Shine>()!.Enabled);
        Assert.Equal(("profile/themes/road-back", "profile/themes/cart"), (Picture(ride, "scene"), Picture(ride, "ride")));
    }
}
