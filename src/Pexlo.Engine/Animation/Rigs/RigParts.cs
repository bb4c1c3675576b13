namespace Pexlo.Engine;

/// <summary>A bone of a rig as the rig file sets it up: its place in the tree and its setup pose.</summary>
public sealed class BoneData(int index, string name, BoneData? parent)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    /// <summary>The bone it hangs from; only the root has none, and a parent always comes before its children.</summary>
    public BoneData? Parent { get; } = parent;

    /// <summary>The joint, in the parent's space (rig pixels, y up).</summary>
    public Vector2 Position { get; init; }

    /// <summary>Degrees anticlockwise from the parent's axes.</summary>
    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>How far the bone reaches along its own x axis; it places nothing, but tools may draw it.</summary>
    public float Length { get; init; }
}

/// <summary>A place in the drawing order that shows one attachment of its bone at a time.</summary>
public sealed class SlotData(int index, string name, BoneData bone)
{
    /// <summary>The slot's place in the setup drawing order, back to front.</summary>
    public int Index { get; } = index;

    public string Name { get; } = name;

    public BoneData Bone { get; } = bone;

    /// <summary>The tint of what the slot shows, multiplied into the picture.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The attachment shown in the setup pose, or none.</summary>
    public string? AttachmentName { get; init; }
}

/// <summary>A named moment that animations mark, such as a footstep, for game code to act on.</summary>
public sealed class EventData(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}

/// <summary>An event as an animation fires it: which one, and when in the animation it lies.</summary>
public readonly record struct RigEvent(EventData Data, float Time)
{
    public string Name => Data.Name;
}
