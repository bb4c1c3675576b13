/*
 * Checks two pieces of a cutscene cast on person rigs: ModelNew, which plays a change and then an
 * idle whenever it is shown, and CutSceneLevel, which dresses the hero and answers calls made by
 * clips. The scene holds one object for each, and Playing reads the animation on track 0.
 */
namespace Zelvo.Quon.Tests.level.CutScenes;

public sealed class CastTests
{
    /// <summary>
    /// The changed model starts inactive so that the test decides when it is first shown. The cast
    /// starts in the boss skin, which lets a change to the player's skin be seen.
    /// </summary>
    const string Scene = """
        children:
          - id: changed
            active: false
            RigRenderer: { rig: person, skin: princess }
            AnimatorSkeleton: {}
            ModelNew: { animator: self, animChange: win, animNew: idle }
          - id: cast
            RigRenderer: { rig: person, skin: boss }
            AnimatorSkeleton: {}
            SkinSkeleton: {}
            AudioComponent: {}
            CutSceneLevel: { playerAnimator: self, playerSkin: self, audioBG: self, audioEffect: self, soundKeyUnlock: level/key }
        """;

    static string Playing(Playfield field, string name) => field.Find<AnimatorComponent>(name).AnimationState!.GetCurrent(0)!.Animation.Name;

    [Fact]
    public void ANewModelPlaysItsChangeOnceEachTimeItIsShownThenLoopsItsNewIdle()
    {
        using var field = new Playfield(Scene);
        var model = field.Game.ActiveScene.AllObjects(includeInactive: true).First(o => o.Name == "changed");

        // The second round shows that hiding resets the model: win must play again although the
        // first round ended in idle.
        for (int shown = 0; shown < 2; shown++)
        {
            model.SetActive(true);
            field.Frames(2);
            Assert.Equal("win", Playing(field, "changed"));
            field.Run(4);
            Assert.Equal("idle", Playing(field, "changed"));
            model.SetActive(false);
            field.Frames();
        }
    }

    [Fact]
    public void TheCastsHeroWearsThePlayersSkinAndRunsWhenTheClipSaysSo()
    {
        using var field = new Playfield(Scene);
        var cast = field.Find<CutSceneLevel>("cast");
        // No frame has run yet, so the skin is already exchanged when the scene has been created.
        Assert.Equal(PlayerSkinResource.GetSkinCurrentData().SkinName, field.Find<RigRenderer>("cast").SkinName);

        cast.PlayerRun();
        cast.PlayAudioKeyUnlock();
        field.Frames(2);
        Assert.Equal("run", Playing(field, "cast"));
    }
}
