using Zelvo.Quon;
using Zelvo.Quon.Common;
using Zelvo.Quon.Components;

/// <summary>
/// Copies of an icon that fly from where something was earned to its counter, with a callback as each lands and one
/// after the last. Each kind of flight has one instance, placed in a screen with its icon, its root, its start and its
/// target. A run keeps its own callbacks, start, target and count, so that a second run never takes over the copies of
/// one still flying: every run's final callback, in which callers pay or move on, runs once, after its last copy lands.
/// </summary>
public abstract class Generation<T> : Singleton<T> where T : Generation<T>, new()
{
    [Setting] protected SceneObject? root;
    [Setting] protected SceneObject? template;
    [Setting] protected SceneObject? from;
    [Setting] protected SceneObject? to;
    [Setting] protected int number = 10;
    [Setting] protected int delay;
    [Setting] protected float durationTarget = 1;
    [Setting] protected float durationDefault = 0.5f;
    [Setting] protected Ease easeTarget = Ease.InQuad;
    [Setting] protected float scale = 1;
    [Setting] protected Sound? soundMove;
    [Setting] protected AudioComponent? audioCoin;

    /// <summary>How far the target swells as each copy lands, so that the counter is seen to take it in; 1 for not at all.</summary>
    [Setting] protected float targetPop = 1;

    /// <summary>The latest flight started by the plain move.</summary>
    protected Tween? tweenMove;

    readonly Dictionary<SceneObject, FlightRun> flying = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Flies <paramref name="number"/> copies from <paramref name="from"/> to <paramref name="to"/>: none given, the
    /// instance's own; a count below 1 flies the count last asked for, and 0 flies nothing and calls back after a
    /// moment. A positive count is remembered for later runs.
    /// </summary>
    public static void Create(Action? moveOneDone, Action? moveAllDone, SceneObject? from = null, SceneObject? to = null,
        int number = -1) => Instance.GenerateObj(moveOneDone, moveAllDone, from, to, number);

    /// <summary>Takes every copy away, flying or not, and forgets every run's callbacks.</summary>
    public static void Clear() => Instance.Reset();

    public void GenerateObj(Action? moveOneDone, Action? moveAllDone, SceneObject? from, SceneObject? to, int number)
    {
        if (number == 0)
        {
            // A wait of the flight's spread in milliseconds, as the count of zero has always been answered.
            CallBack(moveOneDone, moveAllDone, (int)durationTarget / 1000f);
            return;
        }

        Play(soundMove);
        if (from is not null) this.from = from;
        if (to is not null) this.to = to;
        if (number >= 1) this.number = number;
        var run = new FlightRun(this.from, this.to, this.number, moveOneDone, moveAllDone);

        // With no icon, start or target there is nothing to see, but whoever waits on the flight still goes on.
        if (template is null || run.From is null || run.To is null || !IsActiveAndEnabled)
        {
            CallBack(moveOneDone, moveAllDone, durationDefault + durationTarget);
            return;
        }
        StartRoutine(Launch(run));
    }

    IEnumerator<object?> Launch(FlightRun run)
    {
        float step = durationTarget / run.Count;
        for (int i = 0; i < run.Count; i++)
        {
            if (delay > 0) yield return Wait.RealSeconds(Dice.Range(0, delay) / 1000f);
            var copy = template!.Instantiate(root ?? Object);
            copy.LocalScale = new Vector2(scale);
            copy.SetActive(false);
            // A copy on a screen is laid out once first, or its first layout would take it back to its rectangle's
            // place and it would set off from there.
            copy.GetComponent<UiRect>()?.Place();
            copy.Position = run.From!.Position;
            copy.SetActive(true);
            flying[copy] = run;
            Move(copy, durationDefault + step * i);
        }
    }

    /// <summary>How one copy flies: straight to the target, unless a kind of flight has a way of its own.</summary>
    protected virtual void Move(SceneObject copy, float time) =>
        tweenMove = MoveToTarget(copy, time).Then(() => MoveToTargetCompleted(copy));

    /// <summary>Moves a copy to a world point, on real time, so that a screen over a stopped game still pays.</summary>
    protected static Tween<Vector2> MoveTo(Vector2 end, SceneObject copy, float duration, Ease ease) =>
        copy.MoveTo(end, duration).Ease(ease).InRealTime();

    /// <summary>Moves a copy to its run's target, read as it sets off.</summary>
    protected Tween<Vector2> MoveToTarget(SceneObject copy, float time) => MoveTo(TargetOf(copy), copy, time, easeTarget);

    /// <summary>Where the copy's run started.</summary>
    protected Vector2 StartOf(SceneObject copy) => flying.TryGetValue(copy, out var run) ? run.From!.Position : copy.Position;

    protected Vector2 TargetOf(SceneObject copy) => flying.TryGetValue(copy, out var run) ? run.To!.Position : copy.Position;

    /// <summary>A copy has landed: it goes, and its run hears of it, and of its last copy.</summary>
    protected void MoveToTargetCompleted(SceneObject copy)
    {
        if (!flying.Remove(copy, out var run)) return;
        copy.Destroy();
        if (targetPop != 1 && run.To is { IsAlive: true } target) target.DoScale(targetPop, 0.05f, 0.12f);
        run.Arrived++;
        run.MoveOneDone?.Invoke();
        if (run.Arrived == run.Count) run.MoveAllDone?.Invoke();
    }

    public void SetFrom(SceneObject from) => this.from = from;

    public void SetTo(SceneObject to) => this.to = to;

    public void SetPositionFrom(Vector2 position)
    {
        if (from is not null) from.Position = position;
    }

    public void SetPositionTo(Vector2 position)
    {
        if (to is not null) to.Position = position;
    }

    /// <summary>Takes this flight's copies away, flying or not, and forgets its runs' callbacks: for a screen that goes.</summary>
    public void Reset()
    {
        tweenMove?.Kill();
        root?.Clear();
        flying.Clear();
    }

    void CallBack(Action? moveOneDone, Action? moveAllDone, float seconds)
    {
        if (!IsActiveAndEnabled)
        {
            moveOneDone?.Invoke();
            moveAllDone?.Invoke();
            return;
        }
        StartRoutine(CallBackLater(moveOneDone, moveAllDone, seconds));
    }

    static IEnumerator<object?> CallBackLater(Action? moveOneDone, Action? moveAllDone, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        moveOneDone?.Invoke();
        moveAllDone?.Invoke();
    }

    void Play(Sound? sound)
    {
        if (audioCoin is not null) audioCoin.PlaySound(sound);
        else AudioGame.Play(sound);
    }

    /// <summary>One call's flight: where it goes, how many fly, how many have landed, and whom to tell.</summary>
    sealed class FlightRun(SceneObject? from, SceneObject? to, int count, Action? moveOneDone, Action? moveAllDone)
    {
        public SceneObject? From { get; } = from;

        public SceneObject? To { get; } = to;

        public int Count { get; } = count;

        public int Arrived { get; set; }

        public Action? MoveOneDone { get; } = moveOneDone;

        public Action? MoveAllDone { get; } = moveAllDone;
    }
}
