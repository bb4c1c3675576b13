/*
 * Checks the villains on a bare floor with real physics and no level manager. Villain finds one by
 * name and runs Init on it, Drop wakes a piece that hangs inactive, and the test then runs the
 * field for the piece to fall. What happened is read from the animation on track 0, from the
 * callbacks handed to the villain, and from the field's clock measured against a start time taken
 * before the attack.
 */
namespace Zelvo.Quon.Tests.level.GP1.Characters;

public sealed class VillainTests
{
    // The shipped boss and rival on a floor, with a drop of water and two embers held above the boss until a test
    // lets them fall.
    const string Level = """
        children:
          - { id: floor, layer: Wall, Body: Static, BoxCollider: { size: [20, 1] }, at: [0, -0.5] }
          - { id: boss, use: characters/boss }
          - { id: rival, use: characters/rival, at: [-4, 0] }
          - { id: water, layer: Piece, at: [0.2, 4], active: false, Body: {}, CircleCollider: { radius: 0.15 } }
          - { id: ember-1, layer: Fire, at: [-0.2, 4], active: false, Body: {}, CircleCollider: { radius: 0.15 } }
          - { id: ember-2, layer: Fire, at: [0.3, 5], active: false, Body: {}, CircleCollider: { radius: 0.15 } }
        """;

    static EnemySkeleton Villain(Playfield field, string name = "boss")
    {
        var villain = field.Find<EnemySkeleton>(name);
        villain.Init();
        return villain;
    }

    static string? Playing(EnemySkeleton villain) => villain.GetComponent<RigRenderer>()!.AnimationState!.GetCurrent(0)?.Animation.Name;

    /// <summary>
    /// The pieces start out inactive, so the search has to include inactive objects; a name that is
    /// not in the level makes First throw.
    /// </summary>
    static void Drop(Playfield field, string piece) =>
        field.Game.ActiveScene.AllObjects(includeInactive: true).First(o => o.Name == piece).SetActive(true);

    [Fact]
    public void FireKillsAVillainOnceAndTellsTheLevelWhileWaterDoesNothing()
    {
        using var field = new Playfield(Level);
        var boss = Villain(field);
        int deaths = 0;
        boss.ActionDie = () => deaths++;
        Assert.Equal("villain/idle", Playing(boss));

        // The water goes first, while the boss can still show that it does nothing to him. It lies
        // on the Piece layer, the embers on Fire.
        Drop(field, "water");
        field.Run(1.5f);
        Assert.Equal((0, "villain/idle"), (deaths, Playing(boss)));

        Drop(field, "ember-1");
        // A second ember falls on the same boss, so a count of one shows that he does not die
        // twice.
        Drop(field, "ember-2");
        field.Run(1.5f);
        Assert.Equal((1, "villain/die"), (deaths, Playing(boss)));

        // Burnt, it stays burnt whatever the level does next.
        boss.Win();
        boss.Lose();
        Assert.Equal("villain/die", Playing(boss));
        Assert.True(boss.IsDead);
    }

    [Fact]
    public void AVillainGloatsWithItsBurstWhenTheLevelIsLostAndSulksWhenItIsWon()
    {
        using var field = new Playfield(Level);
        var boss = Villain(field);
        boss.Win();
        Assert.Equal("villain/win", Playing(boss));
        Assert.True(field.Named("boss").Children.Single(c => c.Name == "fury").GetComponent<Particles>()!.IsPlaying);
        Assert.Equal("boss", boss.GetComponent<RigRenderer>()!.SkinName);
        boss.Lose();
        Assert.Equal("villain/lose", Playing(boss));
    }

    [Fact]
    public void ARunUpStopsShortOfItsMarkThenTheBlowLandsAtItsEventAndTheAttackEnds()
    {
        using var field = new Playfield(Level);
        var boss = Villain(field);
        var heard = new List<string>();
        double start = field.Game.Time.Elapsed;
        // Times are compared as text to two decimals, so a shift of a hundredth fails the test.
        // The plain sums are 1.27 and 1.75; the times heard lie about a frame later.
        void Note(string what) => heard.Add($"{what} {field.Game.Time.Elapsed - start:0.00}");

        boss.Attack(new Vector2(10, 3), () => Note("hit"), () => Note("done"));
        Assert.Equal("villain/move", Playing(boss));
        // The mark is at x 10 and he stops 1.5 short of it: 8.5 units in 0.85 s is ten a second.
        // The run ends just after he arrives, and his height stays 0 although the mark is at 3.
        field.Run(0.86f);
        Assert.Equal(new Vector2(8.5f, 0), boss.Object.Position);
        Assert.Equal("villain/attack", Playing(boss));
        field.Run(1.2f);

        // The attack is 0.9 s long with its blow at 0.42 s, after the 0.85 s run.
        Assert.Equal(["hit 1.28", "done 1.77"], heard);
    }

    [Fact]
    public void AThrownItemLeavesAtTheThrowFliesAtItsSpeedAndIsPutAwayWhereItLands()
    {
        using var field = new Playfield(Level);
        var rival = Villain(field, "rival");
        double start = field.Game.Time.Elapsed;
        double? thrown = null, landed = null;
        var hand = field.Named("rival").Children.Single(c => c.Name == "hand").Position;

        // The target is set from the hand, not from the rival's feet, so the flight is exactly
        // five units long (3, 4, 5) and should take half a second.
        rival.Attack(hand + new Vector2(3, 4), () => thrown = field.Game.Time.Elapsed - start, () => landed = field.Game.Time.Elapsed - start);
        field.Run(1.2f);

        // Five units at ten a second, from the throw at 0.4 s; each to within a frame or so.
        Assert.Equal(0.4, thrown!.Value, 0.02);
        Assert.Equal(0.5, landed!.Value - thrown.Value, 0.03);
        // The item is inactive once it has landed, so inactive objects are searched too, and
        // Single also fails if more than one was made.
        var bag = field.Game.ActiveScene.AllObjects(includeInactive: true).Single(o => o.GetComponent<ItemAttack>() is not null);
        Assert.False(bag.ActiveSelf);
        Assert.Equal(hand + new Vector2(3, 4), bag.Position);
    }
}
