/*
 * Tests the things a level asks the player to collect: coins, sleeping coins and water, crates,
 * and single targets that fly to a point. Outcomes are checked through the events ActionComplete,
 * ActionUncomplete and ActionBreak and through the flags on the target. Tests of plain state use
 * an Open playfield with floating pieces, while those that need contact drop pieces into a Box and
 * run the simulation. Targets whose outcome is followed are given Init before their handlers are
 * attached.
 */
using static Zelvo.Quon.Tests.level.GP1.Pieces.PiecesField;

namespace Zelvo.Quon.Tests.level.GP1.Pieces;

public sealed class TargetTests
{
    /// <summary>
    /// In the last row the loss is reported once, Init clears both flags, and the completion is
    /// then reported, leaving completed true, lost false and one event of each kind.
    /// </summary>
    [Theory]
    [InlineData("complete complete", true, false, 1, 0)]
    [InlineData("lose lose", false, true, 0, 1)]
    [InlineData("complete lose", true, false, 1, 0)] // a counted target is never lost
    [InlineData("lose complete", true, true, 1, 1)] // a lost one that arrives after all still counts
    [InlineData("lose init complete", true, false, 1, 1)] // a new play forgets both
    public void ATargetReportsEachOutcomeOnceAndALossNeverBlocksArriving(string steps, bool completed, bool lost, int completes, int losses)
    {
        using var field = Open("  - { use: pieces/coin, id: coin, Body: { gravityScale: 0 } }");
        var coin = field.Find<TargetGP1>("coin");
        coin.Init();
        int c = 0, l = 0;
        coin.ActionComplete += () => c++;
        coin.ActionUncomplete += () => l++;

        foreach (var step in steps.Split(' '))
        {
            // Any word other than complete and lose counts as init, so a misspelt step in a row
            // would quietly reset the coin.
            if (step == "complete") coin.Complete();
            else if (step == "lose") coin.UnComplete();
            else coin.Init();
        }

        Assert.Equal((completed, lost, completes, losses), (coin.IsCompleted, coin.IsUncomplete, c, l));
    }

    [Theory]
    [InlineData("pieces/coin", true)] // a live coin wakes it, and it takes the coin's kind
    [InlineData("pieces/coin-dull", false)] // another sleeper does not
    public void ADullCoinWakesOnlyWhenALiveCoinTouchesIt(string dropped, bool wakes)
    {
        // The sleeper rests just above the floor at -7 and the other coin falls almost straight
        // onto it, so the touch comes well within the two seconds.
        using var field = Box($$"""
              - { use: pieces/coin-dull, id: sleeper, at: [0, -6.7] }
              - { use: {{dropped}}, id: dropped, at: [0.1, -5] }
            """);
        var sleeper = field.Find<TargetGP1Deactive>("sleeper");

        field.Run(2);

        Assert.Equal(wakes, sleeper.IsActive);
        Assert.Equal(wakes ? ETargetType.TARGET_COIN : ETargetType.TARGET_COIN_DEACTIVE, sleeper.Type);
        // The picture has to follow the state too: a woken coin looks like a live one, a sleeping
        // one keeps its dull sprite.
        Assert.Equal(wakes ? "pieces/coin" : "pieces/coin-dull", field.Named("sleeper").GetComponent<Sprite>()!.Picture!.AssetName);
    }

    [Fact]
    public void AWokenCoinWakesTheDullCoinsItTouchesInTurn()
    {
        // A single live coin falls on a heap three units wide, too wide for it to touch all
        // fourteen, so the waking must pass from coin to coin.
        using var field = Box("""
              - { use: pieces/pile, of: pieces/coin-dull, area: [-1.5, -7, 1.5, -4], count: 14, heap: true, jitter: 0 }
              - { use: pieces/coin, at: [0, -2] }
            """);

        field.Run(3);

        Assert.All(field.All<TargetGP1Deactive>(), c => Assert.True(c.IsActive));
    }

