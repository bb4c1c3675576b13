namespace Pexlo.Engine;

// Tweens of a physics body. They give the body a new target every physics step rather than setting its object, so
// that it pushes what it meets on the way; they start from the object's world transform.

sealed class BodyMoveTween(Body body, Vector2 to, float seconds) : VectorTween(body.Object, to, seconds)
{
    internal override bool RunsOnPhysicsSteps => true;

    protected override Vector2 Read() => body.Object.Position;

    protected override void Write(Vector2 value) => body.MovePosition(value);
}

sealed class BodyRotateTween(Body body, float to, float seconds) : FloatTween(body.Object, to, seconds)
{
    internal override bool RunsOnPhysicsSteps => true;

    protected override float Read() => body.Object.Rotation;

    protected override void Write(float value) => body.MoveRotation(value);
}
