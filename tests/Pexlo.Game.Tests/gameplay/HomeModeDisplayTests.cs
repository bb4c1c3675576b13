/*
 * Builds a home-mode scene by hand, since the shared gameplay scene runs the normal levels, and
 * plays one level through a replay and a win. The state machine, the display and the controller
 * are wired to each other by id, and both the state machine and the display take their level list
 * from the $source mark that the test fills in. The helpers of GameplayRun find the caption and
 * the buttons by name, so the ids in the scene must match the paths the test uses. Counts are then
 * read from the preferences to show that home mode keeps its own.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.level;
using Zelvo.Quon.Tests.level.GameState;

namespace Zelvo.Quon.Tests.gameplay;

public sealed class HomeModeDisplayTests
{
    // The home-mode road over the two-pin levels: its state machine, a display of the kit's pieces, and its controller.
    const string Scene = """
        children:
          - { Launched: {} }
          - { id: camera, Camera: {}, CameraMain: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: levels }
          - id: game
            AudioComponent: {}
            GameManagerHomeMode:
              levelPos: levels
              audioGame: self
              homeModeConfig: { levelStringFormat: "levels/t/{0:000}" }
              levelHomeSource: $source
          - { id: music, AudioComponent: {} }
          - id: hud
            Canvas: {}
            UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
            GamePlayUIHomeModde:
              txtLevel: level
              transition: transition
              textLanguageLevel: level
              txtLevelDesc: goal
              levelHomeSource: $source
              settingUI: settings
              btnReplay: replay
            children:
              - { use: kit/title, id: level, term: Common_TxtLevel, Label: { parameters: { VALUE: 1 } }, TextLanguage: {}, UiRect: { position: [0, 800] } }
              - { id: goal, UiRect: { size: [600, 80], position: [0, 680] }, Label: {} }
              - { use: settings/drop-down, id: settings, UiRect: { position: [-400, 600] } }
              - id: replay
                UiRect: { size: [132, 146], position: [400, 800] }
                ButtonActive: { active: free, deactive: advert }
                children:
                  - { use: kit/icon-button, id: free, icon: icons/replay, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }, Button: { onClick: hud.RePlay } }
                  - { use: kit/icon-button, id: advert, icon: icons/replay, color: go, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }, Button: { onClick: hud.ReplayAd } }
              - { use: hud/transition, id: transition }
          - { use: popups/manager, id: popups }
          - id: controller
            GamePlayManagerHomeMode: { gamePlayUI: hud, touchManager: touch, gameManager: game, audioGamePlay: music, cameraMain: camera }
        """;

    /// <summary>
    /// Two levels, so that a win has a next one to go to. The number feeds the caption and the name
    /// feeds the replay event, which is why the test expects LEVEL 1 in one and First in the other.
    /// </summary>
    const string Source = "{ listData: [{ level: 1, levelName: First, levelUnlock: 0 }, { level: 2, levelName: Second, levelUnlock: 0 }] }";

    [Fact]
    public void AHomeModeLevelIsCaptionedWithItsNumberAndItsReplaysAreCountedApartFromTheNormalLevels()
    {
        // Replace fills in both $source marks, so the state machine and the display work from the
        // same list.
        using var field = new Playfield(Scene.Replace("$source", Source), LevelRun.Files());
        field.Run(1);
        // Caption looks under the GamePlayUI for an object named level, which here is the hud's
        // title.
        Assert.Equal("LEVEL 1", field.Caption());

        field.Click("replay/free");
        field.Run(0.5f);

        // The replay of level 1 is stored under the home-mode key while the normal key for the
        // same number stays at 0, so neither mode uses up the other's free replays.
        Assert.Equal(1, PrefsAdapter.GetInt("replay_home_mode_count_1", 0));
        Assert.Equal(0, PrefsAdapter.GetInt("replay_count_1", 0));
        Assert.Equal(["level_home_mode_replay_event First"], field.Logged("level_home_mode_replay_event"));
        Assert.Equal((1, 1), field.Shown());

        field.Pull(LevelRun.Win);
        field.Run(1.5f); // a home-mode level takes the usual two seconds to report
        Assert.Equal(2, GameData.LevelHomeModeCurrent);
        // The win has moved only the stored progress; no popup button is pressed here, so the test
        // asks for the next level itself before it reads the caption again.
        field.Find<GameManager>().NextLevel(false);
        field.Run(0.5f);
        Assert.Equal("LEVEL 2", field.Caption());
    }
}
