namespace Pexlo.Engine;

/// <summary>
/// A picture that a slot can show, placed relative to its bone. The picture is centred on the bone's joint, then
/// moved by the offset, turned and scaled; parts are drawn centred on their joints for this.
/// </summary>
public sealed class Attachment(string name, string pictureName)
{
    /// <summary>The name skins and animations know it by within its slot, such as <c>eyes-happy</c>.</summary>
    public string Name { get; } = name;

    /// <summary>The picture from art, such as <c>people/hero/cape</c>.</summary>
    public string PictureName { get; } = pictureName;

    /// <summary>The picture itself; none for a rig made without art, as in a test of its motion.</summary>
    public Picture? Picture { get; init; }

    public Vector2 Offset { get; init; }

    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public Color Color { get; init; } = Color.White;

    /// <summary>From the picture's space (rig pixels, y up, its centre at the origin) to its bone's space.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Angles.ToRadians(Rotation)) * Matrix3x2.CreateTranslation(Offset);

    public override string ToString() => $"{Name} ({PictureName})";
}
