using Pexlo.Engine;
using Pexlo.Platform;

namespace Pexlo.Playtest;

/// <summary>
/// The real game, played headless on a fast clock: each frame is a 60th of a second of game time, computed as fast as
/// the machine can. It is steered by the pointer alone, as a player would, and a step that a player could not carry
/// out, or an error the game logs, fails the run.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Frames are drawn, for shots and for finding what is on screen, at half the view's size.</summary>
    public const int ShotWidth = (int)View.Width / 2, ShotHeight = (int)View.Height / 2;

    readonly ManualClock clock;
    readonly string dataFolder;
    readonly bool ownsDataFolder;
    readonly IDisposable entered;
    long frames;
    int problemsSeen;

    public Playtest(PlaytestOptions? options = null)
    {
        options ??= new PlaytestOptions();
        ownsDataFolder = options.DataFolder is null;
        dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("pexlo-playtest-").FullName;
        clock = new ManualClock(options.Now);
        var notices = new Notices();
        // Content names the game's components and catalogues, and their assembly loads only once its code is used.
        _ = typeof(Zelvo.Quon.AppInfo).Assembly;
        Game = new Game(new GameOptions
        {
            Seed = options.Seed,
            Clock = clock,
            Store = new SqlitePreferenceStore(dataFolder, notices),
            Notices = notices,
            Developer = options.Developer,
            ContentRoot = options.ContentRoot ?? ContentFolder.Find(),
        });
        entered = Game.Enter();
        try
        {
            PlatformServices.Start(Game, dataFolder);
            if (options.Language is { } language) Game.Text.Language = language;
            if ((options.Scene ?? Game.Project.FirstScene) is { Length: > 0 } scene) Game.LoadScene(scene);
            Frame();
            Draw();
        }
        catch
        {
            // A scene that fails to open fails the run; the game must not outlive it on this thread.
            Dispose();
            throw;
        }
    }

    public Game Game { get; }

    /// <summary>Game seconds since the run began.</summary>
    public double Elapsed => frames * (double)FrameSeconds;

    /// <summary>When set, the milliseconds each frame's work took (all of it but drawing) are added to it.</summary>
    public List<double>? FrameTimes { get; set; }

    /// <summary>Runs one frame and fails the run if it logged an error.</summary>
    public void Frame()
    {
        frames++;
        clock.Offset = TimeSpan.FromTicks(frames * TimeSpan.TicksPerSecond / 60);
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Game.Frame(FrameSeconds);
        FrameTimes?.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        Moves?.Record(Game.Pointer, Elapsed);
        ThrowOnProblems();
    }

    /// <summary>When set, what the pointer did in each frame, to be done again in the window.</summary>
    public PointerMoves? Moves { get; set; }

    /// <summary>Lets <paramref name="seconds"/> of game time pass.</summary>
    public void Wait(float seconds)
    {
        for (long end = frames + FramesIn(seconds); frames < end;) Frame();
        Draw();
    }

    /// <summary>Plays on until something named <paramref name="name"/> is on screen; failing after the time-out.</summary>
    public void Until(string name, float timeoutSeconds = 10)
    {
        long end = frames + FramesIn(timeoutSeconds);
        while (true)
        {
            Draw();
            if (OnScreen.Named(Game, name).Count > 0) return;
            if (frames >= end) throw new PlaytestException($"nothing named '{name}' came on screen within {timeoutSeconds:0.##} s");
            // What is on screen is known only from a drawn frame; a tenth of a second between looks is fine enough.
            for (int i = 0; i < 6 && frames < end; i++) Frame();
        }
    }

    /// <summary>Saves the current frame as a PNG picture.</summary>
    public void Shot(string path) => FrameShot.SavePng(Game, path, ShotWidth, ShotHeight);

    /// <summary>Draws the current frame off screen, so that what is on screen and where is up to date.</summary>
    public void Draw()
    {
        using var image = FrameShot.Render(Game, ShotWidth, ShotHeight);
        ThrowOnProblems();
    }

    static long FramesIn(float seconds) => (long)MathF.Round(seconds / FrameSeconds);

    void ThrowOnProblems()
    {
        var problems = Game.Problems;
        if (problems.Count == problemsSeen) return;
        var fresh = problems.Skip(problemsSeen).Select(p => p.ToString()).ToArray();
        problemsSeen = problems.Count;
        throw new PlaytestException($"the game logged {string.Join("; ", fresh)}");
    }

    /// <summary>Ends the run as closing the window does: the game quits and saves.</summary>
    public void Dispose()
    {
        Game.Quit();
        entered.Dispose();
        Game.Dispose();
        if (ownsDataFolder) Directory.Delete(dataFolder, recursive: true);
    }
}
