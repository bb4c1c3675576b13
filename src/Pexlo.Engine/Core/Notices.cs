namespace Pexlo.Engine;

/// <summary>Something the player must be told that no screen asked about, such as a save that had to be restored.</summary>
/// <param name="Id">Names the kind of notice, so that the interface can choose its words and show each once.</param>
/// <param name="Message">What to tell the player, in plain words, for when the interface has none of its own.</param>
public sealed record Notice(string Id, string Message);

/// <summary>
/// Notices waiting to be shown, oldest first. The store and the host post them, often before any screen exists;
/// the interface takes them when it can show them. A kind already waiting is not queued twice.
/// </summary>
public sealed class Notices
{
    readonly List<Notice> waiting = [];

    public int Count => waiting.Count;

    public IReadOnlyList<Notice> Waiting => waiting;

    public void Post(string id, string message)
    {
        if (waiting.Exists(n => n.Id == id)) return;
        waiting.Add(new Notice(id, message));
        Log.Warning(message);
    }

    /// <summary>The oldest notice, removed from the queue; false when none waits.</summary>
    public bool TryTake(out Notice notice)
    {
        notice = null!;
        if (waiting.Count == 0) return false;
        notice = waiting[0];
        waiting.RemoveAt(0);
        return true;
    }
}
