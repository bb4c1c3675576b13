namespace Pexlo.Engine;

/// <summary>
/// Plays clips on its object, one at a time: its clips are its states, played by name. Each frame it poses the
/// object and those below it from the clip, and tells the object's components of the events it passes.
/// </summary>
public sealed class Animator : Component
{
    [Setting] List<Clip> clips = [];

    readonly Dictionary<Clip, ClipTrack.BoundTrack[]> bound = [];
    ClipTrack.BoundTrack[] tracks = [];
    float time;
    int loopsDone;
    bool isFresh;
    int plays;
    float fadeSeconds;
    float fadeElapsed;

    /// <summary>How fast clips play: 1 as written, 2 twice as fast, 0 held.</summary>
    [Setting] public float Speed { get; set; } = 1;

    /// <summary>A clip to play when the animator starts, by name.</summary>
    [Setting("play")] public string? StartClip { get; set; }

    /// <summary>Runs on real time, untouched by the time scale: for the interface while the game is stopped.</summary>
    [Setting] public bool InRealTime { get; set; }

    /// <summary>The clips it can play, whose lengths game code may read by name.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip playing or last played, or none.</summary>
    public Clip? Current { get; private set; }

    public string? State => Current?.Name;

    /// <summary>How far through the clip, where 1 is its end; for a loop the whole part counts the loops done.</summary>
    public float NormalizedTime => Current switch
    {
        null => 0,
        { Length: <= 0 } => 1,
        var clip => loopsDone + time / clip.Length,
    };

    /// <summary>A clip is playing and has not reached its end; a loop plays until it is replaced or stopped.</summary>
    public bool IsPlaying => Current is { } clip && (clip.Loop && clip.Length > 0 || time < clip.Length);

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>Adds a clip to the states, as content's list does.</summary>
    public void Add(Clip clip)
    {
        if (!clips.Contains(clip)) clips.Add(clip);
    }

    /// <summary>Plays the named clip from <paramref name="normalizedTime"/> (0 its start, 1 its end), posing at once.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Lookup(name) is { } clip) Begin(clip, normalizedTime, fade: 0);
    }

    /// <summary>Plays the named clip, blending from the present pose to the clip's over <paramref name="seconds"/>.</summary>
    public void CrossFade(string name, float seconds, float normalizedTime = 0)
    {
        if (Lookup(name) is { } clip) Begin(clip, normalizedTime, fade: seconds);
    }

    /// <summary>Stops playing; the pose stays as it is.</summary>
    public void Stop() => Current = null;

    /// <summary>What would go wrong playing each of its clips here, with the clip's file and line.</summary>
    public IReadOnlyList<ContentException> Check() => [.. clips.SelectMany(c => c.Check(Object))];

    protected internal override void Start()
    {
        if (StartClip is not null && Current is null) Play(StartClip);
    }

    protected internal override void Update() => Advance(InRealTime ? Game.Time.RealDelta : Game.Time.Delta);

    internal void Advance(float seconds)
    {
        // A clip played from its end has nothing left to do but finish a cross-fade; one of no length still tells
        // of its events once.
        if (Current is not { } clip) return;
        if (!IsPlaying && !(isFresh && time == 0) && fadeElapsed >= fadeSeconds) return;
        float step = Math.Max(0, seconds * Speed);
        fadeElapsed += step;
        float from = time;
        bool fresh = isFresh;
        isFresh = false;
        int play = plays;

        if (!clip.Loop || clip.Length <= 0)
        {
            time = Math.Min(clip.Length, time + step);
            Pose();
            Fire(clip, from, time, fresh, play);
            return;
        }

        // A loop: the events up to its end, then those of each new round from its start.
        float to = time + step;
        int rounds = 0;
        while (to >= clip.Length)
        {
            to -= clip.Length;
            rounds++;
        }
        time = to;
        loopsDone += rounds;
        Pose();
        if (rounds == 0)
        {
            Fire(clip, from, to, fresh, play);
            return;
        }
        if (!Fire(clip, from, clip.Length, fresh, play)) return;
        for (int i = 1; i < rounds; i++)
            if (!Fire(clip, 0, clip.Length, true, play)) return;
        Fire(clip, 0, to, true, play);
    }

    Clip? Lookup(string name)
    {
        var clip = Find(name);
        if (clip is null) Log.Warning($"{Object.Path}: the animator has no clip '{name}'");
        return clip;
    }

    void Begin(Clip clip, float normalizedTime, float fade)
    {
        Current = clip;
        time = Math.Clamp(normalizedTime, 0, 1) * clip.Length;
        loopsDone = 0;
        isFresh = true;
        plays++;
        tracks = Bind(clip);
        fadeSeconds = fade;
        fadeElapsed = 0;
        if (fade > 0)
            foreach (var track in tracks) track.Capture();
        Pose();
    }

    void Pose()
    {
        float weight = fadeSeconds > 0 ? Math.Min(1, fadeElapsed / fadeSeconds) : 1;
        foreach (var track in tracks) track.Apply(time, weight);
    }

    /// <summary>Tells of the events between two times; false once one of them has played another clip.</summary>
    bool Fire(Clip clip, float from, float to, bool fromIncluded, int play)
    {
        // Indexed: the events are a read-only list, whose enumerator would be made for every animator every frame.
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || e.Time == from && !fromIncluded) continue;
            Object.SendMessage(e.Method, e.Argument);
            if (plays != play || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    ClipTrack.BoundTrack[] Bind(Clip clip)
    {
        if (bound.TryGetValue(clip, out var known)) return known;
        var made = new List<ClipTrack.BoundTrack>();
        foreach (var track in clip.Tracks)
        {
            if (track.Bind(Object, out var problem) is { } ready) made.Add(ready);
            else Log.Warning($"{clip.File}:{track.Line}: {track.Property}: {problem}");
        }
        return bound[clip] = [.. made];
    }
}
