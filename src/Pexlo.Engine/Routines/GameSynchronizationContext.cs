using System.Collections.Concurrent;

namespace Pexlo.Engine;

/// <summary>Brings the continuations of awaited tasks back onto the game thread, where they run in the routines step.</summary>
sealed class GameSynchronizationContext(Game game) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The game thread is never blocked on; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    public bool HasWork => !posted.IsEmpty;

    public void RunPosted()
    {
        // Only what was posted before this point: work that posts more runs next frame.
        int count = posted.Count;
        for (int i = 0; i < count && posted.TryDequeue(out var item); i++)
            game.RunGuarded(item.callback, item.state, "posted step");
    }
}
