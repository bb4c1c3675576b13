namespace Pexlo.Engine;

/// <summary>
/// Looks at the world from its object's position: it sees <see cref="OrthographicSize"/> units above and below its
/// centre, and as much either side as the view's shape allows. The first one enabled is <see cref="Main"/>.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 9.6f;

    /// <summary>Half the view's height in units.</summary>
    [Setting] public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>What the view shows where nothing is drawn.</summary>
    [Setting] public Color Background { get; set; } = Color.FromBytes(0x1A, 0x12, 0x2A);

    /// <summary>The camera the running game draws the world through, or none.</summary>
    public static Camera? Main => Game.Running.Drawing.MainCamera;

    /// <summary>From the world to view pixels (y down, from the top left).</summary>
    public Matrix3x2 WorldToViewMatrix => WorldToView(Object.DrawMatrix.Translation, OrthographicSize);

    public Vector2 WorldToView(Vector2 world) => Vector2.Transform(world, WorldToViewMatrix);

    public Vector2 ViewToWorld(Vector2 view)
    {
        float unitsPerPixel = 2 * OrthographicSize / View.Height;
        return Object.DrawMatrix.Translation + new Vector2(view.X - View.Width / 2, View.Height / 2 - view.Y) * unitsPerPixel;
    }

    /// <summary>What a camera at <paramref name="center"/> of half-height <paramref name="size"/> makes of the world.</summary>
    public static Matrix3x2 WorldToView(Vector2 center, float size)
    {
        float pixelsPerUnit = View.Height / (2 * MathF.Max(size, 1e-4f));
        return Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) *
            Matrix3x2.CreateTranslation(View.Width / 2, View.Height / 2);
    }

    protected internal override void Enable() => Game.Drawing.AddCamera(this);

    protected internal override void Disable() => Game.Drawing.RemoveCamera(this);
}
