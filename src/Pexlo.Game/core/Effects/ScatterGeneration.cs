/// <summary>A flight whose copies first burst apart around where they appear, then fly in: coins and sparkles.</summary>
public abstract class ScatterGeneration<T> : Generation<T> where T : ScatterGeneration<T>, new()
{
    [Setting] protected float durationNear = 0.25f;
    [Setting] protected Ease easeNear = Ease.InOutCirc;
    [Setting] protected float circleSize = 1;

    protected override void Move(SceneObject copy, float time)
    {
        var near = copy.Position + Dice.InsideCircle() * circleSize;
        MoveTo(near, copy, durationNear, easeNear).Then(() => base.Move(copy, time));
    }
}
