namespace Pexlo.Engine;

/// <summary>
/// A change over time that belongs to an object. It runs while its owner lives, active or not, and ends once: when it
/// completes, when it is killed, or when its owner or the owner's scene goes. Its settings read as a sentence:
/// <c>deck.RotateTo(0, 1.5f).Ease(Ease.OutBack).Then(lowered)</c>.
/// </summary>
/// <remarks>
/// A tween is placed by the time since it began rather than stepped by frames, so that it lands in the same place at
/// any frame rate. Its start values are read when its delay is over, so a tween that follows another starts where the
/// other ended.
/// </remarks>
public abstract class Tween
{
    // Time summed frame by frame in floats falls short of the end by a hair; that hair is no reason to wait a frame.
    const double Tolerance = 1e-6;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopMode loopMode;
    internal Ease ease = Ease.OutQuad;
    internal Func<float, float>? curve;
    internal bool isRelative;
    internal bool isRealTime;
    internal Action? onComplete;
    internal Action? onUpdate;
    internal Action? onKill;
    internal TweenSequence? sequence;

    double time;
    int loop;
    bool hasBegun;
    bool isComplete;
    bool isEnded;
    bool isPaused;

    protected Tween(SceneObject owner, float seconds)
    {
        Owner = owner;
        duration = Math.Max(0, seconds);
        var game = owner.Game ?? Game.Current ?? throw new InvalidOperationException("A tween needs a running game.");
        game.Tweens.Add(this);
    }

    /// <summary>The object the tween belongs to: it dies with it.</summary>
    public SceneObject Owner { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration => duration;

    /// <summary>The whole length: delay and every loop. Endless for a tween that loops forever.</summary>
    public float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    /// <summary>Seconds since it began, its delay included.</summary>
    public float Elapsed => (float)time;

    /// <summary>The loop it is in, from zero.</summary>
    public int CurrentLoop => loop;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !isEnded;

    public bool IsPlaying => !isEnded && !isPaused;

    public bool IsComplete => isComplete;

    public void Pause() => isPaused = true;

    public void Play() => isPaused = false;

    /// <summary>Goes back to the start values and plays again from the beginning, delay included.</summary>
    public void Restart()
    {
        if (isEnded) return;
        isPaused = false;
        isComplete = false;
        Rewind();
        if (hasBegun) Goto(0);
    }

    /// <summary>Ends the tween where it is, or, when <paramref name="complete"/>, at its end after running <c>Then</c>.</summary>
    public void Kill(bool complete = false)
    {
        if (isEnded) return;
        if (complete && !isComplete)
        {
            // One that loops forever finishes the loop it is in.
            if (loops < 0) loops = loop + 1;
            Goto(delay + (double)duration * loops);
        }
        Stop();
    }

    /// <summary>Jumps to the end, runs <c>Then</c>, and ends.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Reads the start values, when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Puts the target at <paramref name="progress"/>: 0 the start, 1 the end; eases may overshoot.</summary>
    protected abstract void Apply(float progress);

    internal bool HasBegun => hasBegun;

    internal double Time => time;

    internal bool IsPaused => isPaused;

    /// <summary>Whether it moves a physics body, and so runs with the physics steps rather than the frames.</summary>
    internal virtual bool RunsOnPhysicsSteps => false;

    /// <summary>The length a sequence gives it: a tween that loops forever plays once there.</summary>
    internal double Span => delay + (double)duration * Math.Max(1, loops);

    internal void Advance(float seconds) => Goto(time + seconds);

    /// <summary>Places the tween <paramref name="at"/> seconds after it began; reaching the end completes it.</summary>
    internal void Goto(double at)
    {
        time = at;
        if (at < delay && !hasBegun) return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        double local = Math.Max(0, at - delay);
        bool done;
        int index;
        float fraction;
        if (duration <= 0)
        {
            done = loops >= 0;
            index = Math.Max(0, loops - 1);
            fraction = 1;
        }
        else
        {
            done = loops >= 0 && local >= (double)duration * loops - Tolerance;
            index = done ? loops - 1 : (int)Math.Floor(local / duration);
            fraction = done ? 1 : (float)(local / duration - index);
        }

        float shaped = loopMode == LoopMode.Yoyo && (index & 1) == 1 ? 1 - fraction : fraction;
        float eased = curve?.Invoke(shaped) ?? Eases.Evaluate(ease, shaped);
        if (Owner.IsAlive) Evaluate(eased, index);
        loop = index;
        Call(onUpdate, "update");

        if (done && !isComplete)
        {
            isComplete = true;
            Call(onComplete, "then");
            if (sequence is null) Stop();
        }
        else if (!done)
        {
            // Inside a sequence that plays backwards, a tween leaves its end and may complete again.
            isComplete = false;
        }
    }

    /// <summary>Puts the target at the eased progress of loop <paramref name="index"/>.</summary>
    internal virtual void Evaluate(float eased, int index) =>
        Apply(loopMode == LoopMode.Incremental ? index + eased : eased);

    /// <summary>Forgets that the loop was played, so that a sequence can play it again.</summary>
    internal virtual void Rewind()
    {
        isComplete = false;
        time = 0;
        loop = 0;
    }

    internal void Stop()
    {
        if (isEnded) return;
        isEnded = true;
        Ended();
        Call(onKill, "kill");
    }

    internal virtual void Ended() { }

    internal void Adopt(TweenSequence by)
    {
        if (sequence is not null || hasBegun || isEnded)
            throw new InvalidOperationException("A tween joins one sequence, and only before it has begun.");
        sequence = by;
    }

    void Call(Action? callback, string what)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, $"tween of {Owner}: {what}"); }
    }

    public override string ToString() => $"{GetType().Name} of {Owner}";
}
