namespace Pexlo.Engine;

/// <summary>
/// A named set of attachments, each under a slot and a name. A skeleton looks an attachment up in its skin and then in
/// its rig's default skin, so a skin need only hold what it changes. Skins mix: a fresh skin can take in several others.
/// </summary>
public sealed class Skin(string name)
{
    readonly Dictionary<(int Slot, string Name), Attachment> attachments = [];

    public string Name { get; } = name;

    /// <summary>Every attachment, with the slot and the name it is kept under.</summary>
    public IEnumerable<SkinEntry> Attachments =>
        attachments.Select(pair => new SkinEntry(pair.Key.Slot, pair.Key.Name, pair.Value));

    public int Count => attachments.Count;

    public void SetAttachment(int slotIndex, string name, Attachment attachment) => attachments[(slotIndex, name)] = attachment;

    public Attachment? GetAttachment(int slotIndex, string name) =>
        attachments.GetValueOrDefault((slotIndex, name));

    public bool RemoveAttachment(int slotIndex, string name) => attachments.Remove((slotIndex, name));

    /// <summary>Takes in every attachment of <paramref name="other"/>; where both hold one under a slot and name, the other's wins.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (key, attachment) in other.attachments) attachments[key] = attachment;
    }

    public void Clear() => attachments.Clear();

    public override string ToString() => $"Skin {Name}";
}

/// <summary>One attachment of a skin, with the slot and the name it is kept under.</summary>
public readonly record struct SkinEntry(int SlotIndex, string Name, Attachment Attachment);
