using System.Globalization;
using Pexlo.Engine;
using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Input;

namespace Pexlo.Playtest.Levels;

/// <summary>How a level stands, as the gameplay scene was told.</summary>
public enum Outcome { None, Won, Lost }

/// <summary>
/// One level in the real gameplay scene, reached as the launch reaches it: the play orders built, the level's asset
/// loaded ahead and the progress at its number. It is played by pointer alone, through the scene's own input, and
/// what counts is what the level reported to the scene's state machine.
/// </summary>
public sealed class LevelPlay : IDisposable
{
    /// <summary>The scene that plays levels; a stand-in content folder may give its own of that name.</summary>
    public const string SceneName = "gameplay";

    /// <summary>The scene that plays the home-mode series, and where the series' levels are.</summary>
    public const string HomeModeSceneName = "homemode";
    public const string HomeModeFolder = "levels/home/";

    // Time for the scene to open and show its first level, and how long a pin is held for a tap.
    const float ShowSeconds = 10, TapSeconds = 0.1f;

    public LevelPlay(string level, PlaytestOptions? options = null)
    {
        Level = level;
        Play = new Playtest((options ?? new PlaytestOptions()) with { Scene = PlaytestOptions.NoScene });
        try
        {
            Open(level);
        }
        catch
        {
            Play.Dispose();
            throw;
        }
    }

    public Playtest Play { get; }

    public string Level { get; }

    /// <summary>The root of the level on show.</summary>
    public LevelMap Map { get; private set; } = null!;

    /// <summary>The gameplay scene's state machine.</summary>
    public GameManager Manager { get; private set; } = null!;

    public Outcome Outcome => Map.State switch
    {
        ELevelState.LEVEL_WIN => Outcome.Won,
        ELevelState.LEVEL_LOSE => Outcome.Lost,
        _ => Outcome.None,
    };

    /// <summary>The level has taken a win, reported or still in its delay.</summary>
    public bool IsWinning => Map.State is ELevelState.LEVEL_WIN or ELevelState.LEVEL_WINNING;

    void Open(string level)
    {
        var game = Play.Game;
        if (!game.Assets.Exists<Template>(level)) throw new PlaytestException($"there is no level '{level}'");
        bool isHomeMode = level.StartsWith(HomeModeFolder, StringComparison.Ordinal);
        string scene = isHomeMode ? HomeModeSceneName : SceneName;
        if (!game.Assets.Exists<Template>("scenes/" + scene)) throw new PlaytestException($"there is no scene '{scene}' to play levels in");

        GameLoader.Init();
        if (isHomeMode)
        {
            // A home-mode level is reached from the menu once the normal levels have opened it; its scene loads it
            // by its number in the series.
            GameData.LevelHomeModeCurrent = NumberOf(level, HomeModeFolder);
            GameData.LevelCurrent = HomeModeOpenLevel;
        }
        else
        {
            GameData.LevelCurrent = NumberOf(level, "levels/normal/");
            var loading = GameLoader.GetLevel(level);
            while (!loading.IsCompleted) Play.Frame();
            GameDataCache.LevelObjCache = loading.GetAwaiter().GetResult();
        }

        game.LoadScene(scene);
        UntilShown(null);
        UntilPlayable();
    }

    // A normal level far enough on that every home-mode level is open.
    const int HomeModeOpenLevel = 100;

    /// <summary>
    /// Plays on until the player can see the level and act on it: the curtain between scenes open and the pointer's
    /// reader switched on, as the scene does once it hands the level over.
    /// </summary>
    void UntilPlayable()
    {
        for (int frames = 0; ; frames++)
        {
            Play.Draw();
            var game = Play.Game;
            bool curtained = game.FindObjectsOfType<Transition>().Any(IsDrawn);
            if (!curtained && game.FindObjectOfType<TouchManager>() is not { IsRun: false }) return;
            if (frames * Playtest.FrameSeconds > ShowSeconds)
                throw new PlaytestException($"'{Level}' was shown but not handed to the player within {ShowSeconds:0} s");
            Play.Frame();
        }
    }

    /// <summary>
    /// Plays on until the scene shows a level other than <paramref name="before"/>, and draws that frame unless
    /// <paramref name="draw"/> is false, for a caller that draws it itself; gives the frames it took.
    /// </summary>
    public int UntilShown(LevelMap? before, bool draw = true)
    {
        for (int frames = 1; ; frames++)
        {
            Play.Frame();
            if (Play.Game.FindObjectOfType<GameManager>() is { LevelMap: { IsAlive: true } map, State: EGameState.GAME_PLAYING } manager && map != before)
            {
                (Manager, Map) = (manager, map);
                if (draw) Play.Draw();
                return frames;
            }
            if (frames * Playtest.FrameSeconds > ShowSeconds)
                throw new PlaytestException($"the gameplay scene showed no {(before is null ? $"'{Level}'" : "next level")} within {ShowSeconds:0} s");
        }
    }

