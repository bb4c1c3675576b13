/*
 * Turns a rig's YAML text into a RigData, or throws an error tied to the offending node. One pass
 * reads bones, slots, skins, events, animations and mixes in that order, because later sections
 * look up by name what earlier ones added to the lists here. Each animation gets its own
 * AnimationReader, which is handed this reader and so can reach its lookups. The lists are never
 * cleared, so an instance serves a single reading, as the static Read arranges.
 */
using YamlDotNet.RepresentationModel;

namespace Pexlo.Engine;

/// <summary>
/// Reads a rig file (the person rig shows the whole form). Everything a rig names must exist: a bone's parent, a
/// slot's bone, an attachment's picture, every bone, slot, attachment and event that an animation keys.
/// </summary>
sealed class RigReader
{
    readonly YamlReading yaml;
    readonly Func<string, Picture?>? pictures;
    readonly List<BoneData> bones = [];
    readonly List<SlotData> slots = [];
    readonly List<EventData> events = [];
    /// <summary>
    /// Filled from every skin, so a name counts as present when at least one skin gives it to that
    /// slot. The slot index is part of the key because two slots may use the same attachment name.
    /// </summary>
    readonly HashSet<(int Slot, string Name)> attachmentNames = [];

    RigReader(string file, Func<string, Picture?>? pictures)
    {
        yaml = new YamlReading(file);
        this.pictures = pictures;
    }

    /// <summary>
    /// The rig in <paramref name="text"/>. <paramref name="pictures"/> finds each picture it names in art, or answers
    /// none when art lacks it; without it, attachments keep only their pictures' names.
    /// </summary>
    public static RigData Read(string text, string file, Func<string, Picture?>? pictures = null) =>
        new RigReader(file, pictures).Read(text);

    RigData Read(string text)
    {
        var root = yaml.Parse(text);
        var fields = yaml.Fields(root, "a rig", ["mix", "mixes", "bones", "slots", "skins", "events", "animations"]);
        if (!fields.TryGetValue("bones", out var boneList)) throw yaml.Error(root, "a rig needs its bones");

        // Bones are added one at a time, so a parent is found only if it was read earlier. That is
        // what keeps parents before children, which the skeleton's single world transform pass
        // depends on.
        foreach (var node in yaml.Sequence(boneList)) bones.Add(ReadBone(node));
        // The nodes are kept beside the slots so that the later attachment check can point its
        // error at the right one.
        var slotNodes = fields.TryGetValue("slots", out var slotList) ? yaml.Sequence(slotList).Children : new List<YamlNode>();
        foreach (var node in slotNodes) slots.Add(ReadSlot(node));
        // ToList makes the skins be read here. Left lazy, ReadSkin would not yet have filled
        // attachmentNames when the next line checks against it.
        var skins = fields.TryGetValue("skins", out var skinMap) ? yaml.Entries(skinMap).Select(ReadSkin).ToList() : [];
        CheckSetupAttachments(slotNodes);
        if (fields.TryGetValue("events", out var eventList))
            foreach (var node in yaml.Sequence(eventList))
                events.Add(new EventData(Unique(node, events.Select(e => e.Name), "event")));

        var animations = new List<RigAnimation>();
        if (fields.TryGetValue("animations", out var animationMap))
            foreach (var (name, keyNode, value) in yaml.Entries(animationMap))
                animations.Add(new AnimationReader(this, name, keyNode).Read(value));

        float mix = fields.TryGetValue("mix", out var mixNode) ? NonNegative(mixNode) : 0;
        // Mixes come after the animations because each row's names are checked against them.
        var mixes = fields.TryGetValue("mixes", out var mixList) ? ReadMixes(mixList, animations) : null;
        return new RigData(bones, slots, skins, animations, events, mix, mixes);
    }

    BoneData ReadBone(YamlNode node)
    {
        var f = yaml.Fields(node, "a bone", ["name", "parent", "at", "rotation", "scale", "length"]);
        var name = Unique(Required(f, "name", node), bones.Select(b => b.Name), "bone");
        BoneData? parent = null;
        // A parent on the first bone fails in the lookup, since no bone has been added yet. The
        // first bone is therefore the root, and every later one must name a parent.
        if (f.TryGetValue("parent", out var parentNode)) parent = Bone(parentNode);
        else if (bones.Count > 0) throw yaml.Error(node, $"bone '{name}' needs a parent: only the first bone is the root");
        return new BoneData(bones.Count, name, parent)
        {
            Position = f.TryGetValue("at", out var at) ? yaml.Vector(at) : Vector2.Zero,
            Rotation = f.TryGetValue("rotation", out var rotation) ? yaml.Number(rotation) : 0,
            Scale = f.TryGetValue("scale", out var scale) ? yaml.Vector(scale) : Vector2.One,
            Length = f.TryGetValue("length", out var length) ? NonNegative(length) : 0,
        };
    }

    SlotData ReadSlot(YamlNode node)
    {
        var f = yaml.Fields(node, "a slot", ["name", "bone", "attachment", "color"]);
        var name = Unique(Required(f, "name", node), slots.Select(s => s.Name), "slot");
        // The count before adding becomes the index, so a slot's index equals its place in the
        // list and in the file.
        return new SlotData(slots.Count, name, Bone(Required(f, "bone", node)))
        {
            AttachmentName = f.TryGetValue("attachment", out var attachment) ? yaml.OptionalText(attachment) : null,
            Color = f.TryGetValue("color", out var color) ? yaml.Colour(color) : Color.White,
        };
    }