    [Theory]
    [InlineData("targets/water", true)] // the bath's water wakes the pool, which turns to it and counts as it
    [InlineData("pieces/water", false)] // plain water that nobody counts leaves it asleep
    public void StillWaterWakesThroughThePoolWhenLiveTargetWaterReachesIt(string poured, bool wakes)
    {
        // Only four drops are poured on thirty, so the whole pool can wake only if woken drops
        // wake their neighbours.
        using var field = Box($$"""
              - { use: pieces/pile, of: pieces/water-dull, area: [-1.5, -7, 1.5, -5.5], count: 30 }
              - { use: pieces/pile, of: {{poured}}, area: [-0.5, -3, 0.5, -2.5], count: 4 }
            """);

        field.Run(3);

        var pool = field.All<TargetGP1Deactive>();
        // One check serves both rows: all thirty awake when wakes is true, all thirty asleep when
        // it is false.
        Assert.Equal(30, pool.Count(d => d.IsActive == wakes));
        Assert.All(pool, d => Assert.Equal(wakes ? ETargetType.TARGET_WATER : ETargetType.TARGET_WATER_DEACTIVE, d.Type));
        // The first spawned piece that is no sleeper is one of the poured drops. Its Look is
        // compared by reference, because woken water must share that very object while sleeping
        // water keeps another.
        var live = field.All<ObjectSpawn>().First(t => t is not TargetGP1Deactive).Object.GetComponent<Drop>()!.Look;
        Assert.All(pool, d => Assert.Equal(wakes, ReferenceEquals(d.Object.GetComponent<Drop>()!.Look, live)));
    }

    [Fact]
    public void ACrateBurntOpenSpillsItsCoinsOnce()
    {
        using var field = Box("""
              - { use: targets/crate, id: crate, at: [0, -6.4], count: 6 }
              - { use: pieces/pile, of: pieces/lava, area: [-0.5, -4, 0.5, -3], count: 6 }
            """);
        var crate = field.Find<TargetBox>("crate");
        crate.Init();
        int breaks = 0;
        crate.ActionBreak += _ => breaks++;

        field.Run(2);
        // The lava has already burnt the crate open, so this second break must neither raise the
        // event nor spill six more coins.
        crate.Break();
        field.Frames();

        Assert.Equal(1, breaks);
        Assert.True(crate.IsBreak);
        Assert.Equal(6, crate.ListTarget.Count);
        // The crate is itself a TargetGP1, so it is left out to count only the spilled coins.
        Assert.Equal(6, field.All<TargetGP1>().Count(t => t.Type == ETargetType.TARGET_COIN && t is not TargetBox));
    }

    [Fact]
    public void ASingleTargetFliesToThePointOnceAndNotAtAllOnceKilled()
    {
        using var field = Open("""
              - { use: targets/key, id: key, at: [-2, 0], Body: { gravityScale: 0 } }
              - { use: targets/bread, id: bread, at: [2, 0], Body: { gravityScale: 0 } }
            """);
        var key = field.Find<TargetSingle>("key");
        var bread = field.Find<TargetSingle>("bread");
        key.Init();
        bread.Init();
        // The three callbacks add 1, 10 and 100, so the total tells which of them ran; 11, for
        // instance, would mean the second move was also carried out.
        int arrived = 0;

        key.Move(new Vector2(-2, 4), () => arrived++);
        field.Frames();
        key.Move(new Vector2(3, -3), () => arrived += 10); // while it flies: nothing
        bread.Kill();
        bread.Move(new Vector2(2, 4), () => arrived += 100);
        field.Run(3);

        Assert.Equal(1, arrived);
        // The key ends at the first point, (-2, 4), which shows that the second move did not
        // change its course either.
        Assert.Equal(-2, key.Object.Position.X, 0.01f);
        Assert.Equal(4, key.Object.Position.Y, 0.01f);
        Assert.False(key.IsMoving);
    }
}
