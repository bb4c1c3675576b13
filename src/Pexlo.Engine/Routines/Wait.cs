using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

/// <summary>
/// Something to wait for: a frame, game seconds, real seconds, a condition. A routine yields one, and async code
/// awaits one; either way it resumes on the game thread. One wait may be used again: each use starts afresh.
/// </summary>
public abstract class Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame { get; } = new FrameWait();

    /// <summary>Game seconds, which stop while the time scale is zero.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Real seconds, which run on whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>Until the condition holds, checked once a frame (and once at once).</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Until a task has ended, however it ended.</summary>
    public static Wait For(Task task) => new ConditionWait(() => task.IsCompleted, expected: true);

    /// <summary>Starts one use of the wait; the answer tells, each frame, whether it is over.</summary>
    internal abstract Func<bool> Begin(Game game);

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets async code await a wait; the continuation runs on the game thread, in the routines step.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation)
        {
            var game = Game.Running;
            game.Routines.Await(wait.Begin(game), continuation);
        }

        public void GetResult() { }
    }

    sealed class FrameWait : Wait
    {
        internal override Func<bool> Begin(Game game)
        {
            long frame = game.Time.Frame;
            return () => game.Time.Frame > frame;
        }
    }

    sealed class SecondsWait(float seconds, bool real) : Wait
    {
        internal override Func<bool> Begin(Game game)
        {
            double end = (real ? game.Time.RealElapsed : game.Time.Elapsed) + seconds;
            return () => (real ? game.Time.RealElapsed : game.Time.Elapsed) >= end - 1e-6;
        }
    }

    sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        internal override Func<bool> Begin(Game game) => () => condition() == expected;
    }
}
