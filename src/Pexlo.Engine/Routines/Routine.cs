namespace Pexlo.Engine;

/// <summary>
/// A timed sequence of steps owned by a component, written as an iterator that yields what to wait for:
/// <c>null</c> or <see cref="Wait.Frame"/> for a frame, a <see cref="Wait"/>, a <see cref="Task"/>, another
/// <see cref="Routine"/>, or a nested iterator, which runs inline.
/// </summary>
public sealed class Routine
{
    readonly Component? owner;
    readonly Stack<IEnumerator<object?>> stack = new();
    Func<bool>? waiting;

    Routine(Component? owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    public static Routine Finished { get; } = new(null);

    internal static Routine Start(Component owner, IEnumerator<object?> steps)
    {
        if (!owner.IsActiveAndEnabled) return Finished;
        var game = owner.Game;
        var routine = new Routine(owner) { IsRunning = true };
        routine.stack.Push(steps);
        (owner.routines ??= []).Add(routine);
        routine.Step(game);
        if (routine.IsRunning) game.Routines.Add(routine);
        return routine;
    }

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        owner?.routines?.Remove(this);
        foreach (var steps in stack) steps.Dispose();
        stack.Clear();
    }

    /// <summary>Runs steps until the next wait that is not yet over. False once the routine has ended.</summary>
    internal bool Step(Game game)
    {
        if (!IsRunning) return false;
        if (waiting is not null)
        {
            if (!waiting()) return true;
            waiting = null;
        }

        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"routine of {owner}");
                Stop();
                return false;
            }
            if (!IsRunning) return false;
            if (!more)
            {
                stack.Pop().Dispose();
                continue;
            }

            switch (top.Current)
            {
                case IEnumerator<object?> nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    waiting = () => !other.IsRunning;
                    break;
                case Task task:
                    waiting = () => task.IsCompleted;
                    break;
                case Wait wait:
                    waiting = wait.Begin(game);
                    break;
                default:
                    waiting = Wait.Frame.Begin(game);
                    break;
            }
            return true;
        }

        Stop();
        return false;
    }
}
