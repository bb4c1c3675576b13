/*
 * Checks the popups that announce newly earned profile items, and the turning flare drawn in them.
 * Two tests work a ProfileStage by pointer and clock, while the level avatar test runs a launch
 * into the menu through LaunchRun. What has been earned follows from the progress saved in the
 * static GameData, so that is set before the button or the menu becomes active and looks for news.
 */
using Tidelark.UI;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;
using static Zelvo.Quon.Tests.ui.Profile.ProfileStage;

namespace Zelvo.Quon.Tests.ui.Profile;

public sealed class ProfileNewsTests
{
    [Fact]
    public void TheMenuButtonTellsOfEachItemEarnedOnceInTurnAndNeverOfWhatAPlayerStartsWith()
    {
        using var stage = new ProfileStage();
        Assert.Null(stage.Manager.Get<PopupNewAvatar>());

        // Three races won earn an avatar and a ride at once.
        GameData.RaceWinCount = 3;
        // The win count changed after the stage was built, so the button is switched off and on to
        // make it look for news again.
        stage.Button.SetActive(false);
        stage.Button.SetActive(true);
        stage.Run(0.05f);
        var avatar = stage.Manager.Get<PopupNewAvatar>()!;
        Assert.Equal("profile/avatars/penguin", Find(avatar, "board/body/view/avatar").GetComponent<Image>()!.Picture!.AssetName);

        // A new popup ignores taps until ArmSeconds have passed: below, a tap on the theme popup
        // just opened leaves it up, and the same wait lets the next one close it.
        stage.Run(PopupNewItem.ArmSeconds);
        stage.Tap(avatar, "board/body/ok");
        Assert.False(avatar.Object.ActiveSelf);
        var theme = stage.Manager.Get<PopupNewTheme>()!;
        Assert.Equal("profile/themes/scooter-scene", Find(theme, "board/body/ride").GetComponent<Image>()!.Picture!.AssetName);

        // The second click of a double click lands on the next popup's button as it springs open; the ride stays shown.
        stage.Tap(theme, "board/body/ok");
        Assert.True(theme.Object.ActiveSelf);

        stage.Run(PopupNewItem.ArmSeconds);
        stage.Tap(theme, "board/close");
        Assert.Null(stage.Manager.Get<PopupNewTheme>());
        stage.Button.SetActive(false);
        stage.Button.SetActive(true);
        stage.Run(0.05f);
        Assert.Null(stage.Manager.Get<PopupNewAvatar>());
    }

    [Fact]
    public void TheMenuTellsOfALevelAvatarReachedWhileAwayAsSoonAsItOpens()
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            ProfileDefaults.Apply();
            GameData.LevelCurrent = 10;
            ProfileDefaults.Apply();
        });
        run.Run(0.7f);

        // Single fails on a second avatar popup as well as on a missing one.
        var shown = run.Game.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<PopupNewAvatar>()).Single();
        Assert.Equal("profile/avatars/owl", Find(shown, "board/body/view/avatar").GetComponent<Image>()!.Picture!.AssetName);
    }

    [Fact]
    public void TheFlareTurnsHalfATurnASecondEachTimeThePopupIsUp()
    {
        using var stage = new ProfileStage();
        stage.Manager.ShowPopupNewFrame(FrameResource.Instance!.GetDataByGuid("gold")!, null);
        var popup = stage.Manager.Get<PopupNewFrame>()!;
        var flare = Find(popup, "board/body/flare");
        stage.Run(1.5f);
        // 1.5 seconds at 180 degrees a second is 270.
        Assert.Equal(270, Turned(flare), 1);

        popup.Back();
        stage.Manager.ShowPopupNewFrame(FrameResource.Instance.GetDataByGuid("ice")!, null);
        // The same popup object is shown again, so its flare may start at any angle and the turn
        // is measured from there.
        float from = Turned(flare);
        stage.Run(0.5f);
        Assert.Equal((from + 90) % 360, Turned(flare), 1);
        Assert.Equal("profile/frames/ice", Find(popup, "board/body/view/frame").GetComponent<Image>()!.Picture!.AssetName);
    }

    /// <summary>
    /// Brings any rotation into 0 up to 360: -90 becomes 270 and 450 becomes 90.
    /// </summary>
    static float Turned(SceneObject obj) => ((obj.Rotation % 360) + 360) % 360;
}
