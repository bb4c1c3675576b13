using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A rigged character drawn and played: it builds a <see cref="Skeleton"/> and an <see cref="AnimationState"/> from its
/// rig, moves the animations on each frame and draws the slots' pictures in order. The world and the interface each
/// have their own kind, which differ in scale and in how a starting animation is given.
/// </summary>
public abstract class RigView : Renderer
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly Matrix3x2 YDown = Matrix3x2.CreateScale(1, -1);

    string? skinName;
    float timeScale = 1;
    Rect bounds;

    [Setting(IsMain = true)] public RigData? Rig { get; set; }

    /// <summary>Faces the other way at the next initialisation: a mirror about the root.</summary>
    [Setting] public bool FlipX { get; set; }

    [Setting] public bool FlipY { get; set; }

    /// <summary>Moves with real time rather than game time, for a screen shown while the game is stopped.</summary>
    [Setting] public bool UseRealTime { get; set; }

    /// <summary>The skin worn; setting it dresses the skeleton at once, dropping any skins mixed on.</summary>
    [Setting("skin")]
    public string? SkinName
    {
        get => skinName;
        set
        {
            skinName = value;
            if (Skeleton is null || value is null) return;
            Skeleton.SetSkin(value);
            Skeleton.SetSlotsToSetupPose();
            Pose();
        }
    }

    /// <summary>Speeds every track of the character up or slows it down; 0 freezes it.</summary>
    [Setting]
    public float TimeScale
    {
        get => AnimationState?.TimeScale ?? timeScale;
        set
        {
            timeScale = value;
            if (AnimationState is not null) AnimationState.TimeScale = value;
        }
    }

    /// <summary>The live skeleton; none until the view is initialised with a rig.</summary>
    public Skeleton? Skeleton { get; private set; }

    public AnimationState? AnimationState { get; private set; }

    /// <summary>Rig pixels to the units of the space it is drawn in.</summary>
    protected abstract float UnitsPerPixel { get; }

    /// <summary>The animation and loop flag to start with at initialisation, if any.</summary>
    protected abstract (string Name, bool Loop)? StartingAnimation { get; }

    public override Rect LocalBounds => bounds;

    /// <summary>
    /// Builds the skeleton and its state from the rig, worn skin, flips and starting animation; with
    /// <paramref name="reload"/> it builds them afresh even when they exist, dropping every track and mixed skin.
    /// </summary>
    public void Initialize(bool reload)
    {
        if (Rig is null || Skeleton is not null && !reload) return;
        Skeleton = new Skeleton(Rig) { Scale = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) };
        AnimationState = new AnimationState(Rig) { TimeScale = timeScale };
        if (skinName is not null) Skeleton.SetSkin(skinName);
        Skeleton.SetSlotsToSetupPose();
        if (StartingAnimation is var (name, loop)) AnimationState.SetAnimation(0, name, loop);
        Pose();
    }

    /// <summary>Applies the animations to the skeleton now, as after changing its skin, rather than at the end of the frame.</summary>
    public void Pose()
    {
        if (Skeleton is null || AnimationState is null) return;
        AnimationState.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
        bounds = MeasureBounds(Skeleton);
    }

    protected internal override void Create() => Initialize(false);

    protected internal override void Update() => AnimationState?.Update(UseRealTime ? Game.Time.RealDelta : Game.Time.Delta);

    // Posed late, so that an animation started by any update of this frame already shows.
    protected internal override void LateUpdate() => Pose();

    protected internal override void Draw(DrawContext context)
    {
        if (Skeleton is null) return;
        var canvas = context.Canvas;
        var rigToDevice = Matrix3x2.CreateScale(UnitsPerPixel) * context.ToDevice;
        var tint = Color * Skeleton.Color;
        foreach (var slot in Skeleton.DrawOrder)
        {
            if (slot.Attachment is not { Picture: { } picture } attachment) continue;
            var color = tint * slot.Color * attachment.Color;
            if (color.A <= 0) continue;

            // The picture's own space is y down and centred on its joint.
            var toDevice = attachment.LocalMatrix * slot.Bone.World * rigToDevice;
            canvas.SetMatrix(DrawContext.ToSkia(YDown * toDevice));
            var image = picture.RasterAt(DrawContext.ScaleOf(toDevice), context.ViewVersion);
            var half = picture.Size / 2;
            canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), Sampling, context.ImagePaint(color));
        }
    }

    Rect MeasureBounds(Skeleton skeleton)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var toUnits = Matrix3x2.CreateScale(UnitsPerPixel);
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { Picture: { } picture } attachment) continue;
            var corners = Rect.FromCenter(Vector2.Zero, picture.Size).Transformed(attachment.LocalMatrix * slot.Bone.World * toUnits);
            min = Vector2.Min(min, corners.Min);
            max = Vector2.Max(max, corners.Max);
        }
        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }
}
