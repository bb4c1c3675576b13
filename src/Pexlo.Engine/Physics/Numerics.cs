using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Pexlo.Engine;

/// <summary>The solver keeps its own vector type; these carry values across without fuss.</summary>
static class Numerics
{
    public static AVector2 ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    /// <summary>A rigid pose as a matrix: turn by <paramref name="radians"/>, then move to <paramref name="position"/>.</summary>
    public static Matrix3x2 Pose(Vector2 position, float radians) =>
        Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(position);

    public static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>The angle folded into (-pi, pi].</summary>
    public static float WrapRadians(float radians)
    {
        float r = MathF.IEEERemainder(radians, MathF.Tau);
        return r <= -MathF.PI ? r + MathF.Tau : r;
    }
}
