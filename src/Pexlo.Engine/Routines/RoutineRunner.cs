namespace Pexlo.Engine;

/// <summary>Everything waiting on the game thread: routines, awaited waits, and work posted by tasks.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> routines = [];
    readonly List<(Func<bool> isOver, Action resume)> awaits = [];
    readonly List<Action> due = [];

    internal void Add(Routine routine) => routines.Add(routine);

    internal void Await(Func<bool> isOver, Action resume) => awaits.Add((isOver, resume));

    public int Count => routines.Count + awaits.Count;

    internal void Run(Game game)
    {
        // Routines started during this pass wait for the next one; their first step has already run.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
            routines[i].Step(game);
        routines.RemoveAll(r => !r.IsRunning);

        int awaitCount = awaits.Count;
        for (int i = 0; i < awaitCount; i++)
        {
            var (isOver, resume) = awaits[i];
            bool over;
            try { over = isOver(); }
            catch (Exception e) { Log.Exception(e, "awaited condition"); over = true; }
            if (over) { due.Add(resume); awaits[i] = default; }
        }
        awaits.RemoveAll(a => a.resume is null);
        // Resumed after the sweep, as a resumed step may await again.
        foreach (var resume in due) game.RunGuarded(resume, "awaited step");
        due.Clear();
    }

    internal void Clear()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
        awaits.Clear();
    }
}
