namespace Pexlo.Engine;

/// <summary>
/// A rigged character on an interface canvas, where a rig pixel is a canvas unit. Its starting animation is used at
/// its next initialisation; to play one now, use its <see cref="RigView.AnimationState"/>.
/// </summary>
public sealed class RigGraphic : RigView
{
    /// <summary>The animation started on track 0 at the next initialisation.</summary>
    [Setting("animation")] public string? StartingAnimationName { get; set; }

    [Setting] public bool StartingLoop { get; set; } = true;

    /// <summary>The animation playing on track 0 now, if any.</summary>
    public string? AnimationName => AnimationState?.GetCurrent(0)?.Animation.Name;

    protected override float UnitsPerPixel => 1;

    protected override (string Name, bool Loop)? StartingAnimation =>
        StartingAnimationName is { } name ? (name, StartingLoop) : null;
}
