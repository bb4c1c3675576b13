namespace Pexlo.Engine;

/// <summary>
/// A rigged character in the world, where a rig pixel is a view pixel (a hundredth of a unit). Setting
/// <see cref="AnimationName"/> plays that animation on track 0, looping.
/// </summary>
public sealed class RigRenderer : RigView
{
    string? animationName;

    /// <summary>The animation last asked for; setting another starts it now, looping, and setting the same one again does nothing.</summary>
    [Setting("animation")]
    public string? AnimationName
    {
        get => animationName;
        set
        {
            if (value == animationName && AnimationState?.GetCurrent(0)?.Animation.Name == value) return;
            animationName = value;
            if (AnimationState is null || value is null) return;
            AnimationState.SetAnimation(0, value, loop: true);
        }
    }

    protected override float UnitsPerPixel => Picture.WorldUnitsPerPixel;

    protected override (string Name, bool Loop)? StartingAnimation => animationName is { } name ? (name, true) : null;
}
