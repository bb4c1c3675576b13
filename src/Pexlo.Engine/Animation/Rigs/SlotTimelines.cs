namespace Pexlo.Engine;

/// <summary>Tints a slot: each key is a colour, which replaces the slot's setup tint.</summary>
public sealed class ColorTimeline(int slotIndex, float[] times, float[] channels, ClipCurve[] curves)
    : CurveTimeline(times, channels, curves, 4)
{
    public int SlotIndex { get; } = slotIndex;

    public override PropertyId Property => new(PropertyKind.Color, SlotIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        if (alpha <= 0) return;
        Span<float> value = stackalloc float[4];
        Sample(time, value);
        var slot = skeleton.Slots[SlotIndex];
        var target = new Color(value[0], value[1], value[2], value[3]);
        slot.Color = Color.Lerp(blend == MixBlend.Setup ? slot.Data.Color : slot.Color, target, alpha);
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        slot.Color = Color.Lerp(slot.Color, slot.Data.Color, alpha);
    }
}

/// <summary>Swaps what a slot shows: each key names an attachment of the slot, or none. A face changes this way.</summary>
public sealed class AttachmentTimeline(int slotIndex, float[] times, string?[] names) : Timeline(times)
{
    public int SlotIndex { get; } = slotIndex;

    /// <summary>The attachment named by each key; null hides the slot.</summary>
    public IReadOnlyList<string?> Names { get; } = names;

    public override PropertyId Property => new(PropertyKind.Attachment, SlotIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        if (alpha <= 0) return;
        var slot = skeleton.Slots[SlotIndex];
        var name = Names[KeyAt(time)];
        slot.Attachment = name is null ? null : skeleton.GetAttachment(SlotIndex, name);
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        if (alpha <= 0) return;
        var slot = skeleton.Slots[SlotIndex];
        slot.Attachment = slot.Data.AttachmentName is { } name ? skeleton.GetAttachment(SlotIndex, name) : null;
    }
}

/// <summary>Changes the drawing order: each key is the whole order as slot indices, or null for the setup order.</summary>
public sealed class DrawOrderTimeline(float[] times, int[]?[] orders) : Timeline(times)
{
    public IReadOnlyList<int[]?> Orders { get; } = orders;

    public override PropertyId Property => new(PropertyKind.DrawOrder, 0);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        if (alpha <= 0) return;
        var order = Orders[KeyAt(time)];
        var drawOrder = skeleton.DrawOrder;
        drawOrder.Clear();
        if (order is null) drawOrder.AddRange(skeleton.Slots);
        else foreach (int index in order) drawOrder.Add(skeleton.Slots[index]);
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        if (alpha <= 0) return;
        skeleton.DrawOrder.Clear();
        skeleton.DrawOrder.AddRange(skeleton.Slots);
    }
}
