/*
 * Checks the needle of the win popup's dial: its swing, the slots it reports and how it stops.
 * Swinging opens a win on a ResultsStage and hands back the LuckySpin with the hand it turns, and
 * the tests then move time on and compare the two. Pause asks for a stop and takes a callback,
 * which comes later with the slot, so time has to run before the result can be read.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class LuckySpinTests
{
    // The win popup's dial, from left to right, and the bounds of its needle's swing.
    static readonly int[] Slots = [2, 3, 5, 3, 2];
    const float Bound = 76;

    /// <summary>
    /// The stage comes back undisposed, and the calling test takes it over with a using. The level
    /// is set before the win is shown.
    /// </summary>
    static (ResultsStage Stage, LuckySpin Needle, SceneObject Hand) Swinging()
    {
        var stage = new ResultsStage();
        GameData.LevelCurrent = 8;
        stage.Win();
        return (stage, stage.Child<PopupWin>("needle").GetComponent<LuckySpin>()!, stage.Child<PopupWin>("hand"));
    }

    [Fact]
    public void TheNeedleSwingsBetweenItsBoundsReportingEachSlotItEnters()
    {
        var (stage, needle, hand) = Swinging();
        using var _ = stage;
        stage.Test.Frames();
        var reported = new List<int>();
        needle.ActionSelectItem = reported.Add;
        float least = 0, most = 0;

        for (int frame = 0; frame < 5 * 60; frame++)
        {
            stage.Test.Frames();
            // Wrapped to a signed angle, so that a rotation of 284 compares as -76.
            float angle = Angles.Wrap(hand.LocalRotation);
            Assert.InRange(angle, -Bound, Bound);
            (least, most) = (Math.Min(least, angle), Math.Max(most, angle));
        }

        // It reached both bounds and came back from each, through every slot in turn.
        Assert.Equal((-Bound, Bound), (least, most));
        // The expected run is 2, 3, 5, 3, 2, 3, 5, 3, 2: Skip(1) is there because the end slot is
        // reported once at the turn, not twice. Listening may begin in mid-swing, so what came
        // before the first 2 is dropped.
        Assert.Equal(Slots.Concat(Slots.Reverse().Skip(1)), reported.SkipWhile(v => v != 2).Take(9));
        Assert.Equal(needle.Current!.Value, reported[^1]);
    }

    [Fact]
    public void EachStopCallsBackOnceWithTheSlotUnderTheNeedleAndAStoppedNeedleNever()
    {
        var (stage, needle, _) = Swinging();
        using var _ = stage;
        stage.Test.Run(0.5f);
        var heard = new List<string>();

        needle.Pause(slot => heard.Add($"first {slot!.Value}"));
        stage.Test.Run(0.1f);
        // This comes while the needle is still stopping, so both callbacks wait for the same stop
        // and get the same slot. The third call finds it at rest and is dropped.
        needle.Pause(slot => heard.Add($"second {slot!.Value}"));
        stage.Test.Run(0.3f);
        needle.Pause(slot => heard.Add("while stopped"));
        stage.Test.Run(1);

        int stoppedAt = needle.Current!.Value;
        Assert.Equal([$"first {stoppedAt}", $"second {stoppedAt}"], heard);
        Assert.False(needle.IsRun);
    }

    [Fact]
    public void WithTheClockStoppedTheNeedleNeitherTurnsNorStops()
    {
        var (stage, needle, hand) = Swinging();
        using var _ = stage;
        stage.Test.Run(0.5f);
        float angle = hand.LocalRotation;
        bool stopped = false;

        // At scale 0 a requested stop stays pending, and it completes once the scale is back at 1.
        Time.Scale = 0;
        needle.Pause(_ => stopped = true);
        stage.Test.Run(1);
        Assert.Equal(angle, hand.LocalRotation);
        Assert.False(stopped);

        Time.Scale = 1;
        stage.Test.Run(0.3f);
        Assert.True(stopped);
    }
}
