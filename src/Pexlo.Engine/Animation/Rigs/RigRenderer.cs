namespace Pexlo.Engine;

/// <summary>
/// A rigged character in the world, where a rig pixel is a view pixel (a hundredth of a unit). Setting
/// <see cref="AnimationName"/> plays that animation on track 0, looping.
/// </summary>
public sealed class RigRenderer : RigView
{
    string? animationName;

    /// <summary>
    /// The animation last asked for. Setting another starts it now on track 0, looping; the same one again leaves it
    /// playing; none stops the track where it is.
    /// </summary>
    [Setting("animation")]
    public string? AnimationName
    {
        get => animationName;
        set
        {
            if (value == animationName && AnimationState?.GetCurrent(0)?.Animation.Name == value) return;
            animationName = value;
            if (AnimationState is null) return;
            if (value is null) AnimationState.ClearTrack(0);
            else AnimationState.SetAnimation(0, value, loop: true);
        }
    }

    protected override float UnitsPerPixel => Picture.WorldUnitsPerPixel;

    protected override (string Name, bool Loop)? StartingAnimation => animationName is { } name ? (name, true) : null;
}