    /// <summary>The curtain draws over the screen until it has played its opening to the end.</summary>
    static bool IsDrawn(Transition curtain) =>
        curtain.Object.ActiveInHierarchy
        && curtain.Object.GetComponentsInChildren<RigView>().Any(rig => rig.AnimationState?.GetCurrent(0) is not { Animation.Name: "open", IsComplete: true });

    /// <summary>A level of a numbered folder plays as the level of its number; any other as the first.</summary>
    static int NumberOf(string level, string folder) =>
        level.StartsWith(folder, StringComparison.Ordinal)
        && int.TryParse(level[folder.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= 1
            ? number
            : 1;

    /// <summary>
    /// Pulls a pin as a player would by its kind: a drag pin is dragged the length of its rail, up unless
    /// <paramref name="down"/>; every other kind is tapped.
    /// </summary>
    public void Pull(string id, bool down = false) => Pull(PinNamed(id), down);

    /// <inheritdoc cref="Pull(string, bool)"/>
    public void Pull(Pin pin, bool down = false)
    {
        var at = PointOn(pin);
        if (pin is PinDrag)
        {
            // A drag pin follows the finger's movement up and down the view, whichever way its rail runs.
            var travel = new Vector2(0, RailLength(pin) * (down ? -1 : 1));
            Play.Drag(at, ViewOf(WorldOf(at) + travel), 0.5f);
        }
        else Play.Hold(at, TapSeconds);
    }

    /// <summary>Taps a point of the level, in the world's units.</summary>
    public void Tap(Vector2 world) => Play.Hold(ViewOf(world), TapSeconds);

    /// <summary>Plays on until the level reports its outcome, or the time is up.</summary>
    public Outcome UntilOutcome(float seconds)
    {
        for (long end = FramesIn(seconds); end > 0 && Outcome == Outcome.None; end--) Play.Frame();
        Play.Draw();
        return Outcome;
    }

    /// <summary>Lets time pass without input; whether the level took a win meanwhile.</summary>
    public bool WinsUnattended(float seconds)
    {
        for (long end = FramesIn(seconds); end > 0; end--)
        {
            Play.Frame();
            if (IsWinning) return true;
        }
        return false;
    }

    static long FramesIn(float seconds) => (long)MathF.Round(seconds / Playtest.FrameSeconds);

    Pin PinNamed(string id)
    {
        var found = Map.Object.GetComponentsInChildren<Pin>().Where(p => p.Object.Name == id).ToArray();
        return found.Length switch
        {
            1 => found[0],
            0 => throw new PlaytestException($"the level has no pin '{id}' in play (its pins: {string.Join(", ", Map.Object.GetComponentsInChildren<Pin>().Select(p => p.Object.Name))})"),
            _ => throw new PlaytestException($"the level has {found.Length} pins named '{id}'"),
        };
    }

    /// <summary>
    /// Where a finger reaches the pin: on screen, under no part of the interface, and where the scene's query finds
    /// this pin rather than another. A normal pin is taken by its ring, the rest nearest their middle.
    /// </summary>
    Vector2 PointOn(Pin pin)
    {
        Play.Draw();
        if (OnScreen.Bounds(pin.Object) is not { } bounds) throw new PlaytestException($"the pin '{pin.Object.Name}' is not on screen");
        var grip = ViewOf(pin is PinNormal normal ? normal.Head.Position : bounds.Center);
        var points = new List<Vector2>();
        for (int y = 0; y <= 8; y++)
            for (int x = 0; x <= 16; x++)
                points.Add(bounds.Min + bounds.Size * new Vector2(x / 16f, y / 8f));
        points.Insert(0, grip);
        foreach (var point in points.OrderBy(p => Vector2.DistanceSquared(p, grip)))
            if (Reaches(pin, point)) return point;
        throw new PlaytestException($"no point of the pin '{pin.Object.Name}' can be touched: something covers it");
    }

    bool Reaches(Pin pin, Vector2 view)
    {
        if (!new Rect(0, 0, View.Width, View.Height).Contains(view) || Play.Game.Ui.Raycast(view) is not null) return false;
        var hit = Physics2D.OverlapPoint(WorldOf(view), pin.Object.Layer.Mask);
        return hit?.Object.GetComponentInParent<ITouch>() == pin;
    }

    /// <summary>How far a drag pin can travel: its rails' length, as drawn.</summary>
    static float RailLength(Pin pin)
    {
        var rails = pin.Object.GetComponentsInChildren<Sprite>().Where(s => !Under(s.Object, pin.Model));
        return rails.Select(s => s.DrawnSize.Y * MathF.Abs(s.Object.LossyScale.Y)).DefaultIfEmpty(3).Max();
    }

    static bool Under(SceneObject obj, SceneObject ancestor)
    {
        for (var at = obj; at is not null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    static Camera Camera => Camera.Main ?? throw new PlaytestException("the gameplay scene has no camera");

    static Vector2 ViewOf(Vector2 world) => Camera.WorldToView(world);

    static Vector2 WorldOf(Vector2 view) => Camera.ViewToWorld(view);

    public void Dispose() => Play.Dispose();
}
