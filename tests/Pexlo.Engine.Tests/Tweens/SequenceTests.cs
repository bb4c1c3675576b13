/*
 * Builds sequences of tweens on one box and checks when their steps run, where the box ends up,
 * and how loops and kills treat the parts. Timeline owns the game and the box, and its notes
 * gather in Heard as name and game time, so one list comparison covers both order and timing.
 */
namespace Pexlo.Engine.Tests.Tweens;

public sealed class SequenceTests
{
    /// <summary>Runs a sequence on a box and notes the time at which each step was heard.</summary>
    sealed class Timeline : IDisposable
    {
        public readonly TestGame Test = new();
        public readonly SceneObject Box;
        public readonly List<string> Heard = [];

        public Timeline() => Box = Test.Scene.Add("box");

        /// <summary>
        /// The time is read when the returned action runs, not when the note is made, and is
        /// rounded to a tenth to absorb the length of a frame.
        /// </summary>
        public Action Note(string what) => () => Heard.Add($"{what}@{Test.Game.Time.Elapsed:0.0}");

        public void Dispose() => Test.Dispose();
    }

    [Fact]
    public void AppendJoinInsertGapsAndCallbacksKeepTheirPlaces()
    {
        using var line = new Timeline();
        var box = line.Box;
        // The move fills 0 to 1 and the scale joins it at 0; the gap lasts until 1.5 and the climb
        // until 2. Inserted steps sit at absolute times and do not lengthen the whole.
        box.Sequence()
            .Append(box.MoveTo(new Vector2(1, 0), 1).Then(line.Note("moved")))
            .Join(box.ScaleTo(2, 0.5f).Then(line.Note("scaled")))
            .AppendInterval(0.5f)
            .AppendCallback(line.Note("gap over"))
            .Append(box.MoveBy(new Vector2(0, 1), 0.5f).Then(line.Note("climbed")))
            .Insert(0.2f, box.Delay(0).Then(line.Note("inserted")))
            .InsertCallback(0.7f, line.Note("at 0.7"))
            .Then(line.Note("done"));

        line.Test.Run(2.5f, 1 / 100f);
        Assert.Equal(["inserted@0.2", "scaled@0.5", "at 0.7@0.7", "moved@1.0", "gap over@1.5", "climbed@2.0", "done@2.0"],
            line.Heard);
        Assert.Equal(new Vector2(1, 1), box.Position);
    }

    [Fact]
    public void ASequencePassedInOneFrameStillRunsEveryStepInOrder()
    {
        using var line = new Timeline();
        var box = line.Box;
        box.Sequence()
            .Append(box.MoveTo(new Vector2(1, 0), 0.1f))
            .AppendCallback(line.Note("a"))
            .Append(box.MoveBy(new Vector2(0, 1), 0.1f))
            .AppendCallback(line.Note("b"));

        line.Test.Frames(1);
        // One frame of a third of a second outlasts the whole 0.2 second sequence. The second move
        // must still start from where the first ended, or the box would miss (1, 1).
        line.Test.Game.Frame(1 / 3f);
        Assert.Equal(2, line.Heard.Count);
        Assert.Equal(new Vector2(1, 1), box.Position);
    }

    [Fact]
    public void ALoopingSequencePlaysEachLoopAfresh()
    {
        using var line = new Timeline();
        var box = line.Box;
        int beeps = 0;
        box.Sequence()
            .Append(box.MoveTo(new Vector2(1, 0), 0.5f))
            .Append(box.FadeTo(0, 0.5f))
            .AppendCallback(() => beeps++)
            .Loop(3);

        // At 1.1 seconds the second loop is 0.1 into its half-second move, which out-quad puts at
        // 1 - 0.8² = 0.36.
        line.Test.Run(1.1f, 1 / 100f);
        Assert.Equal(1, beeps);
        // The second loop starts over: back at the start and fully shown, then on again.
        Assert.True(box.Position.X < 0.5f);
        Assert.Equal(1, box.Opacity);
        line.Test.Run(2);
        Assert.Equal(3, beeps);
        Assert.Equal(new Vector2(1, 0), box.Position);
        Assert.Equal(0, box.Opacity);
    }

    [Fact]
    public void AYoyoSequencePlaysBackToItsStart()
    {
        using var line = new Timeline();
        var box = line.Box;
        box.Sequence()
            .Append(box.MoveTo(new Vector2(1, 0), 0.5f))
            .Append(box.MoveBy(new Vector2(0, 1), 0.5f))
            .Loop(2, LoopMode.Yoyo);

        line.Test.Run(1, 1 / 100f);
        Assert.Equal(new Vector2(1, 1), box.Position);
        // The second loop runs the parts backwards for a second, undoing the relative move before
        // the first one.
        line.Test.Run(1.1f);
        Assert.Equal(Vector2.Zero, box.Position);
    }

    [Fact]
    public void KillingASequenceEndsItsParts()
    {
        using var line = new Timeline();
        var box = line.Box;
        var part = box.MoveTo(Vector2.One, 1).OnKill(line.Note("part ended"));
        var sequence = box.Sequence().Append(part);
        // The part is not listed by itself once a sequence holds it.
        Assert.Equal([sequence], box.GetTweens());

        box.KillTweens();
        Assert.False(part.IsActive);
        Assert.Equal(["part ended@0.0"], line.Heard);
        // A part that has ended cannot be put into a new sequence.
        Assert.Throws<InvalidOperationException>(() => box.Sequence().Append(part));
    }
}
