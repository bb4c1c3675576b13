/// <summary>An element that swells and shrinks without end, to draw the eye.</summary>
public sealed class Scale : Component
{
    const float PulseSeconds = 0.5f;

    [Setting] bool isAuto = true;
    [Setting] float scale = 1.15f;
    [Setting] Ease ease = Ease.Linear;

    Vector2 scaleDefaut = Vector2.One;

    protected override void Create()
    {
        // Taken before Play changes the scale, so that Play and Default both have the resting size
        // to return to.
        scaleDefaut = Object.LocalScale;
        if (isAuto) Play();
    }

    public void Play()
    {
        Object.LocalScale = scaleDefaut;
        // With the default settings, a resting scale of 1 grows to 1.15 in half a second and
        // returns in the next.
        Object.ScaleTo(scaleDefaut * scale, PulseSeconds).Ease(ease).Loop(-1, LoopMode.Yoyo).InRealTime();
    }

    public void Default()
    {
        Object.KillTweens();
        Object.LocalScale = scaleDefaut;
    }
}
