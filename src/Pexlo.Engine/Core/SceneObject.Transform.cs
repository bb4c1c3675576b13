namespace Pexlo.Engine;

/// <summary>The transform: local position, rotation in degrees anticlockwise and scale, which may be negative or zero.</summary>
public sealed partial class SceneObject
{
    Vector2 localPosition;
    float localRotation;
    Vector2 localScale = Vector2.One;
    float opacity = 1;
    Matrix3x2 world = Matrix3x2.Identity;
    bool isWorldStale = true;

    /// <summary>Counts every change of the world transform, so that caches know when to refresh.</summary>
    public int MoveCount { get; private set; }

    [Setting("at")]
    public Vector2 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; MarkMoved(); } }
    }

    [Setting("rotation")]
    public float LocalRotation
    {
        get => localRotation;
        set { if (localRotation != value) { localRotation = value; MarkMoved(); } }
    }

    [Setting("scale")]
    public Vector2 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; MarkMoved(); } }
    }

    /// <summary>The object's own opacity; what draws multiplies it down the tree.</summary>
    [Setting("opacity")]
    public float Opacity
    {
        get => opacity;
        set => opacity = value;
    }

    public float WorldOpacity => opacity * (parent?.WorldOpacity ?? 1);

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(Angles.ToRadians(localRotation)) *
        Matrix3x2.CreateTranslation(localPosition);

    /// <summary>From this object's space to the world (or, under a canvas, to the canvas).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                isWorldStale = false;
            }
            return world;
        }
        set
        {
            var local = parent is null ? value : value * Inverse(parent.WorldMatrix);
            var x = new Vector2(local.M11, local.M12);
            var y = new Vector2(local.M21, local.M22);
            float det = local.M11 * local.M22 - local.M12 * local.M21;
            float sx = x.Length();
            float sy = det < 0 ? -y.Length() : y.Length();
            localRotation = sx == 0 ? 0 : Angles.ToDegrees(MathF.Atan2(x.Y, x.X));
            localScale = new Vector2(sx, sy);
            localPosition = local.Translation;
            MarkMoved();
        }
    }

    /// <summary>Position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent is null ? value : Vector2.Transform(value, Inverse(parent.WorldMatrix));
    }

    /// <summary>Rotation in the world, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get
        {
            var m = WorldMatrix;
            return Angles.ToDegrees(MathF.Atan2(m.M12, m.M11));
        }
        set => LocalRotation = parent is null ? value : value - parent.Rotation;
    }

    /// <summary>Scale in the world, as far as a rotated, sheared tree allows one.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = WorldMatrix;
            float det = m.M11 * m.M22 - m.M12 * m.M21;
            float sy = new Vector2(m.M21, m.M22).Length();
            return new Vector2(new Vector2(m.M11, m.M12).Length(), det < 0 ? -sy : sy);
        }
    }

    /// <summary>The object's local x axis in the world, of unit length.</summary>
    public Vector2 Right => SafeNormal(new Vector2(WorldMatrix.M11, WorldMatrix.M12), Vector2.UnitX);

    /// <summary>The object's local y axis in the world, of unit length.</summary>
    public Vector2 Up => SafeNormal(new Vector2(WorldMatrix.M21, WorldMatrix.M22), Vector2.UnitY);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 worldPoint) => Vector2.Transform(worldPoint, Inverse(WorldMatrix));

    public void Translate(Vector2 delta) => Position += delta;

    // Recursive rather than through an iterator: transforms move thousands of times a frame, and this allocates nothing.
    internal void MarkMoved()
    {
        isWorldStale = true;
        MoveCount++;
        foreach (var child in children) child.MarkMoved();
    }

    /// <summary>The inverse, or a matrix that collapses everything onto the origin when the scale is zero.</summary>
    static Matrix3x2 Inverse(Matrix3x2 m) =>
        Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.CreateScale(0) * Matrix3x2.CreateTranslation(Vector2.Zero);

    static Vector2 SafeNormal(Vector2 v, Vector2 fallback) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : fallback;
}

/// <summary>Degrees to radians and back.</summary>
public static class Angles
{
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180);

    public static float ToDegrees(float radians) => radians * (180 / MathF.PI);

    /// <summary>The angle folded into (-180, 180].</summary>
    public static float Wrap(float degrees)
    {
        float d = degrees % 360;
        if (d > 180) d -= 360;
        else if (d <= -180) d += 360;
        return d;
    }
}
