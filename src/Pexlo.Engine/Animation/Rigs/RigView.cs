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

    RigData? rig;

    /// <summary>The rig drawn. Given to a character already in play, it builds the character afresh.</summary>
    [Setting(IsMain = true)]
    public RigData? Rig
    {
        get => rig;
        set
        {
            if (rig == value) return;
            rig = value;
            if (isCreated) Initialize(reload: true);
        }
    }

    /// <summary>Faces the other way at the next initialisation: a mirror about the root.</summary>
    [Setting] public bool FlipX { get; set; }

    [Setting] public bool FlipY { get; set; }

    /// <summary>Moves with real time rather than game time, for a screen shown while the game is stopped.</summary>
    [Setting] public bool UseRealTime { get; set; }

    /// <summary>
    /// The skin worn, or none for the rig's default skin alone. Setting it dresses the skeleton at once, in a skin of
    /// its own, dropping any skins mixed on.
    /// </summary>
    [Setting("skin")]
    public string? SkinName
    {
        get => skinName;
        set
        {
            skinName = value;
            if (Skeleton is null) return;
            Dress();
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
        Dress();
        if (StartingAnimation is var (name, loop)) AnimationState.SetAnimation(0, name, loop);
        Pose();
    }

    /// <summary>Poses the skeleton from its animations now, as after a change of skin, rather than at the frame's end.</summary>
    public void Pose()
    {
        if (Skeleton is null || AnimationState is null) return;
        AnimationState.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
        bounds = MeasureBounds(Skeleton);
    }

    /// <summary>
    /// Takes in another of the rig's skins over the one worn, as clothes or an item over a person; what it holds wins.
    /// With none worn, it is worn alone. The next <see cref="SkinName"/> drops it again.
    /// </summary>
    public void MixSkin(string name)
    {
        if (Skeleton is null || Rig is null) return;
        var mixed = FindSkin(name);
        if (Skeleton.Skin is { } worn && !Rig.Skins.Contains(worn)) worn.AddSkin(mixed);
        else Skeleton.Skin = Combined(name, Skeleton.Skin, mixed);
        Skeleton.SetSlotsToSetupPose();
        Pose();
    }

    // A fresh skin each time, so that what is mixed on later never changes the rig's own skins.
    void Dress()
    {
        Skeleton!.Skin = skinName is null ? null : Combined(skinName, FindSkin(skinName));
        Skeleton.SetSlotsToSetupPose();
    }

    static Skin Combined(string name, params ReadOnlySpan<Skin?> skins)
    {
        var combined = new Skin(name);
        foreach (var skin in skins)
            if (skin is not null) combined.AddSkin(skin);
        return combined;
    }

    Skin FindSkin(string name) =>
        Rig!.FindSkin(name) ?? throw new ArgumentException($"The rig '{Rig.AssetName}' has no skin '{name}'.", nameof(name));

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

            // The picture's own space is y down, its centre where the attachment places it.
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
            var toSpace = attachment.LocalMatrix * slot.Bone.World * toUnits;
            var corners = Rect.FromCenter(Vector2.Zero, picture.Size).Transformed(toSpace);
            min = Vector2.Min(min, corners.Min);
            max = Vector2.Max(max, corners.Max);
        }
        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }
}
