namespace Pexlo.Engine;

/// <summary>One animation of a rig: timelines that pose bones and slots, and events at times.</summary>
public sealed class RigAnimation
{
    readonly HashSet<PropertyId> properties;
    readonly RigEvent[] events;

    public RigAnimation(string name, IReadOnlyList<Timeline> timelines, IEnumerable<RigEvent> events, float? duration = null)
    {
        Name = name;
        Timelines = timelines;
        this.events = events.OrderBy(e => e.Time).ToArray();
        properties = timelines.Select(t => t.Property).ToHashSet();
        if (properties.Count != timelines.Count)
            throw new ArgumentException($"Animation '{name}' keys one property twice.", nameof(timelines));
        Duration = duration ?? Math.Max(
            timelines.Count == 0 ? 0 : timelines.Max(t => t.Duration),
            this.events.Length == 0 ? 0 : this.events[^1].Time);
    }

    public string Name { get; }

    /// <summary>Seconds of one play; a loop starts over after it.</summary>
    public float Duration { get; }

    public IReadOnlyList<Timeline> Timelines { get; }

    /// <summary>The events, by time.</summary>
    public IReadOnlyList<RigEvent> Events => events;

    public bool Keys(PropertyId property) => properties.Contains(property);

    /// <summary>Poses the skeleton at <paramref name="time"/> seconds into the animation.</summary>
    public void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        foreach (var timeline in Timelines) timeline.Apply(skeleton, time, alpha, blend);
    }

    /// <summary>The events after <paramref name="after"/> and up to <paramref name="upTo"/>, seconds into one play.</summary>
    internal void EventsBetween(float after, float upTo, List<RigEvent> found)
    {
        foreach (var e in events)
            if (e.Time > after && e.Time <= upTo) found.Add(e);
    }

    public override string ToString() => $"Animation {Name} ({Duration:0.##} s)";
}
