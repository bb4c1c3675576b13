namespace Pexlo.Engine;

public sealed partial class AnimationState
{
    readonly HashSet<PropertyId> reset = [];

    /// <summary>Poses the skeleton from every track, lowest first. Call the skeleton's world update after it.</summary>
    public void Apply(Skeleton skeleton)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            // A delayed entry shows nothing until its time comes.
            if (tracks[i] is not { } entry || entry.TrackTime < 0) continue;
            if (i == 0) ApplyBase(entry, skeleton, entry.Alpha);
            else ApplyLayer(entry, skeleton);
        }
    }

    // The base track blends between true poses: a property keyed by both animations goes from one to the other, and
    // one keyed by only one of them goes between it and the setup pose, so nothing the old animation held is left behind.
    void ApplyBase(TrackEntry entry, Skeleton skeleton, float alpha)
    {
        if (entry.MixingFrom is not { } from)
        {
            entry.Animation.Apply(skeleton, entry.AnimationTime, alpha, MixBlend.Setup);
            return;
        }
        ApplyBase(from, skeleton, 1);
        float t = entry.MixAlpha * alpha;
        entry.isMixedOut = entry.MixAlpha >= 1;

        reset.Clear();
        for (var old = from; old is not null; old = old.MixingFrom)
            foreach (var timeline in old.Animation.Timelines)
                if (!entry.Animation.Keys(timeline.Property) && reset.Add(timeline.Property)) timeline.Reset(skeleton, t);

        foreach (var timeline in entry.Animation.Timelines)
        {
            var blend = ChainKeys(from, timeline.Property) ? MixBlend.Current : MixBlend.Setup;
            timeline.Apply(skeleton, entry.AnimationTime, t, blend);
        }
    }

    // A higher track fades its old animation out and its new one in over what the lower tracks posed.
    static void ApplyLayer(TrackEntry entry, Skeleton skeleton)
    {
        float t = entry.MixAlpha;
        entry.isMixedOut = t >= 1;
        if (entry.MixingFrom is { } from)
            from.Animation.Apply(skeleton, from.AnimationTime, (1 - t) * from.Alpha, MixBlend.Current);
        entry.Animation.Apply(skeleton, entry.AnimationTime, t * entry.Alpha, MixBlend.Current);
    }

    static bool ChainKeys(TrackEntry? entry, PropertyId property)
    {
        for (; entry is not null; entry = entry.MixingFrom)
            if (entry.Animation.Keys(property)) return true;
        return false;
    }
}
