namespace Pexlo.Engine;

/// <summary>
/// Tweens placed on one timeline: one after another, side by side, or at given times, with gaps and callbacks between.
/// The sequence runs them; a tween given to one no longer runs by itself, and ends with it.
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<Entry> entries = [];
    double lastStart;
    double position;

    readonly record struct Entry(double At, Tween Tween);

    internal TweenSequence(SceneObject owner) : base(owner, 0) => ease = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Place(duration, tween);

    /// <summary>Plays <paramref name="tween"/> alongside the tween appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        double at = lastStart;
        Place(at, tween);
        lastStart = at;
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> at <paramref name="seconds"/> from the start, whatever else runs.</summary>
    public TweenSequence Insert(float seconds, Tween tween) => Place(Math.Max(0, seconds), tween);

    /// <summary>Leaves a gap after everything so far.</summary>
    public TweenSequence AppendInterval(float seconds) => Append(new Interval(Owner, seconds));

    /// <summary>Runs <paramref name="action"/> once everything so far has played.</summary>
    public TweenSequence AppendCallback(Action action) => Append(new Interval(Owner, 0).Then(action));

    /// <summary>Runs <paramref name="action"/> at <paramref name="seconds"/> from the start.</summary>
    public TweenSequence InsertCallback(float seconds, Action action) =>
        Insert(seconds, new Interval(Owner, 0).Then(action));

    TweenSequence Place(double at, Tween tween)
    {
        tween.Adopt(this);
        int index = entries.Count;
        while (index > 0 && entries[index - 1].At > at) index--;
        entries.Insert(index, new Entry(at, tween));
        lastStart = at;
        duration = (float)Math.Max(duration, at + tween.Span);
        return this;
    }

    protected override void Begin() { }

    protected override void Apply(float progress) { }

    internal override void Evaluate(float eased, int index)
    {
        if (index != CurrentLoop)
        {
            // A new loop: first finish the one that ended, so that its last tweens and callbacks land.
            bool wasBackwards = loopMode == LoopMode.Yoyo && (CurrentLoop & 1) == 1;
            Seek(wasBackwards ? 0 : duration);
            if (loopMode != LoopMode.Yoyo) RewindEntries();
        }
        Seek(eased * (double)duration);
    }

    void Seek(double at)
    {
        bool forward = at >= position;
        position = at;
        if (forward)
        {
            foreach (var (start, tween) in entries)
            {
                double local = at - start;
                if (local < 0) break;
                local = Math.Min(local, tween.Span);
                if (tween.IsActive && (!tween.HasBegun || local != tween.Time || !tween.IsComplete && local >= tween.Span))
                    tween.Goto(local);
            }
            return;
        }

        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            double local = at - start;
            if (!tween.IsActive || !tween.HasBegun || local >= tween.Time) continue;
            // A callback is not run backwards; passing back before it lets it run again on the way forward.
            if (tween.Span <= 0) tween.Rewind();
            else tween.Goto(Math.Max(0, local));
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    /// <summary>Puts every tween back at its start, last first, and lets each play again.</summary>
    void RewindEntries()
    {
        Seek(0);
        for (int i = entries.Count - 1; i >= 0; i--) entries[i].Tween.Rewind();
    }

    internal override void Ended()
    {
        foreach (var entry in entries) entry.Tween.Stop();
    }
}
