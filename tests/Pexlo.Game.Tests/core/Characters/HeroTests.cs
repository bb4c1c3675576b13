/*
 * Follows the player's hero through its idle, win and lose states and checks that losing is final.
 * Made writes the worn skin, creates the hero from the template and calls Init, so tests start
 * from a hero standing idle. What plays is read from track 0 of the rig, not from the hero's own
 * state, so the two are checked against each other.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Characters;

public sealed class HeroTests
{
    /// <summary>
    /// Win and lose name two animations apiece, so a test can tell whether a list was played on or
    /// stopped at its first name.
    /// </summary>
    const string Hero = """
        RigRenderer: { rig: person }
        AnimatorSkeleton: {}
        SkinSkeleton: {}
        AudioComponent: {}
        AnimationComponent:
          listAnimation:
            - { anim: idle, isLoop: true }
            - { anim: win, sound: voice/cheer }
            - { anim: run, isLoop: true }
            - { anim: lose, sound: voice/gasp }
            - { anim: cry, isLoop: true, sound: voice/cry }
        PlayerSkeleton:
          playerSkin: self
          playerAniamtor: self
          playerAnimation: self
          playerAudio: self
          animIdle: idle
          animWin: [win, run]
          animLose: [lose, cry]
        """;

    /// <summary>
    /// The skin id has to be saved before Init, which dresses the hero. The caller disposes the
    /// game.
    /// </summary>
    static (GameFixture Game, PlayerSkeleton Hero) Made(string worn = "hero")
    {
        var game = ContentWith.Game(("templates/tests/hero.yaml", Hero));
        GameData.IDPlayerSkinCurrent = worn;
        var hero = game.Game.Assets.Get<Template>("tests/hero").Create().GetComponent<PlayerSkeleton>()!;
        hero.Init();
        return (game, hero);
    }

    /// <summary>
    /// Null when track 0 is empty.
    /// </summary>
    static string? Playing(PlayerSkeleton hero) => hero.GetComponent<RigRenderer>()!.AnimationState!.GetCurrent(0)?.Animation.Name;

    [Fact]
    public void AHeroStartsIdleInTheWornSkinAndALostIdIsTheDefaultSkin()
    {
        var (game, hero) = Made(worn: "someone-lost");
        using var _ = game;
        Assert.Equal(EPlayerState.PLAYER_IDLE, hero.State);
        Assert.Equal("idle", Playing(hero));
        Assert.Equal("people/hero/cape", hero.GetComponent<RigRenderer>()!.Skeleton!.FindSlot("cape")!.Attachment!.Picture!.AssetName);
    }

    [Fact]
    public void AWinPlaysEveryNameOfItsListOnce()
    {
        var (game, hero) = Made();
        using var _ = game;
        hero.Win();
        // A repeated win must not line the list up again: after one second run is on, barely
        // begun. The last argument below is a tolerance of 0.2 seconds.
        hero.Win();
        Assert.Equal(EPlayerState.PLAYER_WIN, hero.State);
        Assert.Equal("win", Playing(hero));
        game.Run(1);
        Assert.Equal("run", Playing(hero));
        Assert.Equal(0, hero.GetComponent<RigRenderer>()!.AnimationState!.GetCurrent(0)!.TrackTime, 0.2f);
    }

    [Fact]
    public void OnceLostTheHeroPlaysOnlyHisFirstLoseAnimationAndNothingAfter()
    {
        var (game, hero) = Made();
        using var _ = game;
        int lost = 0;
        hero.ActionLose = () => lost++;

        hero.Lose();
        Assert.Equal(1, lost);
        Assert.Equal("lose", Playing(hero));
        // None of these four calls may get through once the hero has lost: the animation stays,
        // the empty crown slot shows that the princess's clothes were refused, and ActionLose is
        // not called again.
        hero.Idle();
        hero.PlayAnimation("run", null);
        hero.MixSkin("princess");
        hero.Lose();
        Assert.Equal("lose", Playing(hero));
        Assert.Null(hero.GetComponent<RigRenderer>()!.Skeleton!.FindSlot("crown")!.Attachment);
        Assert.Equal(EPlayerState.PLAYER_LOSE, hero.State);

        // Time enough for lose to finish; cry, the second name in the list, must still not follow.
        game.Run(2.5f);
        Assert.Equal("lose", Playing(hero));
        Assert.Equal(1, lost);
    }

    [Fact]
    public void ASequenceHearsEachStepAndItsEnd()
    {
        var (game, hero) = Made();
        using var _ = game;
        var heard = new List<string>();
        // The same name twice is two steps, so progress has to go by position and not by name.
        hero.PlayAnimation(["win", "win"], () => heard.Add("done"), i => heard.Add($"step {i}"));
        game.Run(2);
        Assert.Equal(["step 0", "step 1", "done"], heard);
    }
}
