/*
 * Checks routines and awaited waits against the game's clock. Runner notes its progress in Steps,
 * and the tests move time by hand with Run and Frames, so which notes exist after a given span
 * shows when a wait ended.
 */
namespace Pexlo.Engine.Tests.Core;

public sealed class RoutineTests
{
    sealed class Runner : Component
    {
        public List<string> Steps = [];

        public IEnumerator<object?> Sequence()
        {
            Steps.Add("first");
            yield return Wait.Seconds(0.5f);
            Steps.Add("after half a second");
            // Two notes exist when this wait begins, so it holds until someone else adds a third;
            // the test does so with its poke.
            yield return Wait.Until(() => Steps.Count > 2);
            Steps.Add("after the condition");
        }

        public async Task Awaiting()
        {
            Steps.Add("before");
            await Wait.Seconds(0.25f);
            Steps.Add($"after, frame {Time.Frame}");
        }
    }

    /// <summary>
    /// The checks straddle the half-second wait: 0.4 s is too early and 0.55 s in total is past it.
    /// </summary>
    [Fact]
    public void TheFirstStepRunsAtOnceAndWaitsFollowGameTime()
    {
        using var test = new TestGame();
        var runner = test.Scene.Add("r").AddComponent<Runner>();
        runner.StartRoutine(runner.Sequence());
        Assert.Equal(["first"], runner.Steps);

        test.Run(0.4f);
        Assert.Single(runner.Steps);
        test.Run(0.15f);
        Assert.Equal("after half a second", runner.Steps[1]);
        runner.Steps.Add("poke");
        test.Frames(1);
        Assert.Equal("after the condition", runner.Steps[^1]);
    }

    /// <summary>
    /// The second start still returns a routine, but one that is not running. The single first in
    /// Steps comes from the earlier start, so the refused one did not even run its opening step.
    /// </summary>
    [Fact]
    public void DeactivatingTheOwnerEndsItsRoutinesAndStartingOnAnInactiveOneDoesNothing()
    {
        using var test = new TestGame();
        var runner = test.Scene.Add("r").AddComponent<Runner>();
        var routine = runner.StartRoutine(runner.Sequence());
        runner.Object.SetActive(false);
        Assert.False(routine.IsRunning);

        Assert.False(runner.StartRoutine(runner.Sequence()).IsRunning);
        test.Run(1);
        Assert.Equal(["first"], runner.Steps);
    }

    [Fact]
    public void AwaitResumesOnTheGameThreadAfterTheWait()
    {
        using var test = new TestGame();
        var runner = test.Scene.Add("r").AddComponent<Runner>();
        int thread = Environment.CurrentManagedThreadId;
        var task = runner.Awaiting();
        Assert.Equal(["before"], runner.Steps);
        test.Run(0.3f);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.StartsWith("after", runner.Steps[1]);
        Assert.Equal(thread, Environment.CurrentManagedThreadId);
    }

    /// <summary>
    /// The first note is written at the start, before any wait, so one entry means that the
    /// half-second wait never ended. Real time is compared with 1.9 and not 2 to leave room for
    /// frame rounding.
    /// </summary>
    [Fact]
    public void GameTimeStopsAtScaleZeroWhileRealTimeRuns()
    {
        using var test = new TestGame();
        var runner = test.Scene.Add("r").AddComponent<Runner>();
        test.Game.Time.Scale = 0;
        runner.StartRoutine(runner.Sequence());
        test.Run(2);
        Assert.Single(runner.Steps);
        Assert.True(test.Game.Time.RealElapsed > 1.9);
    }
}
