/*
 * Checks ProofCheck, which plays a level by the win and loss steps of its proof and says whether
 * the outcomes agree. ProofFixture supplies a content folder with small levels, mostly TwoPins,
 * whose rule sets ProofLevel's deadline or its win without input. Check returns a verdict with a
 * Detail, while CheckAll writes a report and returns the counts of passed and failed levels. One
 * test drives LevelPlay and ProofSteps directly to see the presses that a proof makes.
 */
using Pexlo.Playtest.Levels;

namespace Pexlo.Playtest.Tests.Levels;

public sealed class ProofCheckTests
{
    /// <summary>
    /// A hurry of 0 sets no deadline. With hurry at 2 the level is lost by itself after 2 seconds,
    /// so waiting 3 is a second way to lose beside the lose pin. That row needs "timed: true": the
    /// same win without it fails in the next theory, where it is replayed with longer waits.
    /// </summary>
    [Theory]
    [InlineData("hurry: 0", "{ win: [wait 0.5, pull win], lose: [pull lose] }", "won in 3.")]
    [InlineData("hurry: 2", "{ win: [wait 1, pull win], lose: [[pull lose], [wait 3]], timed: true }", "(timed); lost all 2 ways")]
    [InlineData("hurry: 0", "{ win: [pull win] }", "no way to lose")]
    public void ALevelThatHoldsToItsProofPassesForEverySeed(string rule, string proof, string expected)
    {
        using var fixture = new ProofFixture(("t/sound", ProofFixture.TwoPins(rule, proof)));

        var verdict = ProofCheck.Check("levels/t/sound", seeds: 2, fixture.Options);

        Assert.True(verdict.Passed, verdict.Detail);
        Assert.Contains(expected, verdict.Detail, StringComparison.Ordinal);
        Assert.EndsWith("(seeds 1 to 2)", verdict.Detail, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the hurry row the slower replay turns "wait 1" into 2 seconds, so the deadline of 2
    /// passes before the pin is out. The missing pin is reported at sound.yaml:5 because TwoPins
    /// writes the proof on its fifth line.
    /// </summary>
    [Theory]
    [InlineData("hurry: 0", "{ win: [pull lose] }", "the win (pull lose): the level was lost")]
    [InlineData("hurry: 0", "{ win: [pull win], lose: [[pull lose], [pull win]] }", "loss 2 (pull win): the level was won")]
    [InlineData("hurry: 0", "{ win: [pull win], lose: [wait 1] }", "the loss (wait 1): nothing was decided within 20 s")]
    [InlineData("hurry: 2", "{ win: [wait 1, pull win] }", "the win a second slower at each wait (wait 1, pull win): the level was lost")]
    [InlineData("alone: 5", "{ win: [pull win] }", "with no input at all, the level was won after 5")]
    [InlineData("hurry: 0", "{ win: [pull gone] }", "sound.yaml:5: pull gone: the level has no pin 'gone' in play (its pins: win, lose)")]
    [InlineData("hurry: 0", "{ win: [pull win, hop] }", "there is no step 'hop'")]
    public void ALevelThatBreaksItsProofFailsSayingHow(string rule, string proof, string expected)
    {
        using var fixture = new ProofFixture(("t/sound", ProofFixture.TwoPins(rule, proof)));

        var verdict = ProofCheck.Check("levels/t/sound", options: fixture.Options);

        Assert.False(verdict.Passed);
        Assert.Contains(expected, verdict.Detail, StringComparison.Ordinal);
    }

    [Fact]
    public void ADragPinIsDraggedAlongItsRailEitherWay()
    {
        // ProofLevel wins when the slider's y goes above 1 and loses when it goes below -1, so the
        // proof holds only if a plain pull drags the pin up and "down" drags it the other way.
        using var fixture = new ProofFixture(("t/slide", """
            ProofLevel: { slider: gate }
            children:
              - { use: level/pin-drag, id: gate, at: [0, 1], length: 4, rail: 3 }
            proof: { win: [pull gate], lose: [pull gate down] }
            """));

        var verdict = ProofCheck.Check("levels/t/slide", options: fixture.Options);

        Assert.True(verdict.Passed, verdict.Detail);
    }

    [Fact]
    public void AWinIsRecordedAsThePressesOfAFingerOnTheView()
    {
        using var fixture = new ProofFixture(("t/sound", ProofFixture.TwoPins("hurry: 0", "{ win: [wait 0.5, pull win] }")));
        using var play = new LevelPlay("levels/t/sound", fixture.Options);
        // Moves has to be set before the steps run, or their presses would go unrecorded. The wait
        // of 0.5 puts the press just after half a second, and the finger lifts 0.1 seconds later.
        var moves = play.Play.Moves = new PointerMoves(play.Play.Elapsed);

        // The view's centre is (540, 960), with 100 pixels to the unit and y pointing down, so the
        // ring at (-4, 3) is pressed at 540 - 400 = 140 and 960 - 300 = 660.
        ProofSteps.Run(play, play.Play.Game.Assets.Get<Template>("levels/t/sound").Proof!.Win);

        // The win pin's ring stands at (-4, 3) of the world, which is (140, 660) of the view.
        Assert.Equal(["0.533 press 140 660", "0.633 release 140 660"], moves.Lines);
        // The steps end with the finger's release, and the win comes once the pin has finished
        // moving, so the outcome is waited for separately.
        Assert.Equal(Outcome.Won, play.UntilOutcome(5));
    }

    [Fact]
    public void TheLevelsNamedByTheirFilesAreCheckedEachOnALineAndCounted()
    {
        using var fixture = new ProofFixture(
            ("t/good", ProofFixture.TwoPins("hurry: 0", "{ win: [pull win], lose: [pull lose] }")),
            ("t/bad", ProofFixture.TwoPins("hurry: 0", "{ win: [pull lose] }")));
        var output = new StringWriter();

        // One level is given by its file's path and the other by its name; both come out as names,
        // in the order given.
        var levels = ProofCheck.LevelsOf(fixture.Options, [fixture.FileOf("t/good"), "levels/t/bad"]);
        var counts = ProofCheck.CheckAll(levels, 1, fixture.Options, output);

        Assert.Equal((1, 1), counts);
        var lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // Two lines are for the levels, one is the all-at-once summary and the last holds the
        // counts.
        Assert.Equal(4, lines.Length);
        Assert.StartsWith("passed  levels/t/good: ", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("FAILED  levels/t/bad: the win (pull lose)", lines[1], StringComparison.Ordinal);
        Assert.Equal("1 passed, 1 failed", lines[3]);
        // With no names given, the levels are found in the content folder and come in order of
        // name, bad before good.
        Assert.Equal(["levels/t/bad", "levels/t/good"], ProofCheck.LevelsOf(fixture.Options, []));
    }

    // A level of one pin, which wins it.
    const string OnePin = """
        ProofLevel: { winPin: win }
        children:
          - { use: level/pin, id: win, at: [-4, 3], length: 3, PinNormal: { disMax: 6 } }
        proof: { win: [pull win] }
        """;

    [Fact]
    public void EachLevelTellsWhetherTouchingEveryPinAtOnceWinsAndTheLaterLevelsOfThePlayOrderAreCounted()
    {
        // The blank first line matters: ProofFixture appends this text straight to its catalogue,
        // which ends without a line break, so without it listLevelInfo would run on from the
        // catalogue's last row.
        const string table = """

            listLevelInfo:
              - { levelCurrent: 1, levelRealName: levels/t/first, levelType: LEVEL_NORMAL, levelReal: 1, indexLevelReal: 0 }
              - { levelCurrent: 4, levelRealName: levels/t/easy, levelType: LEVEL_NORMAL, levelReal: 2, indexLevelReal: 1 }
              - { levelCurrent: 5, levelRealName: levels/t/choice, levelType: LEVEL_NORMAL, levelReal: 3, indexLevelReal: 2 }
            """;
        using var fixture = new ProofFixture(table,
            ("t/first", OnePin),
            ("t/easy", OnePin),
            ("t/choice", ProofFixture.TwoPins("hurry: 0", "{ win: [pull win], lose: [pull lose] }")),
            ("t/unlisted", OnePin));
        var output = new StringWriter();

        var counts = ProofCheck.CheckAll(["levels/t/first", "levels/t/easy", "levels/t/choice", "levels/t/unlisted"], 1, fixture.Options, output);

        Assert.Equal((4, 0), counts);
        var lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // Touching all pins wins a level of one pin, but in the choice level the lose pin is
        // touched as well, so its answer is no.
        Assert.Equal(["wins", "wins", "no", "wins"], lines[..4].Select(l => l.Split("all-at-once: ")[1]));
        // Levels 4 and 5 of the table, easy and choice, come after level 3, and just easy wins: 1
        // of 2. The first level comes too early and the unlisted one has no place in the order, so
        // both get a line but are not counted here.
        Assert.Equal("all-at-once: wins 1 of the 2 levels after level 3 of the play order (levels/t/easy)", lines[4]);
    }
}
