namespace Pexlo.Engine;

/// <summary>
/// A character's rig as its file describes it: bones in a tree, slots in drawing order, skins of attachments,
/// animations and events. It is shared; each drawn character poses its own <see cref="Skeleton"/> of it.
/// </summary>
public sealed class RigData : Asset
{
    readonly Dictionary<string, BoneData> bonesByName;
    readonly Dictionary<string, SlotData> slotsByName;
    readonly Dictionary<string, Skin> skinsByName;
    readonly Dictionary<string, RigAnimation> animationsByName;
    readonly Dictionary<string, EventData> eventsByName;
    readonly Dictionary<(string From, string To), float> mixes;

    public RigData(
        IReadOnlyList<BoneData> bones,
        IReadOnlyList<SlotData> slots,
        IReadOnlyList<Skin> skins,
        IReadOnlyList<RigAnimation> animations,
        IReadOnlyList<EventData> events,
        float defaultMix = 0,
        IReadOnlyDictionary<(string From, string To), float>? mixes = null)
    {
        if (bones.Count == 0) throw new ArgumentException("A rig needs a root bone.", nameof(bones));
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Animations = animations;
        Events = events;
        DefaultMix = defaultMix;
        DefaultSkin = skins.FirstOrDefault(s => s.Name == DefaultSkinName) ?? new Skin(DefaultSkinName);
        bonesByName = bones.ToDictionary(b => b.Name, StringComparer.Ordinal);
        slotsByName = slots.ToDictionary(s => s.Name, StringComparer.Ordinal);
        skinsByName = skins.ToDictionary(s => s.Name, StringComparer.Ordinal);
        animationsByName = animations.ToDictionary(a => a.Name, StringComparer.Ordinal);
        eventsByName = events.ToDictionary(e => e.Name, StringComparer.Ordinal);
        this.mixes = mixes?.ToDictionary() ?? [];
    }

    /// <summary>The skin that answers for whatever the worn skin lacks.</summary>
    public const string DefaultSkinName = "default";

    /// <summary>Parents before children; the first is the root.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>In the setup drawing order, back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyList<Skin> Skins { get; }

    public Skin DefaultSkin { get; }

    public IReadOnlyList<RigAnimation> Animations { get; }

    public IReadOnlyList<EventData> Events { get; }

    /// <summary>Seconds over which one animation blends into the next, unless the pair has its own mix.</summary>
    public float DefaultMix { get; }

    public BoneData? FindBone(string name) => bonesByName.GetValueOrDefault(name);

    public SlotData? FindSlot(string name) => slotsByName.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => skinsByName.GetValueOrDefault(name);

    public RigAnimation? FindAnimation(string name) => animationsByName.GetValueOrDefault(name);

    public EventData? FindEvent(string name) => eventsByName.GetValueOrDefault(name);

    /// <summary>The mix the rig gives this pair of animations, if it gives one.</summary>
    public float? FindMix(string from, string to) => mixes.TryGetValue((from, to), out float mix) ? mix : null;

    /// <summary>Reads a rig file, with the pictures it names from art.</summary>
    public static RigData Load(AssetStore.AssetFile file) =>
        RigReader.Read(file.ReadText(), file.Shown, name => file.Store.Exists<Picture>(name) ? file.Store.Get<Picture>(name) : null);
}
