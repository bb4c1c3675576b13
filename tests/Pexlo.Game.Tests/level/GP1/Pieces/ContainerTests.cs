/*
 * Drops pieces into chests, carts and other vessels and checks what gets counted, which look and
 * percentage show, and which events are raised. Most tests build a walled Box from a scene text
 * and call Start, which readies the targets before the container. They then attach handlers, run a
 * few simulated seconds and compare the container's state with the expected one. Handlers and
 * state changes have to be in place before the run, because pieces begin to fall with its first
 * frame. Some tests reset a collider midway, so that a piece already inside is met a second time.
 */
using Zelvo.Quon.Components;
using static Zelvo.Quon.Tests.level.GP1.Pieces.PiecesField;

namespace Zelvo.Quon.Tests.level.GP1.Pieces;

public sealed class ContainerTests
{
    /// <summary>Sets up what the level would at its start: every target, then the container with its limit.</summary>
    static Container Start(Playfield field, int limit, string container = "chest")
    {
        // Targets are readied before the container is given its limit, and the text is drawn last
        // so that a test which never counts anything still finds a percentage to read.
        foreach (var target in field.All<TargetGP1>()) target.Init();
        var vessel = field.Find<Container>(container);
        vessel.Init(limit);
        vessel.ShowText();
        return vessel;
    }

    static string Text(Playfield field) => field.Find<WorldText>("percent-text").Text;

    /// <summary>Which of the container's three looks show: normal, correct, error.</summary>
    static (bool, bool, bool) Looks(Playfield field, string container = "chest")
    {
        // The three looks are children of the container found by name, so a container scene
        // lacking one of them makes this throw instead of reporting false.
        var vessel = field.Named(container);
        return (vessel.Find("normal")!.ActiveSelf, vessel.Find("correct")!.ActiveSelf, vessel.Find("error")!.ActiveSelf);
    }

