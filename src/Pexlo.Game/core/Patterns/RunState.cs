using System.Runtime.CompilerServices;

namespace Zelvo.Quon;

/// <summary>
/// What a static holder keeps for one run of the game. Each run starts from fresh values and none is seen by
/// another, so that a second game in the same process (a test, a restart) never meets the first one's listeners
/// or counters.
/// </summary>
public static class RunState<T> where T : class, new()
{
    static readonly ConditionalWeakTable<Game, T> states = [];

    /// <summary>The values of the game running on this thread, made on first use.</summary>
    public static T Current => states.GetValue(Game.Running, static _ => new T());
}
