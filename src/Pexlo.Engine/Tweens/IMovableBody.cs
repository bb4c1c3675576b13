namespace Pexlo.Engine;

/// <summary>
/// A physics body that is moved towards a place rather than put there, so that it pushes what it meets on the way.
/// Tweens of a body give it a new target every physics step.
/// </summary>
public interface IMovableBody
{
    /// <summary>The object the body moves; its tweens belong to it, and start from its world transform.</summary>
    SceneObject Object { get; }

    /// <summary>Moves to a world position by the next physics step.</summary>
    void MovePosition(Vector2 position);

    /// <summary>Turns to a world angle, in degrees anticlockwise, by the next physics step.</summary>
    void MoveRotation(float degrees);
}

sealed class BodyMoveTween(IMovableBody body, Vector2 to, float seconds) : VectorTween(body.Object, to, seconds)
{
    internal override bool RunsOnPhysicsSteps => true;

    protected override Vector2 Read() => body.Object.Position;

    protected override void Write(Vector2 value) => body.MovePosition(value);
}

sealed class BodyRotateTween(IMovableBody body, float to, float seconds) : FloatTween(body.Object, to, seconds)
{
    internal override bool RunsOnPhysicsSteps => true;

    protected override float Read() => body.Object.Rotation;

    protected override void Write(float value) => body.MoveRotation(value);
}
