/*
 * Plays the home mode, whose levels come from a list in the scene and keep a progress of their own
 * apart from the normal one. The test wins the first level, checks the record and the events, then
 * goes on to the next open level and loses it.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.GameState;

public sealed class HomeModeTests
{
    const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: levels }
          - id: game
            AudioComponent: {}
            GameManagerHomeMode:
              levelPos: levels
              audioGame: self
              homeModeConfig: { levelStringFormat: "levels/t/{0:000}" }
              levelHomeSource:
                listData:
                  - { level: 1, levelName: First, levelUnlock: 0 }
                  - { level: 2, levelName: Second, levelUnlock: 99 }
                  - { level: 3, levelName: Third, levelUnlock: 0 }
        """;

    [Fact]
    public void AHomeModeWinIsKeptOnItsRecordAndTheNextOpenLevelFollows()
    {
        using var field = new Playfield(Scene, LevelRun.Files());
        // Init comes after the Playfield, whose files hold the catalogue, and before Run, which
        // loads a level.
        GameLoader.Init();
        var manager = field.Manager();
        manager.Run();
        field.Frames(3);
        Assert.Equal((1, 1), field.Shown());

        field.Pull(LevelRun.Win);
        // Pull has already run 1.3 s, so 2.8 s have passed: enough for the 0.6 s pull and the two
        // seconds after it.
        field.Run(1.5f); // with no normal level loaded first, the level takes the usual two seconds
        Assert.Equal(3, GameData.LevelHomeModeCurrent); // the second is not open yet
        Assert.Equal(1, GameDataCache.LevelHomeModeJustPlay);
        Assert.Equal(["level_home_mode_start_event level_normal_1", "level_home_mode_complete_event First"], field.Logged("level_home_mode"));
        // A home mode win must leave the normal progress alone.
        Assert.Equal(1, GameData.LevelCurrent);

        manager.NextLevel(false);
        field.Frames(3);
        Assert.Equal((3, 1), field.Shown());
        field.Pull(LevelRun.Lose);
        field.Run(1);
        Assert.Contains("level_home_mode_failed_event Third", field.Logged("level_home_mode"));
    }
}
