namespace Pexlo.Engine;

/// <summary>Where a timeline blends from: the setup pose, or whatever the skeleton holds now (a lower track, a mix).</summary>
public enum MixBlend
{
    Setup,
    Current,
}

/// <summary>
/// Keys of one property of one bone or slot over time. Values of bones are kept relative to the setup pose, so that an
/// animation fits any rig with the same bones; the value before the first key is the first key's.
/// </summary>
public abstract class Timeline
{
    protected Timeline(float[] times)
    {
        if (times.Length == 0) throw new ArgumentException("A timeline needs at least one key.", nameof(times));
        Times = times;
    }

    /// <summary>The keys' times in seconds, rising.</summary>
    public float[] Times { get; }

    /// <summary>Which property of which bone or slot the timeline keys; two timelines of one animation never share one.</summary>
    public abstract PropertyId Property { get; }

    public float Duration => Times[^1];

    /// <summary>
    /// Poses the skeleton at <paramref name="time"/>: the keyed value, blended in by <paramref name="alpha"/> from the
    /// setup pose or from the current one. A value that cannot blend (an attachment) changes whenever alpha is above 0.
    /// </summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend);

    /// <summary>Moves the property back toward its setup pose by <paramref name="alpha"/>, for an animation being mixed out.</summary>
    public abstract void Reset(Skeleton skeleton, float alpha);

    /// <summary>The last key at or before <paramref name="time"/>, or 0 when the time lies before every key.</summary>
    protected int KeyAt(float time)
    {
        int index = Array.BinarySearch(Times, time);
        if (index >= 0)
        {
            // Equal times are allowed (an instant change); the last of them wins.
            while (index + 1 < Times.Length && Times[index + 1] == time) index++;
            return index;
        }
        return Math.Max(0, ~index - 1);
    }
}

/// <summary>A kind of keyed property and the bone or slot it belongs to.</summary>
public readonly record struct PropertyId(PropertyKind Kind, int Index);

public enum PropertyKind
{
    Rotate,
    Translate,
    Scale,
    Attachment,
    Color,
    DrawOrder,
}
