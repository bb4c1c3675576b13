namespace Pexlo.Engine;

/// <summary>A move to a point in <c>count</c> hops, each an arc rising <c>power</c> above the straight line.</summary>
sealed class JumpTween(SceneObject target, Vector2 to, float power, int count, float seconds, bool isLocal)
    : VectorTween(target, to, seconds)
{
    readonly int hops = Math.Max(1, count);

    protected override Vector2 Read() => isLocal ? Owner.LocalPosition : Owner.Position;

    protected override void Write(Vector2 value)
    {
        if (isLocal) Owner.LocalPosition = value;
        else Owner.Position = value;
    }

    protected override Vector2 ValueAt(float progress)
    {
        float phase = progress * hops;
        float hop = phase - MathF.Floor(phase);
        return base.ValueAt(progress) + new Vector2(0, power * 4 * hop * (1 - hop));
    }
}
