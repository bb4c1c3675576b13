namespace Pexlo.Engine;

/// <summary>
/// A live instance of a rig: bones posed by animations, slots showing attachments from the worn skin, and the order
/// they draw in. Many skeletons share one <see cref="RigData"/>.
/// </summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;
    readonly List<Slot> drawOrder;
    Skin? skin;

    public Skeleton(RigData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Count];
        foreach (var boneData in data.Bones)
            bones[boneData.Index] = new Bone(boneData, this, boneData.Parent is { } parent ? bones[parent.Index] : null);
        slots = data.Slots.Select(s => new Slot(s, this, bones[s.Bone.Index])).ToArray();
        drawOrder = [.. slots];
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public RigData Data { get; }

    /// <summary>Every bone, parents before their children; the first is the root.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Every slot in the setup drawing order.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>The slots in the order they draw now, back to front; animations may change it.</summary>
    public List<Slot> DrawOrder => drawOrder;

    public Bone RootBone => bones[0];

    /// <summary>The tint of the whole skeleton, multiplied into every slot's.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the skeleton about its root: −1 on x faces it the other way.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// The skin worn, or none (the rig's default skin still answers). Changing it re-dresses each slot: the attachment
    /// of the same name from the new skin, or for an empty slot its setup attachment; what the new skin lacks is taken off.
    /// </summary>
    public Skin? Skin
    {
        get => skin;
        set
        {
            if (skin == value) return;
            skin = value;
            foreach (var slot in slots)
            {
                var name = slot.Attachment?.Name ?? slot.Data.AttachmentName;
                slot.Attachment = name is null ? null : GetAttachment(slot.Data.Index, name);
            }
        }
    }

    /// <summary>Wears the rig's skin of that name; an unknown name is a fault of the caller.</summary>
    public void SetSkin(string name) =>
        Skin = Data.FindSkin(name) ?? throw new ArgumentException($"The rig '{Data.AssetName}' has no skin '{name}'.", nameof(name));

    public Bone? FindBone(string name) => Data.FindBone(name) is { } b ? bones[b.Index] : null;

    public Slot? FindSlot(string name) => Data.FindSlot(name) is { } s ? slots[s.Index] : null;

    /// <summary>The attachment under that slot and name in the worn skin, else in the rig's default skin.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin.GetAttachment(slotIndex, name);

    /// <summary>Shows the named attachment in the slot, or none for a null name.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName)
            ?? throw new ArgumentException($"The rig '{Data.AssetName}' has no slot '{slotName}'.", nameof(slotName));
        slot.Attachment = attachmentName is null ? null
            : GetAttachment(slot.Data.Index, attachmentName)
              ?? throw new ArgumentException($"Slot '{slotName}' has no attachment '{attachmentName}'.", nameof(attachmentName));
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in bones) bone.SetToSetupPose();
    }

    /// <summary>Setup tints, attachments and drawing order.</summary>
    public void SetSlotsToSetupPose()
    {
        drawOrder.Clear();
        drawOrder.AddRange(slots);
        foreach (var slot in slots) slot.SetToSetupPose();
    }

    /// <summary>Works out every bone's world transform from the local poses; call it after posing and before drawing.</summary>
    public void UpdateWorldTransform()
    {
        var rootSpace = Matrix3x2.CreateScale(Scale);
        foreach (var bone in bones) bone.UpdateWorldTransform(bone.Parent?.World ?? rootSpace);
    }

    public override string ToString() => $"Skeleton of {Data.AssetName}";
}
