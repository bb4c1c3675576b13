/// <summary>
/// Plays a rigged character's animations by name for whoever owns it: a hero, a chest, a hand. It hands back the track
/// entry, so that a caller can wait for the end, and passes the rig's named events to callbacks registered by name.
/// The world and the interface each have their own kind, over their own view.
/// </summary>
public abstract class AnimatorComponent : Component
{
    protected Skeleton? skeleton;
    protected AnimationState? animationState;
    string animationName = "";
    readonly Dictionary<string, Action?> cacheEvent = new(StringComparer.Ordinal);

    // The state whose events reach this component; a view built afresh has a new one.
    AnimationState? listened;

    public Skeleton? Skeleton => skeleton;

    public AnimationState? AnimationState => animationState;

    /// <summary>The animation most recently asked for, played or still waiting for the view.</summary>
    public string AnimationName => animationName;

    /// <summary>The view this component drives.</summary>
    protected abstract RigView? View { get; }

    /// <summary>
    /// Binds to the view's skeleton and animation state, building them when the view has not yet. Calling it again
    /// leaves one subscription to the rig's events, so that each event calls back once.
    /// </summary>
    public virtual void Init()
    {
        View?.Initialize(false);
        skeleton = View?.Skeleton;
        animationState = View?.AnimationState;
        if (listened is not null) listened.Event -= OnEvent;
        listened = animationState;
        if (listened is not null) listened.Event += OnEvent;
    }

    /// <summary>Builds the view's skeleton and state again; with <paramref name="reload"/>, even when they exist.</summary>
    public virtual void Initialize(bool reload) => View?.Initialize(reload);

    /// <summary>Names the view's own animation: played now in the world, at the next initialisation on a screen.</summary>
    public abstract void ChangeAnimationName(string animationName);

    /// <summary>Faces the other way from the view's next initialisation.</summary>
    public virtual void FlipX(bool isFlipX)
    {
        if (View is { } view) view.FlipX = isFlipX;
    }

    public virtual void FlipY(bool isFlipY)
    {
        if (View is { } view) view.FlipY = isFlipY;
    }

    /// <summary>
    /// Plays an animation on a track now, at a speed that applies to every track of the character. Asked before
    /// <see cref="Init"/>, it plays at the first frame after the view is bound; the task gives the track entry then.
    /// </summary>
    public Task<TrackEntry> PlayAnimation(int trackIndex, string animationName, bool loop, float speed)
    {
        this.animationName = animationName;
        if (animationState is { } state) return Task.FromResult(Play(state, trackIndex, animationName, loop, speed));
        return PlayWhenBound(trackIndex, animationName, loop, speed);
    }

    async Task<TrackEntry> PlayWhenBound(int trackIndex, string animationName, bool loop, float speed)
    {
        await Wait.Until(() => animationState is not null || !IsAlive);
        // One that goes before it is ever bound plays nothing, and its callers wait on quietly with it.
        if (animationState is not { } state) return await new TaskCompletionSource<TrackEntry>().Task;
        return Play(state, trackIndex, animationName, loop, speed);
    }

    TrackEntry Play(AnimationState state, int trackIndex, string animationName, bool loop, float speed)
    {
        state.TimeScale = speed;
        var entry = state.SetAnimation(trackIndex, animationName, loop);
        if (skeleton is not null) state.Apply(skeleton);
        return entry;
    }

    /// <summary>Queues an animation after the one on the track; a delay above zero counts from that one's start.</summary>
    public TrackEntry? AddAnimation(int trackIndex, string animationName, bool loop, float timeDelay) =>
        animationState?.AddAnimation(trackIndex, animationName, loop, timeDelay);

    /// <summary>The rig this component plays has an animation of that name.</summary>
    public bool HasAnimation(string animationName) => View?.Rig?.FindAnimation(animationName) is not null;

    /// <summary>Calls <paramref name="actionEvent"/> whenever an animation passes the rig event of that name; a later one replaces it.</summary>
    public void RegisterEvent(string eventName, Action? actionEvent) => cacheEvent[eventName] = actionEvent;

    /// <summary>Forgets every registered event callback.</summary>
    public void Clear() => cacheEvent.Clear();

    /// <summary>Freezes the character where it is, until an animation is played again at a speed.</summary>
    public void StopAnimation()
    {
        if (animationState is not null) animationState.TimeScale = 0;
    }

    void OnEvent(TrackEntry entry, RigEvent e)
    {
        if (cacheEvent.TryGetValue(e.Name, out var action)) action?.Invoke();
    }

    protected override void Destroyed()
    {
        if (listened is not null) listened.Event -= OnEvent;
        listened = null;
    }
}
