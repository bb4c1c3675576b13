namespace Pexlo.Engine;

/// <summary>A bone of a live skeleton: its local pose, which animations change, and the world transform made from it.</summary>
public sealed class Bone
{
    readonly List<Bone> children = [];

    internal Bone(BoneData data, Skeleton skeleton, Bone? parent)
    {
        Data = data;
        Skeleton = skeleton;
        Parent = parent;
        parent?.children.Add(this);
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public Skeleton Skeleton { get; }

    public Bone? Parent { get; }

    public IReadOnlyList<Bone> Children => children;

    public string Name => Data.Name;

    /// <summary>The joint in the parent's space.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees anticlockwise from the parent's axes.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; }

    /// <summary>
    /// From the bone's space to the skeleton's (rig pixels, y up), as of the last <see cref="Skeleton.UpdateWorldTransform"/>.
    /// </summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    public Vector2 WorldPosition => World.Translation;

    /// <summary>Degrees anticlockwise of the bone's x axis in the skeleton's space.</summary>
    public float WorldRotation => Angles.ToDegrees(MathF.Atan2(World.M12, World.M11));

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Angles.ToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, World);

    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetToSetupPose()
    {
        Position = Data.Position;
        Rotation = Data.Rotation;
        Scale = Data.Scale;
    }

    // Bones are kept parents first, so one pass in order leaves every bone's parent already done.
    internal void UpdateWorldTransform(in Matrix3x2 parentWorld) => World = LocalMatrix * parentWorld;

    public override string ToString() => $"Bone {Name}";
}