    // skins: { hero: { cape: { cape: people/hero/cape } } } - skin, then slot, then attachment name and its picture.
    Skin ReadSkin((string Name, YamlNode KeyNode, YamlNode Value) entry)
    {
        var skin = new Skin(entry.Name);
        foreach (var (slotName, slotKey, attachments) in yaml.Entries(entry.Value))
        {
            // Looked up by the key's node rather than its text, so an unknown slot is reported at
            // that key.
            var slot = Slot(slotKey);
            foreach (var (name, _, value) in yaml.Entries(attachments))
            {
                skin.SetAttachment(slot.Index, name, ReadAttachment(name, value));
                attachmentNames.Add((slot.Index, name));
            }
        }
        return skin;
    }

    Attachment ReadAttachment(string name, YamlNode node)
    {
        // A plain scalar is the short form: its text is the picture's name, and offset, rotation,
        // scale and colour keep the attachment's defaults.
        if (node is YamlScalarNode) return new Attachment(name, yaml.Text(node)) { Picture = Picture(node) };
        var f = yaml.Fields(node, "an attachment", ["picture", "at", "rotation", "scale", "color"]);
        var pictureNode = Required(f, "picture", node);
        return new Attachment(name, yaml.Text(pictureNode))
        {
            Picture = Picture(pictureNode),
            Offset = f.TryGetValue("at", out var at) ? yaml.Vector(at) : Vector2.Zero,
            Rotation = f.TryGetValue("rotation", out var rotation) ? yaml.Number(rotation) : 0,
            Scale = f.TryGetValue("scale", out var scale) ? yaml.Vector(scale) : Vector2.One,
            Color = f.TryGetValue("color", out var color) ? yaml.Colour(color) : Color.White,
        };
    }

    /// <summary>
    /// With no finder the result is null and the attachment keeps only the name. With one, a
    /// picture it cannot find stops the reading.
    /// </summary>
    Picture? Picture(YamlNode node)
    {
        if (pictures is null) return null;
        var name = yaml.Text(node);
        return pictures(name) ?? throw yaml.Error(node, $"there is no picture '{name}' in art");
    }

    /// <summary>
    /// Runs after the skins, since they supply the names. A slot with index 2 that shows 'cape'
    /// passes once any skin has added (2, cape); a slot with no setup attachment is skipped. The
    /// index also picks the slot's node, as both lists share one order.
    /// </summary>
    void CheckSetupAttachments(IList<YamlNode> slotNodes)
    {
        foreach (var slot in slots)
            if (slot.AttachmentName is { } name && !attachmentNames.Contains((slot.Index, name)))
                throw yaml.Error(slotNodes[slot.Index], $"no skin gives slot '{slot.Name}' an attachment '{name}'");
    }

    Dictionary<(string, string), float> ReadMixes(YamlNode node, List<RigAnimation> animations)
    {
        var mixes = new Dictionary<(string, string), float>();
        foreach (var row in yaml.Sequence(node))
        {
            var items = yaml.Sequence(row).Children;
            if (items.Count != 3) throw yaml.Error(row, "expected [from, to, seconds]");
            var from = yaml.Text(items[0]);
            var to = yaml.Text(items[1]);
            // Each name is paired with its own node, so the error lands on the one that is
            // unknown.
            foreach (var (animation, at) in new[] { (from, items[0]), (to, items[1]) })
                if (!animations.Exists(a => a.Name == animation)) throw yaml.Error(at, $"there is no animation '{animation}'");
            // The pair has a direction: a row from walk to run says nothing about run to walk,
            // which falls back to the default mix. If a pair is repeated, its last row stands.
            mixes[(from, to)] = NonNegative(items[2]);
        }
        return mixes;
    }

    internal YamlReading Yaml => yaml;

    internal IReadOnlyList<SlotData> Slots => slots;

    /// <summary>
    /// Searches only the bones read so far. While bones are being read that means the ones above;
    /// for slots and later sections it means all of them.
    /// </summary>
    internal BoneData Bone(YamlNode node)
    {
        var name = yaml.Text(node);
        return bones.Find(b => b.Name == name) ?? throw yaml.Error(node, $"there is no bone '{name}' above this line");
    }

    internal SlotData Slot(YamlNode node)
    {
        var name = yaml.Text(node);
        return slots.Find(s => s.Name == name) ?? throw yaml.Error(node, $"there is no slot '{name}'");
    }

    internal EventData Event(YamlNode node)
    {
        var name = yaml.Text(node);
        return events.Find(e => e.Name == name) ?? throw yaml.Error(node, $"there is no event '{name}'; list it under events");
    }

    internal bool HasAttachment(SlotData slot, string name) => attachmentNames.Contains((slot.Index, name));

    internal float NonNegative(YamlNode node)
    {
        float value = yaml.Number(node);
        // Written as a test for what is allowed, so that NaN, which fails every comparison, is
        // refused along with negatives.
        return value >= 0 ? value : throw yaml.Error(node, "expected a number of zero or more");
    }

    YamlNode Required(Dictionary<string, YamlNode> fields, string key, YamlNode node) =>
        fields.TryGetValue(key, out var value) ? value : throw yaml.Error(node, $"'{key}' is missing");

    /// <summary>
    /// Callers add the new item only after this returns, so a name is never compared with itself.
    /// The ordinal comparison matches RigData's dictionaries, which would also throw on a duplicate
    /// but could not say where in the file it is.
    /// </summary>
    string Unique(YamlNode node, IEnumerable<string> taken, string what)
    {
        var name = yaml.Text(node);
        return taken.Contains(name, StringComparer.Ordinal) ? throw yaml.Error(node, $"there are two {what}s named '{name}'") : name;
    }
}
