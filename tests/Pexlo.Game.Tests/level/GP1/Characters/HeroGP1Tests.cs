/*
 * Drives the hero, Lily and the princess in a Playfield built from one level text, and reads the
 * outcome back from the rig: the name and time of the animation on track 0, the picture in a slot,
 * the skin's name, and the object's place. Each test builds its own field and gets its characters
 * through Hero, which runs Init before anything else is asked of them. A change of state such as
 * Win or Die is mostly checked at once, while walks, jumps and turns need the field to be run
 * before they are looked at.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.GP1.Characters;

public sealed class HeroGP1Tests
{
    // The shipped hero, and Lily, in a level of their own; the hero is set up in a skin he does not wear. A third
    // starts out cold, as a level writes it.
    const string Level = """
        children:
          - { id: hero, use: characters/hero, skin: princess }
          - { id: lily, use: characters/lily, at: [3, 0] }
          - { id: cold, use: characters/hero, at: [-3, 0], PlayerGP1: { status: PLAYER_STATUS_COLD_STANDING } }
          - { id: princess, use: characters/princess, at: [5, 0] }
        """;

    /// <summary>
    /// Init runs on each call, so a test takes a character from here once and keeps the reference.
    /// </summary>
    static PlayerGP1 Hero(Playfield field, string name = "hero")
    {
        var hero = field.Find<PlayerGP1>(name);
        hero.Init();
        return hero;
    }

    static string? Playing(PlayerGP1 hero) => Track(hero)?.Animation.Name;

    static TrackEntry? Track(PlayerGP1 hero) => hero.GetComponent<RigRenderer>()!.AnimationState!.GetCurrent(0);

    /// <summary>
    /// Null stands for an empty slot as well as for an attachment with no picture. A slot the
    /// skeleton does not have throws instead, so a misspelt name cannot pass for an empty slot.
    /// </summary>
    static string? Picture(PlayerGP1 hero, string slot) =>
        hero.GetComponent<RigRenderer>()!.Skeleton!.FindSlot(slot)!.Attachment?.Picture?.AssetName;

    [Fact]
    public void EverySituationWaitsWinsAndLosesInItsOwnPosesWhichTheHeroAndHisRigBothKnow()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        var data = hero.PlayerData;
        var table = hero.GetComponent<AnimationComponent>()!;
        var rig = hero.GetComponent<RigRenderer>()!.Rig!;
        // Mismatches are gathered instead of asserted one by one, so a single run names every
        // situation that is wrong.
        var wrong = new List<string>();

        foreach (var status in Enum.GetValues<EPlayerStatus>())
        {
            var entry = data.GetStatusAnim(status);
            // Each name must be known twice, to the hero's animation table and to the rig. Beyond
            // that, only the first win and the first lose pose are compared with what really
            // plays.
            foreach (var name in (string[])[entry.AnimIdle, .. entry.AnimWin, .. entry.AnimLose])
                if (table.GetAnimation(name) is null || rig.FindAnimation(name) is null) wrong.Add($"{status}: {name} is unknown");

            // A fresh hero for each situation keeps the pose or look of the last one from leaking
            // into the next; he is made straight from the template and destroyed at the end of the
            // round.
            var winner = field.Game.Assets.Get<Template>("characters/hero").Create().GetComponent<PlayerGP1>()!;
            winner.Init();
            winner.SetSatus(status);
            if (Playing(winner) != entry.AnimIdle) wrong.Add($"{status} idles in {Playing(winner)}");
            winner.Win();
            if (Playing(winner) != entry.AnimWin[0]) wrong.Add($"{status} wins with {Playing(winner)}");
            // The win has replaced the idle pose, so the situation is set again to let the loss
            // start from it too.
            winner.SetSatus(status);
            winner.Lose();
            if (Playing(winner) != entry.AnimLose[0]) wrong.Add($"{status} loses with {Playing(winner)}");
            winner.Object.Destroy();
        }
        foreach (var name in (string[])[data.AnimRun, data.AnimDie, data.AnimDieBomb, data.AnimFlyStand, data.AnimFlyLie, data.AnimFlyFail])
            if (table.GetAnimation(name) is null) wrong.Add($"{name} is unknown");

        Assert.Empty(wrong);
        // A new EPlayerStatus value fails here until the number is raised, even when its poses are
        // right.
        Assert.Equal(28, Enum.GetValues<EPlayerStatus>().Length);
    }

    [Fact]
    public void ASituationsLookGoesOnOverTheWornSkinAndTheNextSituationTakesItOff()
    {
        using var field = new Playfield(Level);
        var cold = Hero(field, "cold");
        // No SetSatus has been called yet: the pose and the frost come from the status written in
        // the level text.
        Assert.Equal("cold-standing/idle", Playing(cold));
        Assert.Equal("people/props/frost", Picture(cold, "head-fx"));
        Assert.Equal("people/hero/cape", Picture(cold, "cape"));
        cold.Win();
        Assert.Null(Picture(cold, "head-fx"));

        var hero = Hero(field);

        hero.SetSatus(EPlayerStatus.PLAYER_STATUS_DIRTY);
        Assert.Equal("people/props/goo-hair", Picture(hero, "head-fx"));
        hero.Win();
        Assert.Null(Picture(hero, "body-fx"));

        // The situation goes back to normal first, so that the goo seen next can only come from
        // ChangeSkin.
        hero.SetSatus(EPlayerStatus.PLAYER_STATUS_NORMAL);
        hero.ChangeSkin(EPlayerSkinStatus.PLAYER_SKIN_STATUS_DIRTY);
        Assert.Equal("people/props/goo-body", Picture(hero, "body-fx"));
        // The dirt fills its own slot and leaves the torso as the worn skin has it.
        Assert.Equal("people/hero/tunic", Picture(hero, "torso"));
        hero.ChangeSkin(EPlayerSkinStatus.PLAYER_SKIN_STATUS_NORMAL);
        Assert.Null(Picture(hero, "body-fx"));

        // What the level gave him stays on through every change of look.
        hero.MixSkin("princess");
        hero.SetSatus(EPlayerStatus.PLAYER_STATUS_COLD_STANDING_2);
        // The crown marks the mixed-in skin. It has to outlast both the frost being put on and the
        // frost being taken off.
        Assert.NotNull(Picture(hero, "crown"));
        Assert.Equal("people/props/frost", Picture(hero, "head-fx"));
        hero.Win();
        Assert.NotNull(Picture(hero, "crown"));
        Assert.Null(Picture(hero, "head-fx"));
    }

    [Fact]
    public void TheHeroWearsThePlayersSkinWhileLilyKeepsHerOwn()
    {
        using var field = new Playfield(Level);
        // The level asks for the princess skin, so finding "hero" below shows that the player's
        // choice overrules it. The choice is static and is set before Hero runs Init.
        GameData.IDPlayerSkinCurrent = "hero";
        Assert.Equal("hero", Hero(field).GetComponent<RigRenderer>()!.SkinName);
        var lily = Hero(field, "lily");
        Assert.Equal("lily", lily.GetComponent<RigRenderer>()!.SkinName);
        Assert.IsType<LilyGP1>(lily);
    }

    [Fact]
    public void ABlastKillsHimOnceWithoutTellingTheLevelAndALaterLossChangesNothing()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        int lost = 0;
        // The counter takes the place of the loss callback; it must still be zero after a blast, a
        // loss and a second death.
        hero.ActionLose = () => lost++;

        hero.DieBomb();
        Assert.Equal("die-burnt", Playing(hero));
        Assert.False(hero.IsAlive);
        // Half a second of play makes a restart visible: a death that went on stands near 0.5 s on
        // its track, one that began again near 0.
        field.Run(0.5f);
        hero.DieBomb();
        hero.Lose();
        hero.Die();
        hero.Idle();

        Assert.Equal("die-burnt", Playing(hero));
        Assert.True(Track(hero)!.TrackTime > 0.4f, "the death played again");
        Assert.Equal(EPlayerState.PLAYER_LOSE, hero.State);
        Assert.Equal(0, lost);
    }

    [Fact]
    public void APlainDeathAndAFailedFlightEndHimAndTheFlightStillCallsBackAtItsEnd()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        hero.Die();
        Assert.Equal(("die", EPlayerState.PLAYER_LOSE), (Playing(hero), hero.State));

        var flier = Hero(field, "lily");
        bool landed = false;
        flier.FlyFail(() => landed = true);
        Assert.Equal(EPlayerState.PLAYER_LOSE, flier.State);
        // The callback is fenced in between 0.9 s and 1.1 s, while the state is already lost from
        // the moment the flight starts.
        field.Run(0.9f);
        Assert.False(landed);
        field.Run(0.2f);
        Assert.True(landed);
        Assert.Equal("fly-fail", Playing(flier));
    }

    [Fact]
    public void RunningTwiceRunsOnWithoutStartingAgain()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        hero.Run();
        field.Run(0.3f);
        hero.Run();
        Assert.Equal(("run", EPlayerState.PLAYER_RUN), (Playing(hero), hero.State));
        // After 0.3 s of running, a track started again by the second Run would stand near zero
        // and fail this.
        Assert.True(Track(hero)!.TrackTime > 0.25f);
    }

    /// <summary>
    /// The point is at x 10 with a gap of 1, so he stops at 9 when he comes from 0 and at 11 when
    /// he comes from 12. Nine units in 0.18 s and one unit in 0.02 s are both 50 units a second.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0.18f)]
    [InlineData(12, 11, 0.02f)]
    public void AWalkStopsShortOfItsPointOnTheSideHeComesFromAtHisSpeed(float from, float stop, float seconds)
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        hero.Object.Position = new Vector2(from, -2);
        double? arrived = null;
        double start = field.Game.Time.Elapsed;

        hero.MoveToTarget(new Vector2(10, 5), () => arrived = field.Game.Time.Elapsed - start, 1);
        field.Run(0.5f);

        // Only x is walked: he keeps his height of -2 although the point lies at 5.
        Assert.Equal(new Vector2(stop, -2), hero.Object.Position);
        // The arrival may be off by one frame at sixty a second, plus a little for rounding.
        Assert.Equal(seconds, arrived!.Value, 1 / 60.0 + 1e-6);
    }

    [Fact]
    public void AJumpFliesUprightToItsPointInItsTime()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        bool landed = false;
        hero.Jump(new Vector2(4, 1), 2, 1, () => landed = true);
        Assert.Equal("fly-stand", Playing(hero));
        field.Run(0.5f);
        // A straight line from 0 to 1 would be at 0.5 halfway through, so a height over 1.5 can
        // only come from an arc.
        Assert.True(hero.Object.Position.Y > 1.5f, "he flies in an arc");
        field.Run(0.55f);
        Assert.True(landed);
        Assert.Equal(new Vector2(4, 1), hero.Object.Position);
    }

    [Fact]
    public void ATurnTakesTheShortWayRound()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        hero.Object.Rotation = 170;
        // From 170 to -170 is 20 degrees by way of 180 and 340 by way of 0. Halfway he must
        // therefore be near 180; the long way would have him near 0.
        hero.Rotate(-170, 1);
        field.Run(0.5f);
        Assert.InRange(Angles.Wrap(hero.Object.Rotation - 180), -10, 10);
        field.Run(0.55f);
        Assert.Equal(-170, Angles.Wrap(hero.Object.Rotation), 0.01);
    }

    [Fact]
    public void AFallingHeroIsPulledTwiceAsHardAsThePieces()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        // The Body is read after AddRig, which leaves it dynamic and at twice the gravity. The
        // level has no floor, so he drops freely.
        hero.AddRig();
        var body = hero.GetComponent<Body>()!;
        Assert.Equal((BodyType.Dynamic, 2f), (body.Type, body.GravityScale));
        field.Run(0.5f);
        Assert.True(hero.Object.Position.Y < -1, "he falls");
    }

    [Fact]
    public void PuttingTheHeroAwayEndsHisWalkWithoutArriving()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        bool arrived = false;
        hero.MoveToTarget(new Vector2(10, 0), () => arrived = true, 0);
        // At 50 units a second, 0.05 s covers about 2.5 of the 10 units. The whole walk would take
        // 0.2 s, so the half second run later would finish it if it were still alive.
        field.Run(0.05f);
        hero.Object.SetActive(false);
        field.Frames();
        hero.Object.SetActive(true);
        field.Run(0.5f);
        Assert.False(arrived);
        Assert.True(hero.Object.Position.X < 5);
    }

    [Fact]
    public void ThePrincessCheersAsHerHeroWinsAndWeepsAsHeLoses()
    {
        using var field = new Playfield(Level);
        var hero = Hero(field);
        string Princess() => field.Find<AnimatorComponent>("princess").AnimationState!.GetCurrent(0)!.Animation.Name;
        field.Frames();
        Assert.Equal("idle", Princess());

        hero.Win();
        // Nobody tells the princess anything here: she follows the hero by herself, and needs
        // frames to pass before her pose can be read.
        field.Frames();
        Assert.Equal("win", Princess());
        hero.SetSatus(EPlayerStatus.PLAYER_STATUS_SCARE);
        field.Frames();
        Assert.Equal("idle", Princess());
        hero.Lose();
        field.Frames();
        Assert.Equal("cry", Princess());
    }
}
