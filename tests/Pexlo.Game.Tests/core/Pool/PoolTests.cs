/*
 * Checks PoolManager's bookkeeping: which copy is lent, where it is parked, and what is counted
 * and logged. Tests spawn from a bare "spark" template, release through the manager, then compare
 * the in-use and total numbers that Counts reads from the status log. LogLines gathers messages
 * only while it is open, so where a test opens it decides which messages are seen.
 */
using Zelvo.Quon.Pattern;

namespace Zelvo.Quon.Tests.core;

public sealed class PoolTests
{
    const string NoPool = "No pool contains the object: ";

    static SceneObject Spark() => new("spark");

    /// <summary>
    /// Takes the numbers from the end of the logged line: "Object Pool for Prefab: spark In Use: 1
    /// Total 1" splits into words whose third from last is the used count and whose last is the
    /// total. Single fails if the template has no pool line or more than one.
    /// </summary>
    static (int used, int total) Counts(SceneObject template)
    {
        using var lines = new LogLines();
        PoolManager.Instance.PrintStatus();
        var line = lines.Messages.Single(m => m.StartsWith("Object Pool for Prefab: " + template.Name, StringComparison.Ordinal));
        var words = line.Split(' ');
        return (int.Parse(words[^3], System.Globalization.CultureInfo.InvariantCulture), int.Parse(words[^1], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AManagerMadeOnFirstUseParksItsCopiesUnderARootOfItsOwn()
    {
        using var game = new GameFixture();
        var template = Spark();

        var first = PoolManager.SpawnObject(template, new Vector2(2, 3), 90);
        var second = PoolManager.SpawnObject(template);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector2(2, 3), first.Position);
        Assert.Equal(90, first.Rotation, 3);
        Assert.True(first.ActiveInHierarchy);
        Assert.Same(PoolManager.Root, first.Parent);
        Assert.Same(PoolManager.Instance.Object, PoolManager.Root.Parent);

        PoolManager.ReleaseObject(first);
        Assert.False(first.ActiveSelf);
        // The idle copy is lent again instead of a third being made, which leaves two in use out
        // of two.
        Assert.Same(first, PoolManager.SpawnObject(template));
        Assert.Equal((2, 2), Counts(template));
    }

    [Fact]
    public void WhatNoPoolLentIsParkedAndNamedButChangesNoCount()
    {
        using var game = new GameFixture();
        using var lines = new LogLines();
        var template = Spark();
        var copy = PoolManager.SpawnObject(template);
        PoolManager.ReleaseObject(copy);
        // Only this second release is reported, since the copy is already back. The null release
        // below adds no line, and the used count stays at 0 instead of dropping below it.
        PoolManager.ReleaseObject(copy);
        var stray = game.Game.ActiveScene.Add("stray");
        PoolManager.ReleaseObject(stray);
        PoolManager.ReleaseObject(null);

        Assert.Equal([NoPool + "spark", NoPool + "stray"], lines.Starting(NoPool));
        Assert.False(stray.ActiveSelf);
        Assert.Same(PoolManager.Root, stray.Parent);
        Assert.Equal((0, 1), Counts(template));
    }

    [Fact]
    public void ReleasingAllHandsBackWhatIsOutAndNamesWhatWasIdle()
    {
        using var game = new GameFixture();
        var template = Spark();
        var copies = Enumerable.Range(0, 5).Select(_ => PoolManager.SpawnObject(template)).ToArray();
        PoolManager.ReleaseObject(copies[3]);
        PoolManager.ReleaseObject(copies[4]);
        // Opened after the two single releases, so the two messages counted below come from
        // ReleaseObjectAll alone, one for each copy that was already idle.
        using var lines = new LogLines();

        PoolManager.ReleaseObjectAll();

        Assert.Equal(2, lines.Starting(NoPool).Count());
        Assert.All(copies, c => Assert.False(c.ActiveSelf));
        Assert.Equal((0, 5), Counts(template));
    }

    [Fact]
    public void ASecondPoolForOneTemplateIsRefused()
    {
        using var game = new GameFixture();
        var template = Spark();
        PoolManager.WarmPool(template, 3);
        var refused = Assert.Throws<InvalidOperationException>(() => PoolManager.WarmPool(template, 1));
        Assert.Equal("Pool for prefab spark has already been created", refused.Message);
        // The refused call adds nothing to the three copies already warmed.
        Assert.Equal((0, 3), Counts(template));
    }

    [Fact]
    public void WithItsStatusOnTheManagerTellsOfPoolsOnlyAfterAFrameThatChangedThem()
    {
        using var content = new StagedContent(("scenes/pools.yaml", "children: [{ id: pools, PoolManager: { logStatus: true } }]"));
        using var game = new GameFixture(contentRoot: content.Root);
        game.Game.LoadScene("pools");
        game.Frames();
        using var lines = new LogLines();

        PoolManager.SpawnObject(Spark());
        // Three frames pass but only the first follows a change, so one status line is expected
        // and not three.
        game.Frames(3);

        Assert.Equal(["Object Pool for Prefab: spark In Use: 1 Total 1"], lines.Starting("Object Pool"));
    }
}
