using Zelvo.Quon.Common;

/// <summary>
/// Stars that swell where they were won and swing to the star counter on a curve, off to the right of the straight
/// line, shrinking as they go.
/// </summary>
public sealed class StarGeneration : Generation<StarGeneration>
{
    [Setting] Ease easeScale = Ease.OutQuad;
    [Setting] float scaleStart = 1;
    [Setting] float scaleEnd = 1;
    [Setting] float range = 1;

    protected override void Move(SceneObject copy, float time)
    {
        copy.ScaleTo(scaleStart, 0.25f * time).Ease(easeScale).InRealTime().Then(() =>
        {
            copy.ScaleTo(scaleEnd, 0.75f * time).Ease(easeScale).InRealTime();
            copy.DOBezier(CurveOf(StartOf(copy), TargetOf(copy), range), 0.75f * time)
                .Ease(easeTarget).InRealTime()
                .Then(() => MoveToTargetCompleted(copy));
        });
    }

    /// <summary>
    /// The curve's points: both inner ones at the middle of the line, pushed to the right of the way travelled by
    /// <paramref name="range"/> times its length.
    /// </summary>
    public static Vector2[] CurveOf(Vector2 start, Vector2 end, float range)
    {
        var d = end - start;
        var control = start + d / 2 + range * new Vector2(d.Y, -d.X);
        return [start, control, control, end];
    }
}
