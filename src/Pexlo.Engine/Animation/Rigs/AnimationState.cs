namespace Pexlo.Engine;

/// <summary>
/// Plays a rig's animations on numbered tracks and poses a skeleton with them. Track 0 is the base; higher tracks lay
/// their keys over it, as a face over a walk. An animation set on a busy track blends in over the one it replaces for
/// the mix duration; one queued after it starts when that one ends.
/// </summary>
public sealed partial class AnimationState
{
    readonly List<TrackEntry?> tracks = [];
    readonly List<TrackNotice> notices = [];
    readonly List<RigEvent> passed = [];
    bool isRaising;

    public AnimationState(RigData data)
    {
        Data = data;
        DefaultMix = data.DefaultMix;
    }

    public RigData Data { get; }

    /// <summary>Speeds every track up or slows it down; 0 freezes the skeleton.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The mix between two animations that the rig pairs with no mix of its own.</summary>
    public float DefaultMix { get; set; }

    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? Interrupt;

    public event Action<TrackEntry>? End;

    public event Action<TrackEntry>? Complete;

    /// <summary>Every event fired on any track, each carrying its data and so its name.</summary>
    public event Action<TrackEntry, RigEvent>? Event;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex < tracks.Count ? tracks[trackIndex] : null;

    public float MixDuration(RigAnimation from, RigAnimation to) => Data.FindMix(from.Name, to.Name) ?? DefaultMix;

    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) =>
        SetAnimation(trackIndex, Find(animationName), loop);

    /// <summary>
    /// Plays the animation on the track now. What played there is interrupted and mixed out; what was queued is dropped.
    /// </summary>
    public TrackEntry SetAnimation(int trackIndex, RigAnimation animation, bool loop)
    {
        var current = GetCurrent(trackIndex);
        var entry = new TrackEntry(this, trackIndex, animation, loop);
        if (current is not null)
        {
            current.Next = null;
            Notice(TrackNoticeKind.Interrupt, current);
            Take(current, entry);
        }
        else
        {
            SetTrack(trackIndex, entry);
            Notice(TrackNoticeKind.Start, entry);
        }
        RaiseNotices();
        return entry;
    }

    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    /// <summary>
    /// Queues the animation after the last one on the track. A delay above zero counts from the start of that one; zero
    /// or less counts from its end (for a looping one, the end of the loop under way). On an empty track it plays now,
    /// after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, RigAnimation animation, bool loop, float delay)
    {
        var last = GetCurrent(trackIndex);
        if (last is null)
        {
            var first = SetAnimation(trackIndex, animation, loop);
            first.TrackTime = -Math.Max(0, delay);
            return first;
        }
        while (last.Next is not null) last = last.Next;
        var entry = new TrackEntry(this, trackIndex, animation, loop);
        if (delay <= 0) delay += EndOf(last);
        entry.Delay = delay;
        last.Next = entry;
        return entry;
    }

    /// <summary>Stops the track; its current entry ends and its queue is dropped. What it posed stays as it was.</summary>
    public void ClearTrack(int trackIndex)
    {
        if (GetCurrent(trackIndex) is not { } current) return;
        SetTrack(trackIndex, null);
        current.Next = null;
        current.MixingFrom = null;
        current.IsEnded = true;
        Notice(TrackNoticeKind.End, current);
        RaiseNotices();
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Moves every track on by <paramref name="seconds"/>, then runs the callbacks of what happened.</summary>
    public void Update(float seconds)
    {
        float delta = seconds * TimeScale;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is not { } entry) continue;
            float entryDelta = delta * entry.TimeScale;
            AdvanceMix(entry, delta);
            Advance(entry, entryDelta);

            // A queued entry starts with whatever time the one before it ran past its start.
            while (entry.Next is { } next && entry.TrackTime >= next.Delay)
            {
                float overrun = (entry.TrackTime - next.Delay) / Math.Max(entry.TimeScale, 1e-6f) * next.TimeScale;
                entry.Next = null;
                Take(entry, next);
                entry = next;
                Advance(entry, overrun);
            }
        }
        RaiseNotices();
    }

    // What is mixed out keeps moving, so that it does not freeze while it fades, but it fires nothing: it never completes.
    static void AdvanceMix(TrackEntry entry, float delta)
    {
        if (entry.MixingFrom is not { } from) return;
        AdvanceMix(from, delta);
        from.TrackTime += delta * from.TimeScale;
        // Dropped only once it has been applied fully mixed out, which puts back what only it had keyed.
        if (entry.isMixedOut) entry.MixingFrom = null;
        entry.MixTime += delta;
    }

    // Events and completions come in the order they happened: a loop's last events, its completion, the next loop's first.
    void Advance(TrackEntry entry, float delta)
    {
        float from = entry.hasAdvanced ? entry.TrackTime : float.NegativeInfinity;
        entry.hasAdvanced = true;
        entry.TrackTime += delta;
        float to = entry.TrackTime;
        float duration = entry.Animation.Duration;

        if (!entry.Loop || duration <= 0)
        {
            // A looping animation of no length plays its moment once, like one that does not loop.
            float end = entry.Loop ? 0 : duration;
            if (from >= end) return;
            Passed(entry, from, Math.Min(to, end));
            if (to >= end) Completed(entry);
            return;
        }
        for (float start = MathF.Floor(Math.Max(from, 0) / duration) * duration; start <= to; start += duration)
        {
            Passed(entry, from - start, Math.Min(to - start, duration));
            if (to >= start + duration && from < start + duration) Completed(entry);
        }
    }

    void Passed(TrackEntry entry, float after, float upTo)
    {
        passed.Clear();
        entry.Animation.EventsBetween(after, upTo, passed);
        foreach (var e in passed) Notice(TrackNoticeKind.Event, entry, e);
    }

    void Completed(TrackEntry entry)
    {
        entry.IsComplete = true;
        Notice(TrackNoticeKind.Complete, entry);
    }

    // The current entry gives the track to the next: it ends, and the next blends in over it when they have a mix.
    void Take(TrackEntry current, TrackEntry next)
    {
        next.MixDuration = MixDuration(current.Animation, next.Animation);
        // An entry replaced before it ever moved showed only what it was mixing from, so the chain skips it.
        var from = current.hasAdvanced || current.MixingFrom is null ? current : current.MixingFrom;
        // With no mix the old entry is still applied once, fully mixed out, to put back what only it had keyed.
        next.MixingFrom = from;
        current.IsEnded = true;
        SetTrack(current.TrackIndex, next);
        Notice(TrackNoticeKind.End, current);
        Notice(TrackNoticeKind.Start, next);
    }

    float EndOf(TrackEntry entry)
    {
        float duration = entry.Animation.Duration;
        if (!entry.Loop || duration <= 0 || !entry.hasAdvanced || GetCurrent(entry.TrackIndex) != entry) return duration;
        return (MathF.Floor(Math.Max(entry.TrackTime, 0) / duration) + 1) * duration;
    }

    RigAnimation Find(string name) =>
        Data.FindAnimation(name)
        ?? throw new ArgumentException($"The rig '{Data.AssetName}' has no animation '{name}'.", nameof(name));

    void SetTrack(int index, TrackEntry? entry)
    {
        while (tracks.Count <= index) tracks.Add(null);
        tracks[index] = entry;
    }

    void Notice(TrackNoticeKind kind, TrackEntry entry, RigEvent e = default) => notices.Add(new TrackNotice(kind, entry, e));

    // Callbacks run after the tracks have moved, in the order things happened; what a callback starts is told in turn.
    void RaiseNotices()
    {
        if (isRaising) return;
        isRaising = true;
        try
        {
            for (int i = 0; i < notices.Count; i++)
            {
                var notice = notices[i];
                notice.Entry.Raise(notice);
                switch (notice.Kind)
                {
                    case TrackNoticeKind.Start: Start?.Invoke(notice.Entry); break;
                    case TrackNoticeKind.Interrupt: Interrupt?.Invoke(notice.Entry); break;
                    case TrackNoticeKind.End: End?.Invoke(notice.Entry); break;
                    case TrackNoticeKind.Complete: Complete?.Invoke(notice.Entry); break;
                    case TrackNoticeKind.Event: Event?.Invoke(notice.Entry, notice.Event); break;
                }
            }
        }
        finally
        {
            notices.Clear();
            isRaising = false;
        }
    }
}
