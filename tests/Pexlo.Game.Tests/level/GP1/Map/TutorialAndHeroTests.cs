/*
 * Checks the helps laid over a level, the lesson popup and the pointing hand, and the win by a
 * lone key that goes to the hero. The lesson test uses its own scene because the lesson is shown
 * through the popup manager. Replay is the means to see what must not come back and what must not
 * be left behind.
 */
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.level.GP1.Map;

public sealed class TutorialAndHeroTests
{
    const string SceneWithPopups = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: effects, use: effects/effects }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self, sceneHomeName: menu }, AudioComponent: {} }
          - { use: popups/manager, id: popups }
        """;

    static readonly string Taught = ChuteLevel.Level(
        root: "LevelMapGP1: { group: field, tutorialObject: lesson, listPinTutorial: [floor] }",
        extra: "  - { use: level/lesson-pull, id: lesson, key: chute-lesson }");

    [Fact]
    public void ALessonShowsOnceOverAHiddenPlayfieldAndTheHandComesBackAfterIt()
    {
        // Null means the event was never raised, which a plain bool could not tell from false. The
        // handler is set in the callback given to Start, since the pause is already expected when
        // Start returns.
        bool? inputPaused = null;
        using var field = ChuteLevel.Start(Taught, _ => EventStatic.ActionActiveInput = paused => inputPaused = paused, SceneWithPopups);
        Assert.True(inputPaused);

        field.Run(1.2f);
        var popup = field.Find<PopupTutorial>();
        Assert.False(field.Level().Group.ActiveSelf);
        // The lesson written in the level is found inside the popup's stage, while the level's own
        // group is switched off.
        Assert.NotNull(popup.Object.Find("board/body/stage/lesson"));

        var ready = UiSpace.ViewRect(field.Named("ready")).Center;
        field.Game.Pointer.Press(ready);
        field.Frames(2);
        field.Game.Pointer.Release(ready);
        field.Frames(2);

        Assert.False(popup.Object.ActiveSelf);
        Assert.True(field.Level().Group.ActiveSelf);
        Assert.False(inputPaused);
        Assert.Contains(field.Game.ActiveScene.AllObjects(), o => o.GetComponent<HandTutorial>() is not null && o.ActiveInHierarchy);

        field.Manager().Replay();
        // Two seconds are more than the 1.2 the first showing needed, so a lesson that came again
        // would be open by now.
        field.Run(2);
        Assert.False(popup.Object.ActiveSelf);
    }

    [Fact]
    public void AHandOverAPinGoesWithItsLevel()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level(root: "LevelMapGP1: { group: field, listPinTutorial: [floor, sluice] }"));
        // Only hands active in the scene are counted, so a hidden one does not matter. Two pins
        // are listed, yet one hand shows at a time.
        static int Hands(Playfield f) => f.Game.ActiveScene.AllObjects().Count(o => o.GetComponent<HandTutorial>() is not null && o.ActiveInHierarchy);
        Assert.Equal(1, Hands(field));

        field.Manager().Replay();
        field.Frames(3);

        // A hand left over from the replaced level would make this 2.
        Assert.Equal(1, Hands(field));
    }

    [Fact]
    public void ALoneKeyThatLandsFliesToTheHeroAndWins()
    {
        // Passed in place of the coins, so the key is the level's lone target.
        const string key = """
                  - { use: targets/key, id: key, at: [0, 1.8] }
                  - { use: characters/hero, id: hero, at: [3.4, -6.4] }
            """;
        using var field = ChuteLevel.Start(ChuteLevel.Level(coins: key));
        int wins = 0;
        field.Manager().ActionGameWin += _ => wins++;

        field.Pull(ChuteLevel.Floor);
        field.Run(6);

        Assert.Equal(1, wins);
        // Passes whether the key was removed or only hidden.
        Assert.DoesNotContain(field.Game.ActiveScene.AllObjects(), o => o.Name == "key" && o.ActiveInHierarchy);
    }
}
