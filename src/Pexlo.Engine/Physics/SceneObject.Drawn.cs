namespace Pexlo.Engine;

public sealed partial class SceneObject
{
    // The body that moves this object, when it is one that the step carries; set and cleared by physics.
    internal BodyHandle? carriedBy;

    /// <summary>
    /// Where the object is drawn this frame: its world matrix, carried forward between physics steps for what moves
    /// with a body, so that motion looks smooth at any frame rate.
    /// </summary>
    /// <remarks>
    /// What a dynamic body carries is drawn at the pose between its last two steps that the time since the last step
    /// gives. Once anything else moves the object, it is drawn where it is.
    /// </remarks>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            for (var o = this; o is not null; o = o.parent)
                if (o.carriedBy is { } handle) return Smoothed(handle);
            return WorldMatrix;
        }
    }

    Matrix3x2 Smoothed(BodyHandle handle)
    {
        if (!handle.IsDynamic || handle.Object.MoveCount != handle.DrawnMoves || Game is not { } game) return WorldMatrix;
        float alpha = game.Time.StepAlpha;
        var between = Numerics.Pose(
            Vector2.Lerp(handle.PreviousPosition, handle.CurrentPosition, alpha),
            handle.PreviousAngle + (handle.CurrentAngle - handle.PreviousAngle) * alpha);
        return WorldMatrix * Numerics.Inverse(Numerics.Pose(handle.CurrentPosition, handle.CurrentAngle)) * between;
    }

    /// <summary>
    /// Takes a pose from the solver: a world position and a turn since the last one, leaving scale alone. It marks the
    /// tree moved without the allocations of a general walk, as it runs for every awake body on every step.
    /// </summary>
    internal void TakeSolverPose(Vector2 worldPosition, float turnDegrees)
    {
        if (parent is null)
            localPosition = worldPosition;
        else
        {
            var p = parent.WorldMatrix;
            localPosition = Vector2.Transform(worldPosition, Inverse(p));
            if (p.M11 * p.M22 - p.M12 * p.M21 < 0) turnDegrees = -turnDegrees;
        }
        localRotation += turnDegrees;
        MarkTreeMoved();
    }

    void MarkTreeMoved()
    {
        isWorldStale = true;
        MoveCount++;
        foreach (var child in children) child.MarkTreeMoved();
    }
}
