namespace Pexlo.Engine;

/// <summary>
/// Runs the game's tweens: those of frames once a frame, after the routines, and those of physics bodies once a
/// physics step, before the solve.
/// </summary>
public sealed class TweenRunner(Game game)
{
    // A chain of tweens that each start the next at zero length ends within a frame, unless it never ends.
    const int MaxChainPerFrame = 64;

    readonly List<Tween> frameTweens = [];
    readonly List<Tween> stepTweens = [];

    /// <summary>How many tweens are running, not counting those inside sequences.</summary>
    public int Count => frameTweens.Count(IsRunHere) + stepTweens.Count(IsRunHere);

    /// <summary>The running tweens of one object, not counting those inside sequences.</summary>
    public IReadOnlyList<Tween> Of(SceneObject owner) =>
        frameTweens.Concat(stepTweens).Where(t => t.Owner == owner && IsRunHere(t)).ToArray();

    /// <summary>Ends every tween of the object; completing them first runs their <c>Then</c>.</summary>
    public void Kill(SceneObject owner, bool complete = false)
    {
        KillIn(frameTweens, owner, complete);
        KillIn(stepTweens, owner, complete);
    }

    internal void Add(Tween tween) => (tween.RunsOnPhysicsSteps ? stepTweens : frameTweens).Add(tween);

    internal void Update() => Run(frameTweens, game.Time.Delta, game.Time.RealDelta);

    internal void FixedUpdate() => Run(stepTweens, GameTime.FixedStep, GameTime.FixedStep);

    void Run(List<Tween> tweens, float delta, float realDelta)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++) Step(tweens[i], tweens[i].isRealTime ? realDelta : delta);

        // Tweens started by this pass's callbacks begin now, at zero time, so that a chain does not lose a frame a link.
        for (int chain = 0; chain < MaxChainPerFrame && count < tweens.Count; chain++)
        {
            int start = count;
            count = tweens.Count;
            for (int i = start; i < count; i++) Step(tweens[i], 0);
        }

        tweens.RemoveAll(static t => !IsRunHere(t));
    }

    static void Step(Tween tween, float seconds)
    {
        if (!IsRunHere(tween)) return;
        if (!tween.Owner.IsAlive)
        {
            tween.Stop();
            return;
        }
        if (tween.IsPaused) return;
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception e)
        {
            Log.Exception(e, tween.ToString());
            tween.Stop();
        }
    }

    static void KillIn(List<Tween> tweens, SceneObject owner, bool complete)
    {
        // Tweens that the killed ones start as they complete are left to run.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
            if (tweens[i].Owner == owner && IsRunHere(tweens[i])) tweens[i].Kill(complete);
    }

    static bool IsRunHere(Tween tween) => tween.IsActive && tween.sequence is null;
}