    [Fact]
    public void ACoinDroppedInIsDrawnInAndCountedOnceEvenWhenItEntersAgain()
    {
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: pieces/coin, id: coin, at: [0.4, -1] }
            """);
        // With a limit of four, one counted coin reads 1 / 4 = 25%, so counting it twice would
        // show up in the text as well as in the count.
        var chest = Start(field, 4);
        var coin = field.Find<TargetGP1>("coin");
        int completed = 0, lost = 0;
        coin.ActionComplete += () => completed++;
        coin.ActionUncomplete += () => lost++;

        field.Run(2.5f);
        field.Find<Collisider2DComponent>("mouth").Reset(); // met afresh, as a coin bouncing in the mouth is
        field.Run(1);

        // One completion, no loss and a count of one, although the reset made the mouth meet the
        // coin a second time.
        Assert.Equal((1, 0, 1), (completed, lost, chest.Count));
        Assert.Equal("25%", Text(field));
        // The coin was dropped at x 0.4 and must end within the chest's width and just above the
        // floor at -7, where the chest stands.
        Assert.InRange(coin.Object.Position.X, -1.2f, 1.2f);
        Assert.InRange(coin.Object.Position.Y, -7, -5.4f);
    }

    [Theory]
    [InlineData(0, 1, "100%")] // a kind with one target: the least limit is one, never a share of nothing
    [InlineData(3, 3, "33%")]
    public void TheLimitIsNeverBelowOne(int limit, int kept, string shown)
    {
        // The one coin is the whole share when the limit of 0 is raised to 1 (1 / 1 = 100%), and a
        // third of it when the limit stays 3 (33%).
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: pieces/coin, id: coin, at: [0, -1] }
            """);
        var chest = Start(field, limit);

        field.Run(3);

        Assert.Equal((kept, 1, shown), (chest.CountLimit, chest.Count, Text(field)));
    }

    [Fact]
    public void APullEndsWithItsLevel()
    {
        // The chest hangs under its own level object while the coin is a sibling of that level, so
        // destroying the level removes the chest and leaves the coin in play.
        using var field = Box("""
              - { id: level, children: [{ use: containers/chest, id: chest, at: [0, -7] }] }
              - { use: pieces/coin, id: coin, at: [0, -4.5] }
            """);
        Start(field, 2);
        var coin = field.Find<TargetGP1>("coin");
        // The time is tight on purpose: much shorter and the coin has not reached the mouth, much
        // longer and it is already counted, which would fail the check below.
        field.Run(0.45f); // the coin is in the mouth and being drawn in

        field.Named("level").Destroy();
        field.Run(2);

        Assert.False(coin.IsCompleted);
        Assert.InRange(coin.Object.Position.Y, -7, -6.5f); // it fell to the floor as anything would
    }

    [Fact]
    public void ACoinAtRestInTheMouthIsStillDrawnIn()
    {
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: pieces/coin, id: coin, at: [0, -5.6], Body: { gravityScale: 0 } }
            """);
        var coin = field.Find<TargetGP1>("coin");
        // With no gravity and no velocity the coin cannot fall in by itself, so being completed
        // can only come from the container's own pull.
        coin.Rig!.Velocity = Vector2.Zero;
        var chest = Start(field, 2);
        // The reset comes after Start, so the coin lying in the mouth is met by a container that
        // already has its limit.
        field.Find<Collisider2DComponent>("mouth").Reset();

        field.Run(1);

        Assert.True(coin.IsCompleted);
        Assert.Equal(1, chest.Count);
    }

    [Fact]
    public void FromItsMostOnEveryTargetCountedIsPutAway()
    {
        // The limit of 3 sets the percentage while countMax of 2 sets when coins are put away. The
        // coins start at different heights so that they arrive one after another.
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7], Container: { countMax: 2 } }
              - { use: pieces/coin, id: a, at: [-0.6, -2] }
              - { use: pieces/coin, id: b, at: [0, -1] }
              - { use: pieces/coin, id: c, at: [0.6, 0] }
            """);
        var chest = Start(field, 3);
        // ToArray looks the three objects up now, while they are all in play, instead of after the
        // run when two of them have been put away.
        var coins = new[] { "a", "b", "c" }.Select(field.Named).ToArray();

        field.Run(4);

        Assert.Equal(3, chest.Count);
        Assert.Equal("100%", Text(field));
        int shown = coins.Count(c => c.ActiveInHierarchy);
        Assert.Equal(1, shown); // the second and third reached the most and went away
    }

    [Fact]
    public void ASpoiltContainerCountsNothingMoreAndKeepsItsShare()
    {
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: pieces/coin, id: coin, at: [0, -1] }
            """);
        // The chest is spoilt before the coin lands, so the share it keeps is that of nothing
        // counted, 0 / 4 = 0%.
        var chest = Start(field, 4);
        chest.Error();

        field.Run(3);

        Assert.Equal(EContainerStatus.ERROR, chest.Status);
        Assert.False(field.Find<TargetGP1>("coin").IsCompleted);
        Assert.Equal("0%", Text(field));
        Assert.Equal((false, false, true), Looks(field));
    }

    [Fact]
    public void TheGoalMetShowsTheFullLookAndLetsNoNewPieceIn()
    {
        using var field = Box("""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: pieces/coin, id: coin, at: [0, -1] }
            """);
        // A limit of one means the falling coin would meet the goal by itself, so its staying
        // uncompleted shows that the closed chest refused it.
        var chest = Start(field, 1);
        var order = new List<string>();
        chest.Correct(() => order.Add("callback"));

        field.Run(3);

        // Comparing the whole list checks both that the callback ran and that it ran only once.
        Assert.Equal(["callback"], order);
        Assert.Equal((false, true, false), Looks(field));
        Assert.False(field.Find<TargetGP1>("coin").IsCompleted);
    }

    [Theory]
    [InlineData("pieces/water", EContainerStatus.NORMAL, false, true)] // drawn in, never counted
    [InlineData("pieces/mud", EContainerStatus.ERROR, true, true)] // spoils it and splashes the hero
    [InlineData("pieces/toxic", EContainerStatus.ERROR, true, true)]
    [InlineData("pieces/snowball", EContainerStatus.NORMAL, false, false)] // melts as it lands
    public void WhatIsNoTargetIsDrawnInButNeverCounted(string piece, EContainerStatus status, bool spoilt, bool stays)
    {
        using var field = Box($$"""
              - { use: containers/chest, id: chest, at: [0, -7] }
              - { use: {{piece}}, id: piece, at: [0, -3] }
            """);
        var chest = Start(field, 4);
        var drop = field.Named("piece");
        var splashes = new List<EPlayerSkinStatus>();
        // This assigns the handler rather than adding to it, so the list replaces whatever was set
        // there before.
        chest.ActionToxicCollision = splashes.Add;

        field.Run(3);

        Assert.Equal(0, chest.Count);
        Assert.Equal(status, chest.Status);
        // Distinct allows the same splash to be reported several times during the run; only the
        // kind of splash is checked, not how often it comes.
        Assert.Equal(spoilt ? [EPlayerSkinStatus.PLAYER_SKIN_STATUS_DIRTY] : [], splashes.Distinct());
        Assert.Equal(stays, drop.ActiveInHierarchy);
        if (stays) Assert.InRange(drop.Position.X, -1.2f, 1.2f);
    }

    [Theory]
    [InlineData("chest", 1)]
    [InlineData("cart", 0)]
    public void LavaBurnsThroughAWoodenContainerOnce(string container, int broken)
    {
        // Twenty drops of lava touch the vessel, so breaking once per drop would fill the list
        // with repeats.
        using var field = Box($$"""
              - { use: containers/{{container}}, id: vessel, at: [0, -7] }
              - { use: pieces/pile, of: pieces/lava, area: [-1, -3, 1, -1], count: 20 }
            """);
        var vessel = Start(field, 4, "vessel");
        var heard = new List<string>();
        vessel.ActionExplode += () => heard.Add("explode");
        vessel.ActionBreak += () => heard.Add("break");

        field.Run(3);

        // The expected list is built from the count: 1 gives explode then break, in that order,
        // and 0 gives an empty list for the cart, which lava leaves whole.
        Assert.Equal(Enumerable.Range(0, broken).SelectMany(_ => new[] { "explode", "break" }), heard);
        Assert.Equal((broken == 0, false, broken == 1), Looks(field, "vessel"));
    }

    [Fact]
    public void AContainerForOneKindBreaksOnAnotherAndCompletesItselfOnItsOwn()
    {
        // Both carts collect coins, but the one named keys is given a key, the wrong kind, while
        // the other gets two coins for its limit of two.
        using var field = Box("""
              - { use: containers/cart, id: coins, at: [-2, -7], ContainerTarget: { targetCollectType: TARGET_COIN, isMain: true } }
              - { use: containers/cart, id: keys, at: [2, -7], ContainerTarget: { targetCollectType: TARGET_COIN } }
              - { use: pieces/coin, at: [-2.2, -2] }
              - { use: pieces/coin, at: [-1.8, -1] }
              - { use: targets/key, at: [2, -2] }
            """);
        // Start handles a single container and its text, so the two carts are set up by hand here,
        // again with the targets first.
        foreach (var target in field.All<TargetGP1>()) target.Init();
        var coins = field.Find<ContainerTarget>("coins");
        var keys = field.Find<ContainerTarget>("keys");
        var heard = new List<string>();
        foreach (var (name, vessel) in new[] { ("coins", coins), ("keys", keys) })
        {
            vessel.Init(2);
            vessel.ActionComplete += _ => heard.Add(name + " complete");
            vessel.ActionBreak += () => heard.Add(name + " break");
        }

        field.Run(4);

        // The sort puts names not starting with coins first, since false sorts before true, and
        // keeps equal ones in order. Which cart finishes first therefore does not matter, but an
        // extra or missing event does.
        Assert.Equal(["keys break", "coins complete"], heard.OrderBy(h => h.StartsWith("coins", StringComparison.Ordinal)));
        Assert.Equal((EContainerStatus.CORRECT, EContainerStatus.ERROR), (coins.Status, keys.Status));
    }

    [Theory]
    [InlineData("containers/mimic", 0)] // it calls back once its clip has played
    [InlineData("containers/chest, ContainerSkeleton: { isChangeModel: false }", 1)] // with no clip to wait for, at once
    public void ARiggedContainerAlwaysCallsBackOnce(string container, int calledAtOnce)
    {
        using var field = Box($$"""
              - { use: {{container}}, id: chest, at: [0, -7] }
            """);
        var chest = Start(field, 1);
        int called = 0;

        chest.Correct(() => called++);
        // Taken before any frame has run, this separates a callback made inside Correct from one
        // made later by the clip.
        int atOnce = called;
        field.Run(2);

        Assert.Equal((calledAtOnce, 1), (atOnce, called));
    }

    [Fact]
    public void ATargetThatFallsOutOfTheLevelIsLostOnce()
    {
        using var field = Box("""
              - { use: containers/checkout, id: out, at: [0, -6.5], size: [8, 1] }
              - { use: pieces/coin, id: coin, at: [0, -3] }
            """);
        var coin = field.Find<TargetGP1>("coin");
        coin.Init();
        int lost = 0;
        coin.ActionUncomplete += () => lost++;

        field.Run(2);
        // The reset makes the exit meet the coin again, so a loss reported per contact would come
        // to two.
        field.Find<Collisider2DComponent>("out").Reset();
        field.Run(0.5f);

        Assert.Equal(1, lost);
        Assert.True(coin.IsUncomplete);
    }
}
