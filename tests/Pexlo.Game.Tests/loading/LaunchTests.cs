/*
 * Plays the game's launch from the loading scene in a LaunchRun and checks which scene follows and
 * what the launch leaves behind in GameData, Tracking and the kept scene. Each test hands over its
 * starting state first, as files, remote values or a callback that sets the save, and then
 * advances the clock. The launch takes more than 3.5 seconds, so a run of 4.5 reads the scene
 * after it and not the loading scene.
 */
using AdmobAd;
using Notification;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Tests.loading;

public sealed class LaunchTests
{
    [Fact]
    public void AFreshLaunchStartsTheServicesFillsTheDefaultsAndOpensThePreloadedLevelOnceTheBarHasFilled()
    {
        using var run = new LaunchRun();

        // The level is in hand within a frame or two, yet the bar takes its three seconds, the pause its half, and
        // the curtain its closing.
        run.Run(3.3f);
        Assert.Equal("loading", run.Scene);
        // Read while the loading scene is still up, so the level must come from the preload and
        // not from the gameplay scene. With no level in hand the name is null and the comparison
        // fails.
        Assert.Equal("levels/launch/1", GameDataCache.LevelObjCache?.AssetName);
        run.Run(1.0f);
        Assert.Equal("gameplay", run.Scene);

        // The services outlive the loading scene.
        Assert.All(
            new Component?[] { run.Game.FindObjectOfType<AdsManager>(), run.Game.FindObjectOfType<FirebaseApp>(),
                run.Game.FindObjectOfType<AdmobSetup>(), run.Game.FindObjectOfType<NotificationConsole>() },
            service => Assert.Same(run.Game.KeptScene, service?.Object.Scene));

        Assert.Equal(DeviceId.Value, Tracking.PlayerId);
        Assert.NotEqual("", Tracking.AdjustId);
        Assert.NotEqual("", Tracking.CreatedTimestamp);
        // The ID is the failure message, so a failing default skin names itself.
        Assert.All(new[] { PlayerSkinResource.GetSkinDefautData(), PrincessSkinResource.GetSkinDefautData(), PinSkinResource.GetSkinDefautData() },
            skin => Assert.True(skin.IsHas, skin.ID));
        Assert.Equal(PlayerSkinResource.GetSkinDefautData().ID, GameData.IDPlayerSkinCurrent);
        Assert.NotEqual("", GameData.AvataID);
        Assert.NotEqual("", GameData.IDCollectionCurrent);
    }

    [Theory]
    [InlineData("levels/launch/1", "The launch could not preload level 1")]
    [InlineData("CollectionResource", "The launch could not choose the collection")]
    public void AFailedStepIsLoggedAndLeadsToTheMenu(string broken, string logged)
    {
        // A level is handed over as null, while the collection resource gets text with an empty
        // list of sources, so the two rows break their steps in different ways.
        using var run = new LaunchRun(files: (broken, broken.StartsWith("levels/", StringComparison.Ordinal) ? null : "sources: []"));
        run.ExpectError(logged);

        run.Run(4.5f);

        Assert.Equal("menu", run.Scene);
        // The steps after the broken one still ran.
        Assert.Equal(DeviceId.Value, Tracking.PlayerId);
    }

    /// <summary>
    /// The running app is 1.0.0. Offered 0.9.10, digits run together would compare 910 with 100 and
    /// send the player to the menu; number by number, 0 is below 1 and the game starts. The last
    /// row reaches the menu with no update at all, because auto-start is off.
    /// </summary>
    [Theory]
    [InlineData(true, 12, "999.0.0", false, "menu")]     // an update waits
    [InlineData(true, 9, "999.0.0", false, "gameplay")]  // too early in the game to ask
    [InlineData(true, 12, "999.0.0", true, "gameplay")]  // the player declined it
    [InlineData(true, 12, "0.0.1", false, "gameplay")]
    [InlineData(true, 12, "0.9.10", false, "gameplay")]  // older, though its digits run together make more
    [InlineData(true, 12, "1.0.10", false, "menu")]
    [InlineData(true, 12, "latest", false, "gameplay")]  // no version, so no update
    [InlineData(false, 1, "0.0.1", false, "menu")]
    public void TheRemoteValuesAndAWaitingUpdateChooseTheSceneAfterTheLaunch(bool autoStart, int level, string version, bool declined, string scene)
    {
        // The bool is formatted by C#, so the remote value arrives as the quoted word True or
        // False, with a capital.
        using var run = new LaunchRun(
            before: () =>
            {
                GameData.LevelCurrent = level;
                GameData.IsNotShowUpdateAgain = declined;
            },
            remoteValues: $$"""{ "{{RemoteConfigAdapter.VERSION_APP}}": "{{version}}", "{{RemoteConfigAdapter.IS_AUTO_START_GAME}}": "{{autoStart}}" }""");

        // The remote values come in while frames play, so the clock for the launch starts only
        // once the version has arrived.
        run.Until(() => RemoteConfig.VersionApp == version);
        run.Run(4.5f);

        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void ALaterLaunchKeepsWhatThePlayerChose()
    {
        using var run = new LaunchRun(before: () =>
        {
            GameData.IDPlayerSkinCurrent = "worn-before";
            Tracking.CreatedTimestamp = "638000000000000000";
        });

        run.Run(4.5f);

        Assert.Equal("gameplay", run.Scene);
        // The launch fills these same values on a fresh save, so this shows that it leaves a value
        // alone once one is set.
        Assert.Equal("worn-before", GameData.IDPlayerSkinCurrent);
        Assert.Equal("638000000000000000", Tracking.CreatedTimestamp);
    }
}
