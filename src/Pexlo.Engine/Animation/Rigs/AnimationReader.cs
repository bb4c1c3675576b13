using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>
/// Reads one animation of a rig file. Keys are rows, time first, then the value, then the curve toward the next key:
/// <c>[0.4, 12, out-quad]</c> turns a bone, <c>[0.4, 0, 6]</c> moves or scales it, <c>[0.4, "#FFFFFF00"]</c> tints a
/// slot, <c>[0.4, eyes-shut]</c> swaps an attachment (<c>~</c> for none), <c>[0.4, [arm-back]]</c> draws those slots
/// in front of the rest (<c>~</c> for the setup order) and <c>[0.4, step]</c> fires an event.
/// </summary>
sealed class AnimationReader(RigReader rig, string name, YamlNode nameNode)
{
    readonly YamlReading yaml = rig.Yaml;
    readonly ClipValues curves = new(rig.Yaml, null);
    readonly List<Timeline> timelines = [];
    readonly List<RigEvent> events = [];

    public RigAnimation Read(YamlNode node)
    {
        var f = yaml.Fields(node, "an animation", ["duration", "bones", "slots", "order", "events"]);
        if (f.TryGetValue("bones", out var bones))
            foreach (var (_, boneKey, keyed) in yaml.Entries(bones)) ReadBone(rig.Bone(boneKey).Index, keyed);
        if (f.TryGetValue("slots", out var slots))
            foreach (var (_, slotKey, keyed) in yaml.Entries(slots)) ReadSlot(rig.Slot(slotKey), keyed);
        if (f.TryGetValue("order", out var order)) ReadOrder(order);
        if (f.TryGetValue("events", out var eventRows))
            foreach (var (time, row) in Rows(eventRows, 2, 2)) events.Add(new RigEvent(rig.Event(row[1]), time));

        float? duration = f.TryGetValue("duration", out var durationNode) ? rig.NonNegative(durationNode) : null;
        try
        {
            return new RigAnimation(name, timelines, events, duration);
        }
        catch (ArgumentException e)
        {
            throw yaml.Error(nameNode, e.Message);
        }
    }

    void ReadBone(int bone, YamlNode node)
    {
        var f = yaml.Fields(node, "a bone's timelines", ["rotate", "translate", "scale"]);
        if (f.TryGetValue("rotate", out var rotate))
        {
            var (times, values, eases) = Keys(rotate, 1);
            timelines.Add(new RotateTimeline(bone, times, values, eases));
        }
        if (f.TryGetValue("translate", out var translate))
        {
            var (times, values, eases) = Keys(translate, 2);
            timelines.Add(new TranslateTimeline(bone, times, values, eases));
        }
        if (f.TryGetValue("scale", out var scale))
        {
            var (times, values, eases) = Keys(scale, 2);
            timelines.Add(new ScaleTimeline(bone, times, values, eases));
        }
    }

    void ReadSlot(SlotData slot, YamlNode node)
    {
        var f = yaml.Fields(node, "a slot's timelines", ["attachment", "color"]);
        if (f.TryGetValue("attachment", out var attachment))
        {
            var rows = Rows(attachment, 2, 2);
            var names = rows.Select(r => yaml.OptionalText(r.Items[1])).ToArray();
            for (int i = 0; i < names.Length; i++)
                if (names[i] is { } shown && !rig.HasAttachment(slot, shown))
                    throw yaml.Error(rows[i].Items[1], $"no skin gives slot '{slot.Name}' an attachment '{shown}'");
            timelines.Add(new AttachmentTimeline(slot.Index, rows.Select(r => r.Time).ToArray(), names));
        }
        if (f.TryGetValue("color", out var color))
        {
            var rows = Rows(color, 2, 3);
            var channels = rows.SelectMany(r => Channels(yaml.Colour(r.Items[1]))).ToArray();
            var eases = rows.Select(r => Curve(r.Items, 2)).ToArray();
            timelines.Add(new ColorTimeline(slot.Index, rows.Select(r => r.Time).ToArray(), channels, eases));
        }
    }

    // A key names the slots to bring to the front, in order; the rest keep their setup order behind them.
    void ReadOrder(YamlNode node)
    {
        var rows = Rows(node, 2, 2);
        var orders = new int[]?[rows.Count];
        for (int i = 0; i < rows.Count; i++)
        {
            var value = rows[i].Items[1];
            if (YamlReading.IsNone(value)) continue;
            var front = yaml.Sequence(value).Select(n => rig.Slot(n).Index).ToList();
            orders[i] = [.. Enumerable.Range(0, rig.Slots.Count).Where(s => !front.Contains(s)), .. front];
        }
        timelines.Add(new DrawOrderTimeline(rows.Select(r => r.Time).ToArray(), orders));
    }

    (float[] Times, float[] Values, ClipCurve[] Curves) Keys(YamlNode node, int width)
    {
        var rows = Rows(node, 1 + width, 2 + width);
        var values = rows.SelectMany(r => r.Items.Skip(1).Take(width).Select(yaml.Number)).ToArray();
        return (rows.Select(r => r.Time).ToArray(), values, rows.Select(r => Curve(r.Items, 1 + width)).ToArray());
    }

    // Curves are named as clips name them, so that a key eases the same way wherever it is written.
    ClipCurve Curve(IReadOnlyList<YamlNode> items, int at) => items.Count > at ? curves.Curve(items[at]) : ClipCurve.Linear;

    static IEnumerable<float> Channels(Color c) => [c.R, c.G, c.B, c.A];

    List<(float Time, IReadOnlyList<YamlNode> Items)> Rows(YamlNode node, int least, int most)
    {
        var rows = new List<(float, IReadOnlyList<YamlNode>)>();
        float last = 0;
        foreach (var row in yaml.Sequence(node))
        {
            var items = yaml.Sequence(row).Children;
            if (items.Count < least || items.Count > most)
                throw yaml.Error(row, least == most ? $"a key here has {least} values" : $"a key here has {least} to {most} values");
            float time = rig.NonNegative(items[0]);
            if (time < last) throw yaml.Error(row, "keys must be in order of time");
            last = time;
            rows.Add((time, items.ToArray()));
        }
        if (rows.Count == 0) throw yaml.Error(node, "a timeline needs at least one key");
        return rows;
    }
}
