/*
 * Turns the text of a clip file into a Clip, and stops at the first mistake with an error tied to
 * the node that holds it. The root mapping is split into its known fields. Each track's property
 * is then resolved to a ClipTarget, whose value type decides how ClipValues parses the keys.
 * Events are read after the tracks, because the default length needs the latest time of both.
 */
namespace Pexlo.Engine;

/// <summary>Reads a clip file: its length and looping, its tracks by object path and property, and its events.</summary>
static class ClipReader
{
    public static Clip Read(string text, string file, string defaultName, AssetStore? store)
    {
        var yaml = new YamlReading(file);
        var values = new ClipValues(yaml, store);
        var f = yaml.Fields(yaml.Parse(text), "a clip", ["name", "length", "loop", "tracks", "events"]);

        var tracks = new List<ClipTrack>();
        if (f.TryGetValue("tracks", out var byPath))
            foreach (var (path, pathNode, properties) in yaml.Entries(byPath))
            {
                // The empty path passes, since it means the animated object itself; only a leading
                // or trailing slash is refused here.
                if (path.StartsWith('/') || path.EndsWith('/')) throw yaml.Error(pathNode, "a path is written like arm/hand, or \"\" for the object itself");
                foreach (var (property, propertyNode, keys) in yaml.Entries(properties))
                {
                    int line = (int)propertyNode.Start.Line;
                    // The target must be found before the keys are read, because its type picks
                    // their parser.
                    var target = ClipTarget.Find(property, new Source(file, line));
                    tracks.Add(values.Track(path, property, line, target, keys));
                }
            }

        var events = new List<ClipEvent>();
        if (f.TryGetValue("events", out var eventRows))
            foreach (var row in yaml.Sequence(eventRows))
            {
                var items = yaml.Sequence(row).Children;
                if (items.Count is < 2 or > 3) throw yaml.Error(row, "an event is [time, Method] or [time, Method, argument]");
                float time = yaml.Number(items[0]);
                if (time < 0) throw yaml.Error(items[0], "an event's time cannot be negative");
                var argument = items.Count == 3 ? yaml.OptionalText(items[2]) : null;
                // Rows may come in any order: Clip sorts them by time, and rows with equal times
                // keep their file order.
                events.Add(new ClipEvent(time, yaml.Text(items[1]), argument, (int)row.Start.Line));
            }

        // No key or event time is negative, so this is at least 0, and the check below can fail
        // only for a written length.
        float last = Math.Max(tracks.Count > 0 ? tracks.Max(t => t.LastKey) : 0, events.Count > 0 ? events.Max(e => e.Time) : 0);
        float length = f.TryGetValue("length", out var lengthNode) ? yaml.Number(lengthNode) : last;
        if (length < 0) throw yaml.Error(lengthNode!, "a clip's length cannot be negative");
        // The switch binds tighter than &&, so a missing field gives false without reading any
        // text.
        bool loop = f.TryGetValue("loop", out var loopNode) && yaml.Text(loopNode) switch
        {
            "true" => true,
            "false" => false,
            _ => throw yaml.Error(loopNode, "expected true or false"),
        };
        var name = f.TryGetValue("name", out var nameNode) ? yaml.Text(nameNode) : defaultName;
        return new Clip(name, length, loop, tracks, events, file);
    }
}
