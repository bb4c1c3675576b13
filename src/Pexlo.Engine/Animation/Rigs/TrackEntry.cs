namespace Pexlo.Engine;

/// <summary>
/// One animation playing, or queued, on a track of an <see cref="AnimationState"/>. Its callbacks run from the
/// state's update, after the state has finished moving, so they may start or queue other animations.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationState state, int trackIndex, RigAnimation animation, bool loop)
    {
        State = state;
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public AnimationState State { get; }

    public int TrackIndex { get; }

    public RigAnimation Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds since the entry started, in its own time; below zero while a delayed entry waits.</summary>
    public float TrackTime { get; set; }

    /// <summary>Where in the animation it is: the track time folded into one loop, or held at the end.</summary>
    public float AnimationTime
    {
        get
        {
            float duration = Animation.Duration;
            if (TrackTime <= 0 || duration <= 0) return 0;
            return Loop ? TrackTime % duration : Math.Min(TrackTime, duration);
        }
    }

    /// <summary>Speeds this entry up or slows it down, on top of the state's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>How much of its pose the entry lays over what is below it, from 0 to 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>For a queued entry: the track time of the entry before it at which it starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds over which this entry blends in over the one it replaced.</summary>
    public float MixDuration { get; set; }

    public float MixTime { get; internal set; }

    /// <summary>The entry it is blending in over, until the mix is done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry queued to play after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>Set once the entry has played through to its end at least once.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Set when the entry has stopped being the track's current one, by being replaced, followed or cleared.</summary>
    public bool IsEnded { get; internal set; }

    internal bool hasAdvanced;
    internal bool isMixedOut;

    internal float MixAlpha => MixDuration <= 0 ? 1 : Math.Clamp(MixTime / MixDuration, 0, 1);

    public event Action<TrackEntry>? Start;

    /// <summary>Another animation took the track before this one ended by itself; it will never complete.</summary>
    public event Action<TrackEntry>? Interrupt;

    public event Action<TrackEntry>? End;

    /// <summary>The animation reached its end; a looping one completes at the end of each loop.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, RigEvent>? Event;

    internal void Raise(TrackNotice notice)
    {
        switch (notice.Kind)
        {
            case TrackNoticeKind.Start: Start?.Invoke(this); break;
            case TrackNoticeKind.Interrupt: Interrupt?.Invoke(this); break;
            case TrackNoticeKind.End: End?.Invoke(this); break;
            case TrackNoticeKind.Complete: Complete?.Invoke(this); break;
            case TrackNoticeKind.Event: Event?.Invoke(this, notice.Event); break;
        }
    }

    public override string ToString() => $"{Animation.Name} on track {TrackIndex} at {TrackTime:0.##} s";
}

enum TrackNoticeKind
{
    Start,
    Interrupt,
    End,
    Complete,
    Event,
}

readonly record struct TrackNotice(TrackNoticeKind Kind, TrackEntry Entry, RigEvent Event = default);
