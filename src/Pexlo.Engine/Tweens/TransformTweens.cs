/*
 * Supplies the property ends of the shared tween machinery. Once the delay is over, the base class
 * calls Read a single time for the start value, unless From gave one, then passes each eased value
 * to Write. Nothing is clamped here, so an overshooting ease writes values past the target.
 */
namespace Pexlo.Engine;

// The tweens of an object's own transform and opacity. Each reads and writes one property; the rest is shared.

sealed class MoveTween(SceneObject target, Vector2 to, float seconds) : VectorTween(target, to, seconds)
{
    protected override Vector2 Read() => Owner.Position;

    protected override void Write(Vector2 value) => Owner.Position = value;
}

sealed class LocalMoveTween(SceneObject target, Vector2 to, float seconds) : VectorTween(target, to, seconds)
{
    protected override Vector2 Read() => Owner.LocalPosition;

    protected override void Write(Vector2 value) => Owner.LocalPosition = value;
}

sealed class ScaleTween(SceneObject target, Vector2 to, float seconds) : VectorTween(target, to, seconds)
{
    protected override Vector2 Read() => Owner.LocalScale;

    protected override void Write(Vector2 value) => Owner.LocalScale = value;
}

/// <summary>
/// Interpolates plain numbers without wrapping: from 350 to 10 it passes 180 halfway.
/// </summary>
sealed class RotateTween(SceneObject target, float to, float seconds) : FloatTween(target, to, seconds)
{
    protected override float Read() => Owner.Rotation;

    protected override void Write(float value) => Owner.Rotation = value;
}

/// <summary>
/// RotateBy runs this as relative, so 720 from a start of 30 ends at 750, two full turns.
/// </summary>
sealed class LocalRotateTween(SceneObject target, float to, float seconds) : FloatTween(target, to, seconds)
{
    protected override float Read() => Owner.LocalRotation;

    protected override void Write(float value) => Owner.LocalRotation = value;
}

sealed class OpacityTween(SceneObject target, float to, float seconds) : FloatTween(target, to, seconds)
{
    protected override float Read() => Owner.Opacity;

    protected override void Write(float value) => Owner.Opacity = value;
}

/// <summary>
/// Owned by the coloured thing's object, so it ends when that object goes.
/// </summary>
sealed class TintTween(IColored target, Color to, float seconds) : ColorTween(target.Object, to, seconds)
{
    protected override Color Read() => target.Color;

    protected override void Write(Color value) => target.Color = value;
}

sealed class AlphaTween(IColored target, float to, float seconds) : FloatTween(target.Object, to, seconds)
{
    protected override float Read() => target.Color.A;

    /// <summary>
    /// Takes the current colour on every write, so red, green and blue changed meanwhile by other
    /// code are kept.
    /// </summary>
    protected override void Write(float value) => target.Color = target.Color.WithAlpha(value);
}
