using Zelvo.Quon.Element.Pin;

/// <summary>A bar on a hinge that swings between two angles by turns, pushing what it meets.</summary>
public sealed class PinRotation : Pin
{
    [Setting] bool isMin = true;
    [Setting] Body rig = null!;
    [Setting] float angleMin = 1;
    [Setting] float angleMax = 179;

    /// <summary>The angle the bar rests at.</summary>
    public float Angle => isMin ? angleMin : angleMax;

    public float Distane => angleMax - angleMin;

    protected override void Create() => rig.Object.LocalRotation = Angle;

    public override void MoveStart(Vector2 pos)
    {
        if (isMoving) return;
        isMoving = true;
        float target = isMin ? angleMax : angleMin;
        isMin = !isMin;
        // The angles are the bar's own, against the pin it turns in.
        float turn = rig.Object.Parent?.Rotation ?? 0;
        // A bar set to swing down from a larger angle to a smaller one takes as long as the other way round; a
        // negative time would snap it over at once, and a finger still held on it would flip it straight back.
        rig.RotateTo(turn + target, MathF.Abs(Distane) / speed).Then(() => isMoving = false);
    }

    public override void Move(Vector2 pos) { }
}
