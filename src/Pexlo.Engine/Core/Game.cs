using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// One running game: its scenes and the systems that step them. It runs on one thread, a frame at a time, whether a
/// window drives it or the headless player does.
/// </summary>
public sealed class Game : IDisposable
{
    [ThreadStatic] static Game? current;

    readonly GameSynchronizationContext context;
    readonly List<Scene> scenes = [];
    readonly List<LogEntry> problems = [];
    (string name, SceneObject? prototype)? pendingScene;

    public Game(GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        Clock = Options.Clock;
        Random = new Random(Options.Seed);
        Store = Options.Store;
        Lifecycle = new Lifecycle(this);
        context = new GameSynchronizationContext(this);
        KeptScene = new Scene(this, "kept");
        ActiveScene = new Scene(this, "start");
        scenes.Add(KeptScene);
        scenes.Add(ActiveScene);

        using (EnterScope())
        {
            Assets = new AssetStore(this, Options.ContentRoot);
            Physics = new PhysicsWorld(this);
            Tweens = new TweenRunner(this);
            Audio = new AudioMixer(this);
            Drawing = new DrawSystem(this);
            Text = new Localisation(this);
            Ui = new UiSystem(this);
            Project = Project.Load(Assets);
            Text.Restore(Options.SystemLanguage);
            Assets.SceneSource = Assets.SceneFromContent;
            foreach (var overlay in Project.Overlays) KeptScene.Add(Assets.Get<Template>(overlay).Prototype.Copy());
        }
    }

    /// <summary>The game running on this thread, if any.</summary>
    public static Game? Current => current;

    /// <summary>The game running on this thread; code that needs one and has none is a fault.</summary>
    public static Game Running => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameOptions Options { get; }

    public GameTime Time { get; } = new();

    public PointerInput Pointer { get; } = new();

    public View View { get; } = new();

    public IClock Clock { get; }

    public Random Random { get; }

    public IPreferenceStore Store { get; }

    /// <summary>What the player must be told, waiting for the interface to show it.</summary>
    public Notices Notices => Options.Notices;

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; } = new();

    public AssetStore Assets { get; }

    public PhysicsWorld Physics { get; }

    public TweenRunner Tweens { get; }

    public AudioMixer Audio { get; }

    public DrawSystem Drawing { get; }

    public Localisation Text { get; }

    /// <summary>The pointer under the canvases: raycasts, and the presses, clicks and drags it delivers.</summary>
    public UiSystem Ui { get; }

    /// <summary>The project's layers, collisions, gravity, languages and first scene, from <c>project.yaml</c>.</summary>
    public Project Project { get; }

    /// <summary>The scene that new objects join and that a scene change replaces.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects kept across scene changes.</summary>
    public Scene KeptScene { get; }

    public IReadOnlyList<Scene> Scenes => scenes;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitting { get; private set; }

    /// <summary>Set by the window: the frame rate the game asks for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asked for by the game (a quit button, a fatal notice); the host ends the run at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Errors and exceptions logged during the run, for tests to fail on.</summary>
    public IReadOnlyList<LogEntry> Problems => problems;

    /// <summary>Makes this the game of the current thread until disposed.</summary>
    public IDisposable Enter() => EnterScope();

    // The frame enters twice (stepping and drawing), so the scope is a struct that costs nothing to make.
    Entered EnterScope()
    {
        var entered = new Entered(current, SynchronizationContext.Current);
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
        return entered;
    }

    /// <summary>Replaces the active scene at the end of this frame with the named scene from content.</summary>
    public void LoadScene(string name) => pendingScene = (name, null);

    /// <summary>Replaces the active scene at the end of this frame with copies of the prototype's children.</summary>
    public void LoadScene(string name, SceneObject prototype) => pendingScene = (name, prototype);

    /// <summary>Runs one frame of <paramref name="realSeconds"/>.</summary>
    public void Frame(float realSeconds)
    {
        using var _ = EnterScope();
        Time.Advance(realSeconds);
        Pointer.BeginFrame();
        Lifecycle.RunStarts();
        Ui.Update();

        Time.Accumulated += Time.Delta;
        while (Time.Accumulated >= GameTime.FixedStep)
        {
            Time.Accumulated -= GameTime.FixedStep;
            Lifecycle.RunStarts();
            Lifecycle.FixedUpdate();
            Tweens.FixedUpdate();
            Physics.Step(GameTime.FixedStep);
        }

        Lifecycle.Update();
        Routines.Run(this);
        context.RunPosted();
        Tweens.Update();
        Lifecycle.LateUpdate();
        Audio.Update();
        EndFrame();
    }

    /// <summary>Draws the current frame onto a surface of the view's size.</summary>
    public void Render(SKCanvas canvas)
    {
        using var _ = EnterScope();
        Drawing.Render(canvas);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        using var _ = EnterScope();
        Lifecycle.Broadcast(c => c.Pause(paused), "pause");
    }

    public void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        if (!focus) Pointer.LoseFocus();
        using var _ = EnterScope();
        Lifecycle.Broadcast(c => c.Focus(focus), "focus");
    }

    /// <summary>Asks the host to end the run.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the game is ending, and saves.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        using var _ = EnterScope();
        Lifecycle.Broadcast(c => c.Quit(), "quit");
        Lifecycle.FlushDestroyed();
        Store.Commit();
    }

    /// <summary>The first T in the loaded scenes, in tree order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in scenes)
            foreach (var obj in scene.AllObjects(includeInactive))
                if (obj.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        scenes.SelectMany(s => s.AllObjects(includeInactive)).SelectMany(o => o.GetComponents<T>()).ToArray();

    /// <summary>Runs game code, logging what it throws so that the frame goes on.</summary>
    internal void RunGuarded(Action step, string where)
    {
        try { step(); }
        catch (Exception e) { Log.Exception(e, where); }
    }

    internal void RunGuarded(SendOrPostCallback step, object? state, string where)
    {
        try { step(state); }
        catch (Exception e) { Log.Exception(e, where); }
    }

    internal void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) problems.Add(entry);
    }

    void EndFrame()
    {
        Lifecycle.FlushDestroyed();
        if (pendingScene is { } next)
        {
            pendingScene = null;
            SwitchScene(next.name, next.prototype);
            // What the new scene's objects destroyed as they came alive goes now, so the scene starts as it will stay.
            Lifecycle.FlushDestroyed();
        }
        Store.Commit();
    }

    void SwitchScene(string name, SceneObject? prototype)
    {
        foreach (var root in ActiveScene.Roots.ToArray()) root.DestroyNow();
        scenes.Remove(ActiveScene);
        ActiveScene = new Scene(this, name);
        scenes.Add(ActiveScene);

        var source = prototype ?? Assets.Scene(name);
        if (source is null) return;
        foreach (var child in source.Children.ToArray()) ActiveScene.Add(child.Copy());
    }

    public void Dispose()
    {
        using var _ = EnterScope();
        Routines.Clear();
        Audio.Dispose();
        Physics.Dispose();
        Drawing.Dispose();
        Store.Dispose();
    }

    /// <summary>What <see cref="Enter"/> replaced, put back once.</summary>
    struct Entered(Game? previous, SynchronizationContext? previousContext) : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            current = previous;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
